namespace Vuzizo.Backend.GraphQl;

/// <summary>Loads the reward states of the current tournament.</summary>
public class LoadTournamentRewardRequest
{
    public const string Document =
        "{me {tournament {current {tournamentRewardStatus {status variant rewards {amount name }}}}}}";

    public string query = Document;
}
