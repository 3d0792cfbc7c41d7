using System.Text.RegularExpressions;

namespace Engine.Logging;

/// <summary>
/// Hides credentials in console lines before they leave the process: the values of <c>Authorization=</c> and
/// <c>access_token=</c> parameters and the values after <c>Bearer</c> or <c>Basic</c> become "***".
/// </summary>
public static partial class LogRedactor
{
    public const string Mask = "***";

    /// <summary>The text with every credential value replaced by <see cref="Mask"/>.</summary>
    public static string Redact(string text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return text;
        }

        var result = ParameterValue().Replace(text, m => m.Groups["name"].Value + Mask);
        return SchemeValue().Replace(result, m => m.Groups["scheme"].Value + m.Groups["gap"].Value + Mask);
    }

    // A parameter value runs to the next separator of a query string, a header list or a quoted text.
    [GeneratedRegex(@"(?<name>\b(?:Authorization|access_token)=)(?:Bearer\s+|Basic\s+)?[^\s&;,""'<>]*", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex ParameterValue();

    // The token of an HTTP authorization scheme: base64, JWT or URL-safe characters.
    [GeneratedRegex(@"(?<scheme>\b(?:Bearer|Basic))(?<gap>(?:\s|%20)+)(?!\*\*\*)[A-Za-z0-9\-._~+/%]+=*", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex SchemeValue();
}
