using Framework.Communication.V1.Impl;

namespace Vuzizo.Backend.GraphQl;

/// <summary>
/// Server answers as they may appear in log lines and error texts: secrets masked and the length bounded, so that a
/// large or hostile answer neither floods a log nor carries a token into tracking.
/// </summary>
public static class AnswerExcerpt
{
    /// <summary>The most characters an error text keeps of an answer.</summary>
    public const int ErrorLength = 500;

    /// <summary>The most characters a debug line keeps of an answer.</summary>
    public const int DebugLength = 8_000;

    // Masking looks a little beyond the cut, so that a secret the cut splits is still recognised whole.
    private const int MaskingMargin = 4_096;

    /// <summary>The text for an error line or message: masked, and cut after <see cref="ErrorLength"/> characters.</summary>
    public static string Of(string? text) => Cut(text, ErrorLength);

    /// <summary>The text for a debug line: masked, and cut after <see cref="DebugLength"/> characters.</summary>
    public static string ForDebug(string? text) => Cut(text, DebugLength);

    private static string Cut(string? text, int length)
    {
        if (string.IsNullOrEmpty(text))
        {
            return text ?? string.Empty;
        }

        if (text.Length <= length)
        {
            return SecretMask.Apply(text)!;
        }

        var masked = SecretMask.Apply(text[..Math.Min(text.Length, length + MaskingMargin)])!;
        return string.Create(
            System.Globalization.CultureInfo.InvariantCulture,
            $"{masked[..Math.Min(length, masked.Length)]}… ({text.Length} characters)");
    }
}
