/*
 * Coordinates the wheel screen and leaves the detailed work to helpers. Initialize builds the two
 * wheel halves, the animations, the video doubling, the payment, the premium switch, the countdown
 * and the spin flow, and ties them together with callbacks. Apply then fills both wheels, and Show
 * slides the view in and picks the first status. After that, clicks, signals and finished
 * animations change flags held here or in the helpers, and RefreshStatus picks and plays the
 * status that follows. Tick drives the countdown and the mask refresh. Once Dispose has set
 * isDisposed, late callbacks stop at their guards.
 */
using System.Globalization;
using Engine.Injection;
using Engine.Lifecycle;
using Engine.Logging;
using Engine.Timing;
using Engine.Tweening;
using Vuzizo.App.Collection;
using Vuzizo.App.Constants;
using Vuzizo.App.EngineSide;
using Vuzizo.App.Flags;
using Vuzizo.App.Inventory;
using Vuzizo.App.Manager;
using Vuzizo.App.Network;
using Vuzizo.App.Payments;
using Vuzizo.App.Storage;
using Vuzizo.App.Utilities;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Integrations.Ads;
using Vuzizo.Integrations.Analytics;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Wheel.Ports;
using Vuzizo.Wheel.WinChance;

namespace Vuzizo.Wheel;

/// <summary>
/// The daily bonus: a free wheel spun once per cooldown on the slot the server chose, whose win a rewarded video may
/// double, and a premium wheel spun with a ticket, bought in the store when none is held. Whenever the free spin waits
/// and a premium spin can be paid, the premium wheel shows with the countdown to the next free spin. Every status
/// follows from the flags. The claims, the purchase and what they grant go through the wheel's spins, which book them
/// whether or not the screen still lives; the screen asks and shows.
/// </summary>
public sealed class FortuneWheelUIViewController : UIViewController<FortuneWheelUIView>, ITickable
{
    public const string LogName = FortuneWheelSpins.LogName;
    public const string FreeButtonKey = "fortuneWheel.freeWheel.button.spin.free";
    public const string MainTitleKey = "fortuneWheel.sideMenu.main.title";
    public const string MainPremiumTitleKey = "fortuneWheel.sideMenu.mainPremium.title";
    public const string StartMessageKey = "fortuneWheel.sideMenu.start.message.spin";
    public const string StartPremiumMessageKey = "fortuneWheel.sideMenu.startPremium.message.spin";
    public const string PremiumInfoFlag = "FORTUNE_WHEEL_PREMIUM_INFO_ENABLED";

    /// <summary>
    /// Days to seconds, in this order: timerLocales is filled from it entry by entry and handed to
    /// ToTimerFormat as it is, so the order and the count of four must stay in step.
    /// </summary>
    private static readonly string[] TimerLocaleKeys =
        [DateTimeExtensions.DaysKey, DateTimeExtensions.HoursKey, DateTimeExtensions.MinutesKey, DateTimeExtensions.SecondsKey];

    /// <summary>
    /// This helper and those below it, apart from masks, are null until Initialize has run.
    /// Properties that read them, such as HasTimer and hasFreeState, must not be used earlier.
    /// </summary>
    private FortuneWheelHalf free = null!;
    private FortuneWheelHalf premium = null!;
    private FortuneWheelStatusAnimations animations = null!;
    private FortuneWheelVideoDoubling doubling = null!;
    private FortuneWheelSpinFlow spinFlow = null!;
    private FortuneWheelPremiumSwitch premiumSwitch = null!;
    private FortuneWheelPremiumPayment payment = null!;
    private FortuneWheelCountdown countdown = null!;
    private readonly FortuneWheelMaskRefresh masks = new();
    private FortuneWheelStatusId statusId;
    /// <summary>
    /// Kept here, not in the free half: raised when the video's reward is granted, and lowered
    /// together with free.HasReward when the win is collected.
    /// </summary>
    private bool hasVideoReward;
    private string[] timerLocales = ["", "", "", ""];
    /// <summary>
    /// Null before the first status and again after Dispose; in between it holds the sequence of
    /// the current status.
    /// </summary>
    private Sequence? statusSequence;
    private bool isDisposed;
    /// <summary>
    /// Set by Escape, before the base class closes the screen, so the video steps can tell a
    /// closing screen from a live one before isDisposed is set.
    /// </summary>
    private bool isEscaped;

    [Inject]
    public IApplicationLifecycle Lifecycle { get; set; } = null!;

    [Inject]
    public IClock Clock { get; set; } = null!;

    [Inject]
    public IActivityBonusManager ActivityBonusManager { get; set; } = null!;

    [Inject]
    public FortuneWheelSpins Spins { get; set; } = null!;

    [Inject]
    public IInventoryManager InventoryManager { get; set; } = null!;

    [Inject]
    public ICollectionManager CollectionManager { get; set; } = null!;

    [Inject]
    public IFeatureFlagManager FeatureFlagManager { get; set; } = null!;

    [Inject]
    public INetworkManager NetworkManager { get; set; } = null!;

    [Inject]
    public IWheelVideos Videos { get; set; } = null!;

    [Inject]
    public IInventoryScreenLinks ScreenLinks { get; set; } = null!;

    [Inject]
    public IAnalyticsManager AnalyticsManager { get; set; } = null!;

    [Inject]
    public ILocalizationManager LocalizationManager { get; set; } = null!;

    [Inject]
    public AudioManager AudioManager { get; set; } = null!;

    [Inject]
    public ViewManager ViewManager { get; set; } = null!;

    [Inject]
    public ServerTiming ServerTiming { get; set; } = null!;

    [Inject]
    public IAdManager AdManager { get; set; } = null!;

    [Inject]
    public IAppManager AppManager { get; set; } = null!;

    [Inject]
    public ILocalStorageManager LocalStorageManager { get; set; } = null!;

    public FortuneWheelStatusId StatusId => statusId;

    public bool IsSwitchingPremium => premiumSwitch.IsSwitchingPremium;

    public bool HasPremiumTicket => payment.HasPremiumTicket;

    public PaymentItem? PaymentItem => payment.PaymentItem;

    public bool HasTimer => countdown.HasTimer;

    public TimeSpan EndTimeSpan => countdown.EndTimeSpan;

    public long FreeReward => spinFlow.FreeReward;

    public FortuneWheelMaskRefresh.UpdateFlag Flags => masks.Flags;

#pragma warning disable IDE1006 // The documented names.
    /// <summary>The free spin can be had, or a premium spin cannot: the free wheel shows.</summary>
    public bool hasFreeState => ActivityBonusManager.IsAvailable(ActivityBonusId.Wheel) || !payment.CanPay;

    public bool hasPremiumProduct => payment.PaymentItem is not null;

    public bool hasCollections => CollectionManager.IsAvailable() && CollectionManager.IsAvailableByFeature();

    /// <summary>
    /// Both are needed: the video bonus must be available and a video task must be at hand. The
    /// answer can change while the screen is open, so the helpers get it as a function.
    /// </summary>
    public bool hasVideoSupport => ActivityBonusManager.IsAvailable(ActivityBonusId.VideoAds) && Videos.HasTask;
#pragma warning restore IDE1006

    /// <summary>
    /// Builds the slices anew on each read. One slice with a pack amount above zero is enough;
    /// without a premium model the list is empty and the answer is false.
    /// </summary>
    public bool CanShowPacks => hasCollections && PremiumSlices().Any(slice => slice.PackAmount > 0);

    public override void Initialize()
    {
        base.Initialize();
        // The order of construction matters: the animations, the switch and the spin flow take the
        // halves as arguments, and the spin flow also takes the payment. Moving one of them up
        // would hand over a null.
        free = new FortuneWheelHalf(WheelClaim.Free, view.FreeElement, view.MainElement, view.StartElement.WinTextElement, MainTitleKey, StartMessageKey);
        premium = new FortuneWheelHalf(WheelClaim.Premium, view.PremiumElement, view.MainPremiumElement, view.StartPremiumElement.WinTextElement, MainPremiumTitleKey, StartPremiumMessageKey);
        // The video offer and the info flag go in as functions, so they are asked when a status
        // plays and not fixed at the time the screen is built.
        animations = new FortuneWheelStatusAnimations(view, ActivityBonusManager, free, premium, new FortuneWheelStatusSteps(
            () => hasVideoSupport, () => FeatureFlagManager.HasFeatureFlag(PremiumInfoFlag), CollectFree, OnResultReady, OnResultPremiumReady, OnSwitchPremiumReady, Own));
        // The two guards differ: the first is also true for a screen that was closed but not yet
        // disposed, the second only after disposal.
        doubling = new FortuneWheelVideoDoubling(
            view,
            new FortuneWheelVideoServices(ActivityBonusManager, Spins, Videos, NetworkManager, ScreenLinks, AdManager, AppManager, LocalStorageManager, AnalyticsManager, ViewManager),
            new FortuneWheelVideoSteps(() => isEscaped || isDisposed, () => isDisposed, RefreshStatus, CollectFree, OnVideoRewardGranted));
        payment = new FortuneWheelPremiumPayment(Spins);
        premiumSwitch = new FortuneWheelPremiumSwitch(view, premium, new FortuneWheelSwitchSteps(() => isDisposed, () => statusId, RefreshStatus, RefreshWheelPremium, RefreshWheelPremiumPayment));
        countdown = new FortuneWheelCountdown(ActivityBonusManager, ServerTiming);
        // The callback that takes a half refreshes just that half's wheel, which lets the spin
        // flow treat both wheels alike.
        spinFlow = new FortuneWheelSpinFlow(
            view,
            new FortuneWheelSpinServices(ActivityBonusManager, Spins, NetworkManager, ScreenLinks, LocalizationManager, AudioManager),
            payment,
            free,
            premium,
            new FortuneWheelSpinSteps(() => isDisposed, RefreshStatus, RefreshWheelButtons, RefreshTimer, half => (half.IsFree ? (Action)RefreshWheelFree : RefreshWheelPremium)(), Escape));
        // A key without a text becomes an empty string, so the array keeps its four places.
        timerLocales = [.. TimerLocaleKeys.Select(key => LocalizationManager.GetLocale(key) ?? string.Empty)];
        view.CloseButtonElement.Button?.OnClick.AddListener(OnCloseClicked);
        view.CollectElement.CollectButtonElement.Button?.OnClick.AddListener(OnCollectFreeClicked);
        view.CollectElement.VideoButtonElement.Button?.OnClick.AddListener(OnCollectVideoClicked);
        view.FreeElement.ButtonElement.Button?.OnClick.AddListener(OnFreeClicked);
        view.PremiumElement.ButtonElement.Button?.OnClick.AddListener(OnPremiumClicked);
        view.PremiumInfoButtonElement.Button?.OnClick.AddListener(OnPremiumInfoClicked);
        // Both spin buttons start off, and both balance boxes hidden; the first status decides
        // what is switched on and shown.
        view.FreeElement.ButtonElement.Deactivate();
        view.PremiumElement.ButtonElement.Deactivate();
        view.ChipItemBalanceElement.Hide();
        view.PackItemBalanceElement.Hide();
        Videos.PrepareTask();
    }

    public override void Apply(IViewModel value)
    {
        base.Apply(value);
        // The free wheel comes first, and it can close the screen when its bonus is missing. The
        // steps after it therefore guard themselves, and the mask routine starts only if the
        // screen is still alive.
        RefreshWheelFree();
        RefreshWheelPremium();
        RefreshChipItemBalance();
        RefreshTimer();
        if (!isDisposed && !view.IsDestroyed)
        {
            view.StartRoutine(masks.Routine(() => isDisposed));
        }
    }

    /// <summary>Onto the back stack, the info button hidden and the background of the wheel to come, then the slide in and the status.</summary>
    public override void Show()
    {
        // Apply may already have closed the screen, so a missing or destroyed view is not shown or
        // put on the back stack.
        if (view is null || view.IsDestroyed)
        {
            return;
        }

        if (escapable)
        {
            InputManager.PushToViewControllerStack(this, viewModel?.PriorViews);
        }

        view.PremiumInfoButtonElement.Hide();
        view.SwitchBackground(hasFreeState);
        view.Show(true, RefreshStatus);
    }

    public void Tick()
    {
        if (isDisposed)
        {
            return;
        }

        // The countdown gets unscaled time, so slowing or stopping the game's time does not delay
        // the free spin.
        if (countdown.HasTimer)
        {
            UpdateTimer(Clock.UnscaledDeltaTime);
        }

        masks.Tick(view.MaskedGraphics);
    }

    /// <summary>The back key does nothing while a spin runs; otherwise the screen closes, and a video still loading for it will not show.</summary>
    public override void Escape()
    {
        // Only the back key is held off. Other callers, such as the free wheel without a bonus,
        // get through while the close button is locked. Without a button, the pattern does not
        // match and the screen closes.
        if (Lifecycle.BackKeyDown && view.CloseButtonElement.Button is { Interactable: false })
        {
            return;
        }

        // Raised before the pending video is cancelled, so anything that cancelling sets off
        // already sees the screen as closing.
        isEscaped = true;
        Videos.CancelPendingShow();
        base.Escape();
    }

    public override void Dispose()
    {
        base.Dispose();
        isDisposed = true;
        // The free win is reported once, as the screen goes away, and not when it is won. A screen
        // without a free win reports nothing.
        if (FreeReward > 0)
        {
            AnalyticsManager.Track("Collect_Daily_Bonus", 1, new Dictionary<string, object> { ["chips_gained"] = FreeReward }, null, AnalyticFlag.Leanplum);
        }

        // Ended after isDisposed is set, so a status callback that this might still run returns at
        // its guard.
        statusSequence.Finalize(TweenFinalizeId.Basis);
        statusSequence = null;
    }

    public void OnCloseClicked()
    {
        AudioManager.PlaySfx(AudioGroup.GeneralClick);
        Escape();
    }

    public void RefreshWheelFree()
    {
        if (isDisposed)
        {
            return;
        }

        // The screen cannot do without the free bonus: if the half finds nothing to apply, the
        // reason is logged and the screen closes.
        if (!free.Apply(ActivityBonusManager))
        {
            EngineConsole.LogWarning(LogName + "ActivityBonus not available! " + string.Format(CultureInfo.InvariantCulture, "Id: {0}", ActivityBonusId.Wheel));
            Escape();
            return;
        }

        view.FreeElement.ButtonElement.SetLocaleKey(FreeButtonKey);
        var best = view.FreeElement.GetHighest();
        // The start panel advertises the chips of the best slice, or 0 when the wheel has none.
        view.StartElement.ChipsTextElement.SetText((best?.Chips ?? 0).ToString(CultureInfo.InvariantCulture));
    }

    public void RefreshWheelPremium()
    {
        // Unlike the free wheel, a missing premium bonus does not close the screen; the premium
        // wheel just keeps its last state.
        if (isDisposed || !ActivityBonusManager.TryGetModel(ActivityBonusId.Premium, out _))
        {
            return;
        }

        // Stored on the switch, where the current pack state is kept, before the half is applied.
        // The single value then goes to the wheel, the start panel and the result panel, so the
        // three agree.
        premiumSwitch.HasPacksActive = CanShowPacks;
        premium.Apply(ActivityBonusManager);
        var hasPacksActive = premiumSwitch.HasPacksActive;
        var best = view.PremiumElement.GetHighest();
        view.StartPremiumElement.ChipsTextElement.SetText((best?.Chips ?? 0).ToLocalizedNumber(LocalizationManager.GetLanguageCode()));
        view.StartPremiumElement.PacksTextElement.SetText((best?.Packs ?? 0).ToString(CultureInfo.InvariantCulture));
        view.PremiumElement.SetPacksActive(hasPacksActive);
        view.StartPremiumElement.SetPacksActive(hasPacksActive);
        view.ResultPremiumElement.SetPackActive(hasPacksActive);
        // Last, because the ticket and its store item belong to the same bonus as the slices just
        // applied.
        RefreshWheelPremiumPayment();
    }

    public void RefreshChipItemBalance()
    {
        if (isDisposed)
        {
            return;
        }

        view.ChipItemBalanceElement.SetItem(InventoryConstant.ItemChips, InventoryManager.ChipBalance);
    }

    /// <summary>The status the flags call for.</summary>
    public FortuneWheelStatusId SelectStatus() =>
        new FortuneWheelStatusRules(free.IsSpinning, free.HasReward, hasVideoReward, premium.IsSpinning, premium.HasReward, premiumSwitch.IsSwitchingPremium, hasFreeState).Select();

    public void RefreshStatus()
    {
        if (isDisposed)
        {
            return;
        }

        // The new status is not compared with the current one. Refreshing into the same status
        // finishes its animation and plays it again from the start, so callers should refresh only
        // when that is acceptable.
        SetStatus(SelectStatus(), null);
    }

    /// <summary>Ends the running status animation at once, then plays the new status's.</summary>
    public void SetStatus(FortuneWheelStatusId status, Action? done)
    {
        // The field is still null for the first status, and Finalize is called on it all the same,
        // so it has to accept null.
        statusSequence.Finalize(TweenFinalizeId.Complete);
        var sequence = Tween.Sequence();
        if (done is not null)
        {
            sequence.OnComplete(done);
        }

        statusSequence = sequence;
        statusId = status;
        view.ShownStatus = status;
        RefreshWheelButtons();
        // Escape reads this same lock, so it also decides whether the back key works during a
        // spin.
        view.SetCloseInteractable(status is not (FortuneWheelStatusId.Spin or FortuneWheelStatusId.SpinPremium));
        // Comes last, so the field, the status and the buttons are already up to date for whatever
        // the animation triggers.
        animations.Play(status, sequence);
    }

    public void RefreshWheelButtons()
    {
        if (isDisposed)
        {
            return;
        }

        var loading = ActivityBonusManager.IsFetchingServerData || InventoryManager.IsFetchingServerData;
        // A video win not yet collected is passed on, so that it counts against a new free spin.
        // The premium wheel has no such win and passes false below.
        free.SetButtonConditions(ActivityBonusManager.IsAvailable(ActivityBonusId.Wheel), hasVideoReward, loading);

        // Without a ticket and without a store item that sells one, the premium button is off: nothing could pay the spin.
        premium.SetButtonConditions(ActivityBonusManager.IsAvailable(ActivityBonusId.Premium) && payment.CanPay && !premiumSwitch.IsSwitchingPremium, false, loading);
    }

    public void OnFreeClicked() => spinFlow.OnFreeClicked();

    public void OnPremiumClicked() => spinFlow.OnPremiumClicked();

    public void OnCollectFreeClicked()
    {
        AudioManager.PlaySfx(AudioGroup.GeneralClick);
        // The sound belongs to the click alone. Without a video offer the status animation calls
        // CollectFree directly and stays silent.
        CollectFree();
    }

    /// <summary>Flies the won chips from the collect panel into the screen's balance, then back to the start.</summary>
    public void CollectFree()
    {
        if (isDisposed)
        {
            return;
        }

        // The panel stops taking input before the chips fly, so a second click cannot start
        // another flight of the same win.
        view.CollectElement.NavigationCanvasGroup.Interactable = false;
        // Both reward flags fall before the flight, because its end refreshes the status; if they
        // were still raised, the collect or result status could be chosen again.
        free.HasReward = false;
        hasVideoReward = false;
        FlyInto(view.CollectElement.ChipItemBalanceElement);
    }

    public void OnResultReady()
    {
        if (isDisposed)
        {
            return;
        }

        free.HasReward = false;
        hasVideoReward = false;
        // The chips fly from the total on the result panel, where CollectFree takes them from the
        // collect panel.
        FlyInto(view.ResultElement.TotalChipItemBalanceElement);
    }

    public void OnResultPremiumReady()
    {
        if (isDisposed)
        {
            return;
        }

        // Lowered first for the same reason as the free reward: the end of the chip flight chooses
        // the next status from it.
        premium.HasReward = false;
        FlyInto(view.ResultPremiumElement.ChipItemBalanceElement);
        if (view.ResultPremiumElement.HasActivePack)
        {
            // Runs beside the chip flight with no callback, so the status changes when the chips
            // have landed, whatever the pack is doing.
            Own(view.ResultPremiumElement.PackItemBalanceElement.AnimateTo(view.PackItemBalanceElement, view.Node, targetOnly: false, skipBounce: false, gather: false, null));
        }
    }

    public void OnCollectVideoClicked()
    {
        AudioManager.PlaySfx(AudioGroup.GeneralClick);
        doubling.OnCollectVideoClicked();
    }

    public void OnPremiumInfoClicked()
    {
        // The info popup belongs to the premium wheel, so a click that comes during a free or
        // switching status is dropped, for instance while the button is still fading out.
        if (statusId is not (FortuneWheelStatusId.ResultPremium or FortuneWheelStatusId.SpinPremium or FortuneWheelStatusId.StartPremium))
        {
            return;
        }

        AnalyticsManager.Track(AnalyticKeys.OpenInfo, 1, new Dictionary<string, object> { [AnalyticKeys.OpenInfoFeature] = "premium_wheel" }, null, AnalyticFlag.Pelorin);
        ViewManager.Create(new FortuneWheelWinChancePopupViewModel());
    }

    /// <summary>Whether a ticket is held, the store item that sells one, and the premium button's text.</summary>
    public void RefreshWheelPremiumPayment()
    {
        if (isDisposed || !ActivityBonusManager.TryGetModel(ActivityBonusId.Premium, out _))
        {
            return;
        }

        // The payment sets the button's text itself and reports whether the buttons need another
        // look, so RefreshWheelButtons runs only on a true answer.
        if (payment.Refresh(view.PremiumElement.ButtonElement))
        {
            // A product that went away turns the button off at once.
            RefreshWheelButtons();
        }
    }

    public void OnActivityBonusManagerAvailabilityChanged()
    {
        RefreshWheelButtons();
        // The slices are built afresh from the model and handed over; the switch compares them and
        // decides whether and when to rebuild.
        premiumSwitch.OnSlicesMayHaveChanged(PremiumSlices());
    }

    public void OnCollectionManagerUpdated()
    {
        RefreshWheelButtons();
        premiumSwitch.OnPacksMayHaveChanged(CanShowPacks);
    }

    public void OnInventoryManagerItemModified(InventoryManagerItemModifiedSignal signal)
    {
        RefreshWheelButtons();
        // A bonus without a ticket name, a null signal and a change to another item all end here.
        // The buttons have been refreshed above in any case, since the loading state may have
        // changed.
        if (Spins.RequiredTicketName is { Length: > 0 } ticket && signal?.InventoryItem?.Name == ticket)
        {
            premiumSwitch.OnTicketChanged();
        }
    }

    public void OnPaymentManagerInitialized()
    {
        RefreshWheelButtons();
        // The store may have had no item to offer until now, so the payment is looked up again
        // once it is ready.
        RefreshWheelPremiumPayment();
    }

    /// <summary>Rebuilds the premium wheel on its best slice, undarkened and without shines.</summary>
    public void OnSwitchPremiumReady() => premiumSwitch.OnSwitchPremiumReady();

    public void RefreshTimer()
    {
        if (isDisposed)
        {
            return;
        }

        countdown.Refresh();
    }

    /// <summary>Lowers the time left by the frame's real duration; at zero the free spin is back.</summary>
    public void UpdateTimer(float seconds)
    {
        // True means time is left and only the text changes. False means the countdown has run
        // out, and the steps below follow.
        if (countdown.Update(seconds))
        {
            view.StartPremiumElement.TimerTextElement.SetLocaleParameters(countdown.EndTimeSpan.ToTimerFormat(timerLocales, 3, false, " ", true, 14));
            return;
        }

        // The countdown is refreshed before the status is chosen, so the panels are picked after
        // the timer has been checked against the bonus and the server time.
        RefreshTimer();
        RefreshStatus();
    }

    /// <summary>A focus change, a resume or a new size: the soft masks are refreshed on the next frame and once more a little later.</summary>
    public void OnFocus(bool hasFocus) => masks.Request();

    public void OnPause(bool isPaused)
    {
        // Only the return from a pause needs new masks; going into one does not.
        if (!isPaused)
        {
            masks.Request();
        }
    }

    public void OnRectTransformDimensionsChange() => masks.Request();

    /// <summary>
    /// Gives a new list on each call, built with the premium rules, and an empty one when there is
    /// no premium model, so callers need no null test.
    /// </summary>
    private List<FortuneWheelSliceModel> PremiumSlices() =>
        ActivityBonusManager.TryGetModel(ActivityBonusId.Premium, out var model) ? FortuneWheelSlices.Build(model, isFree: false) : [];

    private void OnVideoRewardGranted()
    {
        // Set before the refresh, so SelectStatus sees the doubled win and can leave the collect
        // status.
        hasVideoReward = true;
        RefreshStatus();
    }

    /// <summary>Flies a won amount into the screen's chip balance, then shows the new balance and the next status.</summary>
    private void FlyInto(App.Widgets.ItemBalanceElement from)
    {
        Own(from.AnimateTo(view.ChipItemBalanceElement, view.Node, targetOnly: false, skipBounce: false, gather: false, () =>
        {
            // The flight can end after the screen is disposed, when the balance box must no longer
            // be touched.
            if (isDisposed)
            {
                return;
            }

            // The balance is read from the inventory, not added up from the flown amount, so the
            // box shows the booked figure. It comes before RefreshStatus, because the next status
            // may hide the box.
            RefreshChipItemBalance();
            RefreshStatus();
        }));
    }
}
