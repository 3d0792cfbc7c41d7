using System.Globalization;
using Engine.Geometry;
using Engine.UI.Sprites;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Style;

namespace Vuzizo.Lobby.Art;

/// <summary>
/// The built-in avatars a player can have: the faces "app_img_avatar_1.png" to "app_img_avatar_10.png" (short hair)
/// and "app_img_avatar_11.png" to "app_img_avatar_20.png" (long hair), which the backend's avatar catalogue and the
/// players' profiles name, each its own mix of background, skin, hair and shirt; and the second guest avatar
/// "Generic_2.png" (the first, the default user avatar, is the portraits' placeholder).
/// </summary>
public static class PlayerAvatars
{
    public const int FaceCount = 20;
    public const string SecondGuestAvatar = "Generic_2.png";

    private const int ShortHaired = 10;

    private static readonly Color[] Backgrounds =
    [
        Color.FromBytes(70, 130, 180), Color.FromBytes(200, 90, 60), Color.FromBytes(90, 160, 90), Color.FromBytes(150, 90, 170),
        Color.FromBytes(210, 160, 50), Color.FromBytes(60, 150, 150), Color.FromBytes(180, 70, 110), Color.FromBytes(110, 120, 140),
        Color.FromBytes(230, 120, 80), Color.FromBytes(80, 100, 170),
    ];

    private static readonly Color[] Skins =
    [
        Color.FromBytes(255, 219, 186), Color.FromBytes(241, 194, 158), Color.FromBytes(224, 172, 128), Color.FromBytes(198, 134, 90),
        Color.FromBytes(141, 85, 54),
    ];

    private static readonly Color[] Hair =
    [
        Color.FromBytes(40, 30, 25), Color.FromBytes(110, 70, 40), Color.FromBytes(205, 160, 80), Color.FromBytes(160, 60, 30),
        Color.FromBytes(120, 120, 125), Color.FromBytes(70, 45, 30), Color.FromBytes(20, 20, 30),
    ];

    private static readonly Color[] Shirts = [Palette.Chalk, Palette.Walnut, Palette.FeltDark, Palette.Gold, Palette.CardRed, Palette.Paper];

    /// <summary>The names of the faces, "app_img_avatar_1.png" first, then the second guest avatar.</summary>
    public static IReadOnlyList<string> Names { get; } =
        [.. Enumerable.Range(1, FaceCount).Select(n => "app_img_avatar_" + n.ToString(CultureInfo.InvariantCulture) + ".png"), SecondGuestAvatar];

    /// <summary>Adds the pictures to <paramref name="atlas"/> under their names without extension.</summary>
    public static void AddTo(AtlasBuilder atlas)
    {
        ArgumentNullException.ThrowIfNull(atlas);
        for (var i = 0; i < FaceCount; i++)
        {
            var look = new Look(
                Backgrounds[i % Backgrounds.Length], Skins[(i * 3 + i / 5) % Skins.Length], Hair[(i * 5 + 1) % Hair.Length],
                Shirts[(i * 7 + 2) % Shirts.Length], LongHair: i >= ShortHaired);
            atlas.Add(SpriteAtlasManager.WithoutExtension(Names[i]), s => Face(s, look));
        }

        atlas.Add(SpriteAtlasManager.WithoutExtension(SecondGuestAvatar), Guest);
    }

    // A guest without a face: a plain head and shoulders, as the default avatar, on a colour of its own.
    private static void Guest(ShapeSink s)
    {
        s.Circle(64, 64, 62, Color.FromBytes(90, 130, 150));
        s.Circle(64, 48, 24, Palette.Chalk.WithAlpha(0.85f));
        s.RoundedRect(24, 80, 80, 40, 20, Palette.Chalk.WithAlpha(0.85f));
    }

    private static void Face(ShapeSink s, Look look)
    {
        s.Circle(64, 64, 62, look.Background);
        if (look.LongHair)
        {
            s.RoundedRect(36, 28, 56, 66, 26, look.Hair);
        }

        s.RoundedRect(24, 84, 80, 44, 22, look.Shirt);
        s.RoundedRect(56, 66, 16, 20, 6, look.Skin);
        s.Circle(64, 45, 26, look.Hair);
        s.Circle(64, 52, 22, look.Skin);
        s.Circle(56, 51, 3, Palette.Ink);
        s.Circle(72, 51, 3, Palette.Ink);
        s.RoundedRect(58, 61, 12, 3.5f, 1.75f, look.LongHair ? Palette.CardRed : Palette.Ink);
    }

    private readonly record struct Look(Color Background, Color Skin, Color Hair, Color Shirt, bool LongHair);
}
