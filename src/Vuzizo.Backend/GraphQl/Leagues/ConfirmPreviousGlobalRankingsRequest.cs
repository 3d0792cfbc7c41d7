namespace Vuzizo.Backend.GraphQl;

/// <summary>Confirms that the previous season's global ranking was seen.</summary>
public class ConfirmPreviousGlobalRankingsRequest
{
    public const string Document =
        "mutation {leaguesGlobalRankingPreviousSeasonSeen }";

    public string query = Document;
}
