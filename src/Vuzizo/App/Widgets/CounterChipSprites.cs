using Engine.UI.Scene;
using Engine.UI.Sprites;
using Engine.UI.Widgets;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Style;

namespace Vuzizo.App.Widgets;

/// <summary>
/// The chip of the chip counters (the table's "Get ready" box, the tournament's overlay and its rebuy), drawn by the
/// program as the menu draws its chips: a gold coin with a walnut ring and a lighter face, under a soft shadow; the
/// counters and their flying chips show it.
/// </summary>
public static class CounterChipSprites
{
    public const string Tag = "CounterChip";
    public const string Chip = "counter_chip";

    /// <summary>The name a chip counter gives the picture of its chips.</summary>
    public const string CounterChip = "Chip";

    private const int Cell = 64;

    private static readonly Lazy<SpriteAtlas> LazyAtlas = new(() => new AtlasBuilder(Tag, Cell, Cell, columns: 1).Add(Chip, Draw).Build());

    /// <summary>The chip.</summary>
    public static Sprite Picture => LazyAtlas.Value.GetSprite(Chip)!;

    /// <summary>The pictures a chip counter asks for: its chips are this drawn chip, any other picture comes from the atlases.</summary>
    public static void CounterPicture(Image image, string name)
    {
        ArgumentNullException.ThrowIfNull(image);
        if (name == CounterChip)
        {
            image.Sprite = Picture;
            return;
        }

        image.Node.AddComponent<AtlasSprite>().SpriteName = name;
    }

    private static void Draw(ShapeSink s)
    {
        s.Circle(32, 34, 30, Palette.Walnut.WithAlpha(0.35f));
        s.Circle(32, 32, 30, Palette.Gold);
        s.Ring(32, 32, 20, 24, Palette.Walnut);
        s.Circle(32, 32, 18, Engine.Geometry.Color.Lerp(Palette.Gold, Palette.Chalk, 0.3f));
        s.Ring(32, 32, 28, 30, Palette.Walnut.WithAlpha(0.6f));
    }
}
