using System.Numerics;
using System.Text;
using Vuzizo.DevTools.Development;
using Vuzizo.Interface.Framework;

namespace Vuzizo.DevTools.Table;

/// <summary>
/// The window tests' lines of the development menu: once it stands still in front, the tab shown with its number of
/// tiles, the tabs' places, the first tile's button and dropdown ("development tab=Game tiles=4 Account@x,y … Button@x,y
/// Dropdown@x,y"), and
/// the screenshot "screen-Development-{tab}" the first time each tab is told.
/// </summary>
public sealed class DevelopmentTestLog(TestLines lines, ViewManager views, Action<string> shoot)
{
    private readonly HashSet<string> _shot = [];
    private Vector2[] _last = [];
    private int _stillFor;
    private string _told = string.Empty;

    /// <summary>Called once per frame.</summary>
    public void Tick()
    {
        if (!views.TryGet<DevelopmentUIView>(out var menu) || menu is not { IsDestroyed: false } || !menu.Node.ActiveInHierarchy
            || menu.TransitionSequence is not null || !views.IsInFocus(menu))
        {
            _told = string.Empty;
            return;
        }

        var tabs = menu.TabUIElements;
        var shown = tabs.FirstOrDefault(t => t.Toggle?.IsOn == true);
        var tiles = menu.TileContainer.Children.Where(c => !c.IsDestroyed && c.ActiveSelf).Select(c => c.GetComponent<DevelopmentTileElement>()).OfType<DevelopmentTileElement>().ToList();
        var button = tiles.Select(t => t.ButtonElement).FirstOrDefault(b => b.Node.ActiveInHierarchy);
        var dropdown = tiles.Select(t => t.Dropdown).FirstOrDefault(d => d.Node.ActiveInHierarchy);
        var places = tabs.Select(t => lines.Centre(t.Node.Transform)).Concat(button is null ? [] : [lines.Centre(button.Node.Transform)]).ToArray();
        if (shown is null || !TestLines.Still(places, ref _last, ref _stillFor))
        {
            return;
        }

        var line = new StringBuilder("development tab=").Append(shown.Id).Append(" tiles=").Append(tiles.Count);
        foreach (var tab in tabs)
        {
            lines.AppendControl(line, tab.Id.ToString(), tab.Node.Transform, true);
        }

        if (button is not null)
        {
            lines.AppendControl(line, "Button", button.Node.Transform, true);
        }

        if (dropdown is not null)
        {
            lines.AppendControl(line, "Dropdown", dropdown.Node.Transform, true);
        }

        var told = line.ToString();
        if (told == _told)
        {
            return;
        }

        _told = told;
        lines.Log(told);
        if (_shot.Add(shown.Id.ToString()))
        {
            shoot("screen-Development-" + shown.Id);
        }
    }
}
