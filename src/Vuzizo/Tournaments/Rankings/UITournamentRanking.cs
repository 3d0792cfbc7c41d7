using Engine.Injection;
using Engine.Logging;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Accounts;
using Vuzizo.App.Manager;
using Vuzizo.Backend.RestResponse;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Interface.Localization;

namespace Vuzizo.Tournaments.Rankings;

/// <summary>
/// The result tab of the overlay: the ranking of the variant, loaded whenever the tab shows after the overlay was
/// closed, scrolled to the player's row; a player ranked outside the returned lines sees the prize limit and then
/// the own row at the end.
/// </summary>
public sealed class UITournamentRanking : Component
{
    public const string SplitterKey = "popup_tournament_dashboard.tab2.outOf300.title";

    private readonly List<TournamentRankingRowView> _rows = [];
    private IReadOnlyList<TournamentRankingListItemModel> _models = [];
    private int _lowestRewardRank = TournamentRankingRows.DefaultLowestRewardRank;

    public Node? List { get; set; }

    public Node? ListContent { get; set; }

    public CanvasGroup? ListGroup { get; set; }

    public ScrollRect? Scroll { get; set; }

    public Node? LoadingView { get; set; }

    public Node? ErrorView { get; set; }

    /// <summary>Builds a new row under the given parent.</summary>
    public Func<Node, TournamentRankingRowView>? RowBuilder { get; set; }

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

    public IReadOnlyList<TournamentRankingListItemModel> Models => _models;

    /// <summary>The row index the list was last scrolled to.</summary>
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
        if (ListGroup is not null)
        {
            ListGroup.Alpha = 0f;
        }

        LoadingView?.SetActive(false);
        var models = TournamentRankingRows.Build(rankings, Account.PelorinId, _lowestRewardRank, rank => Localization.GetLocalizedFormat(SplitterKey, rank));
        if (models.Count == 0)
        {
            ReloadRankings = true;
            List?.SetActive(false);
            return;
        }

        List?.SetActive(true);
        _models = models;
        for (var i = 0; i < Math.Max(_rows.Count, models.Count); i++)
        {
            if (i >= _rows.Count)
            {
                if (RowBuilder is null || ListContent is null)
                {
                    break;
                }

                _rows.Add(RowBuilder(ListContent));
            }

            if (i < models.Count)
            {
                _rows[i].Show(models[i], Localization);
            }
            else
            {
                _rows[i].Node.SetActive(false);
            }
        }

        ScrollTownPlayer();
        if (ListGroup is not null)
        {
            ListGroup.Alpha = 1f;
        }
    }

    public void OnLoadRankingsError(string error)
    {
        EngineConsole.LogWarning("## LoadRankings ## error: " + error);
        ReloadRankings = true;
        LoadingView?.SetActive(false);
        List?.SetActive(false);
    }

    /// <summary>Scrolls so that the player's row shows with two rows above it.</summary>
    public void ScrollTownPlayer()
    {
        ScrolledTo = TournamentRankingRows.ScrollIndex(_models);
        if (ScrolledTo is { } index && Scroll is not null && _models.Count > 1)
        {
            Scroll.VerticalNormalizedPosition = 1f - ((float)index / (_models.Count - 1));
        }
    }

    protected override void OnEnable()
    {
        if (!ReloadRankings)
        {
            return;
        }

        LoadingView?.SetActive(true);
        List?.SetActive(false);
        ErrorView?.SetActive(false);
        ReloadRankings = false;
        Backend.LoadRankings(GameVariantCodes.ServerString(AppManager.GameVariant), OnRankingsReceived, OnLoadRankingsError, false, 0);
    }
}
