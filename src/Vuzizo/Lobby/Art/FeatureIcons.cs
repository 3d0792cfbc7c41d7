using System.Numerics;
using Engine.UI.Scene;
using Engine.UI.Sprites;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Lobby.Art;

/// <summary>
/// The pictures of the menu's feature buttons, drawn from shapes at start in the game's colours and in the menu atlas,
/// each to read on the button's walnut face at the bar's size: the missions' clipboard, the leagues' trophy, the
/// album open on its stickers, the inbox's sealed letter, two buddies, a wrapped gift, the daily bonus's wheel and the
/// piggy bank.
/// </summary>
public static class FeatureIcons
{
    public const string Missions = "icon_missions";
    public const string Leagues = "icon_leagues";
    public const string Album = "icon_album";
    public const string Inbox = "icon_inbox";
    public const string Buddies = "icon_buddies";
    public const string Gifts = "icon_gifts";
    public const string Bonus = "icon_bonus";
    public const string PiggyBank = "icon_piggy";

    private const int Cell = 128;

    /// <summary>Every picture, by name.</summary>
    public static IReadOnlyList<string> Names { get; } = [Missions, Leagues, Album, Inbox, Buddies, Gifts, Bonus, PiggyBank];

    /// <summary>
    /// Puts <paramref name="picture"/> in the place of a round button's glyph, under its name and its badge, <paramref name="size"/>
    /// across; the picture shows once the menu atlas has it.
    /// </summary>
    public static void ReplaceGlyph(Node button, string picture, float size)
    {
        ArgumentNullException.ThrowIfNull(button);
        var glyph = button.Find("Glyph") ?? throw new InvalidOperationException($"The button '{button.Name}' has no glyph to replace with '{picture}'.");
        var icon = TemplateBlocks.Picture(button, "Icon", new Vector2(size), new Vector2(0.5f), default);
        icon.Node.SiblingIndex = glyph.SiblingIndex;
        glyph.Destroy();
        var sprite = icon.Node.AddComponent<AtlasSprite>();
        sprite.SpriteName = picture;
        sprite.Atlas = SpriteAtlasId.Menu;
        sprite.HidesUntilSet = true;
    }

    /// <summary>The pictures as an atlas of the menu's tag, to merge into the menu atlas.</summary>
    public static SpriteAtlas Atlas()
    {
        var b = new AtlasBuilder(LobbySprites.MenuTag, Cell, Cell, columns: 4);
        b.Add(Missions, Clipboard);
        b.Add(Leagues, Trophy);
        b.Add(Album, OpenAlbum);
        b.Add(Inbox, Letter);
        b.Add(Buddies, TwoBuddies);
        b.Add(Gifts, Gift);
        b.Add(Bonus, Wheel);
        b.Add(PiggyBank, Piggy);
        return b.Build();
    }

    // A sheet on its board with a gold clip, three tasks ticked off in green.
    private static void Clipboard(ShapeSink s)
    {
        s.RoundedRect(26, 16, 76, 104, 10, Palette.Rim);
        s.RoundedRect(32, 24, 64, 90, 6, Palette.Paper);
        s.RoundedRect(46, 8, 36, 20, 6, Palette.Gold);
        foreach (var y in new float[] { 48, 70, 92 })
        {
            s.Circle(46, y, 7, Palette.ButtonPrimary);
            s.RoundedRect(58, y - 3, 30, 6, 3, Palette.InkMuted);
        }
    }

    // A gold cup on its stem and a rim-coloured base, handles on both sides.
    private static void Trophy(ShapeSink s)
    {
        s.Ring(34, 44, 9, 15, Palette.Gold);
        s.Ring(94, 44, 9, 15, Palette.Gold);
        s.RoundedRect(32, 18, 64, 12, 5, Palette.Gold);
        s.RoundedRect(38, 24, 52, 52, 24, Palette.Gold);
        s.RoundedRect(57, 70, 14, 22, 3, Palette.Gold);
        s.RoundedRect(38, 92, 52, 18, 6, Palette.Rim);
        s.Text("1", 64, 48, 30, Palette.Walnut, bold: true);
    }

    // Two pages open on a red spine, a sticker on each.
    private static void OpenAlbum(ShapeSink s)
    {
        s.RoundedRect(12, 28, 52, 76, 6, Palette.Paper);
        s.RoundedRect(64, 28, 52, 76, 6, Palette.Paper);
        s.RoundedRect(59, 24, 10, 84, 4, Palette.CardRed);
        s.RoundedRect(22, 40, 32, 28, 4, Palette.ButtonPrimary);
        s.RoundedRect(74, 40, 32, 28, 4, Palette.Gold);
        s.RoundedRect(22, 78, 32, 6, 3, Palette.InkFaint);
        s.RoundedRect(74, 78, 32, 6, 3, Palette.InkFaint);
    }

    // An envelope with its flap's fold and a red wax seal.
    private static void Letter(ShapeSink s)
    {
        s.RoundedRect(14, 32, 100, 68, 8, Palette.Paper);
        s.Outline(14, 32, 100, 68, 8, 3, Palette.Rim);
        s.RoundedRect(14, 32, 100, 22, 8, Palette.PaperShade);
        s.Circle(64, 56, 14, Palette.CardRed);
        s.Ring(64, 56, 8, 10, Palette.Gold);
    }

    // Two head-and-shoulders, the second behind the first.
    private static void TwoBuddies(ShapeSink s)
    {
        s.Circle(84, 42, 17, Palette.Gold);
        s.RoundedRect(60, 64, 50, 44, 22, Palette.Gold);
        s.Circle(50, 50, 20, Palette.Chalk);
        s.RoundedRect(20, 76, 60, 44, 24, Palette.Chalk);
    }

    // A red box under its lid, tied with a gold ribbon and its bow.
    private static void Gift(ShapeSink s)
    {
        s.RoundedRect(26, 56, 76, 58, 6, Palette.CardRed);
        s.RoundedRect(20, 42, 88, 20, 5, Palette.CardRed);
        s.RoundedRect(57, 42, 14, 72, 0, Palette.Gold);
        s.RoundedRect(20, 50, 88, 6, 0, Palette.Gold);
        s.Ring(48, 32, 6, 13, Palette.Gold);
        s.Ring(80, 32, 6, 13, Palette.Gold);
        s.Circle(64, 38, 8, Palette.Gold);
    }

    // The fortune wheel: its lights around a red disc, the gold hub and the pointer on top.
    private static void Wheel(ShapeSink s)
    {
        s.Circle(64, 68, 52, Palette.Gold);
        s.Circle(64, 68, 44, Palette.CardRed);
        s.Ring(64, 68, 22, 30, Palette.Paper);
        for (var i = 0; i < 8; i++)
        {
            var angle = i * MathF.PI / 4;
            s.Circle(64 + 48 * MathF.Cos(angle), 68 + 48 * MathF.Sin(angle), 4, Palette.Chalk);
        }

        s.Circle(64, 68, 12, Palette.Gold);
        s.RoundedRect(56, 4, 16, 22, 5, Palette.Chalk);
    }

    // A golden pig seen from the side: ears, eye, snout with its nostrils, legs and the slot for coins.
    private static void Piggy(ShapeSink s)
    {
        s.RoundedRect(32, 92, 14, 22, 5, Palette.Gold);
        s.RoundedRect(74, 92, 14, 22, 5, Palette.Gold);
        s.Circle(44, 38, 11, Palette.Gold);
        s.RoundedRect(14, 40, 96, 64, 32, Palette.Gold);
        s.RoundedRect(98, 56, 20, 24, 8, Palette.Rim);
        s.Circle(104, 68, 3, Palette.Walnut);
        s.Circle(112, 68, 3, Palette.Walnut);
        s.Circle(84, 56, 5, Palette.Walnut);
        s.RoundedRect(46, 44, 28, 7, 3, Palette.Walnut);
    }
}
