using Engine.Geometry;
using Engine.UI.Sprites;
using Vuzizo.Interface.Style;

namespace Vuzizo.Wheel.Art;

/// <summary>
/// The wheel's pictures, drawn by the program: the chip stacks of the slices ("chip-single" to "chip-triple") in the
/// wheel's atlas, and the colours of the slices, which the program draws as sectors under their sprite names
/// ("slice-gold", "slice-premium-blue"); and the info button's icon.
/// </summary>
public static class WheelSprites
{
    public const string Tag = "FortuneWheel";

    /// <summary>The premium wheel's info button: a gold "i" on a walnut disc.</summary>
    public const string InfoIcon = "info";

    /// <summary>The two colours the game's palette lacks, for the blue and purple slices.</summary>
    public static readonly Color SliceBlue = Color.FromBytes(40, 96, 168);
    public static readonly Color SlicePurple = Color.FromBytes(112, 58, 150);

    private const int Cell = 48;

    private static readonly Lazy<SpriteAtlas> LazyAtlas = new(Build);

    /// <summary>The drawn wheel atlas (also merged into the app's registry by <see cref="AddTo"/>).</summary>
    public static SpriteAtlas Atlas => LazyAtlas.Value;

    /// <summary>The colour of a slice sprite by its colour word; blue for any other name.</summary>
    public static Color SliceColour(string spriteName)
    {
        var premium = spriteName.StartsWith("slice-premium-", StringComparison.Ordinal);
        var colour = spriteName[(spriteName.LastIndexOf('-') + 1)..];
        var basis = colour switch
        {
            "gold" => Palette.Gold,
            "green" => Palette.ButtonPrimary,
            "purple" => SlicePurple,
            "red" => Palette.CardRed,
            _ => SliceBlue,
        };

        // The premium wheel's slices are a shade deeper, so that the two wheels tell apart at a glance.
        return premium ? Color.Lerp(basis, Palette.Walnut, 0.25f) : basis;
    }

    /// <summary>Adds the pictures to the registry's wheel atlas (created when missing); a second call adds nothing.</summary>
    public static void AddTo(SpriteRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        registry.Merge(Build());
    }

    private static SpriteAtlas Build()
    {
        var b = new AtlasBuilder(Tag, Cell, Cell, columns: 4);
        b.Add("chip-single", s => Stack(s, 1));
        b.Add("chip-double", s => Stack(s, 2));
        b.Add("chip-triple", s => Stack(s, 3));
        b.Add(InfoIcon, s =>
        {
            s.Circle(24, 24, 22, Palette.Gold);
            s.Circle(24, 24, 19, Palette.Walnut);
            s.Text("i", 24, 25, 26, Palette.Gold, bold: true);
        });
        return b.Build();
    }

    private static void Stack(ShapeSink s, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Stacked upwards, a chip's height apart.
            var y = 34 - (i * 8);
            s.Circle(24, y + 2, 13, Palette.Walnut.WithAlpha(0.45f));
            s.Circle(24, y, 13, Palette.Gold);
            s.Ring(24, y, 7, 10, Palette.Walnut);
            s.Circle(24, y, 6, Palette.Gold);
        }
    }
}
