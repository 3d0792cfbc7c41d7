namespace Vuzizo.Accounts;

/// <summary>Tells built-in avatars from pictures on the web, and picks a generic avatar.</summary>
public static class AvatarHelper
{
    private const string BuiltInPrefix = "app_img_avatar_";

    /// <summary>True for the name of a built-in avatar: not blank, and either no web address or an "app_img_avatar_" one.</summary>
    public static bool IsGuestAvatar(string? avatarUrl) =>
        !string.IsNullOrWhiteSpace(avatarUrl)
        && (!IsWebAddress(avatarUrl) || avatarUrl.Contains(BuiltInPrefix, StringComparison.Ordinal));

    /// <summary>The entry at <paramref name="index"/>, none for a missing or too short list.</summary>
    public static string? GetGenericAvatar(IReadOnlyList<string>? avatarList, int index) =>
        avatarList is not null && index >= 0 && index < avatarList.Count ? avatarList[index] : null;

    private static bool IsWebAddress(string text) =>
        text.StartsWith("http://", StringComparison.OrdinalIgnoreCase) || text.StartsWith("https://", StringComparison.OrdinalIgnoreCase);
}
