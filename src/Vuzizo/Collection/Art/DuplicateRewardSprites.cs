using Engine.Geometry;
using Engine.UI.Sprites;
using Vuzizo.Interface.Style;

namespace Vuzizo.Collection.Art;

/// <summary>
/// The duplicates' reward chests, drawn at start in the duplicates atlas under the names the collections' styles give:
/// each reward kind has a lid ("dup_chips_1", "dup_pack_1") and a body ("dup_chips_2", "dup_pack_2"), drawn to the
/// proportions of the chest's two parts. The chips chest is walnut under a gold lid with a gold chip on its front; the
/// pack chest wears a red lid and a sticker pack. The chest's gold band and lock stand over them, so the fronts keep
/// their middle above the emblem clear.
/// </summary>
public static class DuplicateRewardSprites
{
    public const string Tag = "CollectionDuplicates";
    public const string ChipsLid = "dup_chips_1";
    public const string ChipsBody = "dup_chips_2";
    public const string PackLid = "dup_pack_1";
    public const string PackBody = "dup_pack_2";

    private const int Width = 192;
    private const int LidHeight = 64;
    private const int BodyHeight = 112;

    /// <summary>Adds the chests to the registry's duplicates atlas (created when missing); a second call adds nothing.</summary>
    public static void AddTo(SpriteRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        var lids = new AtlasBuilder(Tag, Width, LidHeight, columns: 2);
        lids.Add(ChipsLid, s => Lid(s, Palette.Gold));
        lids.Add(PackLid, s => Lid(s, Palette.CardRed));
        registry.Merge(lids.Build());

        var bodies = new AtlasBuilder(Tag, Width, BodyHeight, columns: 2);
        bodies.Add(ChipsBody, s => Body(s, Chip));
        bodies.Add(PackBody, s => Body(s, Pack));
        registry.Merge(bodies.Build());
    }

    // A rounded lid in its colour inside a gold trim, lit along its top and shaded along its foot.
    private static void Lid(ShapeSink s, Color colour)
    {
        s.RoundedRect(0, 2, Width, LidHeight - 2, 14, Palette.Rim);
        s.RoundedRect(5, 6, Width - 10, LidHeight - 12, 11, colour);
        s.RoundedRect(14, 11, Width - 28, 6, 3, Palette.Chalk.WithAlpha(0.45f));
        s.RoundedRect(5, LidHeight - 16, Width - 10, 10, 5, Palette.Walnut.WithAlpha(0.25f));
    }

    // A walnut body of planks in a gold trim, gold corners at its foot and the reward's emblem low on its front.
    private static void Body(ShapeSink s, Action<ShapeSink, float, float> emblem)
    {
        s.RoundedRect(0, 0, Width, BodyHeight, 14, Palette.Gold);
        s.RoundedRect(6, 0, Width - 12, BodyHeight - 6, 10, Palette.Walnut);
        s.RoundedRect(6, 36, Width - 12, 3, 0, Palette.Ink);
        s.RoundedRect(6, 70, Width - 12, 3, 0, Palette.Ink);
        s.RoundedRect(0, BodyHeight - 26, 26, 26, 8, Palette.Gold);
        s.RoundedRect(Width - 26, BodyHeight - 26, 26, 26, 8, Palette.Gold);
        emblem(s, Width / 2f, 76);
    }

    // A gold chip, as the shop's chips look.
    private static void Chip(ShapeSink s, float x, float y)
    {
        s.Circle(x, y + 3, 22, Palette.Ink.WithAlpha(0.45f));
        s.Circle(x, y, 22, Palette.Gold);
        s.Ring(x, y, 13, 17, Palette.Walnut);
        s.Circle(x, y, 10, Palette.Gold);
    }

    // A sticker pack: a green card with a chalk band and a heart.
    private static void Pack(ShapeSink s, float x, float y)
    {
        s.RoundedRect(x - 17, y - 22, 34, 46, 6, Palette.Ink.WithAlpha(0.45f));
        s.RoundedRect(x - 17, y - 24, 34, 46, 6, Palette.ButtonPrimary);
        s.Outline(x - 17, y - 24, 34, 46, 6, 2, Palette.Rim);
        s.RoundedRect(x - 17, y - 8, 34, 14, 0, Palette.Chalk);
        s.Text("♥", x, y - 1, 14, Palette.CardRed, bold: true);
    }
}
