using System.Globalization;
using Pelorin.Common.V1;

namespace Vuzizo.App.Flags;

public static class GameStateUtils
{
    /// <summary>A Unix timestamp text (seconds, or milliseconds when too large for seconds) as a UTC date; the zero date when it is no number.</summary>
    public static DateTime GetAsTimeStamp(string? text)
    {
        if (!long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var timestamp))
        {
            return default;
        }

        try
        {
            return ((double)timestamp).ToDateTime().ToUniversalTime();
        }
        catch (ArgumentOutOfRangeException)
        {
            return default;
        }
    }
}
