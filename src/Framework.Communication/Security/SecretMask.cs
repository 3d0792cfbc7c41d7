using System.Text.RegularExpressions;

namespace Framework.Communication.V1.Impl;

/// <summary>
/// Hides secrets in texts meant for logs and error messages: the values of the query parameters and JSON members
/// that carry tokens, and Bearer or Basic credentials, become "***".
/// </summary>
public static partial class SecretMask
{
    public const string Mask = "***";

    /// <summary>The text with every token value replaced by <see cref="Mask"/>; null stays null.</summary>
    public static string? Apply(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return text;
        }

        text = QueryValue().Replace(text, m => m.Groups[1].Value + Mask);
        text = JsonValue().Replace(text, m => m.Groups[1].Value + Mask + "\"");
        return Scheme().Replace(text, m => m.Groups[1].Value + Mask);
    }

    /// <summary>A token for a log line: its length only.</summary>
    public static string Describe(string? token) => token is null ? "none" : $"{Mask} ({token.Length} chars)";

    [GeneratedRegex(@"((?:^|[?&])(?:authorization|access_token|token|thirdPartyToken)=)[^&#\s]*", RegexOptions.IgnoreCase)]
    private static partial Regex QueryValue();

    [GeneratedRegex(@"(""(?:accessToken|access_token|thirdPartyToken|tokenString|token|data)""\s*:\s*"")(?:[^""\\]|\\.)*""", RegexOptions.IgnoreCase)]
    private static partial Regex JsonValue();

    [GeneratedRegex(@"(\b(?:Bearer|Basic)(?:\s+|%20))[A-Za-z0-9\-._~+/=%]+", RegexOptions.IgnoreCase)]
    private static partial Regex Scheme();
}
