namespace Vuzizo.Backend.GraphQl;

/// <summary>Loads the previous season's standing of the regions.</summary>
public class LoadLeaguesPreviousRegionalRankingsRequest
{
    public const string Document =
        "{me {leagues {regionalRankingsPreviousSeason {points position regionId }}}}";

    public string query = Document;
}
