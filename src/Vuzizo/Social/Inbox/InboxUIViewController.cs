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
/// the two badges. A message's chip gift is redeemed on the server by the message's id, and the chips that fly in
/// are those the server granted.
/// </summary>
public partial class InboxUIViewController : UIViewController<InboxUIView>
{
    public const string IdMessageTab = "messages";
    public const string IdGiftsTab = "gifts";

    /// <summary>Opens gifting to players without a Facebook login.</summary>
    public const string GiftingForAllFlag = "GIFTING_FOR_ALL_ENABLED";

    private List<InboxMessagesListItemModel>? messages;
    private bool isMessageActive;
    private InboxMessageModel? activeMessage;
    private InboxMessagesListItemModel? currentSelectedMessage;
    private bool isInitialized;
    private bool isDisposed;
    private PlayerPictures? pictures;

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
    public IInboxChipGrants ChipGrants { get; set; } = null!;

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

    public bool IsMessageActive => isMessageActive;

    public InboxMessageModel? ActiveMessage => activeMessage;

    public IReadOnlyList<InboxMessagesListItemModel>? Messages => messages;

    public PlayerPictures Pictures => pictures ??= new PlayerPictures(SpriteAtlasManager, AssetManager, AppManager.GetMediaUrl());

    private bool GiftingOpen => FacebookManager.IsLoggedIn || FeatureFlagManager.HasFeatureFlag(GiftingForAllFlag);

    private string? SelectedTab => view.TabButtons.GetSelectedButtonId();

    public override void Initialize()
    {
        base.Initialize();
        view.FacebookLoginButton.OnClick.AddListener(OnFacebookLoginRequested);
        view.CloseButton.OnClick.AddListener(OnCloseClicked);
        view.TabButtons.OnSelectionChanged.AddListener(OnTabSelectionChanged);
        view.MessageList.OnMessageSelectedEvent.AddListener(OnMessageSelected);
        view.GiftList.OnGiftAcceptedSignal.AddListener(OnGiftAccepted);
        var panel = view.FullMessageViewInterface;
        panel.Node.SetActive(false);
        panel.OkButton?.Button?.OnClick.AddListener(OnMessagePrimaryAction);
        panel.SingleOkButton?.Button?.OnClick.AddListener(OnMessagePrimaryAction);
        panel.CancelButton?.Button?.OnClick.AddListener(OnMessageSecondaryAction);
        panel.DeleteMessageButton?.OnClick.AddListener(OnDeleteCurrentMessage);
        view.InputBlocker.SetActive(true);
        UpdateBalance();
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
        isInitialized = true;
        if (InboxManager.GetUnreadMessagesCount() <= 0 && GiftingManager.PendingGifts.Count > 0 && GiftingOpen)
        {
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
        if (SelectedTab == IdGiftsTab)
        {
            AnalyticsManager.TrackInboxTabChanged(IdGiftsTab);
            ShowGifts();
            return;
        }

        AnalyticsManager.TrackInboxTabChanged(IdMessageTab);
        if (isMessageActive)
        {
            view.ListLayers.SetActiveLayer("MessageContent");
            view.FullMessageViewInterface.Node.SetActive(true);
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
        if (isMessageActive && activeMessage is { } message)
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

    public void UpdateBalance() => view.BalanceBox.Amount = InventoryManager.ChipBalance;

    public void AnimateBalanceUpdate() => view.BalanceBox.AnimateAmount(InventoryManager.ChipBalance);

    public override void Dispose()
    {
        isDisposed = true;
        view.FacebookLoginButton.OnClick.RemoveListener(OnFacebookLoginRequested);
        view.CloseButton.OnClick.RemoveListener(OnCloseClicked);
        view.TabButtons.OnSelectionChanged.RemoveListener(OnTabSelectionChanged);
        view.MessageList.OnMessageSelectedEvent.RemoveListener(OnMessageSelected);
        view.GiftList.OnGiftAcceptedSignal.RemoveListener(OnGiftAccepted);
        var panel = view.FullMessageViewInterface;
        panel.OkButton?.Button?.OnClick.RemoveListener(OnMessagePrimaryAction);
        panel.SingleOkButton?.Button?.OnClick.RemoveListener(OnMessagePrimaryAction);
        panel.CancelButton?.Button?.OnClick.RemoveListener(OnMessageSecondaryAction);
        panel.DeleteMessageButton?.OnClick.RemoveListener(OnDeleteCurrentMessage);
        base.Dispose();
    }

    private void PlayClick() => AudioManager.PlaySfx(AudioGroup.GeneralClick);
}
