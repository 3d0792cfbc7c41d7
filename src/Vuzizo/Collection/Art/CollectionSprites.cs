using System.Globalization;
using Engine.Geometry;
using Engine.UI.Sprites;
using Vuzizo.Interface.Style;

namespace Vuzizo.Collection.Art;

/// <summary>
/// The album's pictures, drawn from shapes at start in the game's colours. The album atlas holds the collection
/// icons "collection_1" to "collection_12", the album page, the empty slot of a sticker not found, the shiny frames of
/// rare, epic and legendary stickers, the radial shine and the rarity diamond; the sticker atlas holds the stickers
/// "sticker_{collection}_{number}" of twelve collections of twelve. Each collection has its own suit and colour, each
/// sticker its own figure, so that two stickers of a page never look the same.
/// </summary>
public static class CollectionSprites
{
    /// <summary>The atlas of the album's own pictures, the album's "atlas" property.</summary>
    public const string AlbumTag = "Collections";

    /// <summary>The atlas of the stickers, each collection's "atlas" property.</summary>
    public const string StickerTag = "CollectionStickers";

    public const string AlbumPage = "album_page";
    public const string StickerSlot = "sticker_slot";
    public const string AlbumSlot = "album_slot";
    public const string ShinyRare = "shiny_rare";
    public const string ShinyEpic = "shiny_epic";
    public const string ShinyLegendary = "shiny_legendary";
    public const string RadialShine = "radial_shine";
    public const string Star = "star";
    public const int Collections = 12;
    public const int StickersPerCollection = 12;

    private static readonly string[] Suits = ["♠", "♥", "♦", "♣"];
    private static readonly string[] Figures = ["A", "K", "Q", "J", "10", "9", "8", "7", "T", "R", "C", "D"];

    private static readonly Color[] Tints =
        [Palette.CardRed, Palette.FeltLight, Palette.Walnut, Palette.ButtonPrimary, Palette.Gold, Palette.ButtonDanger];

    /// <summary>The icon of a collection.</summary>
    public static string CollectionIcon(int collection) => "collection_" + collection.ToString(CultureInfo.InvariantCulture);

    /// <summary>The picture of a sticker of a collection, both counted from 1.</summary>
    public static string Sticker(int collection, int number) =>
        string.Create(CultureInfo.InvariantCulture, $"sticker_{collection}_{number}");

    /// <summary>Adds both atlases to the registry (created when missing); a second call adds nothing.</summary>
    public static void AddTo(SpriteRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        registry.Merge(Album());
        registry.Merge(Stickers());
    }

    private static SpriteAtlas Album()
    {
        var b = new AtlasBuilder(AlbumTag, 128, 160, columns: 8);
        for (var c = 1; c <= Collections; c++)
        {
            var collection = c;
            b.Add(CollectionIcon(c), s => Icon(s, collection));
        }

        b.Add(AlbumPage, Page);
        b.Add(StickerSlot, Slot);
        b.Add(AlbumSlot, EmptyPage);
        b.Add(ShinyRare, s => ShinyFrame(s, Palette.Gold.WithAlpha(0.85f), 1));
        b.Add(ShinyEpic, s => ShinyFrame(s, Palette.CardRed, 2));
        b.Add(ShinyLegendary, s => ShinyFrame(s, Palette.Gold, 3));
        b.Add(RadialShine, Shine);
        b.Add(Star, s => s.Text("♦", 64, 80, 96, Palette.Gold, bold: true));
        return b.Build();
    }

    private static SpriteAtlas Stickers()
    {
        var b = new AtlasBuilder(StickerTag, 128, 160, columns: StickersPerCollection);
        for (var c = 1; c <= Collections; c++)
        {
            for (var i = 1; i <= StickersPerCollection; i++)
            {
                var (collection, number) = (c, i);
                b.Add(Sticker(c, i), s => StickerFace(s, collection, number));
            }
        }

        return b.Build();
    }

    private static Color Tint(int collection) => Tints[(collection - 1) % Tints.Length];

    private static string Suit(int collection) => Suits[(collection - 1) % Suits.Length];

    private static Color SuitInk(int collection) => (collection - 1) % Suits.Length is 1 or 2 ? Palette.CardRed : Palette.Ink;

    /// <summary>A round seal in the collection's colour with its suit and number.</summary>
    private static void Icon(ShapeSink s, int collection)
    {
        s.Circle(64, 84, 60, Palette.Walnut.WithAlpha(0.4f));
        s.Circle(64, 80, 60, Tint(collection));
        s.Ring(64, 80, 50, 56, Palette.Gold);
        s.Circle(64, 80, 46, Palette.Paper);
        s.Text(Suit(collection), 64, 70, 56, SuitInk(collection), bold: true);
        s.Text(collection.ToString(CultureInfo.InvariantCulture), 64, 116, 22, Palette.Ink, bold: true);
    }

    /// <summary>A paper page with a walnut binding on its left edge and faint ruled lines.</summary>
    private static void Page(ShapeSink s)
    {
        s.RoundedRect(0, 0, 128, 160, 10, Palette.Paper);
        s.RoundedRect(0, 0, 14, 160, 6, Palette.Walnut);
        for (var y = 24; y < 160; y += 24)
        {
            s.RoundedRect(22, y, 98, 2, 0, Palette.PaperShade);
        }

        s.Outline(0, 0, 128, 160, 10, 3, Palette.Rim);
    }

    /// <summary>
    /// The place of an album still to come: the page's shape pressed into the paper, its binding and ruled lines faint,
    /// and the four suits in the middle.
    /// </summary>
    private static void EmptyPage(ShapeSink s)
    {
        s.RoundedRect(0, 0, 128, 160, 10, Palette.PaperShade);
        s.RoundedRect(0, 0, 14, 160, 6, Palette.InkFaint.WithAlpha(0.5f));
        for (var y = 24; y < 160; y += 24)
        {
            s.RoundedRect(22, y, 98, 2, 0, Palette.InkFaint.WithAlpha(0.35f));
        }

        s.Circle(68, 80, 34, Palette.Paper.WithAlpha(0.7f));
        s.Text("♠♥", 68, 68, 24, Palette.InkFaint, bold: true);
        s.Text("♦♣", 68, 94, 24, Palette.InkFaint, bold: true);
        s.Outline(0, 0, 128, 160, 10, 3, Palette.InkFaint);
    }

    /// <summary>The place of a sticker not yet found: a dashed-looking well with a question mark.</summary>
    private static void Slot(ShapeSink s)
    {
        s.RoundedRect(4, 4, 120, 152, 12, Palette.PaperShade);
        s.Outline(4, 4, 120, 152, 12, 4, Palette.InkFaint);
        s.Text("?", 64, 80, 72, Palette.InkFaint, bold: true);
    }

    /// <summary>A rim of <paramref name="colour"/> with <paramref name="sparkles"/> sparkles on each side.</summary>
    private static void ShinyFrame(ShapeSink s, Color colour, int sparkles)
    {
        s.Outline(2, 2, 124, 156, 14, 6, colour);
        s.Outline(9, 9, 110, 142, 10, 2, colour.WithAlpha(0.6f));
        for (var i = 0; i < sparkles; i++)
        {
            var y = 30 + (i * 36);
            s.Text("♦", 12, y, 20, colour, bold: true);
            s.Text("♦", 116, 160 - y, 20, colour, bold: true);
        }
    }

    private static void Shine(ShapeSink s)
    {
        for (var r = 64; r > 8; r -= 14)
        {
            s.Circle(64, 80, r, Palette.Chalk.WithAlpha(0.12f));
        }
    }

    /// <summary>A card-like face: the collection's colour, a figure and the suit, and the sticker's number.</summary>
    private static void StickerFace(ShapeSink s, int collection, int number)
    {
        var tint = Tint(collection);
        var figure = Figures[(number - 1) % Figures.Length];
        s.RoundedRect(0, 0, 128, 160, 12, Palette.Paper);
        s.Gradient(8, 8, 112, 108, tint, tint.WithAlpha(0.55f));
        // Each number gets its own backdrop: rings, a diamond of suits or a band, so neighbours differ at a glance.
        switch (number % 3)
        {
            case 0:
                s.Ring(64, 62, 30, 40, Palette.Chalk.WithAlpha(0.35f));
                break;
            case 1:
                s.Text(Suit(collection), 30, 30, 22, Palette.Chalk.WithAlpha(0.6f));
                s.Text(Suit(collection), 98, 94, 22, Palette.Chalk.WithAlpha(0.6f), rotation: 180);
                break;
            default:
                s.RoundedRect(8, 52, 112, 20, 0, Palette.Chalk.WithAlpha(0.3f));
                break;
        }

        s.Circle(64, 62, 30, Palette.Paper);
        s.Text(figure, 64, 56, figure.Length > 1 ? 30 : 38, SuitInk(collection), bold: true);
        s.Text(Suit(collection), 64, 82, 18, SuitInk(collection));
        s.RoundedRect(8, 124, 112, 28, 8, Palette.Walnut);
        s.Text(number.ToString(CultureInfo.InvariantCulture), 64, 138, 20, Palette.Gold, bold: true);
        s.Outline(0, 0, 128, 160, 12, 3, Palette.Rim);
    }
}
