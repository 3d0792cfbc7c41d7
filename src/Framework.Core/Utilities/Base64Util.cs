namespace Framework.Core.V1;

/// <summary>Base64 helpers for texts whose padding was stripped, such as the parts of a token.</summary>
public static class Base64Util
{
    /// <summary>The text padded with "=" up to the next multiple of 4 characters; null stays null.</summary>
    public static string? AddPadding(string? text)
    {
        if (text is null)
        {
            return null;
        }

        var remainder = text.Length % 4;
        return remainder == 0 ? text : text.PadRight(text.Length + 4 - remainder, '=');
    }
}
