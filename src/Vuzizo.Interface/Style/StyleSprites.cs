using Engine.Geometry;
using Engine.UI.Sprites;

namespace Vuzizo.Interface.Style;

/// <summary>
/// The white, tintable shapes the style draws with: panels and their shadow, buttons with a darker lip, pills and
/// circles, all nine-sliced where they stretch. Built once, on first use; the window rasterises the page when it is
/// first drawn.
/// </summary>
public static class StyleSprites
{
    public const string Tag = "Style";

    private const int Cell = 96;

    private static readonly Lazy<SpriteAtlas> LazyAtlas = new(Build);
    private static readonly Dictionary<string, Sprite> Taken = [];

    public static SpriteAtlas Atlas => LazyAtlas.Value;

    /// <summary>A rounded rectangle of the panel radius.</summary>
    public static Sprite Panel => Get("Panel");

    /// <summary>
    /// A panel's header band: rounded at the top like the panel, square at the bottom where it meets the panel's page.
    /// One piece, so no seam shows where a strip squaring off a rounded band would end.
    /// </summary>
    public static Sprite Header => Get("Header");

    /// <summary>A soft dark halo to put under a panel.</summary>
    public static Sprite PanelShadow => Get("PanelShadow");

    /// <summary>A rounded rectangle of the button radius with a darker lip along its bottom edge.</summary>
    public static Sprite Button => Get("Button");

    /// <summary>A rectangle with round ends (small buttons, badges, chips counters).</summary>
    public static Sprite Pill => Get("Pill");

    /// <summary>A disc, on a page of its own: it is shown up to several times its size.</summary>
    public static Sprite Circle => Get("Circle");

    /// <summary>A tab header: rounded at the top, square at the bottom where it meets its page.</summary>
    public static Sprite Tab => Get("Tab");

    /// <summary>The header of an inactive tab: the same shape a shade darker, for the tint to dim.</summary>
    public static Sprite TabMuted => Get("TabMuted");

    /// <summary>A plain white square: scrims, lines, bars.</summary>
    public static Sprite White => Get("White");

    // The atlas hands out a copy per call; one per name is enough, sprites do not change.
    private static Sprite Get(string name)
    {
        lock (Taken)
        {
            if (!Taken.TryGetValue(name, out var sprite))
            {
                sprite = Atlas.GetSprite(name) ?? throw new InvalidOperationException($"The style atlas has no sprite '{name}'.");
                Taken[name] = sprite;
            }

            return sprite;
        }
    }

    private static SpriteAtlas Build()
    {
        var b = new AtlasBuilder(Tag, Cell, Cell, columns: 6);
        var radius = Shapes.PanelRadius;
        b.Add("Panel", s => s.RoundedRect(0, 0, Cell, Cell, radius, Color.White), Padding.All(radius + 4));
        b.Add("Header", s =>
        {
            s.RoundedRect(0, 0, Cell, Cell, radius, Color.White);
            s.RoundedRect(0, Cell / 2f, Cell, Cell / 2f, 0, Color.White);
        }, new Padding(radius + 4, radius + 4, radius + 4, 4));
        b.Add("PanelShadow", s =>
        {
            // Ever smaller, ever darker rectangles fade the halo out towards its edge. The page is painted with
            // alpha blending, which squares a lone layer's opacity, so the layers rise steeply to about half.
            for (var i = 0; i < 8; i++)
            {
                s.RoundedRect(i * 2, i * 2, Cell - i * 4, Cell - i * 4, radius + 16 - i * 2, Color.Black.WithAlpha(0.06f * (i + 1)));
            }
        }, Padding.All(radius + 20));
        var button = Shapes.ButtonRadius;
        b.Add("Button", s =>
        {
            // An opaque grey lip (tinted with the button) under a white face six pixels shorter.
            s.RoundedRect(0, 0, Cell, Cell, button, new Color(0.7f, 0.7f, 0.7f));
            s.RoundedRect(0, 0, Cell, Cell - 6, button, Color.White);
        }, Padding.All(button + 4));
        b.Add("Pill", s => s.RoundedRect(0, 0, Cell, Cell, Cell / 2f, Color.White), Padding.All(Cell / 2f - 1));
        // Shown many times its size (the glow behind the menu's focused table), so on a page of its own.
        b.AddOnOwnPage("Circle", s => s.Circle(Cell / 2f, Cell / 2f, Cell / 2f, Color.White));
        foreach (var (name, shade) in new[] { ("Tab", Color.White), ("TabMuted", new Color(0.86f, 0.86f, 0.86f)) })
        {
            b.Add(name, s =>
            {
                s.RoundedRect(0, 0, Cell, Cell, button, shade);
                s.RoundedRect(0, Cell / 2f, Cell, Cell / 2f, 0, shade);
            }, new Padding(button + 4, button + 4, button + 4, 4));
        }

        b.Add("White", s => s.RoundedRect(0, 0, Cell, Cell, 0, Color.White), Padding.All(4));
        return b.Build();
    }
}
