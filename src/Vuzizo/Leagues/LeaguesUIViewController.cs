using Engine.Injection;
using Engine.Logging;
using Pelorin.AssetManager.Api;
using Vuzizo.Accounts;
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
public partial class LeaguesUIViewController<TView> : UIViewController<TView>, ITickable
    where TView : LeaguesUIView
{
    public const string IdDivisionTab = LeaguesTabs.IdDivisionTab;
    public const string IdRegionalTab = LeaguesTabs.IdRegionalTab;
    public const string IdHallOfFameTab = LeaguesTabs.IdHallOfFameTab;
    public const string IdInfoTabLeagues = "leagues";
    public const string IdInfoTabDivisions = "divisions";
    public const string IdInfoTabTutorial = "tutorial";
    public const float ScrollToPlayerSeconds = 0.5f;
    public const float SideBarScrollSeconds = 0.25f;

    protected List<LeaguesDivisionItemModel>? divisionList;
    protected bool isDisposed;
    private List<LeaguesDivisionItemModel>? divisionListRegionFiltered;
    private List<LeaguesRegionalListItemModel>? regionalList;
    private List<LeaguesHallOfFameListItemModel>? hallOfFameList;
    private string resetTimeHallOfFame = string.Empty;
    private LeaguesHallOfFameListItemModel? myHallOfFameUser;
    private LeaguesRegionalListItemModel? myRegionModel;
    private bool divisionScrollButtonInitDone;
    private bool hallOfFameScrollButtonInitDone;
    private bool hallOfFameJumpedToTop;
    private bool welcomeShown;
    private LeaguesRows? rows;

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
    public IReadOnlyList<LeaguesDivisionItemModel>? DivisionRows => divisionList;

    public IReadOnlyList<LeaguesRegionalListItemModel>? RegionalRows => regionalList;

    public IReadOnlyList<LeaguesHallOfFameListItemModel>? HallOfFameRows => hallOfFameList;

    /// <summary>The builders of the board rows, over this screen's texts and pictures.</summary>
    protected LeaguesRows Rows => rows ??= new LeaguesRows(leaguesManager, localizationManager, Pictures);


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
        view.InfoView.DivisionInfoList?.onItemSelectedEvent.AddListener(OnDivisionInfoItemSelected);
        view.DivisionSideScrollButtonBar.OnScrollToIndexEvent.AddListener(ScrollDivisionListToIndex);
        view.HallOfFameSideScrollButtonBar.OnScrollToIndexEvent.AddListener(ScrollHallOfFameToIndex);
        SetupTabButtons();
        view.SetupInfoTabButton(0, IdInfoTabLeagues, localizationManager.GetLocalized("leagues.infoTabs.leagues"));
        view.SetupInfoTabButton(1, IdInfoTabDivisions, localizationManager.GetLocalized("leagues.infoTabs.divisions"));
        view.SetupInfoTabButton(2, IdInfoTabTutorial, localizationManager.GetLocalized("leagues.infoTabs.tutorial"));
        resetTimeHallOfFame = string.Empty;
        HideSideButtons();
    }

    public override void Apply(IViewModel value)
    {
        base.Apply(value);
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
        var id = leaguesManager.GetCurrentLeague() is null ? null : leaguesManager.GetDivisionId();
        return string.IsNullOrEmpty(id) || id == LeaguesConstant.NoDivision ? "1" : id;
    }

    protected virtual void ShowInternal(string activeTab)
    {
        analyticsManager.TrackEnterLeagues();
        if (leaguesManager.IsLocked)
        {
            view.SetLeaguesLocked(leaguesManager.UnlockLevel);
            return;
        }

        var first = LeaguesTabs.FirstTab(activeTab);
        if (first == IdHallOfFameTab)
        {
            view.TabButtons.SetButtonActiveById(IdHallOfFameTab, triggerChange: false);
            leaguesManager.RetrieveLeaguesData(() => { }, _ => { });
            ShowHallOfFame(scrollToUser: false);
            ShowContent();
            return;
        }

        view.ShowSpinner();
        view.TabButtons.SetButtonActiveById(first, triggerChange: false);
        view.ShowDivisionList([]);
        leaguesManager.RetrieveLeaguesData(OnLeaguesDataReady, OnLeaguesDataError);
        ShowContent();
    }

    /// <summary>The header: division icon, name, division, region, rank and, for a legend, the legendary look.</summary>
    protected virtual void ShowContent()
    {
        var division = GetDivisionId();
        LoadDivisionIcon(division, view.SetDivisionIcon);
        view.SetPlayerName(account.Name);
        view.SetDivision(localizationManager.GetLocalized(LeaguesTexts.DivisionNameKey + division));
        var region = leaguesManager.GetCurrentLeague() is { } league ? league.regionId : LeaguesConstant.NoRegion;
        view.SetRegion(LeaguesRegionTexts.Full(localizationManager, region));
        UpdateRank();
        if (leaguesManager.IsLocalPlayerLegendary())
        {
            view.SetIsLegendary();
        }
    }

    protected virtual void DisposeInternal()
    {
    }

    /// <summary>The icon of <paramref name="divisionId"/> from the leagues atlas, handed over once it is there.</summary>
    protected void LoadDivisionIcon(string divisionId, Action<Engine.UI.Sprites.Sprite?> onLoaded) =>
        spriteAtlasManager.GetSprite(LeaguesDivisionIcons.NameOf(divisionId), LeaguesDivisionIcons.Atlas, sprite =>
        {
            if (!isDisposed)
            {
                onLoaded(sprite);
            }
        });

    private void UpdateRank()
    {
        var rank = leaguesManager.GetDivisionRank();
        view.SetRank(rank < 1 ? string.Empty : localizationManager.GetLocalizedFormat(LeaguesTexts.CurrentRankKey, rank));
    }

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

        StopRewardScroll();
        view.HideSpinner();
        switch (view.TabButtons.GetSelectedButtonId())
        {
            case IdDivisionTab:
                ShowDivisionOrNotJoined();
                ShowWelcomeOnce();
                break;
            case IdRegionalTab:
                ShowRegionalList();
                break;
        }

        UpdateRank();
    }

    private void OnLeaguesDataError(string error)
    {
        if (isDisposed)
        {
            return;
        }

        view.HideSpinner();
        EngineConsole.LogWarning("## OnLeagueRankingsError ## error: " + error);
    }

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

        HideSideButtons();
        view.SetLeaguesNotJoined();
    }

    private void ShowDivisionList()
    {
        HideSideButtons();
        var built = false;
        if (divisionList is null && leaguesManager.GetCurrentLeague() is { } league)
        {
            divisionList = CreateDivisionList(league);
            built = true;
        }

        var shown = divisionList ?? [];
        view.ShowDivisionList(shown);
        var bar = view.DivisionSideScrollButtonBar;
        bar.TopIndex = 0;
        bar.BottomIndex = shown.Count - 1;
        bar.MaxVisibleItems = view.DivisionList.VisibleItemsCount;
        if (!divisionScrollButtonInitDone)
        {
            divisionScrollButtonInitDone = true;
            view.DivisionList.OnScrollPositionChangedEvent.AddListener(bar.UpdateIndices);
        }

        if (built)
        {
            ScrollTownPlayer();
        }

        bar.Show();
    }

    /// <summary>Brings the player's own division row into view, two rows below the top when there are.</summary>
    private void ScrollTownPlayer()
    {
        if (divisionList is null || LeaguesDivisionRows.ScrollTarget(divisionList) is not { } target)
        {
            return;
        }

        view.DivisionSideScrollButtonBar.TargetIndex = target;
        view.DivisionList.SmoothScrollTo(target, ScrollToPlayerSeconds);
    }

    private void ShowRegionalList()
    {
        HideSideButtons();
        if (regionalList is not { Count: > 0 })
        {
            var myRegion = leaguesManager.GetCurrentLeague()?.regionId ?? LeaguesConstant.NoRegion;
            regionalList = Rows.CreateRegionalList(leaguesManager.GetRegionalRankings(), myRegion);
            myRegionModel = regionalList.FirstOrDefault(r => !r.isHeader && r.isMyRegion);
        }

        view.ShowRegionalList(regionalList);
        if (myRegionModel is { } mine)
        {
            view.RegionList.ScrollTo(Math.Max(0, mine.Index - 2));
            myRegionModel = null;
        }
    }

    private void ShowHallOfFame(bool scrollToUser)
    {
        HideSideButtons();
        view.UpdateHallOfFameResetTime(resetTimeHallOfFame);
        if (hallOfFameList is null)
        {
            view.HallOfFameList.Parameters.spinner?.SetActive(true);
            view.ShowHallOfFame([]);
            leaguesManager.RetrieveGlobalRankings(OnLeaguesGlobalRankingsReady, OnLeaguesGlobalRankingsError);
            return;
        }

        view.ShowHallOfFame(hallOfFameList);
        var bar = view.HallOfFameSideScrollButtonBar;
        bar.TopIndex = 0;
        bar.BottomIndex = hallOfFameList.Count - 1;
        bar.MaxVisibleItems = view.HallOfFameList.VisibleItemsCount;
        if (!hallOfFameScrollButtonInitDone)
        {
            view.HallOfFameList.OnScrollPositionChangedEvent.AddListener(bar.UpdateIndices);
        }

        bar.Show();
        if (scrollToUser && myHallOfFameUser is { } mine)
        {
            var target = Math.Max(0, mine.Index - 2);
            bar.TargetIndex = target;
            view.HallOfFameList.ScrollTo(target);
        }
        else if (!hallOfFameJumpedToTop && hallOfFameList.Count > 0)
        {
            hallOfFameJumpedToTop = true;
            view.HallOfFameList.ScrollTo(0);
        }

        hallOfFameScrollButtonInitDone = true;
    }

    private void OnLeaguesGlobalRankingsReady()
    {
        if (isDisposed)
        {
            return;
        }

        var ranking = leaguesManager.GetGlobalRankings();
        hallOfFameList = Rows.CreateHallOfFameList(ranking?.rankings, account.PelorinId);
        myHallOfFameUser = hallOfFameList.FirstOrDefault(r => r.IsMyUser);
        EngineConsole.Log($"## CreateHallOfFameList ## Done - returning data ... data: {hallOfFameList.Count}");
        resetTimeHallOfFame = ranking is null ? string.Empty : LeaguesResetTexts.ResetNotice(localizationManager, ranking.endTs);
        view.UpdateHallOfFameResetTime(resetTimeHallOfFame);
        view.HallOfFameList.Parameters.spinner?.SetActive(false);
        if (view.TabButtons.GetSelectedButtonId() == IdHallOfFameTab)
        {
            ShowHallOfFame(scrollToUser: myHallOfFameUser is not null);
        }
    }

    private void OnLeaguesGlobalRankingsError(string error)
    {
        if (isDisposed)
        {
            return;
        }

        view.HallOfFameList.Parameters.spinner?.SetActive(false);
        EngineConsole.LogWarning("## OnLeaguesGlobalRankingsError ## error: " + error);
    }

    private void OnRegionFilterToggled(bool isToggled)
    {
        if (divisionList is null)
        {
            return;
        }

        divisionListRegionFiltered ??= LeaguesDivisionRows.FilterByRegion(divisionList, leaguesManager.GetCurrentLeague()?.regionId ?? LeaguesConstant.NoRegion);
        view.UpdateDivisionList(isToggled ? divisionListRegionFiltered : divisionList);
    }

    /// <summary>
    /// Greets a player placed in a division who has not played a league season before, once per screen, over his
    /// board; the notice closes like the info overlay.
    /// </summary>
    private void ShowWelcomeOnce()
    {
        if (welcomeShown || infoActive || !leaguesManager.IsLeaguesPlayer() || leaguesManager.GetCurrentLeague() is not { participatedBefore: false })
        {
            return;
        }

        welcomeShown = true;
        infoActive = true;
        view.ShowWelcome();
    }

    private void HideSideButtons()
    {
        view.DivisionSideScrollButtonBar.Hide();
        view.HallOfFameSideScrollButtonBar.Hide();
    }

    private void ScrollDivisionListToIndex(int index) => SmoothScroll(view.DivisionList, index);

    private void ScrollHallOfFameToIndex(int index) => SmoothScroll(view.HallOfFameList, index);

    private static void SmoothScroll<TParams, TModel, TRow>(LeaguesRankingList<TParams, TModel, TRow> list, int index)
        where TParams : Engine.UI.Recycling.ListParams, new()
        where TModel : class, ILeaguesRowModel
        where TRow : LeaguesListItemView<TModel>, new()
    {
        if (index >= 0 && index < list.GetItemsCount())
        {
            list.SmoothScrollTo(index, SideBarScrollSeconds);
        }
    }
}
