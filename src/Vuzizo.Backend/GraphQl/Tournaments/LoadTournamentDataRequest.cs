/*
 * Holds the tournament query, which takes no variables.
 */
namespace Vuzizo.Backend.GraphQl;

/// <summary>Loads the current tournaments with the player's entries.</summary>
public class LoadTournamentDataRequest
{
    /// <summary>
    /// Keep variant in the entries' selection: without it SyncTournamentsEntryResponse.Variant
    /// would read a "coi" entry as Vuzizo.
    /// </summary>
    public const string Document =
        "{me {tournament {current {tournamentId teasingTs startTs endTs matchesPerTournament variants rewardGroups {variant segments {rewards {amount name }fromPosition toPosition }}tournamentEntries {highestScore scores {matchId score }ranking rebuyCount variant }}}}}";

    public string query = Document;
}
