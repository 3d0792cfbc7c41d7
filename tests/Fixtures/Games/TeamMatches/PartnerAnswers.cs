using Fixtures.GraphQl.Users;
using Fixtures.Notifications;
using Newtonsoft.Json.Linq;

namespace Fixtures.Games.TeamMatches;

/// <summary>
/// The lobby's side of a team match: an automatch request naming a teammate asks that player to play with the client
/// again. The backend pushes his answer to the client over the notification socket, an acceptance before the game is
/// started, a refusal instead of it. A teammate the table does not seat as the partner is not there to accept, so he
/// declines.
/// </summary>
public static class PartnerAnswers
{
    /// <summary>Real time between the partner's acceptance and the start of the game.</summary>
    public static TimeSpan JoinDelay { get; set; } = TimeSpan.FromSeconds(1.5);

    /// <summary>The feature flag that offers the player to play on with his partner.</summary>
    public const string FeatureFlag = "TEAM_MATCHING_ENABLED_V2";

    /// <summary>Turns team matching on for <paramref name="user"/>: the seed leaves it off.</summary>
    public static void EnableTeamMatching(FixtureUser user)
    {
        ArgumentNullException.ThrowIfNull(user);
        lock (user.Gate)
        {
            var features = (JArray)user.Me["splittests"]!["features"]!;
            if (!features.Any(f => (string?)f["name"] == FeatureFlag))
            {
                features.Add(new JObject { ["name"] = FeatureFlag, ["data"] = new JArray() });
            }
        }
    }

    /// <summary>
    /// Answers for the partner of <paramref name="options"/> when <paramref name="automatch"/> names a teammate, and
    /// says whether the lobby goes on to start the game: always for a request without a teammate.
    /// </summary>
    public static bool Answer(TableOptions options, JObject automatch, NotificationModule? notifications)
    {
        ArgumentNullException.ThrowIfNull(options);
        ArgumentNullException.ThrowIfNull(automatch);
        var teammate = (string?)automatch["teammateUserId"];
        if (string.IsNullOrEmpty(teammate) || teammate == MatchOutcome.BotUserId)
        {
            return true;
        }

        var accepts = options.Partner is { Accepts: true } partner && partner.UserId == teammate;
        var push = accepts ? TeamMatchNotifications.Accepted(teammate) : TeamMatchNotifications.Declined(teammate);
        if (notifications is null)
        {
            throw new InvalidOperationException($"The partner {teammate} cannot answer: the fixture has no notification module.");
        }

        notifications.PushAsync((string)push["key"]!, TeamMatchNotifications.Type, push["value"]).GetAwaiter().GetResult();
        if (accepts)
        {
            // He joins the table a moment after his answer, as a player does: the client has shown both acceptances
            // and left its result by the time the game starts.
            Thread.Sleep(JoinDelay);
        }

        return accepts;
    }
}
