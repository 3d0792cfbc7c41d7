/*
 * Composes a static picture as a draw list, with sizes and positions in window pixels. Build lays
 * out the title and the row of cards, passing one list to AddText for glyphs and to AddCardBack
 * for quads. Later quads are meant to cover earlier ones, so the order of the add calls matters.
 * The finished list is kept in a field and handed out again while the size stays the same.
 */
using System.Numerics;
using Engine.Drawing;
using Engine.Geometry;

namespace Vuzizo.Desktop.Screens;

/// <summary>
/// The screen shown until the preloader exists: the name on the green table and four card backs, centred in the
/// window. The draw list is rebuilt only when the window size changes.
/// </summary>
internal sealed class FirstScreen
{
    public const string Title = "Vuzizo";

    public static readonly Color Table = Color.FromBytes(21, 101, 52);

    private const float CardWidth = 110f;
    private const float CardHeight = 160f;
    private const float CardGap = 28f;

    private static readonly Color CardEdge = Color.FromBytes(245, 242, 232);
    private static readonly Color CardBack = Color.FromBytes(150, 28, 40);
    private static readonly Color CardPattern = Color.FromBytes(196, 62, 70);
    private static readonly Color TitleColor = Color.FromBytes(250, 248, 240);

    private readonly IFontMetrics _metrics;
    private DrawList? _list;

    public FirstScreen(IFontMetrics metrics) => _metrics = metrics;

    /// <summary>The draw list for a window of <paramref name="width"/> by <paramref name="height"/> pixels.</summary>
    public DrawList Build(int width, int height)
    {
        var size = new Vector2(width, height);
        if (_list is not null && _list.ScreenSize == size)
        {
            // Callers share this instance, so anything added to it would show up in later frames
            // too.
            return _list;
        }

        var list = new DrawList(size);
        // The shorter side sets the size: 1280 by 720 gives 115.2, and below 200 pixels the floor
        // of 32 applies.
        var titleSize = MathF.Max(32f, MathF.Min(width, height) * 0.16f);
        AddText(list, Title, new Vector2(width / 2f, height * 0.3f), titleSize, bold: true, TitleColor);
        var rowWidth = 4 * CardWidth + 3 * CardGap;
        // The row is 524 wide, so a width of 1280 starts it at 378; a window narrower than 524
        // makes this negative and cuts off the outer cards.
        var left = (width - rowWidth) / 2f;
        var top = height * 0.5f;
        for (var i = 0; i < 4; i++)
        {
            AddCardBack(list, new Vector2(left + i * (CardWidth + CardGap), top));
        }

        // Stored only once filled, so an exception during layout leaves no partial list to be
        // reused.
        _list = list;
        return list;
    }

    private void AddText(DrawList list, string text, Vector2 baselineCentre, float size, bool bold, Color color)
    {
        // Measured with the same size and weight as the drawing loop below; if they differed, the
        // text would drift off centre.
        var width = text.Sum(c => _metrics.GetAdvance(c, size, bold));
        var pen = new Vector2(baselineCentre.X - width / 2f, baselineCentre.Y);
        foreach (var c in text)
        {
            list.AddGlyph(new DrawGlyph(c, pen, size, 0f, bold, color));
            pen.X += _metrics.GetAdvance(c, size, bold);
        }
    }

    private static void AddCardBack(DrawList list, Vector2 topLeft)
    {
        AddRect(list, topLeft, new Vector2(CardWidth, CardHeight), CardEdge);
        var inset = new Vector2(7, 7);
        // Taking the inset off twice leaves 96 by 146, a 7 pixel edge on each side.
        AddRect(list, topLeft + inset, new Vector2(CardWidth, CardHeight) - 2 * inset, CardBack);

        // A diamond in the middle of the back.
        var centre = topLeft + new Vector2(CardWidth, CardHeight) / 2f;
        var halfWidth = CardWidth * 0.28f;
        var halfHeight = CardHeight * 0.28f;
        list.AddQuad(
            null,
            false,
            Vertex(centre + new Vector2(0, -halfHeight), CardPattern),
            Vertex(centre + new Vector2(halfWidth, 0), CardPattern),
            Vertex(centre + new Vector2(0, halfHeight), CardPattern),
            Vertex(centre + new Vector2(-halfWidth, 0), CardPattern));
    }

    /// <summary>
    /// Corners run from top left through top right, the same turning direction as the diamond's.
    /// </summary>
    private static void AddRect(DrawList list, Vector2 topLeft, Vector2 size, Color color) =>
        list.AddQuad(
            null,
            false,
            Vertex(topLeft, color),
            Vertex(topLeft + new Vector2(size.X, 0), color),
            Vertex(topLeft + size, color),
            Vertex(topLeft + new Vector2(0, size.Y), color));

    private static DrawVertex Vertex(Vector2 position, Color color) => new(position, Vector2.Zero, color);
}
