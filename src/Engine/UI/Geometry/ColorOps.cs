using System.Globalization;
using Engine.Graphics;

namespace Engine.UI.Geometry;

/// <summary>Colour helpers the interface needs: tinting, the grey look and reading markup colours.</summary>
public static class ColorOps
{
    public static Color Grey => new(0.5f, 0.5f, 0.5f, 1);

    /// <summary>Channel-wise product (a tint applied to a colour).</summary>
    public static Color Tint(this Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>The grey of equal luminance (0.299 R + 0.587 G + 0.114 B), alpha kept.</summary>
    public static Color ToGreyscale(this Color c)
    {
        var l = 0.299f * c.R + 0.587f * c.G + 0.114f * c.B;
        return new(l, l, l, c.A);
    }

    /// <summary>
    /// Reads "#RGB", "#RRGGBB" or "#RRGGBBAA" (quotes allowed), or one of the names red, green, blue, white,
    /// black, yellow, orange, purple, grey. Returns false for anything else.
    /// </summary>
    public static bool TryParse(string text, out Color color)
    {
        color = default;
        var s = text.Trim().Trim('"', '\'');
        if (s.StartsWith('#'))
        {
            var hex = s[1..];
            if (hex.Length == 3)
            {
                hex = string.Concat(hex.Select(c => new string(c, 2)));
            }

            if ((hex.Length != 6 && hex.Length != 8)
                || !uint.TryParse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var v))
            {
                return false;
            }

            if (hex.Length == 6)
            {
                v = (v << 8) | 0xFF;
            }

            color = Color.FromBytes((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
            return true;
        }

        switch (s.ToLowerInvariant())
        {
            case "red": color = new(1, 0, 0); return true;
            case "green": color = new(0, 1, 0); return true;
            case "blue": color = new(0, 0, 1); return true;
            case "white": color = Color.White; return true;
            case "black": color = Color.Black; return true;
            case "yellow": color = new(1, 0.92f, 0.016f); return true;
            case "orange": color = new(1, 0.5f, 0); return true;
            case "purple": color = new(0.63f, 0.13f, 0.94f); return true;
            case "grey":
            case "gray": color = Grey; return true;
            default: return false;
        }
    }
}
