using Vuzizo.Accounts;
using Vuzizo.App.Tables;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Rules.Players;

namespace Vuzizo.Popups.Result;

/// <summary>The seat of one participant of a finished game as the result popups show it: his side, and whose profile.</summary>
public static class ResultSeats
{
    /// <summary>
    /// The participant placed relative to the local player's slot; on the winning side for an even seat after a win
    /// and an odd one after a loss. A computer player takes the robot profile of his seat (clamped to the list); a
    /// human the profile, league and level of the seated player of his user id.
    /// </summary>
    public static ResultPlayerModel Create(Participant participant, int localSlot, bool isWin, IReadOnlyList<RobotProfile> robots, Player?[]? players)
    {
        ArgumentNullException.ThrowIfNull(participant);
        ArgumentNullException.ThrowIfNull(robots);
        var player = new ResultPlayerModel(participant, localSlot);
        player.IsWinnerTeam = isWin ? player.Slot % 2 == 0 : player.Slot % 2 == 1;
        if (player.IsBot)
        {
            player.Profile = robots.Count == 0 ? null : robots[Math.Clamp(player.Slot - 1, 0, robots.Count - 1)];
        }
        else if (players?.FirstOrDefault(p => p?.Profile is Profile profile && profile.PelorinId == player.UserId) is { } seated)
        {
            player.Profile = seated.Profile as Profile;
            player.Leagues = new PlayerModelLeagues { DivisionId = seated.divisionId, RegionId = seated.regionId };
            player.XP = new PlayerModelXP { Level = seated.Level };
        }

        return player;
    }
}
