using Engine.Injection;
using Engine.Logging;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Accounts;
using Vuzizo.App.Manager;
using Vuzizo.App.Ports;
using Vuzizo.Backend.RestResponse;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Localization;

namespace Vuzizo.Tournaments.Rankings;

/// <summary>
/// The result tab of the overlay: the ranking of the variant, loaded whenever the tab shows after the overlay was
/// closed, in a recycling list scrolled to the player's row, with up and down buttons beside it; a player ranked
/// outside the returned lines sees the prize limit and then the own row at the end. A tapped row opens that
/// player's profile.
/// </summary>
public sealed class UITournamentRanking : Component
{
    public const string SplitterKey = "popup_tournament_dashboard.tab2.outOf300.title";

    /// <summary>Seconds of the scroll to the player's row.</summary>
    public const float ScrollToPlayerSeconds = 0.5f;

    /// <summary>Seconds of the scroll the side buttons ask for.</summary>
    public const float ScrollToIndexSeconds = 0.25f;

    private IReadOnlyList<TournamentRankingListItemModel> _models = [];
    private int _lowestRewardRank = TournamentRankingRows.DefaultLowestRewardRank;
    private bool _listInitialized;
    private bool _sideScrollInitDone;

    public TournamentRankingList? TournamentRankingList { get; set; }

    /// <summary>The list's group, transparent while the list is rebuilt.</summary>
    public CanvasGroup? TournamentRankingFadeGroup { get; set; }

    public SideScrollButtonBar? SideScrollButtonBar { get; set; }

    public Node? List { get; set; }

    public Node? LoadingView { get; set; }

    public Node? ErrorView { get; set; }

    /// <summary>Load again the next time the tab shows; set each time the overlay closes.</summary>
    public bool ReloadRankings { get; set; } = true;

    [Inject]
    public ITournamentBackend Backend { get; set; } = null!;

    [Inject]
    public Account Account { get; set; } = null!;

    [Inject]
    public IAppManager AppManager { get; set; } = null!;

    [Inject]
    public ILocalizationManager Localization { get; set; } = null!;

    [Inject]
    public IViewSounds Sounds { get; set; } = null!;

    [Inject]
    public ITournamentProfiles Profiles { get; set; } = null!;

    /// <summary>The players' pictures, loaded as every other list of players loads them.</summary>
    [Inject]
    public ILeaguesPictures Pictures { get; set; } = null!;

    public IReadOnlyList<TournamentRankingListItemModel> Models => _models;

    /// <summary>The row index the list was last scrolled to for the player.</summary>
    public int? ScrolledTo { get; private set; }

    public int LowestRewardRank => _lowestRewardRank;

    /// <summary>The variant's reward group gives the prize limit of the splitter.</summary>
    public IEnumerable<SyncTournamentsRewardGroupResponse?>? RewardGroups
    {
        set
        {
            if (value is not null && TournamentFigures.GroupOf(value, AppManager.GameVariant) is { } group)
            {
                _lowestRewardRank = TournamentRankingRows.LowestRewardRankOf(group);
            }
        }
    }

    public void OnRankingsReceived(TournamentRankings? rankings)
    {
        SetListAlpha(0f);
        LoadingView?.SetActive(false);
        var models = TournamentRankingRows.Build(rankings, Account.PelorinId, _lowestRewardRank, rank => Localization.GetLocalizedFormat(SplitterKey, rank), Pictures);
        if (models.Count == 0)
        {
            ReloadRankings = true;
            List?.SetActive(false);
            return;
        }

        List?.SetActive(true);
        _models = models;
        if (TournamentRankingList is { } list)
        {
            if (!_listInitialized)
            {
                _listInitialized = true;
                list.Initialize();
                list.OnItemSelectedEvent.AddListener(OnRankingEntryClicked);
            }

            list.SetItems(models.ToList());
            WireSideBar(list, models.Count);
        }

        ScrollTownPlayer();
        SetListAlpha(1f);
        SideScrollButtonBar?.Show();
    }

    public void OnLoadRankingsError(string error)
    {
        EngineConsole.LogWarning("## LoadRankings ## error: " + error);
        ReloadRankings = true;
        LoadingView?.SetActive(false);
        List?.SetActive(false);
    }

    /// <summary>Opens the profile of the tapped row's player, with the avatar the row has loaded.</summary>
    public void OnRankingEntryClicked(TournamentRankingListItemModel model)
    {
        if (model?.User is not { } user)
        {
            return;
        }

        Sounds.Play(ViewSound.GeneralClick);
        Profiles.Open(user, model.AvatarSprite);
    }

    /// <summary>The side buttons' request: a smooth scroll to the row.</summary>
    public void ScrollRankingListToIndex(int index)
    {
        if (TournamentRankingList is { IsInitialized: true } list && index >= 0 && index < list.GetItemsCount())
        {
            list.SmoothScrollTo(index, ScrollToIndexSeconds);
        }
    }

    /// <summary>Scrolls so that the player's row shows with two rows above it.</summary>
    public void ScrollTownPlayer()
    {
        ScrolledTo = TournamentRankingRows.ScrollIndex(_models);
        if (ScrolledTo is not { } index)
        {
            return;
        }

        if (SideScrollButtonBar is not null)
        {
            SideScrollButtonBar.TargetIndex = index;
        }

        if (TournamentRankingList is { IsInitialized: true } list)
        {
            list.SmoothScrollTo(index, ScrollToPlayerSeconds);
        }
    }

    protected override void OnEnable()
    {
        if (!ReloadRankings)
        {
            return;
        }

        SideScrollButtonBar?.Hide();
        LoadingView?.SetActive(true);
        List?.SetActive(false);
        ErrorView?.SetActive(false);
        ReloadRankings = false;
        Backend.LoadRankings(GameVariantCodes.ServerString(AppManager.GameVariant), OnRankingsReceived, OnLoadRankingsError, false, 0);
    }

    protected override void OnDestroy()
    {
        if (TournamentRankingList is { } list)
        {
            list.OnItemSelectedEvent.RemoveListener(OnRankingEntryClicked);
        }

        if (SideScrollButtonBar is { } bar)
        {
            bar.OnScrollToIndexEvent.RemoveListener(ScrollRankingListToIndex);
        }
    }

    private void WireSideBar(TournamentRankingList list, int count)
    {
        if (SideScrollButtonBar is not { } bar)
        {
            return;
        }

        bar.TopIndex = 0;
        bar.BottomIndex = count - 1;
        bar.TargetIndex = -1;
        bar.MaxVisibleItems = list.VisibleItemsCount;
        if (!_sideScrollInitDone)
        {
            _sideScrollInitDone = true;
            bar.OnScrollToIndexEvent.AddListener(ScrollRankingListToIndex);
            list.OnScrollPositionChangedEvent.AddListener(bar.UpdateIndices);
        }
    }

    private void SetListAlpha(float alpha)
    {
        if (TournamentRankingFadeGroup is not null)
        {
            TournamentRankingFadeGroup.Alpha = alpha;
        }
    }
}
