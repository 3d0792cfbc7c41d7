namespace Vuzizo.Backend.RestResponse;

/// <summary>A tournament ranking: the player's line and the ranked lines.</summary>
public class TournamentRankingsResponse
{
    public TournamentRankingUserResponse? user;

    public List<TournamentRankingUserResponse>? rankingList;

    public TournamentRankingUserResponse? User => user;

    public List<TournamentRankingUserResponse>? RankingList => rankingList;
}
