using Engine.Geometry;
using Engine.UI.Sprites;
using Vuzizo.Interface.Style;

namespace Vuzizo.Events.Tiles;

/// <summary>
/// The special event tile's own picture, drawn by the program: a gold medallion with the four suits round a big
/// diamond, in a scatter of confetti. It stands in the tile until the event's downloaded icon has come, and for good
/// when the event has none.
/// </summary>
public static class SpecialEventTileSprites
{
    public const string Tag = "SpecialEventTile";
    public const string Medallion = "event_medallion";

    private const int Cell = 128;

    private static readonly Lazy<SpriteAtlas> LazyAtlas = new(Build);

    public static SpriteAtlas Atlas => LazyAtlas.Value;

    /// <summary>The medallion.</summary>
    public static Sprite Picture => Atlas.GetSprite(Medallion)!;

    private static SpriteAtlas Build() => new AtlasBuilder(Tag, Cell, Cell, columns: 1).Add(Medallion, Draw).Build();

    private static void Draw(ShapeSink s)
    {
        Color[] confetti = [Palette.CardRed, Palette.ButtonPrimary, Palette.Gold, Palette.Chalk, Palette.ButtonDanger, Palette.FeltLight];
        (float X, float Y, float R)[] dots = [(14, 18, 5), (112, 14, 4), (120, 60, 5), (8, 70, 4), (20, 112, 5), (108, 110, 4), (64, 6, 3), (64, 122, 3)];
        for (var i = 0; i < dots.Length; i++)
        {
            s.Circle(dots[i].X, dots[i].Y, dots[i].R, confetti[i % confetti.Length]);
        }

        s.Circle(64, 68, 48, Palette.Walnut.WithAlpha(0.35f));
        s.Circle(64, 64, 48, Palette.Gold);
        s.Ring(64, 64, 40, 44, Palette.Walnut);
        s.Circle(64, 64, 38, Palette.Paper);
        s.Text("♠", 64, 36, 16, Palette.Ink, bold: true);
        s.Text("♥", 92, 64, 16, Palette.CardRed, bold: true);
        s.Text("♣", 64, 92, 16, Palette.Ink, bold: true);
        s.Text("♦", 36, 64, 16, Palette.CardRed, bold: true);
        s.Text("♦", 64, 64, 40, Palette.Gold, bold: true);
    }
}
