using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Rules.Settings;

namespace Vuzizo.Tournaments;

/// <summary>The backend operations the tournament manager runs; each answers once, with its value or its failure.</summary>
public interface ITournamentBackend
{
    /// <summary>The current tournaments with the player's entries.</summary>
    void LoadTournamentData(Action<TournamentRoot> onSuccess, Action<string> onError);

    /// <summary>The ranking of the variant of server code <paramref name="variant"/>: only the player's line, or the best <paramref name="limit"/> lines (0 for all).</summary>
    void LoadRankings(string variant, Action<TournamentRankings> onSuccess, Action<string> onError, bool onlyMe, int limit);

    /// <summary>The reward states of the first current tournament, none when there is no tournament.</summary>
    void LoadReward(Action<SyncTournamentsResponse?> onSuccess, Action<string> onError);

    /// <summary>Redeems the reward of <paramref name="variant"/>; the failure's reason goes to the console.</summary>
    void RedeemReward(GameVariantId variant, Action<TournamentRedeemReward> onSuccess, Action onError);
}
