/*
 * Builds a table and collects, from each label under its UI root, hidden ones included, the
 * characters `FontCodepoints` reports as missing, so that one failure lists them all with their
 * label and code point.
 */
using Engine.Device;
using Engine.UI.Widgets;
using Vuzizo.Tests.Table.Support;

namespace Vuzizo.Tests.Table.Screen;

/// <summary>The table's views as their templates build them.</summary>
public sealed class TableTemplatesTests
{
    [Fact]
    public void EveryTextTheTemplatesWrite_IsDrawnByTheWindowsFont()
    {
        var table = new PlayingTable();

        var missing = table.UiRoot.Node.GetComponentsInChildren<Label>(includeInactive: true)
            .SelectMany(label => FontCodepoints.Missing(label.Text).Select(c => $"{label.Node.Name} \"{label.Text}\": U+{c:X4}"))
            .ToList();

        Assert.Empty(missing);
    }
}
