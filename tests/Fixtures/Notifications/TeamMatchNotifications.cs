using Newtonsoft.Json.Linq;

namespace Fixtures.Notifications;

/// <summary>
/// The notifications the backend pushes to a player when the partner of the last game answers a team match, and when
/// a message lands in the player's inbox, in the shape the notification socket carries them.
/// </summary>
public static class TeamMatchNotifications
{
    public const string Type = "teammatch";

    /// <summary>The partner <paramref name="teammateUserId"/> accepted to play the next game together.</summary>
    public static JObject Accepted(string teammateUserId) => Answer("accepted", teammateUserId);

    /// <summary>The partner <paramref name="teammateUserId"/> declined.</summary>
    public static JObject Declined(string teammateUserId) => Answer("declined", teammateUserId);

    /// <summary>New messages are in the player's inbox.</summary>
    public static JObject InboxMessageAdded(params string[] messageIds) => new()
    {
        ["key"] = "inbox_message_added",
        ["type"] = "inbox",
        ["value"] = new JObject { ["inboxIds"] = string.Join(",", messageIds) },
    };

    private static JObject Answer(string key, string teammateUserId) => new()
    {
        ["key"] = key,
        ["type"] = Type,
        ["value"] = new JObject { ["teammateUserId"] = teammateUserId },
    };
}
