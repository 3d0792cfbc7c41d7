/*
 * Drives the hall-of-fame tab from the first request to the scrolled list. Show either draws the
 * held rows or, while there are none, starts the spinner and asks the manager for the ranking.
 * OnRankingsReady builds the rows and calls Show again if the tab is still selected, while
 * OnRankingsError leaves the rows unset so that the next Show asks again. Both callbacks do
 * nothing once the screen is disposed.
 */
using Engine.Logging;
using Vuzizo.Accounts;
using Vuzizo.Interface.Localization;
using Vuzizo.Leagues.HallOfFame;
using Vuzizo.Leagues.Screen;

namespace Vuzizo.Leagues;

/// <summary>
/// The leagues screen's hall of fame: its rows, built once the global ranking has arrived and asked of the manager
/// each time the board is shown until then, the reset notice, and the side bar that follows the list, scrolled to the
/// player's own row or to the top the first time.
/// </summary>
public sealed class LeaguesHallOfFameBoard
{
    private readonly LeaguesUIView _view;
    private readonly ILeaguesManager _leagues;
    private readonly ILocalizationManager _texts;
    private readonly Account _account;
    private readonly Func<LeaguesRows> _rows;
    private readonly Func<bool> _isDisposed;
    private readonly Action _hideSideButtons;
    private string _resetTime = string.Empty;
    /// <summary>
    /// The player's own row within Rows, or null when the ranking does not contain the player; set
    /// together with Rows.
    /// </summary>
    private LeaguesHallOfFameListItemModel? _mine;
    private bool _barWired;
    private bool _jumpedToTop;

    public LeaguesHallOfFameBoard(LeaguesUIView view, ILeaguesManager leagues, ILocalizationManager texts, Account account,
        Func<LeaguesRows> rows, Func<bool> isDisposed, Action hideSideButtons)
    {
        _view = view ?? throw new ArgumentNullException(nameof(view));
        _leagues = leagues ?? throw new ArgumentNullException(nameof(leagues));
        _texts = texts ?? throw new ArgumentNullException(nameof(texts));
        _account = account ?? throw new ArgumentNullException(nameof(account));
        _rows = rows ?? throw new ArgumentNullException(nameof(rows));
        _isDisposed = isDisposed ?? throw new ArgumentNullException(nameof(isDisposed));
        _hideSideButtons = hideSideButtons ?? throw new ArgumentNullException(nameof(hideSideButtons));
    }

    /// <summary>The rows; none before the global ranking has arrived.</summary>
    public List<LeaguesHallOfFameListItemModel>? Rows { get; private set; }

    public void Show(bool scrollToUser)
    {
        _hideSideButtons();
        _view.UpdateHallOfFameResetTime(_resetTime);
        if (Rows is null)
        {
            _view.HallOfFameList.Parameters.spinner?.SetActive(true);
            _view.ShowHallOfFame([]);
            // Drawing goes on in OnRankingsReady, which sets Rows before it calls Show, so that
            // second call does not come back into this branch.
            _leagues.RetrieveGlobalRankings(OnRankingsReady, OnRankingsError);
            return;
        }

        _view.ShowHallOfFame(Rows);
        var bar = LeaguesSideBar.Fit(_view.HallOfFameSideScrollButtonBar, Rows.Count, _view.HallOfFameList.VisibleItemsCount);
        // The scroll listener is added on the first drawn showing only; adding it each time would
        // run UpdateIndices several times per scroll.
        if (!_barWired)
        {
            _view.HallOfFameList.OnScrollPositionChangedEvent.AddListener(bar.UpdateIndices);
        }

        bar.Show();
        if (scrollToUser && _mine is { } mine)
        {
            // Leaves two rows visible above the player's own: index 10 scrolls to 8, while index 1
            // would give -1 and is raised to 0.
            var target = Math.Max(0, mine.Index - 2);
            bar.TargetIndex = target;
            _view.HallOfFameList.ScrollTo(target);
        }
        else if (!_jumpedToTop && Rows.Count > 0)
        {
            _jumpedToTop = true;
            _view.HallOfFameList.ScrollTo(0);
        }

        _barWired = true;
    }

    public void OnRankingsReady()
    {
        // The answer can arrive after the screen has closed, when its view must no longer be
        // touched.
        if (_isDisposed())
        {
            return;
        }

        var ranking = _leagues.GetGlobalRankings();
        // Nothing sets Rows back to null, so from here on Show draws these rows and requests no
        // further ranking.
        Rows = _rows().CreateHallOfFameList(ranking?.rankings, _account.PelorinId);
        _mine = Rows.FirstOrDefault(r => r.IsMyUser);
        EngineConsole.Log($"## CreateHallOfFameList ## Done - returning data ... data: {Rows.Count}");
        _resetTime = ranking is null ? string.Empty : LeaguesResetTexts.ResetNotice(_texts, ranking.endTs);
        _view.UpdateHallOfFameResetTime(_resetTime);
        _view.HallOfFameList.Parameters.spinner?.SetActive(false);
        // If another tab was chosen during the load, the rows are only stored, and the next Show
        // draws them.
        if (_view.TabButtons.GetSelectedButtonId() == LeaguesTabs.IdHallOfFameTab)
        {
            Show(scrollToUser: _mine is not null);
        }
    }

    public void OnRankingsError(string error)
    {
        if (_isDisposed())
        {
            return;
        }

        _view.HallOfFameList.Parameters.spinner?.SetActive(false);
        EngineConsole.LogWarning("## OnLeaguesGlobalRankingsError ## error: " + error);
    }
}
