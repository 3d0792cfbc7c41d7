/*
 * Runs the send-gifts screen. Initialize wires the buttons and leaves everything switched off,
 * Show loads the buddies with their gifts, and the answer goes through InitializeBuddyList, which
 * makes the rows, to UpdateListAndLayout, which chooses between grid and empty states. Sending is
 * forwarded to a GiftingSends created with this controller. Signals routed by the installer call
 * in while the screen is open, and answers may arrive after it has closed, so the callbacks check
 * wasDisposed before touching the view.
 */
using Engine.Hosting;
using Engine.Injection;
using Engine.Randomness;
using Pelorin.AssetManager.Api;
using Vuzizo.App.Manager;
using Vuzizo.App.Network;
using Vuzizo.App.Players;
using Vuzizo.App.Ports;
using Vuzizo.App.Storage;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Integrations.Facebook;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Localization;
using Vuzizo.Popups.Message;
using Vuzizo.Social.Buddies;
using Vuzizo.Social.Buddies.Shared;
using Vuzizo.Social.Gifting.Lists;
using Vuzizo.Startup;

namespace Vuzizo.Social.Gifting;

/// <summary>
/// The send-gifts screen: one row per buddy with its gift state mirrored from the gifting manager, a search over the
/// names, a send to every buddy still open for a gift (cut at random to the gifts left in the period) and a send to
/// one. A send the server or the network refuses is never shown as sent.
/// </summary>
public class GiftingUIViewController : UIViewController<GiftingUIView>, ITickable
{
    public const int GiftingSearchbarCharacterMax = 32;

    /// <summary>
    /// Null means nothing has been loaded yet, an empty list that the player has no buddies. A
    /// search filters a separate result and leaves this list whole.
    /// </summary>
    private List<GiftingListItemModel>? giftListModels;
    /// <summary>
    /// Armed by a Facebook login and used up by the next synchronisation, so that only a
    /// synchronisation following a login reloads the screen.
    /// </summary>
    private bool fullSyncAllowed;
    private bool wasDisposed;
    /// <summary>
    /// Show can run more than once, for instance after a Facebook login; without this flag the
    /// list's listeners would be added again and one tap would send twice.
    /// </summary>
    private bool listInitialized;
    private PlayerPictures? pictures;
    private GiftingSends? sends;

    [Inject]
    public AudioManager AudioManager { get; set; } = null!;

    [Inject]
    public BuddyManager BuddyManager { get; set; } = null!;

    [Inject]
    public GiftingManager GiftingManager { get; set; } = null!;

    [Inject]
    public IAssetManager AssetManager { get; set; } = null!;

    [Inject]
    public ViewManager ViewManager { get; set; } = null!;

    [Inject]
    public IProfileScreen ProfileScreen { get; set; } = null!;

    [Inject]
    public IFacebookManager FacebookManager { get; set; } = null!;

    [Inject]
    public IStartupManager StartupManager { get; set; } = null!;

    [Inject]
    public DiContainer Container { get; set; } = null!;

    [Inject]
    public ILocalizationManager LocalizationManager { get; set; } = null!;

    [Inject]
    public ISocialTracking AnalyticsManager { get; set; } = null!;

    [Inject]
    public ServerTiming ServerTiming { get; set; } = null!;

    [Inject]
    public IRandom Random { get; set; } = null!;

    [Inject]
    public SpriteAtlasManager SpriteAtlasManager { get; set; } = null!;

    [Inject]
    public IAppManager AppManager { get; set; } = null!;

    /// <summary>One row per buddy in the manager's order; none before the first load.</summary>
    public IReadOnlyList<GiftingListItemModel>? GiftListModels => giftListModels;

    public bool FullSyncAllowed => fullSyncAllowed;

    public bool IsDisposed => wasDisposed;

    /// <summary>The rows of the buddies, none before they were loaded.</summary>
    internal List<GiftingListItemModel>? Rows => giftListModels;

    private GiftingSends Sends => sends ??= new GiftingSends(this);

    /// <summary>
    /// Created on first use because it needs the injected managers, which aren't there yet when the
    /// fields are initialised. The rows share this one instance.
    /// </summary>
    public PlayerPictures Pictures => pictures ??= new PlayerPictures(SpriteAtlasManager, AssetManager, AppManager.GetMediaUrl());

    public override void Initialize()
    {
        base.Initialize();
        view.CloseButton.OnClick.AddListener(OnCloseClicked);
        view.SendButtonElement.Button?.OnClick.AddListener(OnSendGifts);
        view.FbConnectButton.OnClick.AddListener(OnFBLoginRequested);
        view.FbConnectNoFriendsButton.OnClick.AddListener(OnFBLoginRequested);
        view.InviteFriendsButtonTopRight.OnClick.AddListener(OnInviteFriends);
        view.InviteFriendsButton.OnClick.AddListener(OnInviteFriendsWithEmptyList);
        // Stays off until a load has produced rows, since before that there is nobody to send to.
        SetSendInteractable(false);
        view.AddFriendsFacebookContainer.SetActive(false);
        view.AddFriendsNativeContainer.SetActive(false);
        view.Spinner.SetActive(false);
        view.InviteFriendSpinner.SetActive(false);
        view.InviteFriendSpinnerTopRight.SetActive(false);
        view.GiftingList.Node.SetActive(false);
        view.ListSeparator.SetActive(false);
        view.SearchNoResult.SetActive(false);
        var search = view.SearchInputField;
        // The search opens only when UpdateListAndLayout finds something to show after a load.
        search.Interactable = false;
        search.CharacterLimit = GiftingSearchbarCharacterMax;
        // Clears the field without raising a change, so no filtering runs before there are rows.
        search.SetTextWithoutNotify(string.Empty);
        search.OnValueChanged.AddListener(OnSearchInputChanged);
        // Ending the edit runs the same filter again, which is harmless because the result depends
        // only on the text and the rows.
        search.OnEndEdit.AddListener(OnSearchInputChanged);
        UpdateSendGiftLimits();
        view.SearchInputPlaceholderField.SetText(LocalizationManager.GetLocalized("gifting.searching"));
        fullSyncAllowed = false;
    }

    public override void Show()
    {
        base.Show();
        // Takes away an empty state left by an earlier load while the new one is running.
        view.LayerComp.SetActiveLayer("None");
        view.GiftingList.Node.SetActive(true);
        if (!listInitialized)
        {
            listInitialized = true;
            view.GiftingList.Initialize();
            view.GiftingList.SetItems([]);
            view.GiftingList.OnRequestProfileSignal.AddListener(OnRequestUserProfile);
            view.GiftingList.OnMarkForGiftingSignal.AddListener(OnSendGiftInstantly);
        }

        view.Spinner.SetActive(true);
        BuddyManager.LoadAllBuddiesWithGifts(
            () =>
            {
                // The load can finish after the screen was closed, when the view must no longer be
                // touched.
                if (wasDisposed)
                {
                    return;
                }

                view.Spinner.SetActive(false);
                // The rows come first because the send button's state is worked out from them.
                InitializeBuddyList(BuddyManager.GetBuddies(), GiftingManager.SentGifts);
                UpdateSendButton();
            },
            error =>
            {
                if (wasDisposed)
                {
                    return;
                }

                // A failed load leaves the rows of an earlier one untouched.
                view.Spinner.SetActive(false);
                ShowOfflineAlert(error);
            });
    }

    /// <summary>The period line: empty once the period is over, else why no more gifts can go.</summary>
    public void Tick()
    {
        if (wasDisposed || view.InfoView.SendMoreText is not { } line)
        {
            return;
        }

        // The line is rewritten on each tick, because server time can pass the reset without any
        // signal arriving.
        line.Text = PeriodLineKey() is { } key ? LocalizationManager.GetLocalized(key) : string.Empty;
    }

    /// <summary>The key of the period line now, or none for an empty line.</summary>
    public string? PeriodLineKey()
    {
        // Without a reset time this test is skipped. The comparison is strict, so at exactly the
        // reset time the period still counts as running.
        if (GiftingManager.SendResetTs is { } reset && ServerTiming.CurrentServerTime > reset)
        {
            return null;
        }

        // Tested before the buddies, so the limit wins when both conditions hold.
        if (GiftingManager.GiftsSentCurrent >= GiftingManager.GiftSendLimit)
        {
            return "gifting.label.reset";
        }

        // With a limit of 20 and 8 buddies, 5 gifts sent give an empty line, 8 sent give
        // "moreBuddies" because every buddy may have had one, and 20 sent have already returned
        // "reset" above.
        return GiftingManager.GiftsSentCurrent < BuddyManager.GetNumBuddies() ? null : "gifting.label.moreBuddies";
    }

    public void UpdateSendGiftLimits()
    {
        // Copies the manager's current numbers to the bar; called once from Initialize and again
        // whenever the gifting state is signalled as changed.
        view.InfoView.Limit = GiftingManager.GiftSendLimit;
        view.InfoView.Progress = GiftingManager.GiftsSentCurrent;
    }

    /// <summary>The limit alert, its message the period's limit as plain text.</summary>
    public void OnSendLimitReached()
    {
        if (wasDisposed)
        {
            return;
        }

        // MessageKey carries finished text here, as the limit is already formatted into it;
        // HasPlainMessageKey keeps it from being looked up as a key.
        ViewManager.Create(new AlertMessagePopupViewModel
        {
            TitleKey = "popup_generic_error.headline",
            MessageKey = LocalizationManager.GetLocalizedFormat("popup_gifting.max_send_gift.message", GiftingManager.GiftSendLimit),
            HasPlainMessageKey = true,
            ConfirmKey = "generic.ok",
        });
    }

    /// <summary>
    /// Doesn't reload by itself: the buddies that come with the login are fetched once the
    /// synchronisation is done.
    /// </summary>
    public void OnFacebookLoginSuccess() => fullSyncAllowed = true;

    public void OnSynchronizationDone()
    {
        if (fullSyncAllowed && !wasDisposed)
        {
            Show();
        }

        // Cleared whether or not Show ran, so later synchronisations don't reload the screen until
        // there is another login.
        fullSyncAllowed = false;
    }

    public void OnCloseClicked()
    {
        PlayClick();
        Escape();
    }

    public void OnFBLoginRequested()
    {
        PlayClick();
        view.FbConnectButton.Interactable = false;
        StartupManager.Invoke.FacebookLogin();
    }

    /// <summary>
    /// The two invite entries differ in the button and spinner they swap and in whether the
    /// invitation is tracked when the screen has closed meanwhile.
    /// </summary>
    public void OnInviteFriends() => Invite(view.InviteFriendsButtonTopRight, view.InviteFriendSpinnerTopRight, trackWhenClosed: true);

    public void OnInviteFriendsWithEmptyList() => Invite(view.InviteFriendsButton, view.InviteFriendSpinner, trackWhenClosed: false);

    /// <summary>Shows the rows whose name contains the text; the rows themselves, which every send works on, stay.</summary>
    public void OnSearchInputChanged(string? text)
    {
        var rows = giftListModels ?? [];
        // Matches against the name AccountUtils.GetUserName returns, not the raw profile name,
        // which may be null.
        var shown = BuddySearch.Filter(rows, text, row => AccountUtils.GetUserName(row.PlUser.profile?.name, LocalizationManager));
        if (view.GiftingList.Data is not null)
        {
            view.GiftingList.SetItems(shown);
        }

        // Only white space counts as no search. Typing "zz" with no match hides the separator and
        // shows the note; clearing the field reverses both.
        var blank = string.IsNullOrWhiteSpace(text);
        view.ListSeparator.SetActive(blank || shown.Count > 0);
        view.SearchNoResult.SetActive(!blank && shown.Count == 0);
    }

    public void OnBuddyRemoved(PLUser? buddy)
    {
        if (buddy is null || giftListModels is null)
        {
            return;
        }

        // Compared by user id, since the removed buddy need not be the same object as the one in
        // the row.
        if (giftListModels.FirstOrDefault(row => row.PlUser.userId == buddy.userId) is { } row)
        {
            giftListModels.Remove(row);
        }

        // Runs the full layout and not just a list update, because losing the last buddy can
        // switch the screen to an empty state.
        UpdateListAndLayout();
    }

    public void OnRequestUserProfile(GiftingListItemModel row)
    {
        ArgumentNullException.ThrowIfNull(row);
        PlayClick();
        // The profile is copied with its leagues replaced by the row's region and division, so it
        // opens with the values the row holds.
        ProfileScreen.Open(PlayerProfiles.For(row.PlUser, row.AvatarSprite, LocalizationManager, AssetManager, Container) with
        {
            Leagues = new PlayerProfileLeaguesDTO { regionId = row.RegionId, divisionId = row.DivisionId },
        });
    }

    public override void Dispose()
    {
        // Set before the rest of the teardown, so that any callback arriving from here on returns
        // early.
        wasDisposed = true;
        view.CloseButton.OnClick.RemoveListener(OnCloseClicked);
        if (view.SendButtonElement.Button is { } send)
        {
            send.OnClick.RemoveListener(OnSendGifts);
            send.Interactable = false;
        }

        base.Dispose();
    }

    private void Invite(Engine.UI.Widgets.Button button, Engine.UI.Scene.Node spinner, bool trackWhenClosed)
    {
        PlayClick();
        button.Node.SetActive(false);
        spinner.SetActive(true);
        // The disposal check is passed as a function because its answer is needed when the
        // invitation finishes, not now. The last callback undoes the swap of button and spinner.
        FriendInviteNotices.Invite(BuddyManager, AnalyticsManager, ViewManager, () => wasDisposed, () =>
        {
            spinner.SetActive(false);
            button.Node.SetActive(true);
        }, trackWhenClosed);
    }

    internal void ShowOfflineAlert(string? error)
    {
        // Other errors open no popup here; the callers restore their own state whatever the error
        // was.
        if (error == NetworkStatusConstant.Offline)
        {
            ViewManager.Create(new AlertMessagePopupViewModel(ViewPresetId.NoInternet));
        }
    }

    internal void SetSendInteractable(bool interactable)
    {
        if (view.SendButtonElement.Button is { } send)
        {
            send.Interactable = interactable;
        }
    }

    internal void PlayClick() => AudioManager.PlaySfx(AudioGroup.GeneralClick);

    public void UpdateSendButton() => Sends.UpdateSendButton();

    public void OnSendGifts() => Sends.OnSendGifts();

    public void OnSendGiftInstantly(GiftingListItemModel row) => Sends.OnSendGiftInstantly(row);
    /// <summary>One row per buddy; a buddy named by a gift sent in this period shows as sent.</summary>
    public void InitializeBuddyList(IReadOnlyList<PLUser> buddies, IReadOnlyList<Gift> sentGifts)
    {
        ArgumentNullException.ThrowIfNull(buddies);
        ArgumentNullException.ThrowIfNull(sentGifts);
        // A new list replaces the old one, so a reload drops the previous rows together with their
        // gift state.
        giftListModels = [];
        foreach (var buddy in buddies)
        {
            // The null check lets a gift without another user pass through the comparison instead
            // of throwing.
            var inCooldown = sentGifts.Any(gift => gift.otherUser?.userId == buddy.userId);
            // With buddies A, B and C and a gift sent to B, B is in cooldown and closed, while A
            // and C are open if CanSendGifts holds. At the limit all three are closed, but only B
            // is in cooldown, which keeps "sent" and "limit reached" apart.
            giftListModels.Add(new GiftingListItemModel
            {
                PlUser = buddy,
                EnabledForGifting = GiftingManager.CanSendGifts && !inCooldown,
                IsInCooldown = inCooldown,
                DivisionId = buddy.leagues?.divisionId,
                RegionId = buddy.leagues?.regionId ?? 0,
                FacebookManager = FacebookManager,
                Pictures = Pictures,
            });
        }

        UpdateListAndLayout();
    }

    public void UpdateListAndLayout()
    {
        var rows = giftListModels ?? [];
        // Data is null until the list has been set up, and then there is nothing to hand the rows
        // to.
        if (view.GiftingList.Data is not null)
        {
            view.GiftingList.SetItems(rows);
        }

        view.ListSeparator.SetActive(rows.Count > 0);
        var loggedIn = FacebookManager.IsLoggedIn;
        if (BuddyManager.CanInviteFriend())
        {
            if (rows.Count == 0)
            {
                view.AddFriendsFacebookContainer.SetActive(false);
                view.AddFriendsNativeContainer.SetActive(false);
                view.LayerComp.SetActiveLayer(loggedIn ? "NoFriendsButFacebook" : "NoFriendsNoFacebook");
                // Leaves early so that the "None" layer below doesn't replace the empty state just
                // chosen.
                return;
            }

            // Exactly one of the two overlapping footer boxes is shown: connecting when logged
            // out, inviting when logged in.
            view.AddFriendsFacebookContainer.SetActive(!loggedIn);
            view.AddFriendsNativeContainer.SetActive(loggedIn);
        }
        else
        {
            view.AddFriendsFacebookContainer.SetActive(false);
            view.AddFriendsNativeContainer.SetActive(false);
        }

        view.SearchInputField.Interactable = true;
        // Also reached with no rows when inviting isn't allowed; the empty states are skipped
        // then, as both offer an invite button.
        view.LayerComp.SetActiveLayer("None");
    }
}
