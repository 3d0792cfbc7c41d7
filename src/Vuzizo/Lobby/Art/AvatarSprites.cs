using Engine.Geometry;
using Engine.UI.Sprites;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Style;

namespace Vuzizo.Lobby.Art;

/// <summary>
/// The players' pictures the app names but no server serves on the device: the four default avatar frames
/// ("avatar_frame_brown_med.png" and its siblings) in the item atlas, which are the table's own gold ring, so a portrait
/// keeps one look whether its frame has loaded or not; the default user avatar "Generic_1.png", the same plain head and
/// shoulders as the portraits' placeholder, and the built-in avatars players choose (<see cref="PlayerAvatars"/>); and
/// one face per computer player under the avatar name its configuration gives.
/// </summary>
public static class AvatarSprites
{
    public const string ItemTag = "Item";
    public const string AvatarTag = "Avatar";

    /// <summary>The built-in pictures the defaults are taken from: the shared atlas's ring and the avatar atlas's placeholder.</summary>
    public const string RingName = "AvatarFrame";
    public const string PlaceholderName = "AvatarDefault";

    public static readonly string[] DefaultFrameNames =
    [
        AvatarUIElement.AvatarFrameBrownBigUrl, AvatarUIElement.AvatarFrameGreenBigUrl,
        AvatarUIElement.AvatarFrameBrownMedUrl, AvatarUIElement.AvatarFrameGreenMedUrl,
    ];

    /// <summary>
    /// The pictures of the frames the backend's catalogue offers (the gold and the silver frame, each at its big and its
    /// medium size), which no media host serves on the device: drawn here, so that a player who wears one, or looks at
    /// one in the inventory, sees it rather than nothing.
    /// </summary>
    public static readonly string[] CatalogueFrameNames = ["af_gold_hr.png", "af_gold_mr.png", "af_silver_hr.png", "af_silver_mr.png"];

    private static readonly Color Silver = Color.FromBytes(206, 210, 216);
    private static readonly Color SilverLine = Color.FromBytes(132, 140, 150);

    private const int Cell = 128;

    private static readonly Color[] Faces = [Palette.CardRed, Palette.ButtonPrimary, Palette.Walnut, Palette.Gold];

    /// <summary>
    /// Adds the pictures to the registry, whose shared and avatar atlases must hold the ring and the placeholder; the
    /// computer players are given as their names and avatar names, in order. A second call adds nothing.
    /// </summary>
    public static void AddTo(SpriteRegistry registry, string defaultUserAvatar, IEnumerable<(string Name, string Avatar)> robots)
    {
        ArgumentNullException.ThrowIfNull(registry);
        ArgumentException.ThrowIfNullOrEmpty(defaultUserAvatar);
        ArgumentNullException.ThrowIfNull(robots);
        var ring = Required(registry, "Shared", RingName);
        var items = new SpriteAtlas(ItemTag);
        foreach (var name in DefaultFrameNames)
        {
            items.Add(ring.Rename(SpriteAtlasManager.WithoutExtension(name)));
        }

        registry.Merge(items);
        var catalogue = new AtlasBuilder(ItemTag, Cell, Cell, columns: 2);
        foreach (var name in CatalogueFrameNames)
        {
            catalogue.Add(SpriteAtlasManager.WithoutExtension(name),
                name.StartsWith("af_silver", StringComparison.Ordinal) ? s => Frame(s, Silver, SilverLine) : s => Frame(s, Palette.Gold, Color.FromBytes(176, 128, 32)));
        }

        registry.Merge(catalogue.Build());

        var b = new AtlasBuilder(AvatarTag, Cell, Cell, columns: 8);
        PlayerAvatars.AddTo(b);
        var drawn = new HashSet<string>(PlayerAvatars.Names.Select(SpriteAtlasManager.WithoutExtension), StringComparer.Ordinal);
        var index = 0;
        foreach (var (name, avatar) in robots)
        {
            if (string.IsNullOrEmpty(avatar) || !drawn.Add(SpriteAtlasManager.WithoutExtension(avatar)))
            {
                continue;
            }

            var colour = Faces[index++ % Faces.Length];
            var initial = string.IsNullOrEmpty(name) ? string.Empty : name[..1].ToUpperInvariant();
            b.Add(SpriteAtlasManager.WithoutExtension(avatar), s => Face(s, colour, initial));
        }

        var avatars = b.Build();
        avatars.Add(Required(registry, AvatarTag, PlaceholderName).Rename(SpriteAtlasManager.WithoutExtension(defaultUserAvatar)));
        registry.Merge(avatars);
    }

    private static Sprite Required(SpriteRegistry registry, string tag, string name) =>
        registry.GetAtlas(tag)?.GetSprite(name)
        ?? throw new InvalidOperationException($"The atlas '{tag}' has no picture '{name}' to take the default avatar pictures from.");

    // A catalogue frame: a broad ring of its metal with a darker inner line, as wide as the table's ring so the avatar keeps its size.
    private static void Frame(ShapeSink s, Color metal, Color line)
    {
        const float centre = Cell / 2f;
        s.Ring(centre, centre, Cell * 27f / 64f, centre, metal);
        s.Ring(centre, centre, Cell * 27f / 64f, Cell * 29f / 64f, line);
    }

    // A computer player: the placeholder's head and shoulders on the persona's colour, its initial on the chest.
    private static void Face(ShapeSink s, Color colour, string initial)
    {
        s.Circle(64, 64, 62, colour);
        s.Circle(64, 46, 24, Palette.Chalk);
        s.RoundedRect(24, 78, 80, 44, 22, Palette.Chalk);
        s.Circle(55, 44, 3.5f, Palette.Ink);
        s.Circle(73, 44, 3.5f, Palette.Ink);
        s.RoundedRect(56, 55, 16, 4, 2, Palette.Ink);
        if (initial.Length > 0)
        {
            s.Text(initial, 64, 100, 26, colour, bold: true);
        }
    }
}
