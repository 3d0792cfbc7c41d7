using System.Globalization;
using Engine.Injection;
using Engine.Logging;
using Engine.Tweening;
using Engine.UI.Tweens;
using Vuzizo.App.Constants;
using Vuzizo.App.Inventory;
using Vuzizo.App.Models;
using Vuzizo.App.Network;
using Vuzizo.App.Utilities;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.PiggyBank;

/// <summary>
/// The piggy bank screen: locked, its first presentation, filling, full, and broken open. The player breaks it with a
/// ticket held in the inventory or bought in the store, and watches the saved chips fly into the chips box. While a
/// purchase or an opening runs, or a state that must stay is shown, updates of the piggy bank are not drawn. The
/// purchase, the opening and what they book go through the piggy bank's opening; the screen asks and shows.
/// </summary>
public sealed class PiggyBankUIViewController : UIViewController<PiggyBankUIView>, ITickable
{
    public const string PiggyEmpty = "Empty";
    public const string PiggyDefault = "Default";
    public const string PiggyFull = "Full";
    public const string PiggyOpen = "Open";
    public const string PurchaseSource = "piggy_bank";
    public const string LoadingOnlyLayer = PiggyBankPurchaseButton.LoadingOnlyLayer;

    /// <summary>Seconds of one turn of the page's spinner, as long as the buttons' spinners take.</summary>
    public const float SpinSeconds = 2f;
    public const float TimerMonospace = 10;

    private static readonly string[] TimerLocaleKeys =
        [DateTimeExtensions.DaysKey, DateTimeExtensions.HoursKey, DateTimeExtensions.MinutesKey, DateTimeExtensions.SecondsKey];

    private PiggyBankContainerView? currentContainer;
    private bool isReadyForUpdates;
    private bool wasDisposed;
    private PiggyBankTicketOffer? ticketOffer;
    private readonly PiggyBankPurchaseButton purchaseButton = new();
    private PiggyBankCollectStep collectStep = null!;

    // The page's spinner turning while the piggy bank reloads.
    private Tween? pageSpin;
    private string[] timerLocales = ["", "", "", ""];

    [Inject]
    public ILocalizationManager LocalizationManager { get; set; } = null!;

    [Inject]
    public IPiggyBankManager PiggyBankManager { get; set; } = null!;

    [Inject]
    public IPiggyBankStore Store { get; set; } = null!;

    [Inject]
    public PiggyBankOpening Opening { get; set; } = null!;

    [Inject]
    public IInventoryManager InventoryManager { get; set; } = null!;

    [Inject]
    public INetworkManager NetworkManager { get; set; } = null!;

    [Inject]
    public IInventoryScreenLinks ScreenLinks { get; set; } = null!;

    public PiggyBankContainerView? CurrentContainer => currentContainer;

    public bool IsReadyForUpdates => isReadyForUpdates;

    /// <summary>The collect step is showing, or has shown.</summary>
    public bool IsCollecting { get; private set; }

    public override void Initialize()
    {
        base.Initialize();
        timerLocales = TimerLocaleKeys.Select(key => LocalizationManager.GetLocale(key)).ToArray();
        view.CloseButton.Button?.OnClick.AddListener(Escape);
        view.BalanceElement.Hide();
        HideAll();
        collectStep = new PiggyBankCollectStep(view, new PiggyBankCollectSteps(() => wasDisposed, () => InventoryManager.ChipBalance, ConfirmCloses, container => currentContainer = container, Own));
        ticketOffer = Opening.FindTicket();
        Store.Started += OnStoreStarted;
    }

    public override void Apply(IViewModel value)
    {
        base.Apply(value);
        StartFlow();
    }

    public override void Dispose()
    {
        wasDisposed = true;
        Store.Started -= OnStoreStarted;
        base.Dispose();
        view.CloseButton.Button?.OnClick.RemoveListener(Escape);
    }

    /// <summary>The store has started: the ticket's product and price may be known now.</summary>
    public void OnStoreStarted()
    {
        ticketOffer = Opening.FindTicket();
        UpdateCurrentPurchaseButton();
    }

    public void OnInventoryManagerItemModifiedSignal(InventoryManagerItemModifiedSignal signal)
    {
        if (signal?.InventoryItem?.Name == InventoryConstant.ItemPiggyBankTicket && isReadyForUpdates)
        {
            UpdateCurrentPurchaseButton();
        }
    }

    public void OnPiggyBankUpdatedSignal()
    {
        if (wasDisposed || !isReadyForUpdates)
        {
            return;
        }

        HideAll();
        StartFlow();
    }

    /// <summary>The manager reloads after the expiry: updates count again and the spinner shows until the data come.</summary>
    public void OnPiggyBankResetSignal()
    {
        if (wasDisposed)
        {
            return;
        }

        isReadyForUpdates = true;
        OnPiggyBankHasExpired();
        HideAll();
        view.SpinnerContainer.SetActive(true);
        pageSpin = Own(view.SpinnerContainer.Transform.DORotateBy(-360f, SpinSeconds).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart));
    }

    /// <summary>Picks the state from the piggy bank: locked, the first presentation once, else progress or full.</summary>
    public void StartFlow()
    {
        if (!PiggyBankManager.HasFeature)
        {
            Escape();
            return;
        }

        view.BalanceElement.SetItem(InventoryConstant.ItemChips, InventoryManager.ChipBalance);
        if (PiggyBankManager.IsLocked)
        {
            ShowLocked();
        }
        else if (PiggyBankManager.GetHasOnboardingFlag())
        {
            if (PiggyBankManager.IsFull)
            {
                ShowFull();
            }
            else
            {
                ShowProgress();
            }
        }
        else
        {
            PiggyBankManager.SetOnboardingFlag();
            ShowAvailable();
        }
    }

    public void Tick()
    {
        if (wasDisposed || PiggyBankManager.IsLocked || currentContainer?.TimerTextElement is not { } timer || !PiggyBankManager.HasTimer)
        {
            return;
        }

        var remaining = PiggyBankManager.GetRemainingTime();
        if (remaining <= TimeSpan.Zero)
        {
            OnPiggyBankHasExpired();
            return;
        }

        timer.SetLocaleKey("piggyBank.timer", remaining.ToTimerFormat(timerLocales, 2, false, " ", true, TimerMonospace));
    }

    /// <summary>The countdown has run out: the purchase button goes off and the timer says so; the manager's reload follows.</summary>
    public void OnPiggyBankHasExpired()
    {
        if (currentContainer?.PurchaseButtonElement is { } purchase)
        {
            purchase.Deactivate();
            PiggyBankPurchaseButton.SetInteractable(purchase, false);
        }

        // The key takes no argument: the countdown's last one must not follow it.
        currentContainer?.TimerTextElement?.SetLocaleParameters();
        currentContainer?.TimerTextElement?.SetLocaleKey("piggyBank.timer.ended");
    }

    /// <summary>Breaks the piggy bank with a ticket held, or buys one first; offline, the alert closes the screen.</summary>
    public void PurchasePiggyBankTicket()
    {
        if (!NetworkManager.IsOnline)
        {
            ScreenLinks.OpenAlert(ViewPresetId.NoInternet, () =>
            {
                if (!wasDisposed)
                {
                    Escape();
                }
            });
            return;
        }

        var hasTicket = Opening.HasTicket;
        if (!hasTicket && ticketOffer is null)
        {
            return;
        }

        isReadyForUpdates = false;
        SetCloseEnabled(false);
        if (currentContainer?.PurchaseButtonElement is { } purchase)
        {
            PiggyBankPurchaseButton.SetInteractable(purchase, false);
            purchase.Activate();
        }

        if (hasTicket)
        {
            OpenWithTicket();
            return;
        }

        Opening.BuyTicket(ticketOffer!.ProductId, PurchaseSource, OnTicketBought, OnBoughtWithoutTicket, OnPurchaseError);
    }

    private void OnTicketBought()
    {
        if (wasDisposed)
        {
            return;
        }

        SetCloseEnabled(true);
        OpenWithTicket();
    }

    /// <summary>
    /// The store took the payment but no ticket arrived: the screen comes back to life and tells the player, rather
    /// than waiting with its updates off for an update that may never come.
    /// </summary>
    private void OnBoughtWithoutTicket()
    {
        if (wasDisposed)
        {
            return;
        }

        ComeBackFromPurchase(rearm: true);
        UpdateCurrentPurchaseButton();
        ScreenLinks.OpenAlert(ViewPresetId.Generic, null);
    }

    private void OnPurchaseError(PiggyBankPurchaseFailure error)
    {
        if (wasDisposed)
        {
            return;
        }

        ComeBackFromPurchase(rearm: error.IsCancelled);
    }

    /// <summary>After a purchase that opened nothing: the screen takes updates and its close again, its purchase button stops loading and, when <paramref name="rearm"/>, takes taps.</summary>
    private void ComeBackFromPurchase(bool rearm)
    {
        SetCloseEnabled(true);
        isReadyForUpdates = true;
        if (currentContainer?.PurchaseButtonElement is { } purchase)
        {
            purchase.Deactivate();
            if (rearm)
            {
                PiggyBankPurchaseButton.SetInteractable(purchase, true);
            }
        }
    }

    private void OpenWithTicket() => Opening.Open(OnOpened, _ =>
    {
        if (wasDisposed)
        {
            return;
        }

        ScreenLinks.OpenAlert(ViewPresetId.Basis, null);
        SetCloseEnabled(true);
        UpdateCurrentPurchaseButton();
    });

    /// <summary>The payout, already booked: the chips box starts from the balance before it, and the collect step shows it.</summary>
    private void OnOpened(PiggyBankPayout payout)
    {
        if (wasDisposed)
        {
            return;
        }

        if (payout.BalanceBefore is { } before)
        {
            view.BalanceElement.SetItem(InventoryConstant.ItemChips, before);
        }

        IsCollecting = true;
        SetCloseEnabled(true);
        collectStep.Run(currentContainer, payout.Reward);
    }

    private void ShowLocked()
    {
        var level = PiggyBankManager.UnlockLevel;
        var container = Show(view.LockedContainer, PiggyEmpty);
        if (container.LockLevelText is { } label)
        {
            label.Text = level.ToString(CultureInfo.InvariantCulture);
        }

        container.TitleTextElement?.SetLocaleKey("piggyBank.locked.title");
        container.LockedDescriptionTextElement?.SetLocaleKey("piggyBank.locked.description.1", level);
        container.DescriptionTextElement?.SetLocaleKey("piggyBank.locked.description.2");
        container.ConfirmButtonElement?.SetLocaleKey("piggyBank.locked.button");
        ConfirmCloses(container);
    }

    private void ShowAvailable()
    {
        var container = Show(view.AvailableContainer, PiggyDefault);
        container.TitleTextElement?.SetLocaleKey("piggyBank.available.title");
        container.ConfirmButtonElement?.SetLocaleKey("piggyBank.available.button");
        container.DescriptionTextElement?.SetLocaleKey("piggyBank.available.description.2");
        UpdateProgress();
        ConfirmCloses(container);
        ShowTimer(container);
    }

    private void ShowProgress()
    {
        var container = Show(view.ProgressContainer, PiggyDefault);
        container.TitleTextElement?.SetLocaleKey("piggyBank.progress.title");
        var canPurchase = PiggyBankManager.GetCanPurchase();
        container.PurchaseButtonElement?.Node.SetActive(canPurchase);
        container.ConfirmButtonElement?.Node.SetActive(!canPurchase);
        if (canPurchase)
        {
            container.DescriptionTextElement?.SetLocaleKey("piggyBank.progress.description");
            // The button is armed first: arming shows its label, which the update then replaces by the price, the
            // free ticket or the spinner.
            InitPurchaseButton();
            UpdateCurrentPurchaseButton();
        }
        else
        {
            container.ConfirmButtonElement?.SetLocaleKey("piggyBank.progress.button");
            container.DescriptionTextElement?.SetLocaleKey("piggyBank.progress.description.noBuy.2", PiggyBankManager.RequiredAmount);
            ConfirmCloses(container);
        }

        ShowTimer(container);
        UpdateProgress();
        isReadyForUpdates = true;
    }

    private void ShowFull()
    {
        var container = Show(view.FullContainer, PiggyFull);
        view.FullTextElement.SetLocaleKey("piggyBank.full.speechBubble");
        container.TitleTextElement?.SetLocaleKey("piggyBank.full.title");
        container.DescriptionTextElement?.SetLocaleKey("piggyBank.full.description");
        ShowTimer(container);
        InitPurchaseButton();
        UpdateCurrentPurchaseButton();
        UpdateProgress();
        isReadyForUpdates = true;
    }

    private PiggyBankContainerView Show(PiggyBankContainerView container, string piggy)
    {
        view.PiggyLayers.SetActiveLayer(piggy);
        container.SetActive(true);
        if (container.ContainerGroup is { } group)
        {
            group.Alpha = 1;
        }

        currentContainer = container;
        return container;
    }

    private void ShowTimer(PiggyBankContainerView container)
    {
        container.TimerContainer?.SetActive(PiggyBankManager.HasTimer);
        if (PiggyBankManager.HasTimer)
        {
            Tick();
        }
    }

    private void ConfirmCloses(PiggyBankContainerView container)
    {
        if (container.ConfirmButtonElement?.Button is { } button)
        {
            button.OnClick.RemoveAllListeners();
            button.OnClick.AddListener(Escape);
        }
    }

    private void UpdateProgress()
    {
        var culture = LocalizationManager.GetLanguageCode() == "fr" ? CultureInfo.GetCultureInfo("fr-FR") : CultureInfo.InvariantCulture;
        var text = LocalizationManager.GetLocalizedFormat(
            "piggyBank.progress",
            PiggyBankManager.CurrentProgress.ToString("N0", culture),
            PiggyBankManager.ProgressGoal.ToString("N0", culture));
        currentContainer?.UpdateProgressBar(PiggyBankManager.GetProgressPercentage(), text);
    }

    /// <summary>The purchase button reads "free" with a ticket held, the store's price with a known store item, else only loads.</summary>
    private void UpdateCurrentPurchaseButton()
    {
        if (currentContainer?.PurchaseButtonElement is { } purchase)
        {
            purchaseButton.Update(purchase, Opening.HasTicket, ticketOffer);
        }
    }

    private void InitPurchaseButton()
    {
        if (currentContainer?.PurchaseButtonElement is { } purchase)
        {
            purchaseButton.Arm(purchase, PurchasePiggyBankTicket);
        }
    }

    private void HideAll()
    {
        foreach (var container in view.Containers)
        {
            container.SetActive(false);
        }

        view.SpinnerContainer.SetActive(false);
        pageSpin?.Kill();
        pageSpin = null;
    }

    private void SetCloseEnabled(bool value)
    {
        if (view.CloseButton.Button is { } button)
        {
            button.Interactable = value;
        }
    }
}
