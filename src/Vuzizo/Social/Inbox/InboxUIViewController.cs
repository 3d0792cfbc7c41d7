/*
 * Connects the inbox view to the objects that do its work and decides which tab is on screen.
 * Initialize hooks up the listeners, labels the tabs and sets badges and balance; Show then lifts
 * the input blocker and opens a tab; Dispose takes the listeners off again. Message and gift calls
 * are passed to MessagesTab, Panel, Actions and GiftsTab, which are created on first use and
 * receive this controller. The open message lives in Panel, and the handlers here read it from
 * there and give it to Actions.
 */
using Engine.Injection;
using Engine.Timing;
using Pelorin.AssetManager.Api;
using Vuzizo.App.Flags;
using Vuzizo.App.Inventory;
using Vuzizo.App.Manager;
using Vuzizo.Integrations.Facebook;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Social.Buddies.Shared;
using Vuzizo.Social.Gifting;
using Vuzizo.Social.Inbox.Lists;
using Vuzizo.Startup;

namespace Vuzizo.Social.Inbox;

/// <summary>
/// The inbox: the messages tab (a tapped message opens in the panel whose buttons run its links, with the origin of
/// the message's source) and the gifts tab (pending gifts to claim under the receive limit), the chip balance and
/// the two badges. It wires the view to its parts: <see cref="InboxMessagesTab"/>, <see cref="InboxMessagePanel"/>,
/// <see cref="InboxMessageActions"/> and <see cref="InboxGiftsTab"/>; what is claimed goes through
/// <see cref="InboxClaims"/>.
/// </summary>
public class InboxUIViewController : UIViewController<InboxUIView>
{
    /// <summary>
    /// The two ids name the tab buttons, are compared with SelectedTab and are sent to tracking, so
    /// a changed value also changes the tracked data.
    /// </summary>
    public const string IdMessageTab = "messages";
    public const string IdGiftsTab = "gifts";

    /// <summary>Opens gifting to players without a Facebook login.</summary>
    public const string GiftingForAllFlag = "GIFTING_FOR_ALL_ENABLED";

    /// <summary>
    /// Set in Show, not in Initialize, so it is still false while Initialize fills the badges.
    /// </summary>
    private bool isInitialized;
    private bool isDisposed;
    /// <summary>
    /// This and the four helpers below stay null until their property is first read.
    /// </summary>
    private PlayerPictures? pictures;
    private InboxMessagesTab? messagesTab;
    private InboxMessagePanel? panel;
    private InboxMessageActions? actions;
    private InboxGiftsTab? giftsTab;

    [Inject]
    public AudioManager AudioManager { get; set; } = null!;

    [Inject]
    public ISocialTracking AnalyticsManager { get; set; } = null!;

    [Inject]
    public IInboxManager InboxManager { get; set; } = null!;

    [Inject]
    public IClock Clock { get; set; } = null!;

    [Inject]
    public IInventoryManager InventoryManager { get; set; } = null!;

    [Inject]
    public GiftingManager GiftingManager { get; set; } = null!;

    [Inject]
    public IAssetManager AssetManager { get; set; } = null!;

    [Inject]
    public IFacebookManager FacebookManager { get; set; } = null!;

    [Inject]
    public IStartupManager StartupManager { get; set; } = null!;

    [Inject]
    public InboxClaims Claims { get; set; } = null!;

    [Inject]
    public ViewManager ViewManager { get; set; } = null!;

    [Inject]
    public IFeatureFlagManager FeatureFlagManager { get; set; } = null!;

    [Inject]
    public ILocalizationManager LocalizationManager { get; set; } = null!;

    [Inject]
    public SpriteAtlasManager SpriteAtlasManager { get; set; } = null!;

    [Inject]
    public IAppManager AppManager { get; set; } = null!;

    public bool IsMessageActive => Panel.IsMessageActive;

    public InboxMessageModel? ActiveMessage => Panel.ActiveMessage;

    public IReadOnlyList<InboxMessagesListItemModel>? Messages => MessagesTab.Messages;

    /// <summary>
    /// Built on first use, because it needs the injected managers and the media address from
    /// AppManager; reading it before injection would fail.
    /// </summary>
    public PlayerPictures Pictures => pictures ??= new PlayerPictures(SpriteAtlasManager, AssetManager, AppManager.GetMediaUrl());

    /// <summary>The screen has been shown: from then on the empty states are switched.</summary>
    public bool IsInitialized => isInitialized;

    public bool IsDisposed => isDisposed;

    public InboxMessagePanel Panel => panel ??= new InboxMessagePanel(this);

    /// <summary>
    /// Either condition is enough: a player without a login gets gifting when the flag is on, and a
    /// logged-in player gets it without the flag.
    /// </summary>
    internal bool GiftingOpen => FacebookManager.IsLoggedIn || FeatureFlagManager.HasFeatureFlag(GiftingForAllFlag);

    internal string? SelectedTab => view.TabButtons.GetSelectedButtonId();

    private InboxMessagesTab MessagesTab => messagesTab ??= new InboxMessagesTab(this);

    private InboxMessageActions Actions => actions ??= new InboxMessageActions(this);

    private InboxGiftsTab GiftsTab => giftsTab ??= new InboxGiftsTab(this);
    /// <summary>
    /// Runs before Show and leaves the screen blocked for input. Each listener added here has its
    /// counterpart in Dispose, so a new one has to be added in both places.
    /// </summary>
    public override void Initialize()
    {
        base.Initialize();
        view.FacebookLoginButton.OnClick.AddListener(OnFacebookLoginRequested);
        view.CloseButton.OnClick.AddListener(OnCloseClicked);
        view.TabButtons.OnSelectionChanged.AddListener(OnTabSelectionChanged);
        view.MessageList.OnMessageSelectedEvent.AddListener(OnMessageSelected);
        view.GiftList.OnGiftAcceptedSignal.AddListener(OnGiftAccepted);
        // The local variable hides the field of the same name: it is the view's widget, not the
        // InboxMessagePanel helper.
        var panel = view.FullMessageViewInterface;
        panel.Node.SetActive(false);
        panel.OkButton?.Button?.OnClick.AddListener(OnMessagePrimaryAction);
        panel.SingleOkButton?.Button?.OnClick.AddListener(OnMessagePrimaryAction);
        panel.CancelButton?.Button?.OnClick.AddListener(OnMessageSecondaryAction);
        panel.DeleteMessageButton?.OnClick.AddListener(OnDeleteCurrentMessage);
        // Stays on until Show, so taps cannot reach the screen before a tab has been chosen.
        view.InputBlocker.SetActive(true);
        UpdateBalance();
        // The index is the button's place and the id is what SelectedTab later returns; the count
        // passed to SetNumActive has to match the buttons set up here.
        view.TabButtons.SetupButton(0, IdMessageTab, LocalizationManager.GetLocalized("inbox.tabs.messages"));
        view.TabButtons.SetupButton(1, IdGiftsTab, LocalizationManager.GetLocalized("inbox.tabs.gifts"));
        view.TabButtons.SetNumActive(2);
        UpdateMessageTab();
        UpdateGiftTab();
    }

    public override void Show()
    {
        base.Show();
        view.InputBlocker.SetActive(false);
        // Set before a tab opens, so the code that fills it already sees the screen as shown.
        isInitialized = true;
        // Unread messages come first. With 0 unread, 3 pending gifts and gifting open the gifts
        // tab opens; with 1 unread, or with gifting closed, it is the messages tab.
        if (InboxManager.GetUnreadMessagesCount() <= 0 && GiftingManager.PendingGifts.Count > 0 && GiftingOpen)
        {
            // The change event is held back so that the opening tab is not tracked as a switch by
            // the player; the content therefore has to be shown by the explicit call that follows.
            view.TabButtons.SetButtonActiveById(IdGiftsTab, triggerChange: false);
            ShowGifts();
        }
        else
        {
            view.TabButtons.SetButtonActiveById(IdMessageTab, triggerChange: false);
            ShowMessages();
        }
    }

    public void OnTabSelectionChanged()
    {
        // Any selection other than the gifts id, even none, is handled as the messages tab.
        if (SelectedTab == IdGiftsTab)
        {
            AnalyticsManager.TrackInboxTabChanged(IdGiftsTab);
            ShowGifts();
            return;
        }

        AnalyticsManager.TrackInboxTabChanged(IdMessageTab);
        // A message left open while the player looked at the gifts comes back instead of the list.
        if (Panel.IsMessageActive)
        {
            Panel.ShowAgain();
        }
        else
        {
            ShowMessages();
        }
    }

    public void OnCloseClicked()
    {
        PlayClick();
        Escape();
    }

    /// <summary>Leaving with a message open counts as dismissing it.</summary>
    public override void Escape()
    {
        // Tracked before the base class closes the screen. The close button and the Facebook login
        // both come through here, so they count as a dismissal too.
        if (Panel.IsMessageActive && Panel.ActiveMessage is { } message)
        {
            AnalyticsManager.TrackInboxDismissMessage(message.MessageId, message.Category);
        }

        base.Escape();
    }

    /// <summary>The inbox closes before it asks the start-up chart for a Facebook login.</summary>
    public void OnFacebookLoginRequested()
    {
        PlayClick();
        Escape();
        StartupManager.Invoke.FacebookLogin();
    }

    /// <summary>
    /// Sets the number at once, while AnimateBalanceUpdate lets the box count to it; both read the
    /// current balance from InventoryManager.
    /// </summary>
    public void UpdateBalance() => view.BalanceBox.Amount = InventoryManager.ChipBalance;

    public void AnimateBalanceUpdate() => view.BalanceBox.AnimateAmount(InventoryManager.ChipBalance);

    public override void Dispose()
    {
        // Set before anything is taken down, so a server answer that arrives later can see that
        // the screen is gone.
        isDisposed = true;
        view.FacebookLoginButton.OnClick.RemoveListener(OnFacebookLoginRequested);
        view.CloseButton.OnClick.RemoveListener(OnCloseClicked);
        view.TabButtons.OnSelectionChanged.RemoveListener(OnTabSelectionChanged);
        view.MessageList.OnMessageSelectedEvent.RemoveListener(OnMessageSelected);
        view.GiftList.OnGiftAcceptedSignal.RemoveListener(OnGiftAccepted);
        // Again the view's widget and not the field. Its buttons are optional, so the null checks
        // mirror those in Initialize.
        var panel = view.FullMessageViewInterface;
        panel.OkButton?.Button?.OnClick.RemoveListener(OnMessagePrimaryAction);
        panel.SingleOkButton?.Button?.OnClick.RemoveListener(OnMessagePrimaryAction);
        panel.CancelButton?.Button?.OnClick.RemoveListener(OnMessageSecondaryAction);
        panel.DeleteMessageButton?.OnClick.RemoveListener(OnDeleteCurrentMessage);
        base.Dispose();
    }

    /// <summary>The message rows again from the manager; the list shows them at once only while it is on screen.</summary>
    public void UpdateMessages()
    {
        // Checked before MessagesTab is read, so a late update neither creates the helper nor
        // touches the view.
        if (!isDisposed)
        {
            MessagesTab.UpdateMessages();
        }
    }

    public void UpdateMessageTab() => MessagesTab.UpdateMessageTab();

    public void BuildMessages() => MessagesTab.BuildMessages();

    public void ShowMessages() => MessagesTab.ShowMessages();

    public void ShowNoMessages() => MessagesTab.ShowNoMessages();

    public string GetFormattedLocalTime(long timestamp) => MessagesTab.GetFormattedLocalTime(timestamp);

    public void OnMessageSelected(InboxMessagesListItemModel row)
    {
        PlayClick();
        Panel.OnMessageSelected(row);
    }

    public void OnMessagePrimaryAction()
    {
        PlayClick();
        // With no message open, a tap plays the click and has no other effect.
        if (Panel.ActiveMessage is { } message)
        {
            Actions.OnMessagePrimaryAction(message);
        }
    }

    public void OnMessageSecondaryAction()
    {
        PlayClick();
        if (Panel.ActiveMessage is { } message)
        {
            Actions.OnMessageSecondaryAction(message);
        }
    }

    public bool HandleDeleteDeeplink(InboxMessageModel message, bool deleteDirectly) => Actions.HandleDeleteDeeplink(message, deleteDirectly);

    public void HandleGiftCurrencyInboxMessage(InboxMessageModel message, IReadOnlyList<KeyValuePair<string, string>> parameters, IReadOnlyList<string> remainingActions) =>
        Actions.HandleGiftCurrencyInboxMessage(message, parameters, remainingActions);

    /// <summary>
    /// The panel closes first, and only then does the messages tab bring its rows back.
    /// </summary>
    public void CloseCurrentMessage()
    {
        Panel.CloseCurrentMessage();
        MessagesTab.ShowRowsAgain();
    }

    public void OnDeleteCurrentMessage()
    {
        // Taken before closing, so the deletion does not depend on what Panel still holds
        // afterwards.
        var message = Panel.ActiveMessage;
        CloseCurrentMessage();
        if (message is not null)
        {
            Actions.DeleteOnce(message);
        }
    }

    public void OnDeepLinkManagerInboxAction(string? action) => Actions.OnDeepLinkManagerInboxAction(action);

    public void UpdateGiftTab() => GiftsTab.UpdateGiftTab();

    public void UpdateCollectedGifts() => GiftsTab.UpdateCollectedGifts();

    public void ShowGifts() => GiftsTab.ShowGifts();

    public void ShowNoGifts() => GiftsTab.ShowNoGifts();

    public void OnGiftAccepted(InboxGiftListItemModel row) => GiftsTab.OnGiftAccepted(row);

    /// <summary>
    /// Called first by the handlers for close, login, message rows and the two message actions; tab
    /// changes, gift claims and the delete button do not call it here.
    /// </summary>
    private void PlayClick() => AudioManager.PlaySfx(AudioGroup.GeneralClick);
}
