namespace Vuzizo.Managers.Utilities;

public static class Base64Util
{
    /// <summary>The text padded with "=" to the next multiple of four characters; null stays null.</summary>
    public static string? AddPadding(string? text)
    {
        if (text is null)
        {
            return null;
        }

        var missing = (4 - (text.Length % 4)) % 4;
        return text + new string('=', missing);
    }
}
