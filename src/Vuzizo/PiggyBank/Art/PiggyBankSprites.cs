using Engine.Geometry;
using Engine.UI.Sprites;
using Vuzizo.Interface.Style;

namespace Vuzizo.PiggyBank.Art;

/// <summary>
/// The piggy bank's pictures, drawn by the program at the size the screen shows them: the pig seen from the side
/// (pink, or faded while the feature is locked) with its coin slot, snout, ear, legs and curled tail; the pig broken
/// in two with its shards; and the gold coins that show above its slot when it is full or open, drawn in a cell of
/// the pig's size so that they lie over the pig's picture.
/// </summary>
public static class PiggyBankSprites
{
    public const string Tag = "PiggyBank";
    public const string Pig = "pig";
    public const string PigFaded = "pig-faded";
    public const string PigBroken = "pig-broken";
    public const string Coins = "coins";

    /// <summary>The pig's cell, as large as the screen shows it.</summary>
    public const int PigWidth = 200;
    public const int PigHeight = 160;

    /// <summary>The pig's pink, which the game's palette lacks.</summary>
    public static readonly Color Rosy = Color.FromBytes(236, 150, 160);

    private static readonly Lazy<SpriteAtlas> LazyAtlas = new(Build);

    /// <summary>The drawn piggy bank atlas (also merged into the app's registry by <see cref="AddTo"/>).</summary>
    public static SpriteAtlas Atlas => LazyAtlas.Value;

    /// <summary>Adds the pictures to the registry's piggy bank atlas (created when missing); a second call adds nothing.</summary>
    public static void AddTo(SpriteRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        registry.Merge(Build());
    }

    private static SpriteAtlas Build()
    {
        var b = new AtlasBuilder(Tag, PigWidth, PigHeight, columns: 2);
        b.Add(Pig, s => Whole(s, Rosy));
        b.Add(PigFaded, s => Whole(s, Color.Lerp(Rosy, Palette.InkFaint, 0.8f)));
        b.Add(PigBroken, Broken);
        b.Add(Coins, CoinPile);
        return b.Build();
    }

    /// <summary>The whole pig in <paramref name="skin"/>, facing right; its darker parts a shade of the skin towards walnut.</summary>
    private static void Whole(ShapeSink s, Color skin)
    {
        var shade = Color.Lerp(skin, Palette.Walnut, 0.22f);
        Ground(s);
        Legs(s, shade, 0, 0);
        s.Ring(30, 74, 6, 11, shade);
        Body(s, 26, 34, 148, skin);
        Head(s, skin, shade);
    }

    private static void Ground(ShapeSink s) => s.RoundedRect(34, 140, 132, 12, 6, Palette.Walnut.WithAlpha(0.3f));

    private static void Legs(ShapeSink s, Color shade, float backShift, float frontShift)
    {
        foreach (var x in new[] { 46f, 70f })
        {
            s.RoundedRect(x + backShift, 108, 22, 34, 9, shade);
        }

        foreach (var x in new[] { 112f, 136f })
        {
            s.RoundedRect(x + frontShift, 108, 22, 34, 9, shade);
        }
    }

    /// <summary>The round body from <paramref name="x"/>, <paramref name="width"/> wide, with its sheen and its coin slot.</summary>
    private static void Body(ShapeSink s, float x, float y, float width, Color skin)
    {
        s.RoundedRect(x, y, width, 100, 48, skin);
        s.RoundedRect(x + 20, y + 10, width * 0.45f, 26, 13, Color.Lerp(skin, Palette.Chalk, 0.45f));
        s.RoundedRect(x + (width * 0.4f) - 24, y + 4, 48, 9, 4.5f, Palette.Walnut.WithAlpha(0.85f));
    }

    private static void Head(ShapeSink s, Color skin, Color shade)
    {
        s.Circle(138, 40, 14, shade);
        s.Circle(138, 42, 8, Color.Lerp(skin, Palette.CardRed, 0.25f));
        s.Circle(152, 84, 8, Palette.CardRed.WithAlpha(0.22f));
        s.Circle(146, 64, 6, Palette.Walnut);
        s.Circle(148, 62, 2, Palette.Chalk);
        s.RoundedRect(162, 66, 30, 36, 13, shade);
        s.Circle(172, 84, 3.5f, Palette.Walnut);
        s.Circle(183, 84, 3.5f, Palette.Walnut);
    }

    /// <summary>The pig broken in two: its halves apart with jagged edges, the felt between them, shards on the ground.</summary>
    private static void Broken(ShapeSink s)
    {
        var shade = Color.Lerp(Rosy, Palette.Walnut, 0.22f);
        Ground(s);
        Legs(s, shade, -10, 10);
        s.Ring(20, 74, 6, 11, shade);
        Body(s, 16, 38, 80, Rosy);
        s.RoundedRect(56, 38, 40, 100, 10, Rosy);
        s.RoundedRect(114, 34, 70, 100, 36, Rosy);
        s.RoundedRect(114, 34, 36, 100, 10, Rosy);
        s.Circle(148, 40, 14, shade);
        s.Circle(160, 64, 6, Palette.Walnut);
        s.Circle(162, 62, 2, Palette.Chalk);
        s.RoundedRect(174, 66, 24, 36, 11, shade);
        s.Circle(182, 84, 3, Palette.Walnut);
        s.Circle(191, 84, 3, Palette.Walnut);

        // The broken edges: teeth of each half reaching into the gap, one half's where the other's are not.
        for (var i = 0; i < 4; i++)
        {
            s.Circle(97, 50 + (i * 24), 7, Rosy);
            s.Circle(113, 62 + (i * 24), 7, Rosy);
        }

        s.Circle(92, 150, 5, Rosy);
        s.Circle(105, 146, 4, shade);
        s.Circle(118, 151, 4.5f, Rosy);
    }

    /// <summary>Three gold chips above the whole pig's slot, the middle one raised, each with its walnut ring and a soft shadow.</summary>
    private static void CoinPile(ShapeSink s)
    {
        foreach (var (x, y) in new[] { (58f, 20f), (114f, 20f), (86f, 14f) })
        {
            s.Circle(x, y + 3, 14, Palette.Walnut.WithAlpha(0.4f));
            s.Circle(x, y, 14, Palette.Gold);
            s.Ring(x, y, 7, 10, Palette.Walnut);
            s.Circle(x, y, 6, Palette.Gold);
        }
    }
}
