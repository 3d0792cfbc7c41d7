using System.Globalization;
using Engine.Geometry;
using Engine.UI.Sprites;
using Vuzizo.Interface.Style;

namespace Vuzizo.Leagues.Ranks;

/// <summary>
/// The league pictures, drawn from shapes at start in the game's colours into the atlas "LeaguesRaw": the division
/// badges "divisionIcon1" to "divisionIcon11" (each in its own colour with its number, the three highest with a gold rim,
/// the legendary one crowned), the medals of the first three places and the season-end chests, closed and open.
/// </summary>
public static class LeagueSprites
{
    public const string Tag = "LeaguesRaw";

    /// <summary>The highest division drawn: the legendary one.</summary>
    public const int DivisionCount = 11;

    public const string MedalFirst = "medalFirst";
    public const string MedalSecond = "medalSecond";
    public const string MedalThird = "medalThird";
    public const string ChestGold = "chestGold";
    public const string ChestSilver = "chestSilver";
    public const string ChestBronze = "chestBronze";

    /// <summary>The open chests carry this suffix behind the closed one's name.</summary>
    public const string OpenSuffix = "Open";

    private const int Cell = 128;

    private static readonly Color Bronze = Color.Lerp(Palette.Walnut, Palette.Gold, 0.45f);
    private static readonly Color Silver = Color.Lerp(Palette.Chalk, Palette.InkFaint, 0.55f);
    private static readonly Color Wood = Color.Lerp(Palette.Walnut, Palette.Rim, 0.35f);
    private static readonly Color Platinum = Color.Lerp(Palette.Chalk, Palette.FeltLight, 0.25f);
    private static readonly Color Diamond = Color.Lerp(Palette.Chalk, Palette.ButtonPrimary, 0.5f);

    /// <summary>The medal picture of a place, none below the third.</summary>
    public static string? MedalOf(int rank) => rank switch
    {
        1 => MedalFirst,
        2 => MedalSecond,
        3 => MedalThird,
        _ => null,
    };

    /// <summary>Adds the pictures to the registry's league atlas (created when missing), but those it holds already.</summary>
    public static void AddTo(SpriteRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        registry.Merge(Build());
    }

    /// <summary>The colour of a division's badge, after its name (wood, bronze, silver, gold, platinum, diamond, master, grandmaster, champion, elite, legend); ids outside 1 to 11 have none.</summary>
    public static Color? BadgeColour(int division) => division switch
    {
        1 => Wood,
        2 => Bronze,
        3 => Silver,
        4 => Palette.Gold,
        5 => Platinum,
        6 => Diamond,
        7 => Palette.FeltLight,
        8 => Palette.FeltDark,
        9 => Palette.CardRed,
        10 => Palette.Walnut,
        DivisionCount => Palette.Ink,
        _ => null,
    };

    private static SpriteAtlas Build()
    {
        var b = new AtlasBuilder(Tag, Cell, Cell, columns: 8);
        for (var division = 1; division <= DivisionCount; division++)
        {
            var id = division;
            b.Add(LeaguesHelper.GetDivisionIconById(id.ToString(CultureInfo.InvariantCulture)), s => Division(s, id));
        }

        b.Add(MedalFirst, s => Medal(s, 1, Palette.Gold));
        b.Add(MedalSecond, s => Medal(s, 2, Silver));
        b.Add(MedalThird, s => Medal(s, 3, Bronze));
        foreach (var (name, colour) in new[] { (ChestGold, Palette.Gold), (ChestSilver, Silver), (ChestBronze, Bronze) })
        {
            b.Add(name, s => Chest(s, colour, open: false));
            b.Add(name + OpenSuffix, s => Chest(s, colour, open: true));
        }

        return b.Build();
    }

    /// <summary>A round badge in the division's colour with its number; the three highest have a gold rim, the legendary one a crown.</summary>
    private static void Division(ShapeSink s, int division)
    {
        var colour = BadgeColour(division)!.Value;
        var shade = Color.Lerp(colour, Palette.Walnut, 0.4f);
        var light = colour.R + colour.G + colour.B > 2f;
        s.Circle(64, 68, 50, Palette.Walnut.WithAlpha(0.45f));
        s.Circle(64, 64, 50, division >= 9 ? Palette.Gold : Palette.Rim);
        s.Circle(64, 64, 44, colour);
        s.Ring(64, 64, 34, 38, Color.Lerp(colour, Palette.Chalk, 0.45f));
        s.Circle(64, 64, 33, light ? colour : shade);
        if (division == DivisionCount)
        {
            Crown(s, 64, 20);
        }

        s.Text(division.ToString(CultureInfo.InvariantCulture), 64, 62, 34, light ? Palette.Ink : Palette.Chalk, bold: true);
    }

    private static void Crown(ShapeSink s, float cx, float top)
    {
        s.RoundedRect(cx - 22, top + 8, 44, 14, 3, Palette.Gold);
        foreach (var dx in new[] { -18f, 0f, 18f })
        {
            s.RoundedRect(cx + dx - 4, top, 8, 12, 2, Palette.Gold);
            s.Circle(cx + dx, top, 5, Palette.Gold);
        }

        s.Circle(cx, top + 15, 3, Palette.CardRed);
    }

    /// <summary>A medal on a red ribbon with its place written on it.</summary>
    private static void Medal(ShapeSink s, int place, Color metal)
    {
        s.RoundedRect(40, 4, 18, 58, 4, Palette.CardRed);
        s.RoundedRect(70, 4, 18, 58, 4, Palette.CardRed);
        s.RoundedRect(58, 4, 12, 40, 3, Palette.Chalk);
        s.Circle(64, 84, 38, Palette.Walnut.WithAlpha(0.45f));
        s.Circle(64, 80, 38, Color.Lerp(metal, Palette.Walnut, 0.35f));
        s.Circle(64, 80, 32, metal);
        s.Ring(64, 80, 24, 27, Color.Lerp(metal, Palette.Chalk, 0.5f));
        s.Text(place.ToString(CultureInfo.InvariantCulture), 64, 80, 34, Palette.Ink, bold: true);
    }

    /// <summary>A wooden chest with metal bands; the open one shows its lid raised over a golden glow.</summary>
    private static void Chest(ShapeSink s, Color metal, bool open)
    {
        s.RoundedRect(14, 104, 100, 10, 5, Palette.Walnut.WithAlpha(0.45f));
        if (open)
        {
            s.Circle(64, 60, 40, Palette.Gold.WithAlpha(0.45f));
            s.RoundedRect(20, 14, 88, 30, 10, Palette.Walnut);
            s.RoundedRect(20, 30, 88, 8, 0, metal);
            s.RoundedRect(26, 52, 76, 14, 4, Palette.Gold);
        }
        else
        {
            s.RoundedRect(20, 34, 88, 36, 14, Palette.Walnut);
            s.RoundedRect(20, 58, 88, 8, 0, metal);
        }

        s.RoundedRect(20, 62, 88, 46, 6, Color.Lerp(Palette.Walnut, Palette.Rim, 0.3f));
        s.Outline(20, 62, 88, 46, 6, 3, Palette.Walnut);
        s.RoundedRect(32, 62, 10, 46, 0, metal);
        s.RoundedRect(86, 62, 10, 46, 0, metal);
        s.RoundedRect(54, 60, 20, 24, 4, metal);
        s.Circle(64, 72, 4, Palette.Walnut);
    }
}
