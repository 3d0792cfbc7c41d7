using System.Numerics;
using Engine.Drawing;
using Engine.Geometry;
using Vuzizo.App.Tables;
using Vuzizo.Tests.Lobby.Support;
using Vuzizo.Tests.Support;

namespace Vuzizo.Tests.Lobby.Menu;

/// <summary>The menu laid out in windows of several shapes, with the carousel resting on each of its tables.</summary>
public sealed class MenuLayoutTests
{
    public static TheoryData<int, int, TableId> Windows()
    {
        var data = new TheoryData<int, int, TableId>();
        foreach (var (width, height) in new[] { (1280, 720), (1920, 1080), (2340, 1080), (1024, 768) })
        {
            foreach (var table in new[] { TableId.Training, TableId.Relax, TableId.Expert, TableId.Champion })
            {
                data.Add(width, height, table);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void NoTileShowsUnderTheCarouselsArrows_AndTheCentredTileShowsWhole(int width, int height, TableId centred)
    {
        var bed = new MenuBed();
        bed.Popups.World.SetScreenSize(new Vector2(width, height));
        bed.Create().Show();
        var view = bed.View;
        view.TableScrollRect!.Focus(bed.Tile(centred));
        bed.Popups.Run(0.5f);

        // The carousel clips its tiles to its own rectangle: what of a tile shows is the part inside it.
        var viewport = Screen(bed, view.TableScrollRect.Transform);
        var arrows = new[] { view.TableLeftButtonElement!, view.TableRightButtonElement! }.Select(a => Screen(bed, a.Transform)).ToList();
        var window = new Rect(0, 0, width, height);
        Assert.All(arrows, arrow => Assert.True(ScreenRects.Inside(window, arrow), $"An arrow at {arrow} leaves the {width}x{height} window."));
        foreach (var tile in bed.Tiles)
        {
            var shown = Screen(bed, tile.Transform).Intersect(viewport);
            foreach (var arrow in arrows)
            {
                var under = shown.Intersect(arrow);
                Assert.True(under.Width * under.Height < 1, $"{tile.TableModel!.TableId} shows at {shown} under the arrow at {arrow} in the {width}x{height} window.");
            }
        }

        var middle = Screen(bed, bed.Tile(centred).Transform);
        Assert.True(ScreenRects.Inside(viewport, middle), $"The centred {centred} at {middle} is cut by the carousel's edge {viewport} in the {width}x{height} window.");
    }

    /// <summary>
    /// A tile cut by the carousel's edge stands there as a pale card: none of its writing is drawn in the part that
    /// shows (a word cut in two reads as a stray letter), while the tiles fully in sight keep theirs whole.
    /// </summary>
    [Theory]
    [MemberData(nameof(Windows))]
    public void ATileCutByTheCarouselsEdge_DrawsNoWriting_AndWholeTilesDrawTheirsFully(int width, int height, TableId centred)
    {
        var bed = new MenuBed();
        bed.Popups.World.SetScreenSize(new Vector2(width, height));
        bed.Create().Show();
        bed.View.TableScrollRect!.Focus(bed.Tile(centred));
        bed.Popups.Run(0.5f);

        var viewport = Screen(bed, bed.View.TableScrollRect.Transform);
        var list = bed.Popups.World.BuildDrawList();
        var glyphs = list.Commands.Where(c => c.Kind == DrawCommandKind.Glyphs)
            .SelectMany(c => Enumerable.Range(c.Start, c.Count).Select(i => list.Glyphs[i]))
            .Where(g => g.Codepoint > ' ')
            .ToList();
        foreach (var tile in bed.Tiles)
        {
            var whole = Screen(bed, tile.Transform);
            if (!ScreenRects.Overlap(viewport, whole))
            {
                continue;
            }

            var shown = whole.Intersect(viewport);
            var on = glyphs.Where(g => ScreenRects.Overlap(shown, new Rect(g.Origin.X, g.Origin.Y - g.FontSize, g.FontSize * 0.6f, g.FontSize))).ToList();
            if (ScreenRects.Inside(viewport, whole))
            {
                Assert.Contains(on, g => g.Color.A > 0.99f);
                continue;
            }

            var seen = on.Where(g => g.Color.A > 0.002f).Select(g => char.ConvertFromUtf32(g.Codepoint)).ToList();
            Assert.True(seen.Count == 0, $"{tile.TableModel!.TableId}, cut by the edge at {shown} in the {width}x{height} window, draws \"{string.Concat(seen)}\".");
        }
    }

    private static Rect Screen(MenuBed bed, Engine.UI.Scene.RectTransform t) => ScreenRects.Of(bed.Popups.World, t);
}
