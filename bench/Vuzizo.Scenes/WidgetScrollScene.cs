using System.Numerics;
using Engine.Drawing;
using Engine.Injection;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.Widgets;
using Vuzizo.Interface.Widgets.Gallery;

namespace Vuzizo.Scenes;

/// <summary>
/// The shared widgets under scrolling: the gallery's table carousel with 30 tiles over the top half of the screen and
/// its ranking list with 10,000 rows below, both swept from one end to the other and back over 600 frames (the
/// carousel scales, fades and reorders its tiles at every step, the list rebinds every visible row). Measured headless
/// by the benchmarks and in the window by the scene program.
/// </summary>
public sealed class WidgetScrollScene
{
    public const int Tiles = 30;
    public const int Rows = 10_000;
    public const int Frames = 600;

    private WidgetScrollScene(UiWorld world, TableScrollRectElement<GalleryTable>? carousel, GalleryRankingList? list)
    {
        World = world;
        Carousel = carousel;
        List = list;
    }

    public UiWorld World { get; }

    public TableScrollRectElement<GalleryTable>? Carousel { get; }

    public GalleryRankingList? List { get; }

    public int Frame { get; private set; }

    /// <summary>The scene in <paramref name="world"/>: the carousel, the list or both, laid out and drawn once.</summary>
    public static WidgetScrollScene Build(UiWorld world, bool carousel = true, bool list = true)
    {
        ArgumentNullException.ThrowIfNull(world);
        var root = Ui.Stretched(world.Root, "Scroll");
        Ui.Fill(root, Palette.Felt);

        // Tiles and rows are copied through a container, as in the menu; the gallery's need nothing else from it.
        var container = new DiContainer();
        container.Bind<ISceneHierarchy>().FromInstance(new SceneHierarchy(world));
        TableScrollRectElement<GalleryTable>? tiles = null;
        if (carousel)
        {
            tiles = GalleryCarousel.Build(root, new Vector2(1216, 300), new Vector2(0.5f, 1));
            tiles.Transform.AnchoredPosition = new Vector2(0, -24);
            tiles.Container = container;
            GalleryCarousel.Fill(tiles, GalleryCarousel.Tables(Tiles));
        }

        GalleryRankingList? rows = null;
        if (list)
        {
            var panel = Ui.Panel(root, "Ranking", new Vector2(720, 360), new Vector2(0.5f, 0), new Vector2(0, 24));
            rows = GalleryRankings.Build(panel, new Vector2(672, 312), new Vector2(0.5f));
            rows.Container = container;
            rows.Initialize();
            rows.SetItems(GalleryRankings.Rows(Rows));
        }

        world.Step(0);
        return new WidgetScrollScene(world, tiles, rows);
    }

    /// <summary>Moves both strips to their place for the next frame of the sweep and runs the frame.</summary>
    public DrawList Step(float delta = 1f / 60f)
    {
        var t = 0.5f - 0.5f * MathF.Cos(2 * MathF.PI * (Frame % Frames) / Frames);
        Frame++;
        if (Carousel?.ScrollRect is { } scroll)
        {
            scroll.HorizontalNormalizedPosition = t;
        }

        List?.SetNormalizedPosition(1 - t);
        return World.Step(delta);
    }
}
