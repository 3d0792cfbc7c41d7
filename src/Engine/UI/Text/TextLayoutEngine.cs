using System.Numerics;
using System.Runtime.InteropServices;
using Engine.Drawing;
using Engine.Geometry;

namespace Engine.UI.Text;

/// <summary>Breaks parsed text into lines and places its glyphs inside a rectangle.</summary>
public static class TextLayoutEngine
{
    private const int Space = ' ';
    private const int Replacement = '?';

    // An element placed on a line: its index among the text's elements (which the placing reads its style from), its
    // size, advance and the codepoint drawn. Small, as the lines copy one for every character.
    private readonly record struct Item(int Index, float Size, float Advance, int Codepoint);

    /// <summary>
    /// The lines of one layout, kept for the next: every line's items one after the other in <see cref="Items"/>, and
    /// where each line starts; once broken, every line's width and largest size. One per thread, so that laying text
    /// out again makes nothing.
    /// </summary>
    private sealed class Lines
    {
        private readonly List<float> _widths = new();
        private readonly List<float> _maxSizes = new();

        public List<Item> Items { get; } = new();

        public List<int> Starts { get; } = new();

        public int Count => Starts.Count;

        public int Start(int line) => Starts[line];

        public int End(int line) => line + 1 < Starts.Count ? Starts[line + 1] : Items.Count;

        // Summed as the list's sum does (in double), so that widths come out as they always have.
        public float Width(int line)
        {
            var items = CollectionsMarshal.AsSpan(Items);
            var sum = 0d;
            for (var i = Start(line); i < End(line); i++)
            {
                sum += items[i].Advance;
            }

            return (float)sum;
        }

        /// <summary>The width of a broken line, which measuring and placing read several times.</summary>
        public float BrokenWidth(int line) => _widths[line];

        /// <summary>The largest size on a broken line; the font size on an empty one.</summary>
        public float MaxSize(int line) => _maxSizes[line];

        /// <summary>Notes every line's width and largest size once the text is broken into lines.</summary>
        public void Finish(float fontSize)
        {
            _widths.Clear();
            _maxSizes.Clear();
            var items = CollectionsMarshal.AsSpan(Items);
            for (var line = 0; line < Count; line++)
            {
                _widths.Add(Width(line));
                var start = Start(line);
                var end = End(line);
                var max = start == end ? fontSize : items[start].Size;
                for (var i = start + 1; i < end; i++)
                {
                    max = MathF.Max(max, items[i].Size);
                }

                _maxSizes.Add(max);
            }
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
        LayoutInto(result, Span(text), s, s.Color, metrics, rect);
        return result;
    }

    /// <summary>
    /// Lays <paramref name="elements"/> out in <paramref name="rect"/> into <paramref name="into"/>, whose glyphs it
    /// replaces, in <paramref name="color"/> rather than the settings' colour.
    /// </summary>
    internal static void LayoutInto(TextLayoutResult into, ReadOnlySpan<RichTextElement> elements, TextLayoutSettings s, Color color,
        IFontMetrics metrics, Rect rect)
    {
        var fontSize = s.FontSize;
        if (s.AutoSize)
        {
            fontSize = FitSize(elements, s, metrics, rect);
        }

        var lines = BreakLines(elements, s, metrics, fontSize, s.Wrapping == TextWrapping.Wrap ? rect.Width : float.PositiveInfinity);
        Place(into, elements, lines, s, color, metrics, fontSize, rect);
    }

    /// <summary>The size the text needs without wrapping (its preferred width) and its height at that width.</summary>
    public static Vector2 MeasureUnwrapped(RichText text, TextLayoutSettings s, IFontMetrics metrics)
    {
        ArgumentNullException.ThrowIfNull(text);
        return MeasureUnwrapped(Span(text), s, metrics);
    }

    internal static Vector2 MeasureUnwrapped(ReadOnlySpan<RichTextElement> elements, TextLayoutSettings s, IFontMetrics metrics)
    {
        var lines = BreakLines(elements, s, metrics, s.FontSize, float.PositiveInfinity);
        return Measure(lines, s, metrics, s.FontSize);
    }

    /// <summary>The size the text needs when wrapped at <paramref name="width"/>.</summary>
    public static Vector2 MeasureWrapped(RichText text, TextLayoutSettings s, IFontMetrics metrics, float width, float fontSize)
    {
        ArgumentNullException.ThrowIfNull(text);
        return MeasureWrapped(Span(text), s, metrics, width, fontSize);
    }

    internal static Vector2 MeasureWrapped(ReadOnlySpan<RichTextElement> elements, TextLayoutSettings s, IFontMetrics metrics, float width,
        float fontSize)
    {
        var lines = BreakLines(elements, s, metrics, fontSize, s.Wrapping == TextWrapping.Wrap ? width : float.PositiveInfinity);
        return Measure(lines, s, metrics, fontSize);
    }

    /// <summary>The elements of a parsed text where they lie, copied only when they are in neither an array nor a list.</summary>
    private static ReadOnlySpan<RichTextElement> Span(RichText text) => text.Elements switch
    {
        RichTextElement[] array => array,
        List<RichTextElement> list => CollectionsMarshal.AsSpan(list),
        var other => other.ToArray(),
    };

    private static float FitSize(ReadOnlySpan<RichTextElement> elements, TextLayoutSettings s, IFontMetrics metrics, Rect rect)
    {
        float lo = s.AutoSizeMin, hi = s.AutoSizeMax;
        if (Fits(elements, s, metrics, rect, hi))
        {
            return hi;
        }

        if (!Fits(elements, s, metrics, rect, lo))
        {
            return lo;
        }

        // Fits(lo) holds and Fits(hi) does not: narrow down to a tenth of a unit.
        while (hi - lo > 0.1f)
        {
            var mid = (lo + hi) / 2;
            if (Fits(elements, s, metrics, rect, mid))
            {
                lo = mid;
            }
            else
            {
                hi = mid;
            }
        }

        return MathF.Floor(lo * 10) / 10;
    }

    private static bool Fits(ReadOnlySpan<RichTextElement> elements, TextLayoutSettings s, IFontMetrics metrics, Rect rect, float size)
    {
        var m = MeasureWrapped(elements, s, metrics, rect.Width, size);
        return m.X <= rect.Width + 0.01f && m.Y <= rect.Height + 0.01f;
    }

    private static Lines BreakLines(ReadOnlySpan<RichTextElement> elements, TextLayoutSettings s, IFontMetrics metrics, float fontSize, float width)
    {
        var lines = _lines ??= new Lines();
        var items = lines.Items;
        items.Clear();
        lines.Starts.Clear();
        lines.Starts.Add(0);
        var x = 0f;
        for (var i = 0; i < elements.Length; i++)
        {
            ref readonly var e = ref elements[i];
            if (e.Kind == RichTextElementKind.LineBreak)
            {
                items.Add(new Item(i, SizeOf(e, fontSize), 0, '\n'));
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

            items.Add(new Item(i, size, advance, cp));
            x += advance;
        }

        lines.Finish(fontSize);
        return lines;
    }

    private static float SizeOf(in RichTextElement e, float fontSize) => e.Style.Size switch
    {
        null => fontSize,
        { } v when e.Style.SizeIsRelative => v * fontSize,
        { } v => v,
    };

    private static float LineHeight(Lines lines, int line, TextLayoutSettings s, IFontMetrics metrics, float fontSize) =>
        metrics.GetLineHeight(lines.MaxSize(line)) * (1 + s.LineSpacing);

    private static Vector2 Measure(Lines lines, TextLayoutSettings s, IFontMetrics metrics, float fontSize)
    {
        var width = 0f;
        var height = 0f;
        for (var line = 0; line < lines.Count; line++)
        {
            width = MathF.Max(width, lines.BrokenWidth(line));
            height += LineHeight(lines, line, s, metrics, fontSize);
        }

        return new Vector2(width, height);
    }

    private static void Place(TextLayoutResult into, ReadOnlySpan<RichTextElement> elements, Lines lines, TextLayoutSettings s, Color color,
        IFontMetrics metrics, float fontSize, Rect rect)
    {
        var size = Measure(lines, s, metrics, fontSize);
        var anchor = (int)s.Alignment;
        var alignX = (anchor % 3) * 0.5f;
        var alignY = (anchor / 3) * 0.5f;
        var top = rect.YMax - (rect.Height - size.Y) * alignY;
        var glyphs = into.GlyphList;
        glyphs.Clear();
        var max = s.MaxVisibleCharacters;
        var items = CollectionsMarshal.AsSpan(lines.Items);
        for (var line = 0; line < lines.Count; line++)
        {
            var lineHeight = LineHeight(lines, line, s, metrics, fontSize);
            var lineSize = lines.MaxSize(line);
            var ascent = metrics.GetAscent(lineSize);
            var baseline = top - ascent;
            var lineWidth = lines.BrokenWidth(line);
            var x = rect.X + (rect.Width - lineWidth) * alignX;
            for (var k = lines.Start(line); k < lines.End(line); k++)
            {
                ref readonly var it = ref items[k];
                ref readonly var element = ref elements[it.Index];
                var visible = max < 0 || it.Index < max;
                if (visible && it.Codepoint != Space && it.Codepoint != '\n')
                {
                    var style = element.Style;
                    var glyphColor = s.OverrideColorTags || style.Color is null
                        ? color
                        : style.Color.Value with { A = style.Color.Value.A * color.A };
                    var box = new Rect(x, top - lineHeight, it.Advance, lineHeight);
                    glyphs.Add(new PlacedGlyph(it.Codepoint, element.Kind == RichTextElementKind.Sprite ? element.SpriteIndex : -1,
                        new Vector2(x, baseline), box, it.Size, s.Bold || style.Bold, glyphColor, style.LinkId));
                }
                else if (visible && element.Style.LinkId is { } link && it.Codepoint == Space)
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
