/*
 * Connects the buddies screen's widgets to the buddy manager, the Facebook login, the invitations
 * and the profile screen. Initialize attaches the listeners and hides what is not ready, then
 * Apply picks the tab and ShowInternal shows it; Escape stops the online-status messages and
 * Dispose detaches listeners. Work on rows is passed to two tab objects, created on first use and
 * given this controller, while the methods here keep what concerns the whole screen. The flag
 * wasDisposed tells late callbacks that the screen has gone, and fullSyncAllowed links a Facebook
 * login to the synchronisation that follows it.
 */
using Engine.Injection;
using Pelorin.AssetManager.Api;
using Vuzizo.App.Manager;
using Vuzizo.App.Network;
using Vuzizo.App.Ports;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Integrations.Facebook;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Popups.Message;
using Vuzizo.Social.Buddies.Lists;
using Vuzizo.Social.Buddies.Shared;
using Vuzizo.Backend.Synchronisation;
using Engine.UI.Sprites;
using Vuzizo.Startup;

namespace Vuzizo.Social.Buddies;

/// <summary>
/// The buddies screen: the buddies tab (received requests, then buddies with their online status) and the recent
/// opponents tab, each loaded from the server at most once in the screen's life and rebuilt from the buddy manager
/// on its signals. Leaving the screen, by its close button or the back key, stops the server's online-status messages.
/// </summary>
public class SocialUIViewController : UIViewController<SocialUIView>
{
    /// <summary>
    /// The two ids tie the tab buttons to the code reading the selection: SetupTabButtons assigns
    /// them, and Apply also compares the view model's ActiveTab with the opponents id.
    /// </summary>
    public const string IdBuddiesAndRequestsTab = "buddiesAndRequestsTab";
    public const string IdRecentOpponents = "recentOpponents";
    /// <summary>
    /// These strings are handed to the view's LayerComposition, so they must match the layer names
    /// used there.
    /// </summary>
    public const string LayerFriends = "Friends";
    public const string LayerRecentOpponents = "RecentOpponents";
    public const string LayerNoFriends = "NoFriends";
    public const string LayerNoFriendsNoFacebook = "NoFriendsNoFacebook";

    /// <summary>
    /// True from a successful Facebook login until the next synchronisation ends; only in that span
    /// does OnSynchronizationDone reload the screen.
    /// </summary>
    private bool fullSyncAllowed;
    private bool wasDisposed;
    /// <summary>
    /// Set by the first Escape, so that a second one does not send the stop again.
    /// </summary>
    private bool realtimeStopped;
    /// <summary>
    /// Created on the first read of Pictures, which also asks for the media URL that one time. The
    /// injected managers must be in place by then.
    /// </summary>
    private PlayerPictures? pictures;
    private SocialBuddiesTab? buddiesTab;
    private SocialOpponentsTab? opponentsTab;

    [Inject]
    public AudioManager AudioManager { get; set; } = null!;

    [Inject]
    public ISocialTracking AnalyticsManager { get; set; } = null!;

    [Inject]
    public ILocalizationManager LocalizationManager { get; set; } = null!;

    [Inject]
    public BuddyManager BuddyManager { get; set; } = null!;

    [Inject]
    public IStartupManager StartupManager { get; set; } = null!;

    [Inject]
    public IAssetManager AssetManager { get; set; } = null!;

    [Inject]
    public IFacebookManager FacebookManager { get; set; } = null!;

    [Inject]
    public DiContainer Container { get; set; } = null!;

    [Inject]
    public ViewManager ViewManager { get; set; } = null!;

    [Inject]
    public IProfileScreen ProfileScreen { get; set; } = null!;

    [Inject]
    public SpriteAtlasManager SpriteAtlasManager { get; set; } = null!;

    [Inject]
    public IAppManager AppManager { get; set; } = null!;

    /// <summary>The buddies tab's rows, none before they were first built.</summary>
    public IReadOnlyList<BuddiesAndRequestsListItemModel>? BuddiesAndRequestsModels => BuddiesTab.Models;

    /// <summary>The recent-opponents tab's rows, none before the history was loaded.</summary>
    public IReadOnlyList<RecentOpponentsListItemModel>? RecentOpponentsModels => OpponentsTab.Models;

    public bool FullSyncAllowed => fullSyncAllowed;

    /// <summary>The pictures of this screen's life: each asked for once.</summary>
    public PlayerPictures Pictures => pictures ??= new PlayerPictures(SpriteAtlasManager, AssetManager, AppManager.GetMediaUrl());

    public bool IsDisposed => wasDisposed;

    /// <summary>
    /// Tests only against the opponents id, so no selection or an unknown one counts as the buddies
    /// tab, in line with the fallback in Apply.
    /// </summary>
    internal bool IsBuddiesTabSelected => view.TabButtons.GetSelectedButtonId() != IdRecentOpponents;

    /// <summary>
    /// Kept after the first use, so the same object holds the tab's state from one call to the
    /// next. Receiving this controller lets it use the internal members here, such as PlayClick and
    /// ShowOfflineAlert.
    /// </summary>
    private SocialBuddiesTab BuddiesTab => buddiesTab ??= new SocialBuddiesTab(this);

    private SocialOpponentsTab OpponentsTab => opponentsTab ??= new SocialOpponentsTab(this);

    /// <summary>
    /// Prepares the screen without showing a tab: spinners, separators and Facebook buttons stay
    /// hidden until Apply has chosen a tab and ShowInternal knows whether the player can invite and
    /// is logged in.
    /// </summary>
    public override void Initialize()
    {
        base.Initialize();
        view.CloseButton.OnClick.AddListener(OnCloseClicked);
        view.TabButtons.OnSelectionChanged.AddListener(OnTabSelectionChanged);
        view.InfoButton.OnClick.AddListener(OnOpenInfoClicked);
        view.CloseInfoButton.OnClick.AddListener(OnCloseInfoClicked);
        view.FacebookConnectButton.OnClick.AddListener(OnFacebookLoginRequested);
        view.FacebookConnectButtonNoFriends.OnClick.AddListener(OnFacebookLoginRequested);
        view.NativeInviteButton.OnClick.AddListener(OnInviteFriends);
        view.NativeInviteButtonNoFriends.OnClick.AddListener(OnInviteFriendsNoFriends);
        view.BuddiesAndRequestsNotificationBadge.SetValue(0);
        view.RecentOpponentsNotificationBadge.SetValue(0);
        view.BuddiesAndRequestsSpinner.SetActive(false);
        view.RecentOpponentsSpinner.SetActive(false);
        view.BuddiesAndRequestsListSeparator.SetActive(false);
        view.RecentOpponentsListSeparator.SetActive(false);
        view.NoRecentOpponents.SetActive(false);
        view.InputBlocker.SetActive(false);
        // These two listeners carry out the accept or reject. OnAcceptBuddyRequest and
        // OnRejectBuddyRequest, with nearly the same names, only play the click.
        view.BuddiesAndRequestsList.OnAcceptBuddyRequestSignal.AddListener(OnBuddyRequestAccepted);
        view.BuddiesAndRequestsList.OnRejectBuddyRequestSignal.AddListener(OnBuddyRequestRejected);
        SetupTabButtons();
        // The count is read straight from the manager, so waiting requests can show on the badge
        // before a list is loaded.
        view.BuddiesAndRequestsNotificationBadge.SetValue(BuddyManager.GetNumRequests());
        view.RecentOpponentsNotificationBadge.SetValue(0);
        view.FacebookConnectButton.Node.SetActive(false);
        view.FacebookConnectButtonNoFriends.Node.SetActive(false);
        view.InfoLayerComposition.SetActiveLayer("None");
        fullSyncAllowed = false;
        wasDisposed = false;
    }

    /// <summary>
    /// Button 0 is the buddies tab and button 1 the opponents tab. A further tab needs its own
    /// index and id, a higher active count, and a branch wherever IsBuddiesTabSelected now
    /// separates just two cases.
    /// </summary>
    public void SetupTabButtons()
    {
        view.TabButtons.SetupButton(0, IdBuddiesAndRequestsTab, LocalizationManager.GetLocalized("social.tabs.buddies"));
        view.TabButtons.SetupButton(1, IdRecentOpponents, LocalizationManager.GetLocalized("social.tabs.recentOpponents"));
        view.TabButtons.SetNumActive(2);
    }

    public override void Apply(IViewModel value)
    {
        base.Apply(value);
        // Only the opponents id selects that tab. A null ActiveTab, an unknown id or a cast that
        // yields null all lead to the buddies tab.
        var tab = value.Cast<SocialUIViewModel>()?.ActiveTab == IdRecentOpponents ? IdRecentOpponents : IdBuddiesAndRequestsTab;
        // Selected without raising the change, because ShowInternal shows the tab itself. Raising
        // it would also play a click and track a tab change the player did not make.
        view.TabButtons.SetButtonActiveById(tab, triggerChange: false);
        ShowInternal();
    }

    public void ShowInternal()
    {
        // Both Facebook buttons follow the same rule: a player who can invite and is logged out
        // sees them, while a login or a missing right to invite hides them.
        var showConnect = BuddyManager.CanInviteFriend() && !FacebookManager.IsLoggedIn;
        view.FacebookConnectButton.Node.SetActive(showConnect);
        view.FacebookConnectButtonNoFriends.Node.SetActive(showConnect);
        if (IsBuddiesTabSelected)
        {
            ShowBuddiesAndRequests();
        }
        else
        {
            ShowRecentOpponents();
        }
    }

    /// <summary>
    /// Handles a tab change raised by the button group, reading the selection already made. The
    /// names sent to tracking differ from the tab ids, so one cannot stand in for the other.
    /// </summary>
    public void OnTabSelectionChanged()
    {
        PlayClick();
        if (IsBuddiesTabSelected)
        {
            AnalyticsManager.TrackSocialTabChanged("friend_list");
            ShowBuddiesAndRequests();
        }
        else
        {
            AnalyticsManager.TrackSocialTabChanged("recent_opponents");
            ShowRecentOpponents();
        }
    }

    /// <summary>
    /// Only the button adds the click; the back key reaches Escape directly, and both share the
    /// clean-up there.
    /// </summary>
    public void OnCloseClicked()
    {
        PlayClick();
        Escape();
    }

    /// <summary>Both ways out (close button and back key) stop the server's online-status messages, once.</summary>
    public override void Escape()
    {
        StopRealtimeStatus();
        base.Escape();
    }

    public void OnOpenInfoClicked()
    {
        PlayClick();
        AnalyticsManager.TrackOpenInfo("friends");
        view.InfoLayerComposition.SetActiveLayer("InfoPopup");
    }

    public void OnCloseInfoClicked()
    {
        PlayClick();
        view.InfoLayerComposition.SetActiveLayer("None");
    }

    /// <summary>Asks the start-up chart for a Facebook login; the screen stays open.</summary>
    public void OnFacebookLoginRequested()
    {
        PlayClick();
        // Nothing is awaited here. A successful login comes back through OnFacebookLoginSuccess,
        // and the screen reloads when OnSynchronizationDone follows.
        StartupManager.Invoke.FacebookLogin();
    }

    public void OnInviteFriends() => InviteFriends(view.NativeInviteButton);

    public void OnInviteFriendsNoFriends() => InviteFriends(view.NativeInviteButtonNoFriends);

    public void OnFacebookLoginSuccess() => fullSyncAllowed = true;

    /// <summary>After a Facebook login from this screen, the next synchronisation reloads the buddies tab from the server.</summary>
    public void OnSynchronizationDone()
    {
        // For example, a login sets the flag, the first synchronisation after it reloads, and a
        // second one finds the flag false and leaves the rows alone.
        if (fullSyncAllowed && !wasDisposed)
        {
            // Both tabs forget what they hold before ShowInternal runs, so it does not meet the
            // old rows. Only the buddies tab is shown again at once; the opponents tab waits until
            // the player opens it.
            BuddiesTab.Forget();
            OpponentsTab.Forget();
            // Null Data means the list is not initialised yet, so there is nothing to empty.
            // Otherwise the old rows leave the screen before the new load.
            if (view.BuddiesAndRequestsList.Data is not null)
            {
                view.BuddiesAndRequestsList.SetItems([]);
            }

            if (view.RecentOpponentsList.Data is not null)
            {
                view.RecentOpponentsList.SetItems([]);
            }

            // Has to precede ShowInternal, which reads the selection to decide which tab to show.
            // A player on the opponents tab is moved to the buddies tab here.
            view.TabButtons.SetButtonActiveById(IdBuddiesAndRequestsTab, triggerChange: false);
            ShowInternal();
        }

        // Cleared outside the condition, so each login allows one reload at most.
        fullSyncAllowed = false;
    }

    /// <summary>The invitation-blocked alert, for invitations sent from this screen only.</summary>
    public void OnInvitationBlocked(ViewId viewId)
    {
        if (viewId != ViewId.Social || wasDisposed)
        {
            return;
        }

        ViewManager.Create(new AlertMessagePopupViewModel
        {
            TitleKey = "popup.alertMessage.title.invitationBlocked",
            MessageKey = "popup.alertMessage.message.invitationBlocked",
            ConfirmKey = "popup.alertMessage.button.positive.invitationBlocked",
            OnConfirmAction = () => { },
        });
    }

    public override void Dispose()
    {
        // Set before the listeners are removed, so a callback that tests it from here on leaves
        // the view alone.
        wasDisposed = true;
        view.CloseButton.OnClick.RemoveListener(OnCloseClicked);
        view.TabButtons.OnSelectionChanged.RemoveListener(OnTabSelectionChanged);
        view.InfoButton.OnClick.RemoveListener(OnOpenInfoClicked);
        view.CloseInfoButton.OnClick.RemoveListener(OnCloseInfoClicked);
        view.FacebookConnectButton.OnClick.RemoveListener(OnFacebookLoginRequested);
        view.FacebookConnectButtonNoFriends.OnClick.RemoveListener(OnFacebookLoginRequested);
        view.BuddiesAndRequestsList.OnAcceptBuddyRequestSignal.RemoveListener(OnBuddyRequestAccepted);
        view.BuddiesAndRequestsList.OnRejectBuddyRequestSignal.RemoveListener(OnBuddyRequestRejected);
        base.Dispose();
    }

    private void StopRealtimeStatus()
    {
        if (realtimeStopped)
        {
            return;
        }

        realtimeStopped = true;
        BuddyManager.DisableRealtimeOnlineStatusUpdates();
    }

    private void InviteFriends(Engine.UI.Widgets.Button button)
    {
        PlayClick();
        // The button stays off until the invitation code runs the last callback, so repeated taps
        // do not start a second invitation. wasDisposed is passed as a function, so its value is
        // read when asked for and not fixed at the time of the tap.
        button.Interactable = false;
        FriendInviteNotices.Invite(BuddyManager, AnalyticsManager, ViewManager, () => wasDisposed, () => button.Interactable = true, trackWhenGone: true);
    }

    internal void ShowOfflineAlert(string? error)
    {
        // Only the offline error opens a popup; other errors, null included, pass without a
        // message.
        if (error == NetworkStatusConstant.Offline)
        {
            ViewManager.Create(new AlertMessagePopupViewModel(ViewPresetId.NoInternet));
        }
    }

    internal void PlayClick() => AudioManager.PlaySfx(AudioGroup.GeneralClick);

    /// <summary>
    /// This and the other one-line tab methods only forward, so callers deal with the controller
    /// and need not know which tab object does the work.
    /// </summary>
    public void ShowBuddiesAndRequests() => BuddiesTab.ShowBuddiesAndRequests();

    public void ShowRecentOpponents() => OpponentsTab.ShowRecentOpponents();

    public void UpdateBuddiesAndRequestsTab() => BuddiesTab.UpdateBuddiesAndRequestsTab();

    public void BuildBuddiesAndRequests() => BuddiesTab.BuildBuddiesAndRequests();

    public void ShowNoBuddiesAndRequests() => BuddiesTab.ShowNoBuddiesAndRequests();

    public void BuildRecentOpponents(IReadOnlyList<OpponentHistoryItem>? history) => OpponentsTab.BuildRecentOpponents(history);

    public void OnOnlineStatusChanged(IReadOnlyDictionary<string, string>? updatedUsers) => BuddiesTab.OnOnlineStatusChanged(updatedUsers);

    public void OnBuddyRequestAccepted(BuddiesAndRequestsListItemModel row) => BuddiesTab.OnBuddyRequestAccepted(row);

    public void OnBuddyRequestRejected(BuddiesAndRequestsListItemModel row) => BuddiesTab.OnBuddyRequestRejected(row);

    public void RemoveBuddyRequestFromList(BuddiesAndRequestsListItemModel row) => BuddiesTab.RemoveBuddyRequestFromList(row);

    public void OnRequestInvitation(RecentOpponentsListItemModel row) => OpponentsTab.OnRequestInvitation(row);

    /// <summary>
    /// The same player can appear in both tabs, so the opponents side gets the new relation and the
    /// buddies rows are rebuilt. OnBuddyRemoved mirrors this with NoRelation.
    /// </summary>
    public void OnBuddyAccepted(PLUser? newBuddy)
    {
        OpponentsTab.SetOpponentRelation(newBuddy, BuddyStatus.Friend);
        BuildBuddiesAndRequests();
    }

    public void OnBuddyRemoved(PLUser? removedBuddy)
    {
        OpponentsTab.SetOpponentRelation(removedBuddy, BuddyStatus.NoRelation);
        BuildBuddiesAndRequests();
    }

    /// <summary>
    /// Uses the history the manager already holds; no server request is made from here.
    /// </summary>
    public void OnRecentOpponentChanged() => BuildRecentOpponents(BuddyManager.GetOpponentHistory());

    public void OnRequestUserProfile(BuddiesAndRequestsListItemModel row)
    {
        PlayClick();
        ShowPlayerProfile(row.PLUser, row.AvatarSprite);
    }

    public void OnRequestUserProfile(RecentOpponentsListItemModel row)
    {
        PlayClick();
        ShowPlayerProfile(row.PLUser, row.AvatarSprite);
    }

    /// <summary>Opens the profile screen on another player, with buddy actions.</summary>
    public void ShowPlayerProfile(PLUser user, Sprite? avatarSprite)
    {
        // A null user throws before a profile is put together, whereas a null sprite is accepted
        // and passed on.
        ArgumentNullException.ThrowIfNull(user);
        ProfileScreen.Open(PlayerProfiles.For(user, avatarSprite, LocalizationManager, AssetManager, Container));
    }

    /// <summary>
    /// Takes the row only to fit the list's signal and does not use it; the same holds for the
    /// reject handler.
    /// </summary>
    internal void OnAcceptBuddyRequest(BuddiesAndRequestsListItemModel row) => PlayClick();

    internal void OnRejectBuddyRequest(BuddiesAndRequestsListItemModel row) => PlayClick();
}
