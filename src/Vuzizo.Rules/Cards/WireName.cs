namespace Vuzizo.Rules.Cards;

/// <summary>Brings a wire text into the letter case of an enumeration name: lower case with the first letter upper.</summary>
internal static class WireName
{
    public static string Normalise(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return string.Empty;
        }

        var lower = text.ToLowerInvariant();
        return char.ToUpperInvariant(lower[0]) + lower[1..];
    }
}
