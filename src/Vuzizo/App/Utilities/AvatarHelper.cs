using System.Text.RegularExpressions;

namespace Vuzizo.App.Utilities;

/// <summary>Tells built-in avatars from pictures on the web, and picks a generic avatar.</summary>
public static partial class AvatarHelper
{
    /// <summary>
    /// True for a built-in avatar: any address not starting with "http", or one that holds a numbered built-in avatar
    /// name ("app_img_avatar_1.png" to "_9"); false for a blank address.
    /// </summary>
    public static bool IsGuestAvatar(string? avatarUrl)
    {
        if (string.IsNullOrWhiteSpace(avatarUrl))
        {
            return false;
        }

        return !avatarUrl.StartsWith("http", StringComparison.Ordinal) || BuiltInAvatar().IsMatch(avatarUrl);
    }

    /// <summary>The entry at <paramref name="index"/>; none for a missing or empty list or an index outside it.</summary>
    public static string? GetGenericAvatar(IReadOnlyList<string>? avatarList, int index) =>
        avatarList is not null && index >= 0 && index < avatarList.Count ? avatarList[index] : null;

    [GeneratedRegex("app_img_avatar_[1-9].png", RegexOptions.CultureInvariant)]
    private static partial Regex BuiltInAvatar();
}
