using Engine.Routines;
using Engine.UI.Sprites;
using Vuzizo.Leagues.Division;

namespace Vuzizo.Leagues;

/// <summary>
/// The divisions page of the leagues screen's info overlay: its rows, built on first use with their icons, the intro
/// that scrolls them and chooses the top division without a click, and a chosen division's details.
/// </summary>
public sealed class LeaguesInfoDivisions
{
    private readonly LeaguesUIView _view;
    private readonly Func<LeaguesRows> _rows;
    private readonly Action _playClick;
    private readonly Action<string, Action<Sprite?>> _loadIcon;
    private List<LeaguesDivisionInfoListItemModel>? _divisionInfoList;
    private bool _firstTimeDivisionInfo = true;
    private RoutineHandle? _rewardScrollRoutine;

    public LeaguesInfoDivisions(LeaguesUIView view, Func<LeaguesRows> rows, Action playClick, Action<string, Action<Sprite?>> loadIcon)
    {
        _view = view ?? throw new ArgumentNullException(nameof(view));
        _rows = rows ?? throw new ArgumentNullException(nameof(rows));
        _playClick = playClick ?? throw new ArgumentNullException(nameof(playClick));
        _loadIcon = loadIcon ?? throw new ArgumentNullException(nameof(loadIcon));
    }

    public void Show()
    {
        if (_divisionInfoList is not null)
        {
            _view.ShowInfoRewards(_divisionInfoList);
            return;
        }

        _divisionInfoList = _rows().CreateDivisionInfoList();
        foreach (var row in _divisionInfoList)
        {
            _loadIcon(row.DivisionId.ToString(System.Globalization.CultureInfo.InvariantCulture), sprite =>
            {
                row.DivisionIconSprite = sprite;
                row.Update();
            });
        }

        _view.UpdateDivisionInfo(null);
        _view.ShowInfoRewards(_divisionInfoList);
        // The intro ends by choosing the top division, without a click.
        _rewardScrollRoutine = _view.StartRoutine(_view.DoInitialRewardInfoScroll());
    }

    /// <summary>Stops the intro when it runs.</summary>
    public void StopRewardScroll()
    {
        if (_rewardScrollRoutine is { } running)
        {
            _view.StopRoutine(running);
            _rewardScrollRoutine = null;
        }
    }

    /// <summary>A chosen division: selected alone and shown in the details; every choice after the intro's clicks.</summary>
    public void OnItemSelected(LeaguesDivisionInfoListItemModel model)
    {
        ArgumentNullException.ThrowIfNull(model);
        if (!_firstTimeDivisionInfo)
        {
            _playClick();
        }

        _firstTimeDivisionInfo = false;
        foreach (var row in _divisionInfoList ?? [])
        {
            if (row.IsSelected && !ReferenceEquals(row, model))
            {
                row.IsSelected = false;
                row.Update();
            }
        }

        model.IsSelected = true;
        model.Update();
        _view.UpdateDivisionInfo(model);
    }
}
