using Vuzizo.Leagues.Division;

namespace Vuzizo.Leagues;

/// <summary>
/// The leagues screen's division board: its rows, built once from the league data held when first shown, the side
/// bar that follows the list, the player's own row brought into view when the rows are built, and the region filter,
/// whose rows are built on its first use.
/// </summary>
public sealed class LeaguesDivisionBoard
{
    private readonly LeaguesUIView _view;
    private readonly ILeaguesManager _leagues;
    private readonly Func<LeaguesRows> _rows;
    private readonly Action _hideSideButtons;
    private readonly float _scrollToPlayerSeconds;
    private List<LeaguesDivisionItemModel>? divisionList;
    private List<LeaguesDivisionItemModel>? divisionListRegionFiltered;
    private bool divisionScrollButtonInitDone;

    public LeaguesDivisionBoard(LeaguesUIView view, ILeaguesManager leagues, Func<LeaguesRows> rows, Action hideSideButtons, float scrollToPlayerSeconds)
    {
        _view = view ?? throw new ArgumentNullException(nameof(view));
        _leagues = leagues ?? throw new ArgumentNullException(nameof(leagues));
        _rows = rows ?? throw new ArgumentNullException(nameof(rows));
        _hideSideButtons = hideSideButtons ?? throw new ArgumentNullException(nameof(hideSideButtons));
        _scrollToPlayerSeconds = scrollToPlayerSeconds;
    }

    /// <summary>The rows; none before the board was first shown.</summary>
    public List<LeaguesDivisionItemModel>? Rows => divisionList;

    public void Show()
    {
        _hideSideButtons();
        var built = false;
        if (divisionList is null && _leagues.GetCurrentLeague() is { } league)
        {
            divisionList = _rows().CreateDivisionList(league);
            built = true;
        }

        var shown = divisionList ?? [];
        _view.ShowDivisionList(shown);
        var bar = LeaguesSideBar.Fit(_view.DivisionSideScrollButtonBar, shown.Count, _view.DivisionList.VisibleItemsCount);
        if (!divisionScrollButtonInitDone)
        {
            divisionScrollButtonInitDone = true;
            _view.DivisionList.OnScrollPositionChangedEvent.AddListener(bar.UpdateIndices);
        }

        if (built)
        {
            ScrollTownPlayer();
        }

        bar.Show();
    }

    /// <summary>Brings the player's own row into view, two rows below the top when there are.</summary>
    public void ScrollTownPlayer()
    {
        if (divisionList is null || LeaguesDivisionRows.ScrollTarget(divisionList) is not { } target)
        {
            return;
        }

        _view.DivisionSideScrollButtonBar.TargetIndex = target;
        _view.DivisionList.SmoothScrollTo(target, _scrollToPlayerSeconds);
    }

    /// <summary>On: the bands and the rows of the player's region; off: every row.</summary>
    public void OnRegionFilterToggled(bool isToggled)
    {
        if (divisionList is null)
        {
            return;
        }

        divisionListRegionFiltered ??= LeaguesDivisionRows.FilterByRegion(divisionList, _leagues.GetCurrentLeague()?.regionId ?? LeaguesConstant.NoRegion);
        _view.UpdateDivisionList(isToggled ? divisionListRegionFiltered : divisionList);
    }
}
