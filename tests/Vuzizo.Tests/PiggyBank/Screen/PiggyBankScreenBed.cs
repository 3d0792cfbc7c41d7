/*
 * Sets up the piggy bank screen in the inventory screens' bed, with a settable bank and a scripted
 * store bound in place of the real services. A test adjusts Piggy and Store, calls Open to get the
 * view, then invokes the callbacks recorded in Openings or Purchases. Fullness, share and
 * permission to open are worked out by a real manager kept inside the settable bank, so the
 * boundaries are not written twice. Changing a property raises no signal on the screen's bus; a
 * test that needs one fires it itself.
 */
using Vuzizo.App.Payments;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Interface.Framework;
using Vuzizo.PiggyBank;
using Vuzizo.Tests.Inventory.Screen;
using PiggyBankRecord = Vuzizo.Backend.Synchronisation.PiggyBank;

namespace Vuzizo.Tests.PiggyBank.Screen;

/// <summary>The piggy bank screen over the inventory screens' bed, a piggy bank and a store the test sets and answers.</summary>
internal sealed class PiggyBankScreenBed
{
    public PiggyBankScreenBed()
    {
        // The registrations go in as a callback that works on the inventory bed's own container
        // and bus. Piggy and Store already exist by then, because property initialisers run before
        // the constructor body.
        Screens = new InventoryScreenBed(before: bed =>
        {
            ScreenDeclaration.AddTemplates(bed.Popups.Registry, PiggyBankScreens.All);
            bed.Popups.Container.Bind<IPiggyBankManager>().FromInstance(Piggy);
            bed.Popups.Container.Bind<IPiggyBankStore>().FromInstance(Store);
            bed.Popups.Container.Bind<PiggyBankOpening>().AsSingle();
            bed.Popups.Bus.DeclareSignal<PiggyBankUpdatedSignal>();
            bed.Popups.Bus.DeclareSignal<PiggyBankResetSignal>();
            bed.Popups.Bus.DeclareSignal<PaymentManagerInitializedSignal>();
        });
    }

    public InventoryScreenBed Screens { get; }

    public Popups.Support.PopupBed Popups => Screens.Popups;

    public SetPiggyBank Piggy { get; } = new();

    public ScriptedStore Store { get; } = new();

    public PiggyBankUIView Open()
    {
        // The popup must be created and run on before its view is looked up.
        Popups.Manager.Create(new PiggyBankUIViewModel());
        Popups.Run(0.6f);
        return Popups.View<PiggyBankUIView>();
    }

    public static PiggyBankUIViewController Controller(PiggyBankUIView view) =>
        InventoryScreenBed.Controller<PiggyBankUIView, PiggyBankUIViewController>(view);

    /// <summary>
    /// A piggy bank whose readings the test sets; whether it is full, may be opened and how far it is filled are the
    /// real manager's answers for the amounts set, so the screen's states follow the manager's own boundaries. Its
    /// operations are recorded and answered by the test.
    /// </summary>
    internal sealed class SetPiggyBank : IPiggyBankManager
    {
        /// <summary>
        /// A separate bed with its own bus, so the signals its manager fires on each update do not
        /// reach the screen.
        /// </summary>
        private readonly PiggyBankBed _real = new();

        public bool HasFeature { get; set; } = true;

        public bool IsLocked { get; set; }

        public int UnlockLevel { get; set; } = 5;

        public bool IsActivated => true;

        /// <summary>Set, the bank is filled to its maximum; cleared, it holds less.</summary>
        public bool IsFull
        {
            get => Real.IsFull;
            // Works from the goal at the time of setting, so set ProgressGoal first. With a goal
            // of 10000, true gives 10000; false turns 10000 into 9999 but leaves 4000 alone.
            set => CurrentProgress = value ? ProgressGoal : Math.Min(CurrentProgress, ProgressGoal - 1);
        }

        /// <summary>
        /// With the goal and required amount below, the bank starts 40 percent full and may be
        /// opened, since 4000 is above 2000.
        /// </summary>
        public long CurrentProgress { get; set; } = 4000;

        public long ProgressGoal { get; set; } = 10000;

        public long RequiredAmount { get; set; } = 2000;

        /// <summary>
        /// Null means no timer, while a zero Remaining is a timer that has run out.
        /// </summary>
        public bool HasTimer => Remaining is not null;

        public TimeSpan? Remaining { get; set; }

        public bool Flag { get; set; } = true;

        public int FlagsSet { get; private set; }

        public List<(Action<OpenPiggyBankResult>? Success, Action<string>? Error)> Openings { get; } = [];

        public List<PiggyBankRecord?> Updates { get; } = [];

        /// <summary>
        /// Only the feature and the lock count here, as this bank is always activated and never
        /// asks for confirmation.
        /// </summary>
        public bool GetHasPiggyBank() => HasFeature && !IsLocked;

        public float GetProgressPercentage() => Real.GetProgressPercentage();

        public bool GetCanPurchase() => Real.GetCanPurchase();

        public string? GetTicketName() => "pb_ticket";

        /// <summary>
        /// The product matches the store's default ticket, so the screen finds an offer unless a
        /// test changes TicketProduct.
        /// </summary>
        public IReadOnlyList<PiggyBankProducts> GetPurchasables() => [new PiggyBankProducts { productId = "pb_ticket_product" }];

        public TimeSpan GetRemainingTime() => Remaining ?? TimeSpan.Zero;

        public bool GetNeedsConfirmation() => false;

        public bool GetHasOnboardingFlag() => Flag;

        public void SetOnboardingFlag()
        {
            Flag = true;
            FlagsSet++;
        }

        /// <summary>
        /// Records the new bank without applying it, so the amounts stay until the test sets them.
        /// </summary>
        public void UpdatePiggyBank(PiggyBankRecord? newPiggyBank) => Updates.Add(newPiggyBank);

        public void ConfirmPiggyBankActivation()
        {
        }

        public void OpenPiggyBank(Action<OpenPiggyBankResult>? onSuccess, Action<string>? onError) => Openings.Add((onSuccess, onError));

        /// <summary>The real manager holding this bank's amounts now.</summary>
        private PiggyBankManager Real
        {
            get
            {
                // Every read copies the current amounts into the real manager first, so a value
                // changed just before is already counted. The other details keep the bed's
                // defaults, including no expiry.
                _real.Manager.UpdatePiggyBank(PiggyBankBed.Bank(CurrentProgress, RequiredAmount, ProgressGoal));
                return _real.Manager;
            }
        }
    }

    internal sealed class ScriptedStore : IPiggyBankStore
    {
        public string? TicketProduct { get; set; } = "pb_ticket_product";

        public List<(string ProductId, string Text, Action? Success, Action<PiggyBankPurchaseFailure>? Error)> Purchases { get; } = [];

        public event Action? Started;

        /// <summary>
        /// Counts the current subscribers, 0 when there are none, so a test can tell whether a
        /// listener was added or removed.
        /// </summary>
        public int StartedListeners => Started?.GetInvocationList().Length ?? 0;

        public void Start() => Started?.Invoke();

        /// <summary>
        /// Gives an offer only if the set product is among those asked for; a null TicketProduct or
        /// a different id means no ticket is on sale.
        /// </summary>
        public PiggyBankTicketOffer? FindTicket(IReadOnlyCollection<string> productIds) =>
            TicketProduct is { } id && productIds.Contains(id) ? new PiggyBankTicketOffer(id, "4,99 €") : null;

        /// <summary>
        /// Nothing is bought here: the purchase stays open until the test invokes a stored
        /// callback. The source argument is kept as Text.
        /// </summary>
        public void Purchase(string productId, string source, Action? onSuccess, Action<PiggyBankPurchaseFailure>? onError) =>
            Purchases.Add((productId, source, onSuccess, onError));
    }
}
