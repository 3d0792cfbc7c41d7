/*
 * Assembles a working carousel for tests in its constructor: scroll rect, content and layout
 * first, then the carousel with its templates, then activation, tiles and listeners, and finally
 * one frame to lay everything out. Tests read the tiles and the recorded signals, measure
 * positions with Offset and end a drag with Release. The nested Table and Tile are minimal models
 * and views that satisfy the carousel's interfaces and expose what it passed to them.
 */
using System.Numerics;
using Engine.Geometry;
using Engine.UI.Input;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Interface.Tests.Widgets.Carousel;

/// <summary>
/// A carousel 1000 wide over tiles 400 wide and 100 apart, laid out by the table layout group with room on both sides
/// to centre the first and the last tile; speeds of 300 (one tile from) and 2000 (one tile) units per second.
/// </summary>
internal sealed class CarouselBed
{
    public const float TileWidth = 400;
    public const float Spacing = 100;
    public const float Width = 1000;

    public CarouselBed(int tiles = 3)
    {
        var node = Bed.Add("Carousel", new Vector2(Width, 400));
        // Kept inactive while the parts are wired, so the carousel is enabled with its scroll
        // rect, layout and templates already set.
        node.SetActive(false);
        Scroll = node.AddComponent<ScrollRect>();
        Scroll.Vertical = false;
        // The width is both paddings plus the tiles and the gaps between them. Three tiles give 2
        // * 300 + 3 * 400 + 2 * 100 = 2000.
        var content = Bed.Add("Content", new Vector2(2 * ((Width - TileWidth) / 2) + tiles * TileWidth + (tiles - 1) * Spacing, 300), node);
        // Anchor and pivot both sit on the left edge, so at an anchored X of 0 the content starts
        // at the carousel's left. The first tile then spans 300 to 700, centred on 500, the middle
        // of the carousel.
        content.Transform.AnchorMin = content.Transform.AnchorMax = new Vector2(0, 0.5f);
        content.Transform.Pivot = new Vector2(0, 0.5f);
        Scroll.Content = content;
        Layout = content.AddComponent<TableLayoutGroup>();
        Layout.Spacing = Spacing;
        Layout.Padding = new Padding((Width - TileWidth) / 2, (Width - TileWidth) / 2, 0, 0);
        Layout.ChildAlignment = Engine.UI.Layout.TextAnchor.MiddleLeft;
        Layout.ChildForceExpandWidth = false;
        Layout.ChildForceExpandHeight = false;
        Carousel = node.AddComponent<TableScrollRectElement<Table>>();
        Carousel.Container = Bed.Container;
        Carousel.ScrollRect = Scroll;
        Carousel.LayoutGroup = Layout;
        Carousel.SpeedOneTileMin = 300;
        Carousel.SpeedPerTile = 2000;
        Carousel.TableUpScaleFactor = 0.2f;
        Carousel.TileTemplate = Tile.Template;
        Carousel.TournamentTileTemplate = Tile.Template;
        node.SetActive(true);
        for (var i = 0; i < tiles; i++)
        {
            // The index serves as id, kind and sibling index at once, which keeps the tiles in
            // order. The cast holds because both templates build a Tile.
            Tiles.Add((Tile)Carousel.Add(new Table(i.ToString(System.Globalization.CultureInfo.InvariantCulture), (TableKind)i, i))!);
        }

        // Attached after the tiles are added, so signals raised by adding them are not recorded,
        // while those of the frame below are. A null tile leaves nothing after the prefix.
        Carousel.OnFocusStartSignal.AddListener(t => Signals.Add("start " + t?.TableModel?.Id));
        Carousel.OnFocusSignal.AddListener(t => Signals.Add("focus " + t?.TableModel?.Id));
        Bed.Host.Frame();
    }

    public WidgetBed Bed { get; } = new();

    public ScrollRect Scroll { get; }

    public TableLayoutGroup Layout { get; }

    public TableScrollRectElement<Table> Carousel { get; }

    public List<Tile> Tiles { get; } = [];

    public List<string> Signals { get; } = [];

    /// <summary>A tile's horizontal distance from the carousel's centre.</summary>
    public float Offset(Tile tile) => Carousel.Transform.InverseTransformPoint(tile.Transform.WorldPosition).X;

    /// <summary>The end of a drag whose content moved at <paramref name="velocity"/> units per second.</summary>
    public void Release(float velocity)
    {
        // The speed is planted on the scroll rect because the pointer data passed next is blank
        // and carries no movement. A positive value stands for content moving right.
        Scroll.Velocity = new Vector2(velocity, 0);
        Carousel.OnEndDrag(new PointerEventData());
    }

    public enum TableKind
    {
        Relax,
        Serious,
        Expert,
        Champion,
        Legend,
        Master,
    }

    internal sealed class Table(string id, TableKind kind, int siblingIndex, TableTileKind tileKind = TableTileKind.Table, long level = 0) : ICarouselTable
    {
        public string Id { get; } = id;

        public Enum TableId { get; } = kind;

        public TableTileKind TileKind { get; } = tileKind;

        public int SiblingIndex { get; } = siblingIndex;

        public long Level { get; } = level;
    }

    /// <summary>A tile that keeps the scroll values the carousel gave it last.</summary>
    internal sealed class Tile : Component, ICarouselTile<Table>
    {
        /// <summary>
        /// One template is shared, but its factory builds a new node on each call. The tile width
        /// must match the constant used for the content's width, or the last tile would no longer
        /// centre.
        /// </summary>
        public static readonly ViewTemplate Template = new("tile", () =>
        {
            var root = new Node("Tile");
            root.Transform.SizeDelta = new Vector2(TileWidth, 300);
            root.AddComponent<Tile>();
            return root;
        });

        public Table? TableModel { get; private set; }

        /// <summary>
        /// Reads as 0 before Apply, the same index as the first tile has.
        /// </summary>
        public int SiblingIndex => TableModel?.SiblingIndex ?? 0;

        public long Level => TableModel?.Level ?? 0;

        public (float Scroll, float Absolute, float Darkener) Visibility { get; private set; }

        public float FocusIntensity { get; private set; }

        public void Apply(Table model)
        {
            TableModel = model;
            Node.Name = "Tile " + model.Id;
        }

        public void SetScrollVisiblity(float scroll, float absoluteScroll, float boosterDarkenerAlpha) =>
            Visibility = (scroll, absoluteScroll, boosterDarkenerAlpha);

        public void SetFocusIntensity(float absoluteScroll) => FocusIntensity = absoluteScroll;

        /// <summary>
        /// Starts at 1, so a tile whose edge the carousel has not touched reads as fully opaque.
        /// </summary>
        public float EdgeAlpha { get; private set; } = 1;

        public void SetEdgeVisibility(float alpha) => EdgeAlpha = alpha;
    }
}
