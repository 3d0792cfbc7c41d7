using System.Numerics;
using System.Text;
using Vuzizo.Interface.Framework;
using Vuzizo.Lobby.Menu;
using Vuzizo.Tournaments.Tiles;

namespace Vuzizo.DevTools.Table;

/// <summary>
/// The window tests' line of the menu's carousel: the tile nearest the middle, each time another one comes there and
/// stands still ("carousel centred={table id or the tile's name}@x,y"), so that a tap on an arrow or a tile is seen to move the carousel;
/// a tournament's once its side menu is out too, with the menu's button ("Join", "Overview" or "Result").
/// </summary>
public sealed class MenuCarouselTestLog(TestLines lines, ViewManager views)
{
    private readonly TestLines _lines = lines ?? throw new ArgumentNullException(nameof(lines));
    private readonly ViewManager _views = views ?? throw new ArgumentNullException(nameof(views));
    private string _told = string.Empty;
    private Vector2[] _last = [];
    private int _stillFor;

    /// <summary>Called once per frame.</summary>
    public void Tick()
    {
        if (!_views.TryGet<MenuUIView>(out var menu) || menu is not { IsDestroyed: false } || !menu.Node.ActiveInHierarchy
            || menu.TableScrollRect?.GetMostCentered() is not { } tile)
        {
            return;
        }

        var at = _lines.Centre(tile.Node.Transform);
        // A centred tournament slides its side menu out once it has come to rest: it is told with the menu's button,
        // once the menu stands still too.
        var side = tile is TournamentTableTileUIElement { IsSideMenuOut: true } tournament ? tournament : null;
        Vector2[] places = side is null ? [at] : [at, _lines.Centre(side.SideMenuRect)];
        if (!TestLines.Still(places, ref _last, ref _stillFor))
        {
            return;
        }

        // The event and tournament tiles carry no table: they are told by their node's name.
        var name = tile.TableModel is not { } table ? tile.Node.Name : string.IsNullOrEmpty(table.Id) ? table.TableId.ToString() : table.Id;
        var line = new StringBuilder("carousel centred=").Append(name).Append('@').Append(TestLines.Place(at));
        foreach (var (control, element) in side is null ? [] : new[] { ("Join", side.JoinButtonElement), ("Overview", side.OverviewButtonElement), ("Result", side.ResultButtonElement) })
        {
            if (element.Button is { Node.ActiveInHierarchy: true } button)
            {
                _lines.AppendControl(line, control, button.Transform, button.IsInteractable());
            }
        }

        var told = line.ToString();
        if (told != _told)
        {
            _told = told;
            _lines.Log(told);
        }
    }
}
