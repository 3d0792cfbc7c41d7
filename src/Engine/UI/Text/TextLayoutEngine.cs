using System.Numerics;
using Engine.Drawing;
using Engine.Geometry;

namespace Engine.UI.Text;

/// <summary>Breaks parsed text into lines and places its glyphs inside a rectangle.</summary>
public static class TextLayoutEngine
{
    private const int Space = ' ';
    private const int Replacement = '?';

    private readonly record struct Item(RichTextElement Element, int Index, float Size, float Advance, int Codepoint);

    /// <summary>
    /// The lines of one layout, kept for the next: every line's items one after the other in <see cref="Items"/>, and
    /// where each line starts. One per thread, so that laying text out again makes nothing.
    /// </summary>
    private sealed class Lines
    {
        public List<Item> Items { get; } = new();

        public List<int> Starts { get; } = new();

        public int Count => Starts.Count;

        public int Start(int line) => Starts[line];

        public int End(int line) => line + 1 < Starts.Count ? Starts[line + 1] : Items.Count;

        // Summed as the list's sum does (in double), so that widths come out as they always have.
        public float Width(int line)
        {
            var sum = 0d;
            for (var i = Start(line); i < End(line); i++)
            {
                sum += Items[i].Advance;
            }

            return (float)sum;
        }

        public float MaxSize(int line, float fontSize)
        {
            var start = Start(line);
            var end = End(line);
            if (start == end)
            {
                return fontSize;
            }

            var max = Items[start].Size;
            for (var i = start + 1; i < end; i++)
            {
                max = MathF.Max(max, Items[i].Size);
            }

            return max;
        }
    }

    [ThreadStatic]
    private static Lines? _lines;

    /// <summary>Lays the text out in <paramref name="rect"/> (local coordinates, y up).</summary>
    public static TextLayoutResult Layout(RichText text, TextLayoutSettings s, IFontMetrics metrics, Rect rect)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(s);
        var result = new TextLayoutResult();
        LayoutInto(result, text.Elements, s, s.Color, metrics, rect);
        return result;
    }

    /// <summary>
    /// Lays <paramref name="elements"/> out in <paramref name="rect"/> into <paramref name="into"/>, whose glyphs it
    /// replaces, in <paramref name="color"/> rather than the settings' colour.
    /// </summary>
    internal static void LayoutInto(TextLayoutResult into, IReadOnlyList<RichTextElement> elements, TextLayoutSettings s, Color color,
        IFontMetrics metrics, Rect rect)
    {
        var fontSize = s.FontSize;
        if (s.AutoSize)
        {
            fontSize = FitSize(elements, s, metrics, rect);
        }

        var lines = BreakLines(elements, s, metrics, fontSize, s.Wrapping == TextWrapping.Wrap ? rect.Width : float.PositiveInfinity);
        Place(into, lines, s, color, metrics, fontSize, rect);
    }

    /// <summary>The size the text needs without wrapping (its preferred width) and its height at that width.</summary>
    public static Vector2 MeasureUnwrapped(RichText text, TextLayoutSettings s, IFontMetrics metrics)
    {
        ArgumentNullException.ThrowIfNull(text);
        return MeasureUnwrapped(text.Elements, s, metrics);
    }

    internal static Vector2 MeasureUnwrapped(IReadOnlyList<RichTextElement> elements, TextLayoutSettings s, IFontMetrics metrics)
    {
        var lines = BreakLines(elements, s, metrics, s.FontSize, float.PositiveInfinity);
        return Measure(lines, s, metrics, s.FontSize);
    }

    /// <summary>The size the text needs when wrapped at <paramref name="width"/>.</summary>
    public static Vector2 MeasureWrapped(RichText text, TextLayoutSettings s, IFontMetrics metrics, float width, float fontSize)
    {
        ArgumentNullException.ThrowIfNull(text);
        return MeasureWrapped(text.Elements, s, metrics, width, fontSize);
    }

    internal static Vector2 MeasureWrapped(IReadOnlyList<RichTextElement> elements, TextLayoutSettings s, IFontMetrics metrics, float width,
        float fontSize)
    {
        var lines = BreakLines(elements, s, metrics, fontSize, s.Wrapping == TextWrapping.Wrap ? width : float.PositiveInfinity);
        return Measure(lines, s, metrics, fontSize);
    }

    private static float FitSize(IReadOnlyList<RichTextElement> elements, TextLayoutSettings s, IFontMetrics metrics, Rect rect)
    {
        float lo = s.AutoSizeMin, hi = s.AutoSizeMax;
        if (Fits(hi))
        {
            return hi;
        }

        if (!Fits(lo))
        {
            return lo;
        }

        // Fits(lo) holds and Fits(hi) does not: narrow down to a tenth of a unit.
        while (hi - lo > 0.1f)
        {
            var mid = (lo + hi) / 2;
            if (Fits(mid))
            {
                lo = mid;
            }
            else
            {
                hi = mid;
            }
        }

        return MathF.Floor(lo * 10) / 10;

        bool Fits(float size)
        {
            var m = MeasureWrapped(elements, s, metrics, rect.Width, size);
            return m.X <= rect.Width + 0.01f && m.Y <= rect.Height + 0.01f;
        }
    }

    private static Lines BreakLines(IReadOnlyList<RichTextElement> elements, TextLayoutSettings s, IFontMetrics metrics, float fontSize, float width)
    {
        var lines = _lines ??= new Lines();
        var items = lines.Items;
        items.Clear();
        lines.Starts.Clear();
        lines.Starts.Add(0);
        var x = 0f;
        for (var i = 0; i < elements.Count; i++)
        {
            var e = elements[i];
            if (e.Kind == RichTextElementKind.LineBreak)
            {
                items.Add(new Item(e, i, SizeOf(e, fontSize), 0, '\n'));
                lines.Starts.Add(items.Count);
                x = 0;
                continue;
            }

            var size = SizeOf(e, fontSize);
            var cp = e.Kind == RichTextElementKind.Glyph && !metrics.HasGlyph(e.Codepoint) ? Replacement : e.Codepoint;
            float advance;
            if (e.Style.Monospace is { } ms && e.Kind == RichTextElementKind.Glyph)
            {
                advance = e.Style.MonospaceInEm ? ms * size : ms;
            }
            else if (e.Kind == RichTextElementKind.Sprite)
            {
                advance = size;
            }
            else
            {
                advance = metrics.GetAdvance(cp, size, s.Bold || e.Style.Bold);
            }

            var lineStart = lines.Starts[^1];
            if (x + advance > width + 0.01f && items.Count > lineStart && cp != Space)
            {
                // Break at the last space of the line when there is one, else before this element.
                var lastSpace = -1;
                for (var k = items.Count - 1; k >= lineStart; k--)
                {
                    if (items[k].Codepoint == Space)
                    {
                        lastSpace = k;
                        break;
                    }
                }

                if (lastSpace >= 0)
                {
                    // The items after the space go down to the next line; the space at the break stays in the count of
                    // characters but takes no room.
                    items.RemoveAt(lastSpace);
                    lines.Starts.Add(lastSpace);
                }
                else
                {
                    lines.Starts.Add(items.Count);
                }

                x = lines.Width(lines.Count - 1);
            }

            items.Add(new Item(e, i, size, advance, cp));
            x += advance;
        }

        return lines;
    }

    private static float SizeOf(RichTextElement e, float fontSize) => e.Style.Size switch
    {
        null => fontSize,
        { } v when e.Style.SizeIsRelative => v * fontSize,
        { } v => v,
    };

    private static float LineHeight(Lines lines, int line, TextLayoutSettings s, IFontMetrics metrics, float fontSize) =>
        metrics.GetLineHeight(lines.MaxSize(line, fontSize)) * (1 + s.LineSpacing);

    private static Vector2 Measure(Lines lines, TextLayoutSettings s, IFontMetrics metrics, float fontSize)
    {
        var width = 0f;
        var height = 0f;
        for (var line = 0; line < lines.Count; line++)
        {
            width = MathF.Max(width, lines.Width(line));
            height += LineHeight(lines, line, s, metrics, fontSize);
        }

        return new Vector2(width, height);
    }

    private static void Place(TextLayoutResult into, Lines lines, TextLayoutSettings s, Color color, IFontMetrics metrics, float fontSize, Rect rect)
    {
        var size = Measure(lines, s, metrics, fontSize);
        var anchor = (int)s.Alignment;
        var alignX = (anchor % 3) * 0.5f;
        var alignY = (anchor / 3) * 0.5f;
        var top = rect.YMax - (rect.Height - size.Y) * alignY;
        var glyphs = into.GlyphList;
        glyphs.Clear();
        var max = s.MaxVisibleCharacters;
        var items = lines.Items;
        for (var line = 0; line < lines.Count; line++)
        {
            var lineHeight = LineHeight(lines, line, s, metrics, fontSize);
            var lineSize = lines.MaxSize(line, fontSize);
            var ascent = metrics.GetAscent(lineSize);
            var baseline = top - ascent;
            var lineWidth = lines.Width(line);
            var x = rect.X + (rect.Width - lineWidth) * alignX;
            for (var k = lines.Start(line); k < lines.End(line); k++)
            {
                var it = items[k];
                var visible = max < 0 || it.Index < max;
                if (visible && it.Codepoint != Space && it.Codepoint != '\n')
                {
                    var style = it.Element.Style;
                    var glyphColor = s.OverrideColorTags || style.Color is null
                        ? color
                        : style.Color.Value with { A = style.Color.Value.A * color.A };
                    var box = new Rect(x, top - lineHeight, it.Advance, lineHeight);
                    glyphs.Add(new PlacedGlyph(it.Codepoint, it.Element.Kind == RichTextElementKind.Sprite ? it.Element.SpriteIndex : -1,
                        new Vector2(x, baseline), box, it.Size, s.Bold || style.Bold, glyphColor, style.LinkId));
                }
                else if (visible && it.Element.Style.LinkId is { } link && it.Codepoint == Space)
                {
                    // Spaces inside a link draw nothing but still answer hit tests.
                    glyphs.Add(new PlacedGlyph(Space, -1, new Vector2(x, baseline), new Rect(x, top - lineHeight, it.Advance, lineHeight),
                        it.Size, false, Color.Clear, link));
                }

                x += it.Advance;
            }

            top -= lineHeight;
        }

        into.PreferredSize = size;
        into.FontSize = fontSize;
        into.LineCount = lines.Count;
    }
}
