using Engine.Geometry;
using Engine.UI.Sprites;
using Vuzizo.Interface.Style;

namespace Vuzizo.App.Widgets;

/// <summary>
/// The pictures of the shop's atlas, which the balance boxes and every screen that shows or flies chips share, drawn
/// from shapes at start in the game's colours: the chip and quest-point icons of the balance boxes, the chip heaps of
/// the packs ("Chips_Pack_1" to "Chips_Pack_6"), the video mark and a plain item icon.
/// </summary>
public static class ShopSprites
{
    public const string Tag = "Shop";
    public const string VideoIcon = "VideoIcon";
    public const string ItemIcon = "ItemIcon";
    public const string ChipsPackPrefix = "Chips_Pack_";

    private const int Cell = 128;

    private static readonly Lazy<SpriteAtlas> LazyAtlas = new(Build);

    /// <summary>The drawn shop atlas (also merged into the app's registry by <see cref="AddTo"/>).</summary>
    public static SpriteAtlas Atlas => LazyAtlas.Value;

    /// <summary>One gold chip, the icon of every chip amount and the chip that flies into the counter.</summary>
    public static Sprite Chip => Atlas.GetSprite(ItemBalanceElement.ChipsIcon)
        ?? throw new InvalidOperationException($"The shop atlas lacks its picture {ItemBalanceElement.ChipsIcon}.");

    /// <summary>Adds the pictures to the registry's shop atlas (created when missing); a second call adds nothing.</summary>
    public static void AddTo(SpriteRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        registry.Merge(Build());
    }

    private static SpriteAtlas Build()
    {
        var b = new AtlasBuilder(Tag, Cell, Cell, columns: 6);
        b.Add(ItemBalanceElement.ChipsIcon, s => OneChip(s, 64, 64, 52));
        b.Add(ItemBalanceElement.QuestPointsIcon, QuestPoint);
        for (var i = 1; i <= 6; i++)
        {
            var chips = i + 1;
            b.Add(ChipsPackPrefix + i.ToString(System.Globalization.CultureInfo.InvariantCulture), s => Heap(s, chips));
        }

        b.Add(VideoIcon, Video);
        b.Add(ItemIcon, s =>
        {
            s.RoundedRect(20, 20, 88, 88, 18, Palette.FeltLight);
            s.Outline(20, 20, 88, 88, 18, 5, Palette.Rim);
            s.Circle(64, 64, 22, Palette.Gold);
            s.Circle(64, 64, 10, Palette.FeltLight);
        });
        return b.Build();
    }

    private static void OneChip(ShapeSink s, float x, float y, float r)
    {
        s.Circle(x, y + 4, r, Palette.Walnut.WithAlpha(0.45f));
        s.Circle(x, y, r, Palette.Gold);
        s.Ring(x, y, r * 0.62f, r * 0.8f, Palette.Walnut);
        s.Circle(x, y, r * 0.5f, Palette.Gold);
    }

    /// <summary>A heap of <paramref name="count"/> chips, bigger packs higher.</summary>
    private static void Heap(ShapeSink s, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var x = 40 + (48 * (i % 2));
            var y = 92 - (12 * i);
            OneChip(s, x, y, 28);
        }
    }

    private static void QuestPoint(ShapeSink s)
    {
        s.Circle(64, 68, 52, Palette.Walnut.WithAlpha(0.45f));
        s.Circle(64, 64, 52, Palette.ButtonPrimary);
        s.Ring(64, 64, 26, 36, Palette.Gold);
        s.Circle(64, 64, 14, Palette.Gold);
    }

    private static void Video(ShapeSink s)
    {
        s.RoundedRect(12, 28, 104, 72, 16, Palette.CardRed);
        s.Text("▶", 66, 64, 48, Palette.Chalk, bold: true);
    }
}
