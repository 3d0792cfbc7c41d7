using System.Globalization;
using System.Runtime.InteropServices;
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
        ParseInto(elements, text, richText);
        return new RichText(elements);
    }

    /// <summary>
    /// Parses into <paramref name="elements"/>, emptied first: a label parses every new text into the same list, and a
    /// text without tags makes nothing.
    /// </summary>
    public static void ParseInto(List<RichTextElement> elements, string? text, bool richText = true)
    {
        ArgumentNullException.ThrowIfNull(elements);
        if (string.IsNullOrEmpty(text))
        {
            elements.Clear();
            return;
        }

        // Written in place over what the list held: every element stands for one character or more (a tag makes one
        // at most), so the text's length is room enough, and the list is cut to what was made at the end, which
        // empties the rest.
        CollectionsMarshal.SetCount(elements, text.Length);
        var made = CollectionsMarshal.AsSpan(elements);
        var count = 0;

        // The markup in force: made at the first tag, so that plain text needs none of it.
        Markup? markup = null;
        var i = 0;
        while (i < text.Length)
        {
            var ch = text[i];
            if (richText && ch == '<')
            {
                var close = text.IndexOf('>', i + 1);
                if (close > i && (markup ??= new Markup()).TryTag(text.Substring(i + 1, close - i - 1), i, out var sprite))
                {
                    if (sprite is { } element)
                    {
                        made[count++] = element;
                    }

                    i = close + 1;
                    continue;
                }
            }

            if (ch == '\n')
            {
                made[count++] = new RichTextElement(RichTextElementKind.LineBreak, '\n', -1, markup?.Current() ?? default, i);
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
                made[count++] = new RichTextElement(RichTextElementKind.Glyph, cp, -1, markup?.Current() ?? default, start);
            }
        }

        CollectionsMarshal.SetCount(elements, count);
    }

    /// <summary>The open tags while a text is read.</summary>
    private sealed class Markup
    {
        private readonly Stack<Color> _colors = new();
        private readonly Stack<(float Value, bool Relative)> _sizes = new();
        private readonly Stack<(float Value, bool Em)> _mspaces = new();
        private readonly Stack<string> _links = new();
        private int _bold;

        public TextStyle Current() => new(
            _colors.Count > 0 ? _colors.Peek() : null,
            _sizes.Count > 0 ? _sizes.Peek().Value : null,
            _bold > 0,
            _mspaces.Count > 0 ? _mspaces.Peek().Value : null,
            _links.Count > 0 ? _links.Peek() : null)
        {
            SizeIsRelative = _sizes.Count > 0 && _sizes.Peek().Relative,
            MonospaceInEm = _mspaces.Count > 0 && _mspaces.Peek().Em,
        };

        /// <summary>Reads a tag into the markup; an inline sprite's tag gives its element.</summary>
        public bool TryTag(string tag, int at, out RichTextElement? sprite)
        {
            sprite = null;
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
                    _bold++;
                    return true;
                case "/b":
                    _bold = Math.Max(0, _bold - 1);
                    return true;
                case "color" when value is not null && Color.TryParse(value, out var c):
                    _colors.Push(c);
                    return true;
                case "/color":
                    Pop(_colors);
                    return true;
                case "size" when value is not null && TryLength(value, out var s, out var rel):
                    _sizes.Push((s, rel));
                    return true;
                case "/size":
                    Pop(_sizes);
                    return true;
                case "mspace" when value is not null && TryLength(value, out var w, out var em, emUnit: true):
                    _mspaces.Push((w, em));
                    return true;
                case "/mspace":
                    Pop(_mspaces);
                    return true;
                case "link" when value is not null:
                    _links.Push(value);
                    return true;
                case "/link":
                    Pop(_links);
                    return true;
                case "sprite" when value is not null
                                   && int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) && n >= 0:
                    sprite = new RichTextElement(RichTextElementKind.Sprite, 0, n, Current(), at);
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
