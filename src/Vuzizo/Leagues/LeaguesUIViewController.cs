/*
 * Connects the leagues view's events to the leagues manager and to the helpers that fill the
 * boards. Initialize subscribes the handlers and lays out the tabs; Apply then chooses the opening
 * tab and requests the data, and OnLeaguesDataReady fills whichever tab is selected when the
 * answer arrives. The division board, the hall of fame and the info overlay's divisions are
 * helpers created on first use that draw through the same view, while the regional list is built
 * and kept here. The info overlay and the welcome notice share infoActive, which decides what the
 * close button does. Dispose raises isDisposed before anything else, so that late answers no
 * longer reach the view.
 */
using Engine.Injection;
using Engine.Logging;
using Pelorin.AssetManager.Api;
using Vuzizo.Accounts;
using Vuzizo.App.Players;
using Vuzizo.App.Ports;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Leagues.Division;
using Vuzizo.Leagues.HallOfFame;
using Vuzizo.Leagues.Regional;
using Vuzizo.Leagues.Screen;

namespace Vuzizo.Leagues;

/// <summary>
/// The leagues screen: the header with the player's division, region, rank and season countdown, and the division,
/// regional and hall-of-fame boards behind tabs, each built once from the leagues manager's data when first shown.
/// While the leagues are locked only the unlock notice shows; a player without a place in a division sees the
/// not-joined notice instead of the division board. The leagues tour derives from it.
/// </summary>
public class LeaguesUIViewController<TView> : UIViewController<TView>, ITickable
    where TView : LeaguesUIView
{
    /// <summary>
    /// The tab ids are constants because the case labels in OnTabChanged and OnLeaguesDataReady
    /// need compile-time values.
    /// </summary>
    public const string IdDivisionTab = LeaguesTabs.IdDivisionTab;
    public const string IdRegionalTab = LeaguesTabs.IdRegionalTab;
    public const string IdHallOfFameTab = LeaguesTabs.IdHallOfFameTab;
    /// <summary>
    /// The info tab ids are registered with their buttons in Initialize and matched in
    /// OnInfoTabChanged; an id without a case there does nothing.
    /// </summary>
    public const string IdInfoTabLeagues = "leagues";
    public const string IdInfoTabDivisions = "divisions";
    public const string IdInfoTabTutorial = "tutorial";
    public const float ScrollToPlayerSeconds = 0.5f;
    public const float SideBarScrollSeconds = 0.25f;
    public const float CloseButtonDelaySeconds = 0.5f;

    /// <summary>
    /// Read by Tick, the data callbacks and the icon callback, which return without touching the
    /// view once it is true.
    /// </summary>
    protected bool isDisposed;
    /// <summary>
    /// Null until the regional tab is first shown, then reused for as long as it has rows.
    /// </summary>
    private List<LeaguesRegionalListItemModel>? regionalList;
    /// <summary>
    /// The player's own region row while its one scroll is still due; ShowRegionalList sets it when
    /// it builds the list and clears it after scrolling.
    /// </summary>
    private LeaguesRegionalListItemModel? myRegionModel;
    private bool welcomeShown;
    /// <summary>
    /// Raised by OpenInfo and ShowWelcomeOnce, lowered by OnCloseView. While it is true the welcome
    /// notice is held back.
    /// </summary>
    private bool infoActive;
    private LeaguesRows? rows;
    private LeaguesDivisionBoard? divisionBoard;
    private LeaguesHallOfFameBoard? hallOfFame;
    private LeaguesInfoDivisions? infoDivisions;

#pragma warning disable IDE1006 // The documented names.
    [Inject]
    public ILeaguesManager leaguesManager { get; set; } = null!;

    [Inject]
    public Account account { get; set; } = null!;

    [Inject]
    public DiContainer diContainer { get; set; } = null!;

    [Inject]
    public AudioManager audioManager { get; set; } = null!;

    [Inject]
    public IAssetManager assetManager { get; set; } = null!;

    [Inject]
    public ViewManager viewManager { get; set; } = null!;

    [Inject]
    public IFeatureFlags featureFlagManager { get; set; } = null!;

    [Inject]
    public ILeaguesTracking analyticsManager { get; set; } = null!;

    [Inject]
    public ILocalizationManager localizationManager { get; set; } = null!;

    [Inject]
    public SpriteAtlasManager spriteAtlasManager { get; set; } = null!;
#pragma warning restore IDE1006

    /// <summary>Loads the players' pictures.</summary>
    [Inject]
    public ILeaguesPictures Pictures { get; set; } = null!;

    /// <summary>Opens a chosen player's profile.</summary>
    [Inject]
    public ILeaguesProfiles Profiles { get; set; } = null!;

    /// <summary>The division board's rows; none before it was first shown.</summary>
    public IReadOnlyList<LeaguesDivisionItemModel>? DivisionRows => DivisionBoard.Rows;

    public IReadOnlyList<LeaguesRegionalListItemModel>? RegionalRows => regionalList;

    /// <summary>
    /// Reading this creates the board helper when there is none yet, so the view and the injected
    /// services must already be set.
    /// </summary>
    public IReadOnlyList<LeaguesHallOfFameListItemModel>? HallOfFameRows => HallOfFame.Rows;

    /// <summary>An overlay over the board is open: the info overlay or the welcome notice.</summary>
    public bool IsInfoActive => infoActive;

    /// <summary>The builders of the board rows, over this screen's texts and pictures.</summary>
    protected LeaguesRows Rows => rows ??= new LeaguesRows(leaguesManager, localizationManager, Pictures);

    /// <summary>
    /// Created on first use because the injected properties are still null while the object is
    /// being constructed. The rows builder is passed as a function, so it too is only created when
    /// the board asks for it.
    /// </summary>
    private LeaguesDivisionBoard DivisionBoard => divisionBoard ??= new LeaguesDivisionBoard(view, leaguesManager, () => Rows, HideSideButtons, ScrollToPlayerSeconds);

    /// <summary>
    /// The disposed flag goes in as a function so that the board sees its current value; a plain
    /// bool would stay at the value it had when the board was created.
    /// </summary>
    private LeaguesHallOfFameBoard HallOfFame => hallOfFame ??=
        new LeaguesHallOfFameBoard(view, leaguesManager, localizationManager, account, () => Rows, () => isDisposed, HideSideButtons);

    /// <summary>
    /// Icons are loaded through LoadDivisionIcon, so the info rows get the same protection against
    /// answers after disposal as the header.
    /// </summary>
    private LeaguesInfoDivisions InfoDivisions => infoDivisions ??= new LeaguesInfoDivisions(view, () => Rows, PlayClick, LoadDivisionIcon);

    /// <summary>
    /// Each listener added here has its counterpart in Dispose; a new subscription needs both.
    /// </summary>
    public override void Initialize()
    {
        base.Initialize();
        view.OnCloseViewEvent.AddListener(OnCloseView);
        view.OnInfoClickedEvent.AddListener(OnInfoClicked);
        view.OnInfoNotInLeaguesClickedEvent.AddListener(OnInfoNotInLeaguesClicked);
        view.OnTabChanged.AddListener(OnTabChanged);
        view.OnInfoTabChanged.AddListener(OnInfoTabChanged);
        view.OnRegionFilterToggled.AddListener(OnRegionFilterToggled);
        view.OnReplayTutorialEvent.AddListener(StartTutorialReplay);
        view.DivisionList.OnItemSelectedEvent.AddListener(OnDivisionListItemSelected);
        view.HallOfFameList.OnItemSelectedEvent.AddListener(OnHallOfFameListItemSelected);
        // The division info list may be absent, in which case no selection is wired; Dispose makes
        // the same null check.
        view.InfoView.DivisionInfoList?.onItemSelectedEvent.AddListener(OnDivisionInfoItemSelected);
        view.DivisionSideScrollButtonBar.OnScrollToIndexEvent.AddListener(ScrollDivisionListToIndex);
        view.HallOfFameSideScrollButtonBar.OnScrollToIndexEvent.AddListener(ScrollHallOfFameToIndex);
        // The tabs are worked out here from the player's legend state and the feature flags,
        // before Apply selects one of them.
        SetupTabButtons();
        view.SetupInfoTabButton(0, IdInfoTabLeagues, localizationManager.GetLocalized("leagues.infoTabs.leagues"));
        view.SetupInfoTabButton(1, IdInfoTabDivisions, localizationManager.GetLocalized("leagues.infoTabs.divisions"));
        view.SetupInfoTabButton(2, IdInfoTabTutorial, localizationManager.GetLocalized("leagues.infoTabs.tutorial"));
        HideSideButtons();
    }

    /// <summary>
    /// Each call goes through ShowInternal again, so it also tracks another entry to the leagues
    /// and, when they are unlocked, requests the data again.
    /// </summary>
    public override void Apply(IViewModel value)
    {
        base.Apply(value);
        // A view model of another type carries no tab this method can read, and a null tab counts
        // as none; both open the default tab.
        if (value is LeaguesUIViewModel model)
        {
            ShowInternal(model.ActiveTab ?? LeaguesConstant.DefaultTab);
        }
        else
        {
            ShowInternal(LeaguesConstant.DefaultTab);
        }
    }

    public override void Dispose()
    {
        // Comes first so that a callback arriving during or after the teardown finds the flag set.
        isDisposed = true;
        view.OnCloseViewEvent.RemoveListener(OnCloseView);
        view.OnInfoClickedEvent.RemoveListener(OnInfoClicked);
        view.OnInfoNotInLeaguesClickedEvent.RemoveListener(OnInfoNotInLeaguesClicked);
        view.OnTabChanged.RemoveListener(OnTabChanged);
        view.OnInfoTabChanged.RemoveListener(OnInfoTabChanged);
        view.OnRegionFilterToggled.RemoveListener(OnRegionFilterToggled);
        view.OnReplayTutorialEvent.RemoveListener(StartTutorialReplay);
        view.DivisionList.OnItemSelectedEvent.RemoveListener(OnDivisionListItemSelected);
        view.HallOfFameList.OnItemSelectedEvent.RemoveListener(OnHallOfFameListItemSelected);
        view.InfoView.DivisionInfoList?.onItemSelectedEvent.RemoveListener(OnDivisionInfoItemSelected);
        view.DivisionSideScrollButtonBar.OnScrollToIndexEvent.RemoveListener(ScrollDivisionListToIndex);
        view.HallOfFameSideScrollButtonBar.OnScrollToIndexEvent.RemoveListener(ScrollHallOfFameToIndex);
        // Derived classes clean up here, with the listeners already removed and the base class not
        // yet disposed.
        DisposeInternal();
        base.Dispose();
    }

    /// <summary>The season countdown, every frame.</summary>
    public virtual void Tick()
    {
        if (isDisposed)
        {
            return;
        }

        var remaining = leaguesManager.GetRemainingTime();
        // Only a negative time counts as ended: with exactly zero left the running text is still
        // shown, and at minus one second the ended text replaces it.
        if (remaining < TimeSpan.Zero)
        {
            view.LeagueSeasonEnded(localizationManager.GetLocalizedFormat(LeaguesTexts.TimerEndedKey, []));
        }
        else
        {
            view.UpdateRemainingTime(localizationManager.GetLocalizedFormat(LeaguesTexts.TimerRunningKey, Vuzizo.App.Utilities.DateTimeExtensions.ToTimer(remaining, Vuzizo.App.Utilities.TimerType.Short, localizationManager)));
        }
    }

    /// <summary>The division board's rows of <paramref name="league"/>.</summary>
    public List<LeaguesDivisionItemModel> CreateDivisionList(LeagueResponse league) => Rows.CreateDivisionList(league);

    /// <summary>The player's division, "1" without league data or division.</summary>
    public string GetDivisionId()
    {
        // The manager is only asked for the division when there is a current league. A null, empty
        // or NoDivision id becomes "1", so callers can append the result to a text key or look up
        // an icon without checking it.
        var id = leaguesManager.GetCurrentLeague() is null ? null : leaguesManager.GetDivisionId();
        return string.IsNullOrEmpty(id) || id == LeaguesConstant.NoDivision ? "1" : id;
    }

    /// <summary>
    /// Opens the screen on one of three paths: the unlock notice, the hall of fame, or another
    /// board that waits for the league data behind a spinner.
    /// </summary>
    protected virtual void ShowInternal(string activeTab)
    {
        analyticsManager.TrackEnterLeagues();
        // Returns before any request or header, so a locked screen shows nothing but the notice.
        if (leaguesManager.IsLocked)
        {
            view.SetLeaguesLocked(leaguesManager.UnlockLevel);
            return;
        }

        var first = LeaguesTabs.FirstTab(activeTab);
        if (first == IdHallOfFameTab)
        {
            // The button is set without triggering a change because the board is shown directly
            // below; going through OnTabChanged would show it a second time and track a tab change
            // the player did not make.
            view.TabButtons.SetButtonActiveById(IdHallOfFameTab, triggerChange: false);
            // Neither outcome draws anything on this path, and no spinner was shown that would
            // have to be hidden.
            leaguesManager.RetrieveLeaguesData(() => { }, _ => { });
            ShowHallOfFame(scrollToUser: false);
            ShowContent();
            return;
        }

        // Shown before the request, since the request's callbacks are what hide it; the other way
        // round, an immediate answer would leave it spinning.
        view.ShowSpinner();
        // Must be set before the request, because OnLeaguesDataReady reads the selected button to
        // decide which board to fill.
        view.TabButtons.SetButtonActiveById(first, triggerChange: false);
        // Empties the division list so that no rows stand there until the data has arrived.
        view.ShowDivisionList([]);
        leaguesManager.RetrieveLeaguesData(OnLeaguesDataReady, OnLeaguesDataError);
        // Draws the header from what the manager holds now; the rank is refreshed once the answer
        // is in.
        ShowContent();
    }

    /// <summary>The header: division icon, name, division, region, rank and, for a legend, the legendary look.</summary>
    protected virtual void ShowContent()
    {
        var division = GetDivisionId();
        LoadDivisionIcon(division, view.SetDivisionIcon);
        view.SetPlayerName(account.Name);
        view.SetDivision(localizationManager.GetLocalized(LeaguesTexts.DivisionNameKey + division));
        // Without a current league the region falls back to NoRegion, which still goes through the
        // same text lookup.
        var region = leaguesManager.GetCurrentLeague() is { } league ? league.regionId : LeaguesConstant.NoRegion;
        view.SetRegion(LeaguesRegionTexts.Full(localizationManager, region));
        UpdateRank();
        if (leaguesManager.IsLocalPlayerLegendary())
        {
            view.SetIsLegendary();
        }
    }

    /// <summary>
    /// Empty here; a hook for derived classes, called from Dispose.
    /// </summary>
    protected virtual void DisposeInternal()
    {
    }

    /// <summary>The icon of <paramref name="divisionId"/> from the leagues atlas, handed over once it is there.</summary>
    protected void LoadDivisionIcon(string divisionId, Action<Engine.UI.Sprites.Sprite?> onLoaded) =>
        spriteAtlasManager.GetSprite(LeaguesDivisionIcons.NameOf(divisionId), LeaguesDivisionIcons.Atlas, sprite =>
        {
            // The sprite may arrive after the screen has closed; it is then dropped instead of
            // being handed to a view that is gone.
            if (!isDisposed)
            {
                onLoaded(sprite);
            }
        });

    private void UpdateRank()
    {
        // Ranks start at 1, so anything lower means there is none and clears the text: 0 gives an
        // empty string, 7 gives the rank text with 7 in it.
        var rank = leaguesManager.GetDivisionRank();
        view.SetRank(rank < 1 ? string.Empty : localizationManager.GetLocalizedFormat(LeaguesTexts.CurrentRankKey, rank));
    }

    /// <summary>
    /// Tabs fill the button slots from the left without gaps. With two tabs, slots 0 and 1 are set
    /// up and the view is told that two are active.
    /// </summary>
    private void SetupTabButtons()
    {
        var tabs = LeaguesTabs.For(leaguesManager.IsLocalPlayerLegendary(),
            featureFlagManager.HasFeatureFlag(LeaguesConstant.RegionalRankingFlag), featureFlagManager.HasFeatureFlag(LeaguesConstant.GlobalRankingFlag));
        for (var i = 0; i < tabs.Count; i++)
        {
            view.SetupTabButton(i, tabs[i].Id, localizationManager.GetLocalized(tabs[i].LabelKey));
        }

        view.SetActiveTabs(tabs.Count);
    }

    private void OnLeaguesDataReady()
    {
        if (isDisposed)
        {
            return;
        }

        InfoDivisions.StopRewardScroll();
        view.HideSpinner();
        // Goes by the tab selected now, not the one requested: a player who moved from the
        // division to the regional tab while waiting gets the regional list and no welcome. The
        // hall of fame has no case because its own board fills it.
        switch (view.TabButtons.GetSelectedButtonId())
        {
            case IdDivisionTab:
                ShowDivisionOrNotJoined();
                // Comes after the board because the notice lies over it. This is the only call, so
                // the greeting needs the division tab to be selected when the data arrives.
                ShowWelcomeOnce();
                break;
            case IdRegionalTab:
                ShowRegionalList();
                break;
        }

        UpdateRank();
    }

    /// <summary>
    /// A failed request only removes the spinner and logs the error; the board stays as it is and
    /// nothing is requested again here.
    /// </summary>
    private void OnLeaguesDataError(string error)
    {
        if (isDisposed)
        {
            return;
        }

        view.HideSpinner();
        EngineConsole.LogWarning("## OnLeagueRankingsError ## error: " + error);
    }

    /// <summary>
    /// The names sent to tracking are separate from the tab ids, so changing an id leaves the
    /// reported names alone. Each board is shown from the data at hand, without a new league
    /// request here.
    /// </summary>
    private void OnTabChanged(string tabId)
    {
        switch (tabId)
        {
            case IdDivisionTab:
                analyticsManager.TrackLeaguesTabChanged("division_leaderboard");
                ShowDivisionOrNotJoined();
                break;
            case IdRegionalTab:
                analyticsManager.TrackLeaguesTabChanged("region_leaderboard");
                ShowRegionalList();
                break;
            case IdHallOfFameTab:
                analyticsManager.TrackLeaguesTabChanged("hall_of_fame");
                ShowHallOfFame(scrollToUser: false);
                break;
        }
    }

    private void ShowDivisionOrNotJoined()
    {
        if (leaguesManager.IsLeaguesPlayer())
        {
            ShowDivisionList();
            return;
        }

        // The notice takes the place of the list, so the bars that scroll a list must go as well.
        HideSideButtons();
        view.SetLeaguesNotJoined();
    }

    private void ShowDivisionList() => DivisionBoard.Show();

    private void ShowRegionalList()
    {
        HideSideButtons();
        // True for null and for an empty list alike, so a build that found no rankings is tried
        // again the next time the tab is shown.
        if (regionalList is not { Count: > 0 })
        {
            var myRegion = leaguesManager.GetCurrentLeague()?.regionId ?? LeaguesConstant.NoRegion;
            regionalList = Rows.CreateRegionalList(leaguesManager.GetRegionalRankings(), myRegion);
            // Headers are passed over so that the scroll aims at a real region row; the result is
            // null when the player's region is not listed, and then nothing scrolls.
            myRegionModel = regionalList.FirstOrDefault(r => !r.isHeader && r.isMyRegion);
        }

        view.ShowRegionalList(regionalList);
        if (myRegionModel is { } mine)
        {
            // Aims two rows before the player's region, but not before the start: index 10 scrolls
            // to 8, index 1 to 0.
            view.RegionList.ScrollTo(Math.Max(0, mine.Index - 2));
            // Cleared so that coming back to the tab does not scroll to the player's region again.
            myRegionModel = null;
        }
    }

    private void ShowHallOfFame(bool scrollToUser) => HallOfFame.Show(scrollToUser);

    private void OnLeaguesGlobalRankingsReady() => HallOfFame.OnRankingsReady();

    private void OnLeaguesGlobalRankingsError(string error) => HallOfFame.OnRankingsError(error);

    private void OnRegionFilterToggled(bool isToggled) => DivisionBoard.OnRegionFilterToggled(isToggled);

    /// <summary>
    /// Greets a player placed in a division who has not played a league season before, once per screen, over his
    /// board; the notice closes like the info overlay.
    /// </summary>
    private void ShowWelcomeOnce()
    {
        // The last pattern also fails for a missing league, so without league data there is no
        // greeting. As welcomeShown is still unset when this returns early, a later answer can
        // still bring the notice up.
        if (welcomeShown || infoActive || !leaguesManager.IsLeaguesPlayer() || leaguesManager.GetCurrentLeague() is not { participatedBefore: false })
        {
            return;
        }

        welcomeShown = true;
        // Makes the next press of the close button dismiss the notice instead of leaving the
        // screen.
        infoActive = true;
        view.ShowWelcome();
    }

    /// <summary>
    /// Both bars are hidden together, whichever board is showing; the division board and the hall
    /// of fame receive this method as a callback.
    /// </summary>
    private void HideSideButtons()
    {
        view.DivisionSideScrollButtonBar.Hide();
        view.HallOfFameSideScrollButtonBar.Hide();
    }

    private void ScrollDivisionListToIndex(int index) => SmoothScroll(view.DivisionList, index);

    private void ScrollHallOfFameToIndex(int index) => SmoothScroll(view.HallOfFameList, index);

    /// <summary>
    /// Generic so that the division list and the hall of fame, whose row types differ, share one
    /// range check.
    /// </summary>
    private static void SmoothScroll<TParams, TModel, TRow>(LeaguesRankingList<TParams, TModel, TRow> list, int index)
        where TParams : Engine.UI.Recycling.ListParams, new()
        where TModel : class, ILeaguesRowModel
        where TRow : LeaguesListItemView<TModel>, new()
    {
        // An index outside the list is ignored: with 50 rows, 0 to 49 scroll and 50 does nothing,
        // and an empty list never scrolls.
        if (index >= 0 && index < list.GetItemsCount())
        {
            list.SmoothScrollTo(index, SideBarScrollSeconds);
        }
    }

    /// <summary>A player chosen in the division board: the profile screen on that player.</summary>
    public virtual void OnDivisionListItemSelected(LeaguesDivisionItemModel model)
    {
        ArgumentNullException.ThrowIfNull(model);
        // A row without a user has no profile to open, so the press is ignored, without even a
        // click sound.
        if (model.PLUser is { } user)
        {
            PlayClick();
            ShowPlayerProfile(user, model.AvatarSprite, model.RegionId, model.DivisionId);
        }
    }

    /// <summary>A player chosen in the hall of fame: the profile screen on that player.</summary>
    public virtual void OnHallOfFameListItemSelected(LeaguesHallOfFameListItemModel model)
    {
        ArgumentNullException.ThrowIfNull(model);
        if (model.PLUser is { } user)
        {
            PlayClick();
            ShowPlayerProfile(user, model.AvatarSprite, model.RegionId, model.DivisionId);
        }
    }

    /// <summary>The close button and the notices' OK buttons: close the info overlay or the welcome notice when one is open, else the screen.</summary>
    public void OnCloseView()
    {
        PlayClick();
        if (!infoActive)
        {
            Escape();
            return;
        }

        infoActive = false;
        view.EnableCloseButtonDelayed(CloseButtonDelaySeconds);
        // The overlay can also have been opened over the unlock notice; that notice is then put
        // back, as there is no board to return to.
        if (leaguesManager.IsLocked)
        {
            view.SetLeaguesLocked(leaguesManager.UnlockLevel);
        }
        else
        {
            view.HideInfo();
        }
    }

    public void OnInfoClicked() => OpenInfo();

    public void OnInfoNotInLeaguesClicked() => OpenInfo();

    public void OnInfoTabChanged(string tabId)
    {
        switch (tabId)
        {
            case IdInfoTabLeagues:
                view.ShowInfoLeagues();
                break;
            case IdInfoTabDivisions:
                ShowInfoDivision();
                break;
            case IdInfoTabTutorial:
                view.ShowInfoTutorial();
                break;
        }
    }

    /// <summary>The info overlay's replay button: the tour again over this screen, without the region part.</summary>
    public void StartTutorialReplay()
    {
        PlayClick();
        viewManager.Create(new LeaguesTutorialViewModel { isReplay = true });
    }

    protected void PlayClick() => audioManager.PlaySfx(AudioGroup.GeneralClick);

    /// <summary>
    /// Both info buttons lead here, so opening from the not-joined notice behaves like opening from
    /// a board.
    /// </summary>
    private void OpenInfo()
    {
        PlayClick();
        analyticsManager.TrackOpenInfo(LeaguesConstant.FeatureName);
        // Set on opening so that OnCloseView takes its overlay branch.
        infoActive = true;
        view.ShowInfo(IdInfoTabDivisions);
        // Fills the divisions tab named in the line above; later tab changes arrive through
        // OnInfoTabChanged.
        ShowInfoDivision();
    }

    private void ShowInfoDivision() => InfoDivisions.Show();

    private void OnDivisionInfoItemSelected(LeaguesDivisionInfoListItemModel model) => InfoDivisions.OnItemSelected(model);

    /// <summary>
    /// Shared by both boards, so the profile gets the same league details from either; the division
    /// may be null and is passed on as it is.
    /// </summary>
    private void ShowPlayerProfile(PLUser user, Engine.UI.Sprites.Sprite? avatar, int regionId, string? divisionId)
    {
        Profiles.Open(user, avatar, new PlayerProfileLeaguesDTO { regionId = regionId, divisionId = divisionId });
    }
}
