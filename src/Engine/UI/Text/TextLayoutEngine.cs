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

    /// <summary>Lays the text out in <paramref name="rect"/> (local coordinates, y up).</summary>
    public static TextLayoutResult Layout(RichText text, TextLayoutSettings s, IFontMetrics metrics, Rect rect)
    {
        var fontSize = s.FontSize;
        if (s.AutoSize)
        {
            fontSize = FitSize(text, s, metrics, rect);
        }

        var lines = BreakLines(text, s, metrics, fontSize, s.Wrapping == TextWrapping.Wrap ? rect.Width : float.PositiveInfinity);
        return Place(lines, s, metrics, fontSize, rect);
    }

    /// <summary>The size the text needs without wrapping (its preferred width) and its height at that width.</summary>
    public static Vector2 MeasureUnwrapped(RichText text, TextLayoutSettings s, IFontMetrics metrics)
    {
        var lines = BreakLines(text, s, metrics, s.FontSize, float.PositiveInfinity);
        return Measure(lines, s, metrics, s.FontSize);
    }

    /// <summary>The size the text needs when wrapped at <paramref name="width"/>.</summary>
    public static Vector2 MeasureWrapped(RichText text, TextLayoutSettings s, IFontMetrics metrics, float width, float fontSize)
    {
        var lines = BreakLines(text, s, metrics, fontSize, s.Wrapping == TextWrapping.Wrap ? width : float.PositiveInfinity);
        return Measure(lines, s, metrics, fontSize);
    }

    private static float FitSize(RichText text, TextLayoutSettings s, IFontMetrics metrics, Rect rect)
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
            var m = MeasureWrapped(text, s, metrics, rect.Width, size);
            return m.X <= rect.Width + 0.01f && m.Y <= rect.Height + 0.01f;
        }
    }

    private static List<List<Item>> BreakLines(RichText text, TextLayoutSettings s, IFontMetrics metrics, float fontSize, float width)
    {
        var lines = new List<List<Item>> { new() };
        var x = 0f;
        var elements = text.Elements;
        for (var i = 0; i < elements.Count; i++)
        {
            var e = elements[i];
            if (e.Kind == RichTextElementKind.LineBreak)
            {
                lines[^1].Add(new Item(e, i, SizeOf(e, fontSize), 0, '\n'));
                lines.Add(new List<Item>());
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

            var line = lines[^1];
            if (x + advance > width + 0.01f && line.Count > 0 && cp != Space)
            {
                // Break at the last space of the line when there is one, else before this element.
                var lastSpace = line.FindLastIndex(it => it.Codepoint == Space);
                var next = new List<Item>();
                if (lastSpace >= 0)
                {
                    next.AddRange(line.Skip(lastSpace + 1));
                    line.RemoveRange(lastSpace, line.Count - lastSpace);
                    // The space at the break stays in the count of characters but takes no room.
                }

                lines.Add(next);
                line = next;
                x = next.Sum(it => it.Advance);
            }

            line.Add(new Item(e, i, size, advance, cp));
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

    private static float LineHeight(List<Item> line, TextLayoutSettings s, IFontMetrics metrics, float fontSize)
    {
        var size = line.Count == 0 ? fontSize : line.Max(it => it.Size);
        return metrics.GetLineHeight(size) * (1 + s.LineSpacing);
    }

    private static Vector2 Measure(List<List<Item>> lines, TextLayoutSettings s, IFontMetrics metrics, float fontSize)
    {
        var width = 0f;
        var height = 0f;
        foreach (var line in lines)
        {
            width = MathF.Max(width, line.Sum(it => it.Advance));
            height += LineHeight(line, s, metrics, fontSize);
        }

        return new Vector2(width, height);
    }

    private static TextLayoutResult Place(List<List<Item>> lines, TextLayoutSettings s, IFontMetrics metrics, float fontSize, Rect rect)
    {
        var size = Measure(lines, s, metrics, fontSize);
        var anchor = (int)s.Alignment;
        var alignX = (anchor % 3) * 0.5f;
        var alignY = (anchor / 3) * 0.5f;
        var top = rect.YMax - (rect.Height - size.Y) * alignY;
        var glyphs = new List<PlacedGlyph>();
        var max = s.MaxVisibleCharacters;
        foreach (var line in lines)
        {
            var lineHeight = LineHeight(line, s, metrics, fontSize);
            var lineSize = line.Count == 0 ? fontSize : line.Max(it => it.Size);
            var ascent = metrics.GetAscent(lineSize);
            var baseline = top - ascent;
            var lineWidth = line.Sum(it => it.Advance);
            var x = rect.X + (rect.Width - lineWidth) * alignX;
            foreach (var it in line)
            {
                var visible = max < 0 || it.Index < max;
                if (visible && it.Codepoint != Space && it.Codepoint != '\n')
                {
                    var style = it.Element.Style;
                    var color = s.OverrideColorTags || style.Color is null
                        ? s.Color
                        : style.Color.Value with { A = style.Color.Value.A * s.Color.A };
                    var box = new Rect(x, top - lineHeight, it.Advance, lineHeight);
                    glyphs.Add(new PlacedGlyph(it.Codepoint, it.Element.Kind == RichTextElementKind.Sprite ? it.Element.SpriteIndex : -1,
                        new Vector2(x, baseline), box, it.Size, s.Bold || style.Bold, color, style.LinkId));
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

        return new TextLayoutResult(glyphs, size, fontSize, lines.Count);
    }
}
