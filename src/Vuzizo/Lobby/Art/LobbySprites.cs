using Engine.Geometry;
using Engine.UI.Sprites;
using Vuzizo.Interface.Style;

namespace Vuzizo.Lobby.Art;

/// <summary>
/// The lobby's pictures, drawn from shapes at start in the game's colours: the table icons ("icon_relax",
/// "icon_express", "icon_expert", "icon_legend", "icon_player"), the padlock and the feature buttons' pictures
/// (<see cref="FeatureIcons"/>) in the menu atlas, the collection packs "pack_1" to "pack_5" in the pack atlas.
/// </summary>
public static class LobbySprites
{
    public const string MenuTag = "Menu";
    public const string CollectionPackTag = "CollectionPack";
    public const string LockIcon = "icon_lock";

    private const int Cell = 128;

    private static readonly Color ChipWhite = Palette.Chalk;
    private static readonly Color Ink = Palette.Ink;

    /// <summary>Adds the pictures to the registry's menu and pack atlases (created when missing); a second call adds nothing.</summary>
    public static void AddTo(SpriteRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        registry.Merge(Menu());
        registry.Merge(FeatureIcons.Atlas());
        registry.Merge(Packs());
    }

    private static SpriteAtlas Menu()
    {
        var b = new AtlasBuilder(MenuTag, Cell, Cell, columns: 6);
        b.Add("icon_player", Cards);
        b.Add("icon_relax", s => Chips(s, [ChipWhite]));
        b.Add("icon_express", s => Chips(s, [Palette.CardRed, ChipWhite]));
        b.Add("icon_expert", s => Chips(s, [Palette.Walnut, Palette.CardRed, ChipWhite]));
        b.Add("icon_legend", s => Chips(s, [Palette.Gold, Palette.Walnut, Palette.CardRed, ChipWhite]));
        b.Add(LockIcon, Padlock);
        return b.Build();
    }

    private static SpriteAtlas Packs()
    {
        Color[] colours = [Palette.ButtonPrimary, Palette.FeltLight, Palette.CardRed, Palette.Walnut, Palette.Gold];
        var b = new AtlasBuilder(CollectionPackTag, 96, 128, columns: 5);
        for (var i = 0; i < colours.Length; i++)
        {
            var colour = colours[i];
            var number = (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            b.Add("pack_" + number, s =>
            {
                s.RoundedRect(8, 4, 80, 120, 12, colour);
                s.Outline(8, 4, 80, 120, 12, 4, Palette.Rim);
                s.RoundedRect(8, 48, 80, 32, 0, ChipWhite);
                s.Text(number, 48, 64, 28, Ink, bold: true);
            });
        }

        return b.Build();
    }

    /// <summary>Two cards fanned: a face behind, a back in front.</summary>
    private static void Cards(ShapeSink s)
    {
        s.RoundedRect(18, 14, 60, 88, 8, Palette.Paper);
        s.Outline(18, 14, 60, 88, 8, 3, Palette.Rim);
        s.Text("♥", 48, 56, 40, Palette.CardRed);
        s.RoundedRect(50, 30, 60, 88, 8, Palette.Paper);
        s.RoundedRect(55, 35, 50, 78, 5, Palette.CardRed);
        s.Text("♠", 80, 74, 34, Palette.Paper);
    }

    /// <summary>A stack of chips, the first colour at the bottom.</summary>
    private static void Chips(ShapeSink s, Color[] colours)
    {
        const float radius = 34;
        var step = 14f;
        var bottom = 64 + step * (colours.Length - 1) / 2;
        for (var i = 0; i < colours.Length; i++)
        {
            var y = bottom - step * i;
            s.Circle(64, y + 4, radius, Palette.Walnut.WithAlpha(0.45f));
            s.Circle(64, y, radius, colours[i]);
            s.Ring(64, y, radius - 10, radius - 5, colours[i] == ChipWhite ? Palette.CardRed : ChipWhite);
            s.Circle(64, y, radius - 14, colours[i]);
        }
    }

    private static void Padlock(ShapeSink s)
    {
        s.Ring(64, 50, 20, 30, Palette.Rim);
        s.RoundedRect(28, 50, 72, 60, 12, Palette.Gold);
        s.Outline(28, 50, 72, 60, 12, 4, Palette.Walnut);
        s.Circle(64, 74, 8, Palette.Walnut);
        s.RoundedRect(60, 76, 8, 20, 3, Palette.Walnut);
    }
}
