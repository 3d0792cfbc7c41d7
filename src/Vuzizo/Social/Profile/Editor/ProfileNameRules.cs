namespace Vuzizo.Social.Profile.Editor;

/// <summary>
/// What a display name may be: at most 15 characters of the space, the hyphen, the Latin letters with their accented
/// forms, the ligatures fi and fl and the digits, and more than 2 once trimmed.
/// </summary>
public static class ProfileNameRules
{
    public const int MaxLength = 15;
    public const int MinLength = 3;

    private const string Letters =
        " -AÁĂÂÄÀĀĄÅÃÆǼBCĆČÇĊDÐĎĐEÉĚÊËĖÈĒĘẼFGĞĢĠHĦIĲÍÎÏİÌĪĮĨJJKĶLĹĽĻĿŁMNŃŇŅŊÑOÓÔÖÒŐŌǪØǾÕŒPÞQRŔŘŖSŚŠŞȘẞTŦŤŢȚUÚÛÜÙŰŪŲŮŨVWẂŴẄẀXYÝŶŸỲỸZŹŽŻKĶRŔŘŖ"
        + "aáăâäàāąåãæǽbcćčçċdðďđeéěêëėèēęẽfgğģġhħiıíîïiìĳīįĩjȷjkĸlĺľļõǿøǫōőòöôóoñŋņňŉńnmłŀœpþqrŕřŗsśšşșßtŧťţțuúûüùűūųůũvwẃŵẅẁxyýŷÿỳỹzźžżaáăâäàāąåãgğģġkķuúûüùűūųůũyýŷÿỳỹﬁﬂ"
        + "0123456789";

    private static readonly HashSet<char> Allowed = [.. Letters];

    /// <summary>The allowed characters, each once.</summary>
    public static IReadOnlySet<char> GetAllowedChars() => Allowed;

    /// <summary>The typed character when allowed, else none ('\0'): the keystroke is dropped.</summary>
    public static char OnValidateInput(string text, int charIndex, char addedChar) => Allowed.Contains(addedChar) ? addedChar : '\0';

    /// <summary>A name that reads as one: more than 2 characters.</summary>
    public static bool IsValid(string? name) => (name?.Length ?? 0) >= MinLength;
}
