using Engine.Geometry;
using Engine.UI.Sprites;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Style;
using Vuzizo.Social.Inbox.Lists;

namespace Vuzizo.Social.Inbox.Art;

/// <summary>
/// The icons of the inbox's messages, drawn at start in the item atlas, where a message's icon name is looked up: the
/// tournament result's cup ("Tournament", the name its texts give in every language) and the letter of a message
/// that names no icon (<see cref="InboxMessagesListItemModel.DefaultIcon"/>). Both are round badges, so a row keeps the
/// disc its placeholder shows.
/// </summary>
public static class InboxSprites
{
    /// <summary>The icon the tournament result's texts name.</summary>
    public const string TournamentIcon = "Tournament";

    private const int Cell = 128;
    private const float Centre = Cell / 2f;

    /// <summary>The names drawn, as the messages give them.</summary>
    public static IReadOnlyList<string> Names { get; } = [TournamentIcon, InboxMessagesListItemModel.DefaultIcon];

    /// <summary>Adds the icons to the registry's item atlas (created when missing); a second call adds nothing.</summary>
    public static void AddTo(SpriteRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        var b = new AtlasBuilder(nameof(SpriteAtlasId.Item), Cell, Cell, columns: Names.Count);
        b.Add(TournamentIcon, Cup);
        b.Add(SpriteAtlasManager.WithoutExtension(InboxMessagesListItemModel.DefaultIcon), Letter);
        registry.Merge(b.Build());
    }

    // The badge both icons stand on: a felt disc in a gold rim over a soft shadow.
    private static void Badge(ShapeSink s)
    {
        s.Circle(Centre, Centre + 4, 60, Palette.Walnut.WithAlpha(0.35f));
        s.Circle(Centre, Centre, 60, Palette.Gold);
        s.Circle(Centre, Centre, 53, Palette.FeltLight);
    }

    // A gold cup on a walnut plinth, its handles behind the bowl, a paper medallion with a heart on the bowl (the result
    // may be any rank, so the cup carries no number).
    private static void Cup(ShapeSink s)
    {
        Badge(s);
        s.Ring(38, 48, 8, 13, Palette.Gold);
        s.Ring(90, 48, 8, 13, Palette.Gold);
        s.Circle(Centre, 52, 26, Palette.Gold);
        s.RoundedRect(38, 26, 52, 26, 6, Palette.Gold);
        s.RoundedRect(42, 28, 44, 5, 2, Palette.Chalk.WithAlpha(0.5f));
        s.RoundedRect(58, 76, 12, 12, 2, Palette.Gold);
        s.RoundedRect(44, 86, 40, 8, 3, Palette.Gold);
        s.RoundedRect(40, 92, 48, 14, 4, Palette.Walnut);
        s.RoundedRect(40, 97, 48, 4, 0, Palette.CardRed);
        s.Circle(Centre, 50, 13, Palette.Paper);
        s.Text("♥", Centre, 50, 18, Palette.CardRed, bold: true);
    }

    // A letter: a sheet of paper with its lines of writing and a red seal at its foot.
    private static void Letter(ShapeSink s)
    {
        Badge(s);
        s.RoundedRect(38, 26, 52, 72, 6, Palette.Paper);
        s.Outline(38, 26, 52, 72, 6, 3, Palette.Rim);
        foreach (var (y, width) in new[] { (38f, 36f), (48f, 36f), (58f, 28f), (68f, 32f) })
        {
            s.RoundedRect(46, y, width, 4, 2, Palette.InkMuted);
        }

        s.Circle(78, 88, 11, Palette.CardRed);
        s.Circle(78, 88, 5, Palette.Gold);
    }
}
