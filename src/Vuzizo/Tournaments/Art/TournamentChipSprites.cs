using Engine.UI.Sprites;
using Vuzizo.Interface.Style;

namespace Vuzizo.Tournaments.Art;

/// <summary>
/// The chip of the tournament's chip counters, drawn by the program as the menu draws its chips: a gold coin with a
/// walnut ring and a lighter face, under a soft shadow; the counters and their flying chips show it.
/// </summary>
public static class TournamentChipSprites
{
    public const string Tag = "TournamentChip";
    public const string Chip = "tournament_chip";

    private const int Cell = 64;

    private static readonly Lazy<SpriteAtlas> LazyAtlas = new(() => new AtlasBuilder(Tag, Cell, Cell, columns: 1).Add(Chip, Draw).Build());

    /// <summary>The chip.</summary>
    public static Sprite Picture => LazyAtlas.Value.GetSprite(Chip)!;

    private static void Draw(ShapeSink s)
    {
        s.Circle(32, 34, 30, Palette.Walnut.WithAlpha(0.35f));
        s.Circle(32, 32, 30, Palette.Gold);
        s.Ring(32, 32, 20, 24, Palette.Walnut);
        s.Circle(32, 32, 18, Engine.Geometry.Color.Lerp(Palette.Gold, Palette.Chalk, 0.3f));
        s.Ring(32, 32, 28, 30, Palette.Walnut.WithAlpha(0.6f));
    }
}
