using System.Globalization;
using Engine.Geometry;

namespace Engine.UI.Text;

/// <summary>
/// Reads the markup of labels: <c>&lt;color=…&gt;</c>, <c>&lt;b&gt;</c>, <c>&lt;size=…&gt;</c>,
/// <c>&lt;sprite=N&gt;</c>, <c>&lt;mspace=…&gt;</c> and <c>&lt;link="id"&gt;</c> with their closing tags.
/// Anything else between angle brackets, and a tag with a value it cannot read, stays as text.
/// In plain mode nothing is parsed.
/// </summary>
public static class RichTextParser
{
    public static RichText Parse(string? text, bool richText = true)
    {
        var elements = new List<RichTextElement>();
        if (string.IsNullOrEmpty(text))
        {
            return new RichText(elements);
        }

        var colors = new Stack<Color>();
        var sizes = new Stack<(float Value, bool Relative)>();
        var mspaces = new Stack<(float Value, bool Em)>();
        var links = new Stack<string>();
        var bold = 0;

        TextStyle Current() => new(
            colors.Count > 0 ? colors.Peek() : null,
            sizes.Count > 0 ? sizes.Peek().Value : null,
            bold > 0,
            mspaces.Count > 0 ? mspaces.Peek().Value : null,
            links.Count > 0 ? links.Peek() : null)
        {
            SizeIsRelative = sizes.Count > 0 && sizes.Peek().Relative,
            MonospaceInEm = mspaces.Count > 0 && mspaces.Peek().Em,
        };

        var i = 0;
        while (i < text.Length)
        {
            var ch = text[i];
            if (richText && ch == '<')
            {
                var close = text.IndexOf('>', i + 1);
                if (close > i && TryTag(text.Substring(i + 1, close - i - 1), i))
                {
                    i = close + 1;
                    continue;
                }
            }

            if (ch == '\n')
            {
                elements.Add(new RichTextElement(RichTextElementKind.LineBreak, '\n', -1, Current(), i));
                i++;
                continue;
            }

            int cp;
            var start = i;
            if (char.IsHighSurrogate(ch) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                cp = char.ConvertToUtf32(ch, text[i + 1]);
                i += 2;
            }
            else
            {
                cp = ch;
                i++;
            }

            if (ch != '\r')
            {
                elements.Add(new RichTextElement(RichTextElementKind.Glyph, cp, -1, Current(), start));
            }
        }

        return new RichText(elements);

        bool TryTag(string tag, int at)
        {
            var name = tag;
            string? value = null;
            var eq = tag.IndexOf('=');
            if (eq >= 0)
            {
                name = tag[..eq];
                value = Unquote(tag[(eq + 1)..]);
            }

            switch (name.Trim().ToLowerInvariant())
            {
                case "b" when value is null:
                    bold++;
                    return true;
                case "/b":
                    bold = Math.Max(0, bold - 1);
                    return true;
                case "color" when value is not null && Color.TryParse(value, out var c):
                    colors.Push(c);
                    return true;
                case "/color":
                    Pop(colors);
                    return true;
                case "size" when value is not null && TryLength(value, out var s, out var rel):
                    sizes.Push((s, rel));
                    return true;
                case "/size":
                    Pop(sizes);
                    return true;
                case "mspace" when value is not null && TryLength(value, out var w, out var em, emUnit: true):
                    mspaces.Push((w, em));
                    return true;
                case "/mspace":
                    Pop(mspaces);
                    return true;
                case "link" when value is not null:
                    links.Push(value);
                    return true;
                case "/link":
                    Pop(links);
                    return true;
                case "sprite" when value is not null
                                   && int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) && n >= 0:
                    elements.Add(new RichTextElement(RichTextElementKind.Sprite, 0, n, Current(), at));
                    return true;
                default:
                    return false;
            }
        }
    }

    private static void Pop<T>(Stack<T> s)
    {
        if (s.Count > 0)
        {
            s.Pop();
        }
    }

    private static string Unquote(string v)
    {
        v = v.Trim();
        if (v.Length >= 2 && (v[0] == '"' || v[0] == '\'') && v[^1] == v[0])
        {
            return v[1..^1];
        }

        return v;
    }

    /// <summary>Reads "30", "30px", "150%" (relative) or, for monospace, "0.6em" (em).</summary>
    private static bool TryLength(string v, out float value, out bool relative, bool emUnit = false)
    {
        relative = false;
        var s = v.Trim();
        if (s.EndsWith('%'))
        {
            relative = true;
            s = s[..^1];
        }
        else if (emUnit && s.EndsWith("em", StringComparison.OrdinalIgnoreCase))
        {
            relative = true;
            s = s[..^2];
        }
        else if (s.EndsWith("px", StringComparison.OrdinalIgnoreCase))
        {
            s = s[..^2];
        }

        if (!float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out value) || !float.IsFinite(value) || value < 0)
        {
            return false;
        }

        if (relative && !emUnit)
        {
            value /= 100f;
        }

        return true;
    }
}
