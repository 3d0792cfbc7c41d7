using System.Globalization;
using System.Numerics;
using System.Text;
using Vuzizo.Interface.Framework;
using Vuzizo.Leagues.RegionList;
using Vuzizo.Leagues.RegionSelector;

namespace Vuzizo.DevTools.Table;

/// <summary>
/// The window tests' line of the region selector, once it takes taps and its rows stand still: "region selector
/// selected=7" (the chosen region's id, -1 for none) with its confirm button, its close button where it has one and
/// the rows whose centre lies in the list, each named "Region" and its id in letters (RegionA for 0, RegionH for 7), and the
/// screenshot "region-selector" the first time.
/// </summary>
public sealed class RegionSelectorTestLog(TestLines lines, ViewManager views, Action<string> shoot)
{
    private string _told = string.Empty;
    private Vector2[] _places = [];
    private int _stillFor;
    private bool _shot;

    /// <summary>Called once per frame.</summary>
    public void Tick()
    {
        if (!views.TryGet<LeaguesRegionSelectorUIView>(out var selector) || selector is not { IsDestroyed: false } || !selector.Node.ActiveInHierarchy
            || !views.IsInFocus(selector) || selector.IsInputBlocked)
        {
            _told = string.Empty;
            return;
        }

        var parts = selector.Parts;
        var list = parts.RegionSelectorList;
        var viewport = (list.Parameters.Viewport ?? list.Node).Transform;
        var rows = Enumerable.Range(0, list.VisibleItemsCount).Select(list.GetItemViewsHolder)
            .Where(row => row.GetModel() is { regionId: >= 0 and < 26 } && row.Root.ActiveInHierarchy
                && viewport.ContainsWorldPoint(row.Root.Transform.TransformPoint(row.Root.Transform.Rect.Center)))
            .OrderBy(row => row.GetModel()!.regionId)
            .ToList();
        var places = rows.Select(row => lines.Centre(row.Root.Transform)).Append(lines.Centre(parts.ConfirmButton.Transform)).ToArray();
        if (!TestLines.Still(places, ref _places, ref _stillFor))
        {
            return;
        }

        var selected = list.Data?.List.FirstOrDefault(region => region.isSelected)?.regionId ?? -1;
        var line = new StringBuilder("region selector selected=").Append(selected.ToString(CultureInfo.InvariantCulture));
        lines.AppendControl(line, "Confirm", parts.ConfirmButton.Transform, selector.IsConfirmEnabled);
        if (selector.IsCloseButtonShown && parts.CloseButton.Button is { } close)
        {
            lines.AppendControl(line, "Close", close.Transform, close.IsInteractable());
        }

        foreach (var row in rows)
        {
            // Control names are letters only: the tests read them so.
            lines.AppendControl(line, "Region" + (char)('A' + row.GetModel()!.regionId), row.Root.Transform, true);
        }

        var told = line.ToString();
        if (told == _told)
        {
            return;
        }

        _told = told;
        lines.Log(told);
        if (!_shot)
        {
            _shot = true;
            shoot("region-selector");
        }
    }
}
