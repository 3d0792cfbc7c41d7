using Fixtures.GraphQl.Users;
using Newtonsoft.Json.Linq;

namespace Fixtures.Games.Tournaments;

/// <summary>The lobby's tournament games: one asked for with the competition type "tournament" adds its score to the player's series when it ends.</summary>
public static class TournamentGames
{
    public const string CompetitionType = "tournament";

    /// <summary>Whether the automatch request asks for a tournament game.</summary>
    public static bool IsTournament(JObject automatch) => (string?)automatch?["competitionType"] == CompetitionType;

    /// <summary>Records the end of <paramref name="game"/>, played as match <paramref name="matchId"/>, when the request asked for a tournament game.</summary>
    public static void Ended(FixtureUser user, JObject automatch, string code, string matchId, FixtureGame game)
    {
        ArgumentNullException.ThrowIfNull(user);
        ArgumentNullException.ThrowIfNull(game);
        if (!IsTournament(automatch))
        {
            return;
        }

        var (local, _) = game.TotalsForClient;
        lock (user.Gate)
        {
            TournamentEntries.GameEnded(user, code, matchId, local);
        }
    }
}
