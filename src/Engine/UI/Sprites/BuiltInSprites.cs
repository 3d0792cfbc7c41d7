/*
 * Draws the game's start-up pictures in code and hands them over as a registry of atlases. Create
 * calls one method per atlas; each queues named drawing callbacks on an AtlasBuilder, and Build
 * then runs them in the order they were added, so that order fixes each picture's place on the
 * page. The suit, rank and trump names serve both as parts of sprite names and as keys to glyphs,
 * labels and colours. Coordinates are in the cell's own pixels with y down, and later shapes cover
 * earlier ones, which the drawing methods use to cut and layer.
 */
using Engine.Geometry;

namespace Engine.UI.Sprites;

/// <summary>
/// The pictures drawn at start from vector shapes and font glyphs: card faces "Card{Suit}{Rank}" and the
/// small style "CardSmall{Rank}" / "CardSmall{Suit}", the backs, the bid buttons "Bid{Trump}", suit icons,
/// chips, the quick-chat faces "Emoji{Kind}", placeholder avatars and plain panels, in the atlases "Card", "Game", "Shared"
/// and "Avatar".
/// </summary>
public static class BuiltInSprites
{
    /// <summary>
    /// Each entry must have a case in SuitGlyph, or building the card atlas throws. The order
    /// decides cell positions: faces go suit by suit, so CardDiamondsSeven is cell 0 and
    /// CardSpadesSeven cell 8.
    /// </summary>
    public static readonly string[] Suits = ["Diamonds", "Spades", "Hearts", "Clubs"];
    public static readonly string[] Ranks = ["Seven", "Eight", "Nine", "Ten", "Jack", "Queen", "King", "Ace"];
    /// <summary>
    /// The four suits plus two bids that have no suit glyph; GameAtlas gives "All" and "None" their
    /// own lettering.
    /// </summary>
    public static readonly string[] Trumps = ["Diamonds", "Spades", "Hearts", "Clubs", "All", "None"];

    public static readonly Color Red = Color.FromBytes(200, 16, 46);
    public static readonly Color Black = Color.FromBytes(20, 20, 24);

    private static readonly Color Paper = Color.FromBytes(252, 250, 244);
    private static readonly Color Edge = Color.FromBytes(150, 150, 150);

    /// <summary>The glyph of a suit.</summary>
    public static string SuitGlyph(string suit) => suit switch
    {
        "Diamonds" => "♦",
        "Spades" => "♠",
        "Hearts" => "♥",
        "Clubs" => "♣",
        _ => throw new ArgumentException($"Unknown suit '{suit}'", nameof(suit)),
    };

    /// <summary>The corner label of a rank, as French cards print it.</summary>
    public static string RankLabel(string rank) => rank switch
    {
        "Seven" => "7",
        "Eight" => "8",
        "Nine" => "9",
        "Ten" => "10",
        "Jack" => "V",
        "Queen" => "D",
        "King" => "R",
        "Ace" => "A",
        _ => throw new ArgumentException($"Unknown rank '{rank}'", nameof(rank)),
    };

    /// <summary>
    /// Unlike SuitGlyph this does not reject unknown names: whatever is not Hearts or Diamonds
    /// comes out Black.
    /// </summary>
    public static Color SuitColor(string suit) => suit is "Hearts" or "Diamonds" ? Red : Black;

    /// <summary>Every atlas tag the app asks for; those without built-in pictures are registered empty.</summary>
    public static readonly string[] AtlasTags =
    [
        "Basis", "Avatar", "AvatarRemote", "Background", "Card", "Character", "CollectionDuplicates", "CollectionPack",
        "Collections", "CollectionsOnboarding", "FortuneWheel", "Game", "GameRaw", "Inventory", "Item", "LeaguesRaw",
        "Menu", "MenuRaw", "Mission", "PlayerProfile", "PlayerProfileRaw", "Result", "ResultRaw", "Shared", "SharedRaw",
        "SharedRemote", "Shop", "SignIn", "Tournament", "TournamentRaw",
    ];

    /// <summary>Builds every built-in atlas; the tournament atlas carries the shared atlas's pictures under the same names.</summary>
    public static SpriteRegistry Create()
    {
        var registry = new SpriteRegistry();
        var shared = SharedAtlas("Shared");
        registry.Add(CardAtlas());
        registry.Add(GameAtlas());
        registry.Add(shared);
        registry.Add(SharedAtlas("Tournament"));
        registry.Add(AvatarAtlas());
        // Runs after the built-in atlases are added, so only tags still without an atlas get an
        // empty one: 25 of the 30 listed. The check is made tag by tag as the loop advances, while
        // the registry grows; the array being walked does not change.
        foreach (var tag in AtlasTags.Where(t => registry.GetAtlas(t) is null))
        {
            registry.Add(new SpriteAtlas(tag));
        }

        return registry;
    }

    private static SpriteAtlas CardAtlas()
    {
        // 32 faces, 3 backs, 8 small ranks and 4 small suits make 47 cells, so 12 columns give 4
        // rows. The drawing methods hold positions worked out for 140 × 200, so a change of cell
        // size means changing them too.
        var b = new AtlasBuilder("Card", 140, 200, columns: 12);
        foreach (var suit in Suits)
        {
            foreach (var rank in Ranks)
            {
                // The callback runs only in Build, after the loops have ended; foreach gives each
                // turn its own suit and rank, so each face keeps the right pair.
                b.Add($"Card{suit}{rank}", s => Face(s, suit, rank));
            }
        }

        b.Add("CardBack", s => Back(s, Color.FromBytes(24, 52, 120), Color.FromBytes(70, 110, 190)));
        b.Add("CardBackCoinche", s => Back(s, Color.FromBytes(120, 20, 30), Color.FromBytes(200, 70, 80)));
        b.Add("CardBackVuzizo", s => Back(s, Color.FromBytes(16, 90, 50), Color.FromBytes(80, 170, 110)));
        foreach (var rank in Ranks)
        {
            b.Add($"CardSmall{rank}", s => s.Text(RankLabel(rank), 70, 100, 110, Color.White, bold: true));
        }

        foreach (var suit in Suits)
        {
            b.Add($"CardSmall{suit}", s => s.Text(SuitGlyph(suit), 70, 100, 120, SuitColor(suit)));
        }

        return b.Build();
    }

    /// <summary>
    /// Draws one face, paper first and print over it. An unknown suit or rank throws from the
    /// lookups before a shape is drawn.
    /// </summary>
    private static void Face(ShapeSink s, string suit, string rank)
    {
        var color = SuitColor(suit);
        var glyph = SuitGlyph(suit);
        var label = RankLabel(rank);
        s.RoundedRect(2, 2, 136, 196, 12, Paper);
        s.Outline(2, 2, 136, 196, 12, 2, Edge);
        s.Text(label, 22, 26, 34, color, bold: true);
        s.Text(glyph, 22, 56, 28, color);
        // The lower corner is the upper one turned half round the cell's centre (70, 100): x 22
        // becomes 140 - 22 = 118, and y 26 becomes 200 - 26 = 174. Move both corners together to
        // keep the card the same either way up.
        s.Text(label, 118, 174, 34, color, bold: true, rotation: 180);
        s.Text(glyph, 118, 144, 28, color, rotation: 180);
        if (rank is "Jack" or "Queen" or "King")
        {
            s.Outline(34, 44, 72, 112, 6, 2, color);
            s.Text(label, 70, 86, 52, color, bold: true);
            s.Text(glyph, 70, 128, 40, color);
        }
        else
        {
            // Seven to Ten show one suit glyph, not a count of pips, so only the corner labels
            // tell them apart; the Ace's glyph is larger.
            s.Text(glyph, 70, 100, rank == "Ace" ? 96 : 72, color);
        }
    }

    private static void Back(ShapeSink s, Color dark, Color light)
    {
        s.RoundedRect(2, 2, 136, 196, 12, Color.White);
        s.RoundedRect(8, 8, 124, 184, 8, dark);
        s.Outline(14, 14, 112, 172, 6, 2, light);
        for (var row = 0; row < 5; row++)
        {
            for (var col = 0; col < 3; col++)
            {
                // Columns fall at x 38, 70 and 102 and rows at y 40 to 160, which centres the 3 ×
                // 5 pattern on (70, 100).
                s.Text("♦", 38 + col * 32, 40 + row * 30, 22, light);
            }
        }
    }

    private static SpriteAtlas GameAtlas()
    {
        var b = new AtlasBuilder("Game", 96, 96, columns: 8);
        foreach (var trump in Trumps)
        {
            b.Add($"Bid{trump}", s =>
            {
                s.Circle(48, 48, 44, Color.FromBytes(250, 246, 232));
                s.Ring(48, 48, 40, 44, Color.FromBytes(180, 140, 60));
                switch (trump)
                {
                    case "All":
                        s.Text("TA", 48, 50, 40, Black, bold: true);
                        break;
                    case "None":
                        s.Text("SA", 48, 50, 40, Black, bold: true);
                        break;
                    // The remaining trumps are suits. A new trump without a case of its own lands
                    // here, and SuitGlyph throws during Build.
                    default:
                        s.Text(SuitGlyph(trump), 48, 50, 56, SuitColor(trump));
                        break;
                }
            });
        }

        foreach (var suit in Suits)
        {
            b.Add($"Suit{suit}", s => s.Text(SuitGlyph(suit), 48, 50, 80, SuitColor(suit)));
        }

        AddEmoji(b);
        b.Add("Chip", s => Chip(s, Color.FromBytes(210, 40, 40)));
        b.Add("ChipGold", s => Chip(s, Color.FromBytes(220, 170, 40)));
        b.Add("ChipStack", s =>
        {
            // Drawn from the bottom up: tops go from y 62 to y 26 in steps of 12, and at 20 high
            // each chip covers the upper 8 units of the one below.
            for (var i = 0; i < 4; i++)
            {
                s.RoundedRect(18, 62 - i * 12, 60, 20, 10, Color.FromBytes(220, 170, 40));
                s.Outline(18, 62 - i * 12, 60, 20, 10, 2, Color.FromBytes(140, 100, 20));
            }
        });
        return b.Build();
    }

    // The six quick-chat emoji: round yellow faces on a 96-unit cell, y growing downwards.
    private static void AddEmoji(AtlasBuilder b)
    {
        var face = Color.FromBytes(250, 204, 64);
        var ink = Color.FromBytes(70, 40, 20);
        var tear = Color.FromBytes(80, 160, 230);
        void Face(ShapeSink s)
        {
            // The darker disc is 3 units wider in radius and shows as a rim round the face.
            s.Circle(48, 48, 43, Color.FromBytes(204, 144, 30));
            s.Circle(48, 48, 40, face);
        }

        void Eyes(ShapeSink s)
        {
            s.Circle(34, 38, 5, ink);
            s.Circle(62, 38, 5, ink);
        }

        void Smile(ShapeSink s)
        {
            // A full ring whose upper part is then painted over in the face colour down to y 54,
            // leaving the lower arc as the smile. That patch also spans the eye area, so eyes or
            // glasses must be drawn after this call.
            s.Ring(48, 52, 18, 23, ink);
            s.RoundedRect(22, 26, 52, 28, 0, face);
        }

        b.Add("EmojiHappy", s =>
        {
            Face(s);
            Smile(s);
            Eyes(s);
        });
        b.Add("EmojiParty", s =>
        {
            Face(s);
            s.Circle(48, 58, 16, ink);
            // Hides the upper half of the mouth disc, leaving an open mouth below y 58. It starts
            // at y 38, level with the eye centres, so Eyes has to follow it.
            s.RoundedRect(28, 38, 40, 20, 0, face);
            s.Circle(48, 70, 6, Color.FromBytes(220, 70, 80));
            Eyes(s);
            s.Circle(10, 14, 5, Color.FromBytes(220, 60, 90));
            s.Circle(86, 18, 5, tear);
            s.Circle(84, 84, 4, Color.FromBytes(90, 190, 90));
            s.Circle(12, 82, 4, Color.FromBytes(150, 90, 200));
        });
        b.Add("EmojiCry", s =>
        {
            Face(s);
            s.Ring(48, 80, 16, 21, ink);
            s.RoundedRect(24, 74, 48, 30, 0, face);
            Eyes(s);
            s.Circle(63, 52, 6, tear);
        });
        b.Add("EmojiTongue", s =>
        {
            Face(s);
            Smile(s);
            s.RoundedRect(40, 66, 16, 18, 8, Color.FromBytes(220, 80, 90));
            Eyes(s);
        });
        b.Add("EmojiCool", s =>
        {
            Face(s);
            Smile(s);
            s.RoundedRect(20, 30, 24, 15, 6, ink);
            s.RoundedRect(52, 30, 24, 15, 6, ink);
            // The bridge runs from x 42 to 54 and overlaps each lens by 2 units, so no gap shows
            // between them.
            s.RoundedRect(42, 34, 12, 4, 2, ink);
        });
        b.Add("EmojiWorried", s =>
        {
            Face(s);
            Eyes(s);
            s.RoundedRect(26, 25, 16, 4, 2, ink);
            s.RoundedRect(54, 25, 16, 4, 2, ink);
            s.RoundedRect(33, 64, 30, 5, 2, ink);
            s.Circle(80, 30, 6, tear);
        });
    }

    private static void Chip(ShapeSink s, Color color)
    {
        s.Circle(48, 48, 44, color);
        s.Ring(48, 48, 30, 36, Color.White);
        s.Circle(48, 48, 24, color);
        s.Text("€", 48, 50, 30, Color.White, bold: true);
    }

    /// <summary>
    /// Each call builds its own page and sprites, so the "Shared" and "Tournament" atlases have
    /// equal names and pictures but separate textures.
    /// </summary>
    private static SpriteAtlas SharedAtlas(string tag)
    {
        var b = new AtlasBuilder(tag, 64, 64, columns: 8);
        b.Add("White", s => s.RoundedRect(0, 0, 64, 64, 0, Color.White));
        // The border of 20 is wider than the corner radius of 16, so the whole curve lies inside
        // it; ButtonRounded keeps the same rule with 18 against 14. Raise the border along with
        // the radius.
        b.Add("PanelRounded", s => s.RoundedRect(0, 0, 64, 64, 16, Color.White), border: Padding.All(20));
        b.Add("ButtonRounded", s =>
        {
            s.Gradient(0, 0, 64, 64, Color.White, Color.FromBytes(200, 200, 200));
            s.Outline(0, 0, 64, 64, 14, 3, Color.FromBytes(90, 90, 90));
        }, border: Padding.All(18));
        b.Add("AvatarFrame", s => s.Ring(32, 32, 27, 32, Color.FromBytes(230, 190, 80)));
        b.Add("Circle", s => s.Circle(32, 32, 32, Color.White));
        return b.Build();
    }

    private static SpriteAtlas AvatarAtlas()
    {
        Color[] palette =
        [
            Color.FromBytes(70, 130, 180), Color.FromBytes(200, 90, 60), Color.FromBytes(90, 160, 90), Color.FromBytes(150, 90, 170),
            Color.FromBytes(210, 160, 50), Color.FromBytes(60, 150, 150), Color.FromBytes(180, 70, 110), Color.FromBytes(110, 110, 110),
        ];
        var b = new AtlasBuilder("Avatar", 128, 128, columns: 8);
        // The picture of a player without one of his own: a plain head and shoulders, no letter.
        b.Add("AvatarDefault", s => Avatar(s, Color.FromBytes(130, 130, 140), null));
        for (var i = 0; i < palette.Length; i++)
        {
            // Letter and colour are copied to locals because the callbacks run after the loop,
            // when the shared i is already 8, past the palette's end. Index 0 gives "A" and 7
            // gives "H".
            var letter = ((char)('A' + i)).ToString();
            var c = palette[i];
            b.Add($"Avatar{i}", s => Avatar(s, c, letter));
        }

        return b.Build();
    }

    private static void Avatar(ShapeSink s, Color color, string? letter)
    {
        s.Circle(64, 64, 62, color);
        s.Circle(64, 48, 24, Color.White.WithAlpha(0.85f));
        // The rounding of 20 keeps the shoulders within the disc: the lower corners reach about 61
        // units from its centre, against a radius of 62, while square ones would reach about 69.
        s.RoundedRect(24, 80, 80, 40, 20, Color.White.WithAlpha(0.85f));
        if (letter is not null)
        {
            // Uses the disc's colour on the pale head, so it must come after the head; a null
            // letter leaves the figure plain.
            s.Text(letter, 64, 50, 30, color, bold: true);
        }
    }
}
