/*
 * Runs the profile screen for the player's own account or for another player. Initialize attaches
 * the listeners and sets what does not depend on the player; Apply then takes the model, requests
 * the statistics and fills the rest; Dispose detaches everything. The null test on player decides
 * between own and other profile throughout. Statistics, overview, buddy and avatar work goes to
 * four helper objects, each made on first use and given this controller, while the public methods
 * here pass calls on to them. The flag isDisposed is shared by the answers that may arrive late.
 */
using System.Globalization;
using Engine.Device;
using Engine.Injection;
using Engine.Logging;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI.Tweens;
using Vuzizo.Accounts;
using Vuzizo.App.Collection;
using Vuzizo.App.Flags;
using Vuzizo.App.Interface;
using Vuzizo.App.Inventory;
using Vuzizo.App.Ports;
using Vuzizo.App.Storage;
using Vuzizo.App.Utilities;
using Vuzizo.App.Xp;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.App.EngineSide;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Elements;
using Vuzizo.Rules.Players;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Popups.Message;
using Vuzizo.Social.Buddies;
using Vuzizo.Social.Buddies.Shared;
using Pelorin.AssetManager.Api;
using Vuzizo.App.Manager;
using Vuzizo.Social.Profile.Editor;
using Vuzizo.Social.Profile.Statistics;

namespace Vuzizo.Social.Profile;

/// <summary>
/// The profile screen: the own profile (editor, inventory, album, region, copying the id) or another player's public
/// profile with the buddy buttons; an overview and a table of per-variant statistics loaded once per opening, shown all
/// time or over 30 days as the saved switch says. Answers that come after the screen closed change nothing. It wires
/// the view to its parts: <see cref="ProfileStatisticsArea"/>, <see cref="ProfileOverview"/>,
/// <see cref="ProfileBuddyArea"/> and <see cref="ProfileAvatar"/>.
/// </summary>
public class ProfileUIViewController : UIViewController<ProfileUIView>
{
    /// <summary>
    /// The three layers take turns on one composition: loading until the statistics answer, then
    /// overview or statistics.
    /// </summary>
    public const string OverviewLayer = "Overview";
    public const string StatisticsLayer = "Statistics";
    public const string LoadingLayer = "OverviewLoading";
    /// <summary>
    /// The tab ids are used both to set the tabs up and to find them again, so both uses must keep
    /// to these constants.
    /// </summary>
    public const string OverviewTab = "overviewTab";
    public const string StatsTab = "statsTab";
    public const string ErrorLine = "## ProcessStatistics ## Error: ";
    public const string EditorCancelKey = "popup_profile.edit.button_cancel";
    public const string EditorExecutor = "profile";
    public const string AcceptResultLine = "## OnAcceptBuddyRequestClicked ## resultCode: ";
    public const string AcceptErrorLine = "## OnAcceptBuddyRequestClicked ## Error accepting buddy";
    public const string RemovalLine = "## OnBuddyRemovalConfirmation ##";

    /// <summary>
    /// How long the copied note stays fully visible before its fade begins.
    /// </summary>
    private const float CopiedSeconds = 1.5f;

    private bool buddyInteractionEnabled;
    /// <summary>
    /// Null means the own profile, which is also how the screen reads until Apply has stored the
    /// model's player.
    /// </summary>
    private Player? player;
    /// <summary>
    /// Set once in Dispose and never cleared, so a closed controller cannot be used again.
    /// </summary>
    private bool isDisposed;
    /// <summary>
    /// Starts from the saved preference in Initialize and changes only through the period switch.
    /// </summary>
    private bool useAllTimeStats;
    /// <summary>
    /// Kept so that another tap or the closing of the screen can end a fade still running.
    /// </summary>
    private Tween? _copied;
    private ProfileStatisticsArea? statisticsArea;
    private ProfileOverview? overview;
    private ProfileBuddyArea? buddyArea;
    private ProfileAvatar? avatar;

    [Inject]
    public Account Account { get; set; } = null!;

    [Inject]
    public AudioManager AudioManager { get; set; } = null!;

    /// <summary>Optional: a build or a test without the buddies offers no buddy actions.</summary>
    [Inject(Optional = true)]
    public BuddyManager? BuddyManager { get; set; }

    [Inject]
    public IFeatureFlagManager FeatureFlagManager { get; set; } = null!;

    [Inject]
    public LocalStorageManager LocalStorageManager { get; set; } = null!;

    [Inject]
    public OnboardingFlagsManager OnboardingFlagsManager { get; set; } = null!;

    [Inject]
    public IXpManager XpManager { get; set; } = null!;

    [Inject]
    public ViewManager ViewManager { get; set; } = null!;

    [Inject]
    public IProfileLeagues LeaguesManager { get; set; } = null!;

    [Inject]
    public IRegionSelector RegionSelector { get; set; } = null!;

    [Inject]
    public ProfileManager ProfileManager { get; set; } = null!;

    [Inject]
    public ILocalizationManager LocalizationManager { get; set; } = null!;

    [Inject]
    public IInventoryManager InventoryManager { get; set; } = null!;

    [Inject]
    public ICollectionManager CollectionManager { get; set; } = null!;

    [Inject]
    public Vuzizo.Interface.Atlases.SpriteAtlasManager SpriteAtlasManager { get; set; } = null!;

    [Inject]
    public IClock Clock { get; set; } = null!;

    [Inject]
    public IAssetManager AssetManager { get; set; } = null!;

    [Inject]
    public IAppManager AppManager { get; set; } = null!;

    /// <summary>The clipboard; optional, a build without one copies nothing.</summary>
    [Inject(Optional = true)]
    public ISystemShell? Shell { get; set; }

    /// <summary>The own profile is shown.</summary>
    public bool IsPlayerProfile => player is null;

    /// <summary>
    /// The id the statistics are requested for: the account's on the own profile, otherwise the
    /// shown player's, or empty if his profile is not the service's kind.
    /// </summary>
    public string UserId => IsPlayerProfile ? Account.PelorinId : ShownProfile?.PelorinId ?? string.Empty;

    /// <summary>
    /// Reads the player's plain profile rather than ShownProfile, so a name is found for other
    /// kinds of profile too. The player cannot be null in the second branch, as IsPlayerProfile is
    /// then false.
    /// </summary>
    public string UserName => IsPlayerProfile ? Account.Name : player!.Profile?.Name ?? string.Empty;

    public bool UseAllTimeStats => useAllTimeStats;

    public ProfileStatistics Statistics => StatisticsArea.Statistics;

    public IReadOnlyList<ProfileGameStatisticsListItemModel> GameStatisticListModels => StatisticsArea.GameStatisticListModels;

    /// <summary>
    /// The last state set, which is null before the first one and when no button fits the player.
    /// </summary>
    public BuddyButtonState? BuddyState => BuddyArea.State;

    /// <summary>The pictures of this screen's life: a built-in avatar, or an https address on the backend's media host, each asked for once.</summary>
    public PlayerPictures Pictures => Avatar.Pictures;

    public bool IsDisposed => isDisposed;

    /// <summary>The buddy buttons may be used, as the opener said.</summary>
    public bool BuddyInteractionEnabled => buddyInteractionEnabled;

    /// <summary>The other player shown; none for the own profile.</summary>
    public Player? ShownPlayer => player;

    /// <summary>The other player's profile as the service describes it; none for the own profile or a player without one.</summary>
    internal Vuzizo.Accounts.Profile? ShownProfile => player?.Profile as Vuzizo.Accounts.Profile;

    /// <summary>
    /// Unlike UserId this is empty on the own profile, so buddy actions never receive the account's
    /// own id by that route.
    /// </summary>
    internal string ShownId => ShownProfile?.PelorinId ?? string.Empty;

    internal ProfileParts Parts => view.Parts;

    /// <summary>
    /// The helpers are made on first use, and each later call gets the same object, so what they
    /// hold lasts as long as this controller.
    /// </summary>
    internal ProfileOverview Overview => overview ??= new ProfileOverview(this);

    private ProfileStatisticsArea StatisticsArea => statisticsArea ??= new ProfileStatisticsArea(this);

    private ProfileBuddyArea BuddyArea => buddyArea ??= new ProfileBuddyArea(this);

    private ProfileAvatar Avatar => avatar ??= new ProfileAvatar(this);

    /// <summary>
    /// Must run before Apply, which relies on the tabs and the saved period set here.
    /// </summary>
    public override void Initialize()
    {
        base.Initialize();
        StatisticsArea.Reset();
        var p = Parts;
        // A button element may come without a button, in which case no listener is attached.
        p.AddFriendButtonElement.Button?.OnClick.AddListener(OnAddAsBuddyClicked);
        p.RemoveBuddyButtonElement.Button?.OnClick.AddListener(OnRemoveBuddyClicked);
        p.AcceptBuddyRequestButtonElement.Button?.OnClick.AddListener(OnAcceptBuddyRequestClicked);
        p.CancelBuddyRequestButtonElement.Button?.OnClick.AddListener(OnRevokeBuddyInvitationClicked);
        // The avatar and the edit button open the same editor, so Apply enables both by one
        // feature flag.
        p.AvatarButtonElement.Button?.OnClick.AddListener(OnEditClicked);
        p.CloseButtonElement.Button?.OnClick.AddListener(OnCloseClicked);
        p.EditButtonElement.Button?.OnClick.AddListener(OnEditClicked);
        p.PlayerIdButtonElement.Button?.OnClick.AddListener(OnPlayerIdClicked);
        p.InventoryButtonElement.Button?.OnClick.AddListener(OnInventoryClicked);
        p.CollectionIconButton.Button?.OnClick.AddListener(OnOpenCollections);
        p.EditRegionButton.Button?.OnClick.AddListener(OnEditRegionClicked);
        // From here on a tab change made by code also reaches the handler unless it is made
        // without triggering.
        p.TabButtons.OnSelectionChanged.AddListener(OnTabSelectionChanged);
        p.TimePeriodToggleButton.OnStateChangedSignal.AddListener(OnTimePeriodToggled);

        // The album and region buttons start locked, and are opened only once it is known that the
        // player may use them.
        SetInteractable(p.CollectionIconButton, false);
        view.EditRegionButtonEnabled = false;
        // Read before Apply runs, since Apply sets the toggle from this field.
        useAllTimeStats = LocalStorageManager.Preference.HasAllTimeStatsEnabled;
        Overview.ResetAlbum();

        view.SetupTabButton(0, OverviewTab, Text("popup_profile2.tabOverview"));
        view.SetupTabButton(1, StatsTab, Text("popup_profile2.tabAllStats"));
        // The number must match the tabs set up above; another tab needs its own set-up line and a
        // higher count.
        p.TabButtons.SetNumActive(2);

        SetLabel(p.StatsGamesPlayed, "popup_profile2.generic.stats.gamesPlayed");
        SetLabel(p.StatsFavouriteVariant, "popup_profile2.generic.stats.favouriteVariant");
        SetLabel(p.StatsWinStreak, "popup_profile2.generic.stats.winStreak");
        SetLabel(p.StatsWinRatio, "popup_profile2.generic.stats.winRatio");
        SetLabel(p.StatsTournamentsJoined, "popup_profile2.generic.stats.tournamentsPlayed");
        SetLabel(p.StatsLeaguesConsecutive, "popup_profile2.generic.stats.highestDivisionStreak");
        p.StatsListHeader1.SetText(Text("popup_profile2.variant.bel"));
        p.StatsListHeader2.SetText(Text("popup_profile2.variant.ann"));
        p.StatsListHeader3.SetText(Text("popup_profile2.variant.coi"));
        p.StatsListHeader4.SetText(Text("popup_profile2.variant.con"));

        p.CopyToClipboardContainer.SetActive(false);
        p.CopyToClipboardIcon.SetActive(false);
        // The id button stays locked until Apply has found that the own profile is shown.
        SetInteractable(p.PlayerIdButtonElement, false);
        // Draws the six general values once before any answer, so the overview is not left with
        // the view's own texts.
        Overview.ShowGeneral(Statistics.GenericStats);
    }

    public override void Apply(IViewModel value)
    {
        base.Apply(value);
        // A model of another type leaves the screen as Initialize set it, and no statistics are
        // requested.
        if (value.Cast<ProfileViewModel>() is not { } model)
        {
            return;
        }

        var p = Parts;
        // Silent, because the toggle's signal would run OnTimePeriodToggled, which saves the
        // preference and redraws for a value that has not changed.
        p.TimePeriodToggleButton.SetState(useAllTimeStats, isSilent: true);
        buddyInteractionEnabled = model.BuddyInteractionEnabled;
        // Everything below depends on this assignment: IsPlayerProfile, UserId and UserName all
        // read the field.
        player = model.Player;
        OnFeatureFlagsUpdated();
        // The badge shows until the statistics tab has been opened once, which is when ShowStats
        // adds the flag.
        p.TabButtons.GetButtonById(StatsTab)?.NotificationElement?.SetActive(!OnboardingFlagsManager.HasFlag(OnboardingFlag.ProfileStats));

        // Shown before the request goes out, so an answer that comes at once is not covered by the
        // loading layer.
        p.LayerComposition.SetActiveLayer(LoadingLayer);
        ProfileManager.LoadPlayerStatistics(UserId, OnStatisticsLoaded, OnStatisticsError);

        ActiveAvatarFrame? frame;
        if (!IsPlayerProfile)
        {
            // The buddy area is offered only in this branch; the own profile hides it below.
            UpdateBuddyButtonState();
            // All the ways into editing and the inventory are closed here, as they act on the
            // viewer's own account.
            SetInteractable(p.AvatarButtonElement, false);
            p.EditButtonElement.Node.SetActive(false);
            p.InventoryButtonElement.Node.SetActive(false);
            Avatar.RequestShownAvatar();
            // The frame comes from the other player's profile and is null when he has none or his
            // profile is not the service's kind.
            frame = ShownProfile?.ActiveAvatarFrame;
        }
        else
        {
            var current = XpManager.GetCurrentXp();
            var total = XpManager.GetTotalLevelXp();
            p.InviteFriendLayout.SetActive(false);
            // The flag governs both ways into the editor; the inventory button does not depend on
            // it.
            var canEdit = FeatureFlagManager.HasFeatureFlag(ProfileFeatureFlags.PlayerProfileEdit);
            SetInteractable(p.AvatarButtonElement, canEdit);
            p.EditButtonElement.Node.SetActive(canEdit);
            p.InventoryButtonElement.Node.SetActive(true);
            view.EditRegionButtonEnabled = LeaguesManager.CanEditRegion;
            // The id is grouped for reading only; copying takes the raw id from the account.
            p.PlayerIdButtonElement.TextElement?.SetText(LocalizationManager.GetLocalizedFormat("popup_profile2.user_id", ProfileStatistics.ReadableId(UserId)));
            p.PlayerLevelTextElement.SetText(XpManager.GetCurrentLevel().ToString(CultureInfo.InvariantCulture));
            // No XP data (a total of 0) reads as an empty bar rather than a division by zero.
            p.PlayerXpSlider.Progress = total > 0 ? (float)current / total : 0;
            // With 350 of 1000 the text reads "350 / 1000" and the bar stands at 0.35.
            p.PlayerXpTextElement.SetText(string.Format(CultureInfo.InvariantCulture, "{0} / {1}", current, total));
            // WebGL leaves out the copy container and icon only; the id button is enabled on every
            // platform.
            var copy = !Vuzizo.App.Constants.PlatformConstant.IsWebGL;
            p.CopyToClipboardContainer.SetActive(copy);
            p.CopyToClipboardIcon.SetActive(copy);
            SetInteractable(p.PlayerIdButtonElement, true);
            Avatar.RequestOwnAvatar();
            frame = InventoryManager.GetActiveAvatarFrame();
        }

        // Both branches end here, so the frame is set, or cleared with null, for either kind of
        // profile.
        Avatar.ShowAvatarFrame(frame);
        // The league data comes with the model rather than the statistics answer, so this area is
        // filled while loading goes on.
        Overview.ShowLeagues(model.leagues);
        view.Node.Transform.Scale = model.IsSmall ? new System.Numerics.Vector2(0.8f) : System.Numerics.Vector2.One;

        // These nodes are set in both directions, so applying a model for the other kind of
        // profile shows or hides them correctly.
        p.PlayerXpSlider.Node.SetActive(IsPlayerProfile);
        p.LevelBadge.SetActive(IsPlayerProfile);
        p.PlayerIdButtonElement.Node.SetActive(IsPlayerProfile);
        // Only the player chooses his own region; another player's profile shows the region without the button.
        p.EditRegionButton.Node.SetActive(IsPlayerProfile);
        p.PlayerNameTextElement.SetText(UserName);
        // Emptied until the statistics answer brings the install time, so no earlier date is shown
        // meanwhile.
        p.PlayerDateJoinedTextElement.SetText(string.Empty);
        // Without triggering, as OnTabSelectionChanged would put the overview over the loading
        // layer before the values have come.
        p.TabButtons.SetButtonActiveById(OverviewTab, triggerChange: false);
    }

    public override void Dispose()
    {
        // Goes first, so an answer arriving during or after the clean-up below finds the screen
        // closed.
        isDisposed = true;
        var p = Parts;
        // The array must hold each button that gets a click listener in Initialize; a new button
        // has to be added in both places.
        foreach (var button in new Vuzizo.Interface.Widgets.ButtonElement[]
                 {
                     p.AddFriendButtonElement, p.RemoveBuddyButtonElement, p.AcceptBuddyRequestButtonElement, p.CancelBuddyRequestButtonElement,
                     p.AvatarButtonElement, p.CloseButtonElement, p.EditButtonElement, p.PlayerIdButtonElement, p.InventoryButtonElement,
                     p.CollectionIconButton, p.EditRegionButton,
                 })
        {
            button.Button?.OnClick.RemoveAllListeners();
        }

        p.TabButtons.OnSelectionChanged.RemoveListener(OnTabSelectionChanged);
        p.TimePeriodToggleButton.OnStateChangedSignal.RemoveListener(OnTimePeriodToggled);
        // Ends a fade still running, which would otherwise go on changing the note of a closed
        // view.
        _copied.Finalize(Vuzizo.App.EngineSide.TweenFinalizeId.Kill);
        // Comes last, because the lines above still need the view's parts.
        base.Dispose();
    }

    /// <summary>The edit badge: on the own profile while the editor is new and offered.</summary>
    public void OnFeatureFlagsUpdated() => Parts.EditNotificationElement.SetVisibility(
        IsPlayerProfile && !OnboardingFlagsManager.HasFlag(OnboardingFlag.ProfileEdit) && FeatureFlagManager.HasFeatureFlag(ProfileFeatureFlags.PlayerProfileEdit) ? 1 : 0);

    /// <summary>
    /// The edit badge depends on onboarding and feature flags alike, so a change in either works it
    /// out again.
    /// </summary>
    public void OnOnboardingFlagsUpdated() => OnFeatureFlagsUpdated();

    /// <summary>The own profile wears the frame the inventory says.</summary>
    public void OnInventoryManagerUpdated()
    {
        // Another player's frame comes from his own profile, so a change in the viewer's inventory
        // must not replace it.
        if (IsPlayerProfile && !isDisposed)
        {
            Avatar.ShowAvatarFrame(InventoryManager.GetActiveAvatarFrame());
        }
    }

    /// <summary>The own profile shows the new avatar and name.</summary>
    public void OnProfileChanged()
    {
        // The editor changes only the viewer's account, so another player's picture and name are
        // left alone.
        if (!IsPlayerProfile || isDisposed)
        {
            return;
        }

        // Both the avatar and the name are taken anew from the current account data; the
        // statistics are not loaded again.
        Avatar.RequestOwnAvatar();
        Parts.PlayerNameTextElement.SetText(UserName);
    }

    public void OnCloseClicked()
    {
        AudioManager.PlaySfx(AudioGroup.GeneralClick);
        Escape();
    }

    public void OnEditClicked()
    {
        AudioManager.PlaySfx(AudioGroup.GeneralClick);
        // The editor reports back through OnUpdateAction, which is how this screen learns of a new
        // name or avatar while it stays open.
        var editor = new ProfileEditorPopupViewModel
        {
            CancelKey = EditorCancelKey,
            ForceCustomName = false,
            ForceCustomAvatar = false,
            Executor = EditorExecutor,
            OnUpdateAction = OnProfileChanged,
        };
        // The parameters are set before Create, so the popup has them from the start.
        editor.SetParameters([new ViewParameter(ViewParameterId.Tracking, "True")]);
        ViewManager.Create(editor);
    }

    /// <summary>Copies the raw id (without the reading blanks) and flashes the note.</summary>
    public void OnPlayerIdClicked()
    {
        var note = Parts.CopyConfirmation;
        // A second tap ends the running fade first; the old one would otherwise go on dimming the
        // note just set back to full.
        _copied.Finalize(Vuzizo.App.EngineSide.TweenFinalizeId.Kill);
        note.Alpha = 1;
        // The note stays full for 1.5 seconds and then fades over 0.3, so it is gone 1.8 seconds
        // after the last tap.
        _copied = Tween.Sequence().AppendInterval(CopiedSeconds).Append(note.DOFade(0, 0.3f));
        if (Shell is { } shell)
        {
            // Taking the account's id is right here because Apply shows this button only on the
            // own profile.
            StringUtils.CopyToClipboard(Account.PelorinId, shell);
        }
    }

    public void OnInventoryClicked()
    {
        AudioManager.PlaySfx(AudioGroup.GeneralClick);
        ViewManager.Create(ViewId.Inventory);
    }

    public void OnOpenCollections()
    {
        AudioManager.PlaySfx(AudioGroup.GeneralClick);
        // The short album goes first whenever it is available; the full collection opens only
        // without it.
        if (CollectionManager.IsShortAlbumAvailable)
        {
            ViewManager.Create(ViewId.CollectionShortAlbumPopup);
        }
        else
        {
            ViewManager.Create(ViewId.Collections);
        }
    }

    public void OnEditRegionClicked()
    {
        AudioManager.PlaySfx(AudioGroup.GeneralClick);
        // The selector gets OnRegionChanged as its callback, so the region text is read again from
        // the league manager after a change.
        RegionSelector.OpenFromProfile(OnRegionChanged);
    }

    /// <summary>The region text of the league manager's current region.</summary>
    public void OnRegionChanged() => view.SetRegion(Overview.RegionText(LeaguesManager.GetRegion()));

    public void OnTabSelectionChanged()
    {
        // The overview needs only its layer, while the statistics tab also clears its badge and
        // binds the rows; any other id changes nothing.
        switch (Parts.TabButtons.GetSelectedButtonId())
        {
            case OverviewTab:
                Parts.LayerComposition.SetActiveLayer(OverviewLayer);
                break;
            case StatsTab:
                ShowStats();
                break;
        }
    }

    /// <summary>Switches the period, saves the choice at once and shows the values held, without loading again.</summary>
    public void OnTimePeriodToggled(bool isToggled)
    {
        // Set before UpdateStatistics, which picks the period to draw from this choice.
        useAllTimeStats = isToggled;
        LocalStorageManager.Preference.HasAllTimeStatsEnabled = isToggled;
        // Writes the preference out now, so the next opening starts with the same period even if
        // nothing else saves.
        LocalStorageManager.Save();
        UpdateStatistics();
    }

    private string Text(string key) => LocalizationManager.GetLocalized(key);

    /// <summary>
    /// Sets the caption only; the value beside it is filled separately, and an item without a label
    /// is skipped.
    /// </summary>
    private void SetLabel(ProfileUIViewGenericStatsItemView item, string key)
    {
        if (item.Label is { } label)
        {
            label.Text = Text(key);
        }
    }

    /// <summary>The answer of the statistics request; nothing once the screen has closed.</summary>
    public void OnStatisticsLoaded(LoadPlayerStatisticsResponseUser user)
    {
        // Checked before the helper is touched, so a late answer neither creates one nor draws on
        // a closed view.
        if (!isDisposed)
        {
            StatisticsArea.OnStatisticsLoaded(user);
        }
    }

    /// <summary>A failed statistics request; nothing once the screen has closed.</summary>
    public void OnStatisticsError(string message)
    {
        // A late failure must not raise its alert over whatever screen the player has moved on to.
        if (!isDisposed)
        {
            StatisticsArea.OnStatisticsError(message);
        }
    }

    /// <summary>
    /// Forwarded to the statistics helper, as are the rows themselves, so the period switch and the
    /// tab handler work on the same data.
    /// </summary>
    public void UpdateStatistics() => StatisticsArea.UpdateStatistics();

    public void ShowStats() => StatisticsArea.ShowStats();

    /// <summary>
    /// The parameter hides the field of the same name, so the call goes through the Overview
    /// property, which also makes the helper if needed.
    /// </summary>
    public void ProcessCollectionData(bool isAvailableByFeature, CollectionsAlbumOverview? overview, bool isLocked) =>
        Overview.ProcessCollectionData(isAvailableByFeature, overview, isLocked);

    /// <summary>
    /// Only works the state out and draws nothing; null means that no button fits the shown player.
    /// </summary>
    public BuddyButtonState? ChooseBuddyButtonState() => BuddyArea.ChooseBuddyButtonState();

    /// <summary>
    /// To be called when the buddy relation may have changed; it chooses the state again and
    /// applies it.
    /// </summary>
    public void UpdateBuddyButtonState() => BuddyArea.UpdateBuddyButtonState();

    public void SetBuddyButtonState(BuddyButtonState state) => BuddyArea.SetBuddyButtonState(state);

    /// <summary>
    /// The buddy click methods are the listeners attached in Initialize, so the helper is reached
    /// only through this controller.
    /// </summary>
    public void OnAddAsBuddyClicked() => BuddyArea.OnAddAsBuddyClicked();

    public void OnRemoveBuddyClicked() => BuddyArea.OnRemoveBuddyClicked();

    public void OnAcceptBuddyRequestClicked() => BuddyArea.OnAcceptBuddyRequestClicked();

    public void OnRevokeBuddyInvitationClicked() => BuddyArea.OnRevokeBuddyInvitationClicked();

    /// <summary>
    /// The view id tells where the invitation was sent from, and the helper answers only for this
    /// screen.
    /// </summary>
    public void OnInvitationBlocked(ViewId fromViewId) => BuddyArea.OnInvitationBlocked(fromViewId);

    /// <summary>
    /// Locks or unlocks without hiding, and does nothing for an element that has no button, so
    /// callers need not check.
    /// </summary>
    internal static void SetInteractable(Vuzizo.Interface.Widgets.ButtonElement element, bool value)
    {
        if (element.Button is { } button)
        {
            button.Interactable = value;
        }
    }
}
