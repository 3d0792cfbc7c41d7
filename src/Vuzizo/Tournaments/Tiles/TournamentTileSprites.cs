using Engine.Geometry;
using Engine.UI.Sprites;
using Vuzizo.Interface.Style;
using Vuzizo.Rules.Settings;

namespace Vuzizo.Tournaments.Tiles;

/// <summary>
/// The tournament tile's pictures of the four variants, drawn by the program: a gold cup on a walnut plinth, its
/// paper medallion carrying the variant's suit (hearts for Vuzizo, two hearts with melds, clubs for Coinche,
/// diamonds for Contrée) over a ribbon in the variant's colour, so that the flip to another variant shows at a glance.
/// </summary>
public static class TournamentTileSprites
{
    public const string Tag = "TournamentTile";

    private const int Cell = 128;

    private static readonly Lazy<SpriteAtlas> LazyAtlas = new(Build);

    /// <summary>The variants drawn, in the order of the tile's records.</summary>
    public static IReadOnlyList<GameVariantId> Variants { get; } = [GameVariantId.Vuzizo, GameVariantId.VuzizoWithMelds, GameVariantId.Coinche, GameVariantId.Contree];

    public static SpriteAtlas Atlas => LazyAtlas.Value;

    /// <summary>The picture's name of a variant: "cup_vuzizo", "cup_vuzizowithmelds", "cup_coinche", "cup_contree".</summary>
    public static string NameOf(GameVariantId variant) => "cup_" + variant.ToString().ToLowerInvariant();

    /// <summary>The drawn picture of a variant.</summary>
    public static Sprite Of(GameVariantId variant) =>
        Atlas.GetSprite(NameOf(variant)) ?? throw new ArgumentOutOfRangeException(nameof(variant), variant, "No tournament picture is drawn for this variant.");

    private static SpriteAtlas Build()
    {
        var b = new AtlasBuilder(Tag, Cell, Cell, columns: Variants.Count);
        foreach (var variant in Variants)
        {
            var (suit, ink, ribbon) = Look(variant);
            b.Add(NameOf(variant), s => Cup(s, suit, ink, ribbon));
        }

        return b.Build();
    }

    private static (string Suit, Color Ink, Color Ribbon) Look(GameVariantId variant) => variant switch
    {
        GameVariantId.VuzizoWithMelds => ("♥♥", Palette.CardRed, Palette.Walnut),
        GameVariantId.Coinche => ("♣", Palette.Ink, Palette.ButtonPrimary),
        GameVariantId.Contree => ("♦", Palette.CardRed, Palette.ButtonDanger),
        _ => ("♥", Palette.CardRed, Palette.CardRed),
    };

    /// <summary>The cup on its plinth, 128 across, with <paramref name="suit"/> in <paramref name="ink"/> on its medallion over a <paramref name="ribbon"/>.</summary>
    private static void Cup(ShapeSink s, string suit, Color ink, Color ribbon)
    {
        // Handles behind the bowl, then the bowl, its stem and the plinth.
        s.Ring(30, 44, 12, 19, Palette.Gold);
        s.Ring(98, 44, 12, 19, Palette.Gold);
        s.Circle(64, 52, 38, Palette.Walnut.WithAlpha(0.35f));
        s.Circle(64, 48, 38, Palette.Gold);
        s.RoundedRect(26, 12, 76, 36, 8, Palette.Gold);
        s.RoundedRect(30, 14, 68, 6, 3, Palette.Chalk.WithAlpha(0.5f));
        s.RoundedRect(56, 84, 16, 16, 2, Palette.Gold);
        s.RoundedRect(36, 98, 56, 10, 4, Palette.Gold);
        s.RoundedRect(30, 106, 68, 18, 5, Palette.Walnut);
        s.RoundedRect(30, 112, 68, 6, 0, ribbon);
        s.Circle(64, 46, 24, Palette.Paper);
        s.Ring(64, 46, 22, 25, Palette.Rim);
        s.Text(suit, 64, 46, suit.Length > 1 ? 24 : 32, ink, bold: true);
    }
}
