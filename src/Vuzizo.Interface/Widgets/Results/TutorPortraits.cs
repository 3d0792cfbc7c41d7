using Engine.Geometry;
using Engine.UI.Sprites;
using Vuzizo.Interface.Style;

namespace Vuzizo.Interface.Widgets;

/// <summary>
/// The tutors' faces, drawn from shapes once, on first use, in the game's colours: each a head on its own colour,
/// told apart by what it wears (Corvane's walnut hat, Pellia's gold buns, Tessaly's walnut band, Quillo's gold
/// glasses, Dorvik's walnut beard), as the players' portraits are drawn.
/// </summary>
public static class TutorPortraits
{
    public const string Tag = "Tutors";

    private const int Cell = 128;

    private static readonly Lazy<SpriteAtlas> LazyAtlas = new(Build);
    private static readonly Dictionary<TalkingHeadAvatarId, Sprite> Taken = [];

    /// <summary>The colour behind each tutor's face.</summary>
    public static IReadOnlyDictionary<TalkingHeadAvatarId, Color> Colours { get; } = new Dictionary<TalkingHeadAvatarId, Color>
    {
        [TalkingHeadAvatarId.Corvane] = Palette.CardRed,
        [TalkingHeadAvatarId.Pellia] = Palette.ButtonPrimary,
        [TalkingHeadAvatarId.Tessaly] = Palette.Gold,
        [TalkingHeadAvatarId.Quillo] = Palette.Walnut,
        [TalkingHeadAvatarId.Dorvik] = Palette.InkMuted,
    };

    public static SpriteAtlas Atlas => LazyAtlas.Value;

    /// <summary>The face of <paramref name="id"/>; one sprite per tutor, shared.</summary>
    public static Sprite Of(TalkingHeadAvatarId id)
    {
        lock (Taken)
        {
            if (!Taken.TryGetValue(id, out var sprite))
            {
                sprite = Atlas.GetSprite(id.ToString()) ?? throw new InvalidOperationException($"The tutors' atlas has no face of {id}.");
                Taken[id] = sprite;
            }

            return sprite;
        }
    }

    private static SpriteAtlas Build()
    {
        var b = new AtlasBuilder(Tag, Cell, Cell, columns: 5);
        b.Add(nameof(TalkingHeadAvatarId.Corvane), s => Face(s, Colours[TalkingHeadAvatarId.Corvane], Hat));
        b.Add(nameof(TalkingHeadAvatarId.Pellia), s => Face(s, Colours[TalkingHeadAvatarId.Pellia], Buns));
        b.Add(nameof(TalkingHeadAvatarId.Tessaly), s => Face(s, Colours[TalkingHeadAvatarId.Tessaly], Band));
        b.Add(nameof(TalkingHeadAvatarId.Quillo), s => Face(s, Colours[TalkingHeadAvatarId.Quillo], Glasses));
        b.Add(nameof(TalkingHeadAvatarId.Dorvik), s => Face(s, Colours[TalkingHeadAvatarId.Dorvik], Beard));
        return b.Build();
    }

    // The tutor's colour, shoulders and head in paper, eyes, cheeks and a smile; then what the tutor wears.
    private static void Face(ShapeSink s, Color colour, Action<ShapeSink> wears)
    {
        s.Circle(64, 64, 64, colour);
        s.RoundedRect(26, 92, 76, 40, 26, Palette.PaperShade);
        s.Circle(64, 58, 32, Palette.Paper);
        s.Circle(52, 56, 4.5f, Palette.Ink);
        s.Circle(76, 56, 4.5f, Palette.Ink);
        s.Circle(44, 68, 5, Palette.CardRed.WithAlpha(0.25f));
        s.Circle(84, 68, 5, Palette.CardRed.WithAlpha(0.25f));
        s.RoundedRect(54, 72, 20, 5, 2.5f, Palette.Ink);
        wears(s);
    }

    private static void Hat(ShapeSink s)
    {
        s.RoundedRect(26, 30, 76, 10, 5, Palette.Walnut);
        s.RoundedRect(40, 8, 48, 28, 8, Palette.Walnut);
        s.RoundedRect(40, 26, 48, 6, 0, Palette.Gold);
    }

    private static void Buns(ShapeSink s)
    {
        s.Circle(34, 30, 14, Palette.Gold);
        s.Circle(94, 30, 14, Palette.Gold);
        s.RoundedRect(36, 24, 56, 20, 10, Palette.Gold);
    }

    private static void Band(ShapeSink s)
    {
        s.RoundedRect(32, 22, 64, 22, 11, Palette.Walnut);
        s.RoundedRect(32, 38, 64, 6, 3, Palette.CardRed);
    }

    private static void Glasses(ShapeSink s)
    {
        s.Ring(52, 56, 8, 11, Palette.Gold);
        s.Ring(76, 56, 8, 11, Palette.Gold);
        s.RoundedRect(62, 54, 4, 3, 1, Palette.Gold);
        s.RoundedRect(36, 24, 56, 14, 7, Palette.InkMuted);
    }

    private static void Beard(ShapeSink s)
    {
        s.RoundedRect(34, 64, 60, 28, 14, Palette.Walnut);
        s.RoundedRect(54, 70, 20, 5, 2.5f, Palette.Paper);
        s.RoundedRect(38, 24, 52, 12, 6, Palette.Walnut);
    }
}
