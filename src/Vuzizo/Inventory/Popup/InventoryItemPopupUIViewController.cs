/*
 * Drives the popup of one inventory item, from the view model it is given to the action of its
 * single button. Apply stores the view model and Refresh redraws everything from it; inventory and
 * XP signals, a timer that ran out and the replies to an activation lead back to Refresh as well.
 * Refresh also chooses buttonState, which OnButtonClicked reads to either activate the item or
 * close the popup. Between refreshes Tick counts the timer down locally. Replies can arrive after
 * the popup has begun to close, so the callbacks check isClosing or isDisposed before they touch
 * the view.
 */
using Engine.Injection;
using Engine.Logging;
using Engine.Timing;
using Vuzizo.App.Constants;
using Vuzizo.App.Inventory;
using Vuzizo.App.Network;
using Vuzizo.App.Utilities;
using Vuzizo.App.Xp;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.ViewModels;
using Vuzizo.App.Widgets.Inventory;

namespace Vuzizo.Inventory.Popup;

/// <summary>
/// The popup of one inventory item: the item large with its name, description and the time it runs on, and one button
/// by kind and state: select an avatar frame, go to the shop for a booster, or just close.
/// </summary>
public class InventoryItemPopupUIViewController : UIViewController<InventoryItemPopupUIView>, ITickable
{
    public const string ActivateState = "Activate";
    public const string ShopState = "Shop";
    public const string CloseState = "Close";
    public const string TimerKey = "popup.inventoryItem.timer.endsIn";
    public const string AlreadySelectedKey = "popup.inventoryItem.button.alreadySelected";
    public const string GotItKey = "popup.inventoryItem.button.gotIt";
    public const string SelectKey = "popup.inventoryItem.button.select";
    public const string BuyInShopKey = "popup.inventoryItem.button.buyInShop";
    public const float TimerMonospace = 9;

    /// <summary>
    /// Largest unit first. Countdown passes on only the translated texts, without their keys, so
    /// the position alone tells which unit a text belongs to.
    /// </summary>
    private static readonly string[] TimerLocaleKeys =
        [DateTimeExtensions.DaysKey, DateTimeExtensions.HoursKey, DateTimeExtensions.MinutesKey, DateTimeExtensions.SecondsKey];

    /// <summary>
    /// What a press will do, set together with the label in SetButton so that the two agree.
    /// </summary>
    private string buttonState = CloseState;
    /// <summary>
    /// Set only when the main button closes the popup, which lets Dispose tell that apart from the
    /// close button.
    /// </summary>
    private bool hasButtonClicked;
    private bool hasLevelLock;
    private bool hasTimer;
    private bool hasTimerCompleted;
    /// <summary>
    /// True from the start of closing, while isDisposed only follows at the end; during the closing
    /// animation the first is set and the second is not.
    /// </summary>
    private bool isClosing;
    private bool isDisposed;
    private TimeSpan endTimeSpan;
    private string[] timerLocales = ["", "", "", ""];
    private InventoryItemPopupViewModel? popupViewModel;

    [Inject]
    public IClock Clock { get; set; } = null!;

    [Inject]
    public InventoryManager InventoryManager { get; set; } = null!;

    [Inject]
    public INetworkManager NetworkManager { get; set; } = null!;

    [Inject]
    public IXpManager XpManager { get; set; } = null!;

    [Inject]
    public ServerTiming ServerTiming { get; set; } = null!;

    [Inject]
    public ILocalizationManager LocalizationManager { get; set; } = null!;

    [Inject]
    public IInventoryScreenLinks ScreenLinks { get; set; } = null!;

    public string ButtonState => buttonState;

    public bool HasTimer => hasTimer;

    public bool HasTimerCompleted => hasTimerCompleted;

    public TimeSpan EndTimeSpan => endTimeSpan;

    public InventoryItem? InventoryItem => popupViewModel?.InventoryItem;

    /// <summary>The countdown text of <paramref name="left"/>: two units from the first that is not zero, two digits each.</summary>
    public static string Countdown(TimeSpan left, IReadOnlyList<string?> locales) =>
        left.ToTimerFormat(locales, 2, false, " ", true, TimerMonospace);

    public override void Initialize()
    {
        base.Initialize();
        view.ButtonElement.Button?.OnClick.AddListener(OnButtonClicked);
        view.CloseButtonElement.Button?.OnClick.AddListener(Escape);
        // Looked up once, because Tick needs these texts on each frame while a timer runs.
        timerLocales = TimerLocaleKeys.Select(key => LocalizationManager.GetLocale(key)).ToArray();
    }

    public override void Apply(IViewModel value)
    {
        base.Apply(value);
        popupViewModel = value.Cast<InventoryItemPopupViewModel>();
        Refresh();
    }

    public override void Escape()
    {
        isClosing = true;
        base.Escape();
    }

    public override void Dispose()
    {
        isClosing = true;
        isDisposed = true;
        base.Dispose();
        // The shop opens from here and not from the click, so the popup is already gone by then.
        // Closing with the close button leaves hasButtonClicked false and opens nothing.
        if (hasButtonClicked && buttonState == ShopState)
        {
            popupViewModel?.OnShopAction?.Invoke();
        }
    }

    public void OnInventoryManagerUpdated() => Refresh();

    public void OnXpManagerChanged() => Refresh();

    /// <summary>Redraws the popup: content, level, message, timer, title and button, in that order.</summary>
    public void Refresh()
    {
        // Signals may call this before Apply has set a view model, and a view model may carry no
        // item; there is nothing to draw in either case.
        if (InventoryItem is not { } item)
        {
            return;
        }

        view.ItemElement.Apply(item);
        // An item is locked only below its level: with a required level of 5, a player at level 4
        // is locked out and one at level 5 is not. RefreshState reads this flag and
        // hasTimerCompleted, so it has to run after this line and RefreshTimer.
        hasLevelLock = XpManager.GetCurrentLevel() < XpManager.GetInventoryItemXpLevel(item.Name);
        view.MessageTextElement.SetLocaleKey("item." + item.Name + ".info");
        RefreshTimer(item);
        view.TitleTextElement.SetLocaleKey("item." + item.Name + ".name.long");
        RefreshState(item);
    }

    public void Tick()
    {
        if (!hasTimer || hasTimerCompleted || isDisposed)
        {
            return;
        }

        // Unscaled time keeps the countdown running at real speed whatever the game's time scale.
        // Small drift does not add up for good, since each Refresh takes the remaining time from
        // the server clock again.
        endTimeSpan -= TimeSpan.FromSeconds(Clock.UnscaledDeltaTime);
        if (endTimeSpan > TimeSpan.Zero)
        {
            // Only the parameter changes here; the text key was set by RefreshTimer when the timer
            // was found running.
            view.TimerTextElement.SetLocaleParameters(Countdown(endTimeSpan, timerLocales));
            return;
        }

        // With 0.01 seconds left and a frame of 0.016 the rest becomes -0.006 and ends up here.
        // The refresh works out the timer from server time, hides the block once it has run out
        // and updates the button.
        Refresh();
    }

    public void OnButtonClicked()
    {
        if (buttonState == ActivateState)
        {
            ProcessItemActivation();
            return;
        }

        hasButtonClicked = true;
        Escape();
    }

    /// <summary>Selects the avatar frame on the server; offline, the no-internet alert instead.</summary>
    public void ProcessItemActivation()
    {
        if (InventoryItem is not { } item)
        {
            return;
        }

        // The loader and the locked button prevent a second request while this one is pending.
        // Refresh undoes both through RefreshState, so each way out of this method that leaves the
        // popup open has to end in Refresh.
        view.ButtonElement.Activate();
        SetInteractable(false);
        if (!NetworkManager.IsOnline)
        {
            ScreenLinks.OpenAlert(ViewPresetId.NoInternet, () =>
            {
                if (!isDisposed)
                {
                    Refresh();
                }
            });
            return;
        }

        InventoryManager.ActivateItem(
            item.Name,
            changed =>
            {
                // Runs even if the popup is closing, because the activation changed the inventory
                // for the rest of the game too.
                InventoryManager.FetchServerData();
                if (isClosing || popupViewModel is null)
                {
                    return;
                }

                // The reply lists changed items; if this one is not among them, the popup keeps
                // the item it had.
                if (changed.FirstOrDefault(i => i.Name == item.Name) is { } updated)
                {
                    popupViewModel.InventoryItem = updated;
                }

                Refresh();
            },
            error =>
            {
                EngineConsole.LogWarning("InventoryItemPopupUIViewController ## Failed to activate item! " + string.Format(System.Globalization.CultureInfo.InvariantCulture, "Error: {0}", error));
                if (!isClosing)
                {
                    Refresh();
                }
            });
    }

    private void RefreshTimer(InventoryItem item)
    {
        endTimeSpan = ItemExpiry.Remaining(item.ExpireTs, ServerTiming.CurrentServerTime);
        hasTimer = endTimeSpan.TotalMilliseconds > 0;
        // Separates a timer that ran out from an item that never had one. With 90 seconds left
        // only hasTimer is true; with none left and ExpireTs above 0 only hasTimerCompleted is;
        // with none left and ExpireTs 0 both are false.
        hasTimerCompleted = !hasTimer && item.ExpireTs > 0;
        view.TimerBlock.SetActive(hasTimer);
        if (hasTimer)
        {
            view.TimerTextElement.SetLocaleKey(TimerKey, Countdown(endTimeSpan, timerLocales));
        }

        view.ItemElement.SetTimerStats(hasTimer, hasTimerCompleted);
    }

    private void RefreshState(InventoryItem item)
    {
        view.ButtonElement.Deactivate();
        switch (item.Category)
        {
            case InventoryConstant.ItemCategoryAvatarFrame:
                // The order of the checks matters. An active frame that has not expired gets a
                // disabled button; otherwise a level lock or an amount of 0 leaves just a button
                // that closes; an unlocked frame with an amount of 1 can be selected.
                if (item.IsActive && !hasTimerCompleted)
                {
                    SetButton(CloseState, AlreadySelectedKey, false);
                }
                else if (hasLevelLock || item.Amount <= 0)
                {
                    SetButton(CloseState, GotItKey, true);
                }
                else
                {
                    SetButton(ActivateState, SelectKey, true);
                }

                break;
            case InventoryConstant.ItemCategoryBooster:
                // A booster is never activated here: the button leads to the shop, or only closes
                // while the player's level is too low.
                SetButton(hasLevelLock ? CloseState : ShopState, hasLevelLock ? GotItKey : BuyInShopKey, true);
                break;
            default:
                // The button keeps the state it had, which is CloseState in a new popup, so a
                // press just closes it.
                EngineConsole.LogWarning("InventoryItemPopupUIViewController ## Undefined category for item! Name: " + item.Name + ", Category: " + item.Category);
                break;
        }
    }

    private void SetButton(string state, string key, bool interactable)
    {
        buttonState = state;
        view.ButtonElement.SetLocaleKey(key);
        SetInteractable(interactable);
    }

    private void SetInteractable(bool value)
    {
        if (view.ButtonElement.Button is { } button)
        {
            button.Interactable = value;
        }
    }
}
