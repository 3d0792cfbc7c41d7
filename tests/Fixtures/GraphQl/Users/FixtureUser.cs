using Newtonsoft.Json.Linq;

namespace Fixtures.GraphQl.Users;

/// <summary>
/// The player the GraphQL endpoint serves: the whole state in the shape of the all-user-data answer, which queries
/// read and mutations change, and the account's standing. Requests run on Kestrel's threads: take <see cref="Gate"/>
/// around any change made from a test while the client may be calling.
/// </summary>
public sealed class FixtureUser
{
    public FixtureUser(SeedSize? size = null)
    {
        State = SeededUser.Create(size);
    }

    /// <summary>
    /// Another player of the backend: the small seed, with that user id and, for the generated players ("user-7"),
    /// the profile and league the player lists show of them.
    /// </summary>
    public static FixtureUser ForPlayer(string userId)
    {
        ArgumentException.ThrowIfNullOrEmpty(userId);
        var user = new FixtureUser(SeedSize.Small);
        user.Me["userId"] = userId;
        if (SeededUser.NumberOf(userId) is { } number)
        {
            var view = SeededUser.Player(number, "NO_RELATION");
            user.Me["profile"] = view["profile"]!.DeepClone();
            user.Me["leagues"]!["regionId"] = view["leagues"]!["regionId"]!.DeepClone();
            user.Me["leagues"]!["divisionId"] = view["leagues"]!["divisionId"]!.DeepClone();
        }
        else
        {
            user.Me["profile"]!["name"] = userId;
        }

        return user;
    }

    /// <summary>The root of the state: <c>me</c>, <c>urls</c>, <c>serverUnixTime</c>, <c>configuration</c>.</summary>
    public JObject State { get; set; }

    public JObject Me => (JObject)State["me"]!;

    public object Gate { get; } = new();

    /// <summary>The private endpoint answers every request with the error "USER_BANNED"; "/banned" still answers.</summary>
    public bool Banned { get; set; }

    /// <summary>The private endpoint answers every request with the error "USER_MARKED_FOR_DELETION"; "/banned" still answers.</summary>
    public bool MarkedForDeletion { get; set; }

    /// <summary>The account was deleted at once: every later request is answered with the error "USER_NOT_FOUND".</summary>
    public bool Deleted { get; set; }

    /// <summary>The buddies' real-time online-status messages were switched off.</summary>
    public bool RealtimeStatusUpdatesDisabled { get; set; }

    /// <summary>The player refuses buddy invitations: sending one answers "BLOCKED_INVITATION_SENT".</summary>
    public bool BlocksInvitations { get; set; }

    /// <summary>The teammates whose proposed team match the player declined, in order.</summary>
    public List<string> DeclinedTeammates { get; } = [];

    /// <summary>The outcomes of finished matches by match id, as the game-result query answers them.</summary>
    public Dictionary<string, JObject> GameOutcomes { get; } = new(StringComparer.Ordinal);

    /// <summary>The player's statistics, as the game-result query answers them.</summary>
    public JArray Statistics { get; set; } = SeededProfile.Statistics();

    /// <summary>The player's user id.</summary>
    public string UserId => (string?)Me["userId"] ?? string.Empty;

    /// <summary>The player as other players' lists show it: id, frame, Facebook id, profile, league and level.</summary>
    public JObject PublicView(string buddyStatus = "NO_RELATION") => new()
    {
        ["userId"] = UserId,
        ["publicInventory"] = Me["publicInventory"]?.DeepClone(),
        ["install"] = new JObject { ["userIdFb"] = Me["install"]?["userIdFb"]?.DeepClone() },
        ["buddyStatus"] = buddyStatus,
        ["onlineStatus"] = "ONLINE",
        ["profile"] = new JObject { ["avatarURL"] = Me["profile"]?["avatarURL"]?.DeepClone(), ["name"] = Me["profile"]?["name"]?.DeepClone() },
        ["leagues"] = new JObject { ["divisionId"] = Me["leagues"]?["divisionId"]?.DeepClone(), ["regionId"] = Me["leagues"]?["regionId"]?.DeepClone() },
        ["xp"] = new JObject { ["status"] = new JObject { ["level"] = Me["xp"]?["status"]?["level"]?.DeepClone() } },
    };

    /// <summary>The error type the private endpoint answers with while the account's standing asks for one, else none.</summary>
    public string? StandingError => Deleted ? "USER_NOT_FOUND" : Banned ? "USER_BANNED" : MarkedForDeletion ? "USER_MARKED_FOR_DELETION" : null;
}
