using System.Text;

namespace Pelorin.AssetManager.Utils;

/// <summary>Bytes read as UTF-8 text, a leading byte-order mark dropped (servers and editors add one now and then).</summary>
public static class Utf8Text
{
    public static string Decode(byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        var span = bytes.AsSpan();
        var bom = Encoding.UTF8.Preamble;
        return Encoding.UTF8.GetString(span.StartsWith(bom) ? span[bom.Length..] : span);
    }
}
