using System.Globalization;
using System.Text;

namespace Vuzizo.App.Utilities;

/// <summary>
/// URL form encoding of UTF-8 text: letters, digits and ! ' ( ) * - . _ stay, a space becomes "+", every other byte
/// "%" and two lower-case hexadecimal digits; decoding reverses it.
/// </summary>
public static class HttpUtility
{
    public static string UrlEncode(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return text ?? string.Empty;
        }

        var encoded = new StringBuilder(text.Length * 3 / 2);
        foreach (var b in Encoding.UTF8.GetBytes(text))
        {
            var c = (char)b;
            if (char.IsAsciiLetterOrDigit(c) || c is '!' or '\'' or '(' or ')' or '*' or '-' or '.' or '_')
            {
                encoded.Append(c);
            }
            else if (c == ' ')
            {
                encoded.Append('+');
            }
            else
            {
                encoded.Append('%').Append(b.ToString("x2", CultureInfo.InvariantCulture));
            }
        }

        return encoded.ToString();
    }

    /// <summary>
    /// The text of a form-encoded value: "+" is a space and "%" with two hexadecimal digits a byte; a "%" not followed
    /// by two hexadecimal digits stays as it is. The bytes are read as UTF-8.
    /// </summary>
    public static string UrlDecode(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return text ?? string.Empty;
        }

        var bytes = new List<byte>(text.Length);
        var plainStart = 0;
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            var escaped = c == '%' && i + 2 < text.Length && IsHex(text[i + 1]) && IsHex(text[i + 2]);
            if (c != '+' && !escaped)
            {
                continue;
            }

            // The plain run before this character goes in whole, so that surrogate pairs stay together.
            bytes.AddRange(Encoding.UTF8.GetBytes(text[plainStart..i]));
            if (escaped)
            {
                bytes.Add((byte)((HexValue(text[i + 1]) << 4) | HexValue(text[i + 2])));
                i += 2;
            }
            else
            {
                bytes.Add((byte)' ');
            }

            plainStart = i + 1;
        }

        bytes.AddRange(Encoding.UTF8.GetBytes(text[plainStart..]));
        return Encoding.UTF8.GetString([.. bytes]);
    }

    private static bool IsHex(char c) => char.IsAsciiHexDigit(c);

    private static int HexValue(char c) => c <= '9' ? c - '0' : (c | 0x20) - 'a' + 10;
}
