using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Rules.Settings;

namespace Vuzizo.Tournaments;

/// <summary>The running tournament, and the rankings and rewards the tournament screens ask for.</summary>
public interface ITournamentManager
{
    /// <summary>The current tournament, or none.</summary>
    SyncTournamentsResponse? TournamentData { get; }

    /// <summary>A tournament is held and was filled from the server.</summary>
    bool HasTournament();

    /// <summary>Loads the tournament again; <paramref name="onDone"/> learns whether it came.</summary>
    void RequestTournamentData(Action<bool>? onDone);

    /// <summary>The best three of the variant of server code <paramref name="gameVariant"/>; "Rankings are empty." when nobody is ranked.</summary>
    void RequestTop3TournamentRankings(string gameVariant, Action<TournamentRankings> callback, Action<string> errorCallback);

    /// <summary>The reward state of <paramref name="gameVariant"/>; "Status not found" or "Empty response" when there is none.</summary>
    void RequestTournamentReward(GameVariantId gameVariant, Action<TournamentDataRewardStatus> callback, Action<string>? onError);

    /// <summary>Redeems the reward of <paramref name="gameVariant"/>; the answer comes whatever its status.</summary>
    void RedeemTournamentReward(GameVariantId gameVariant, Action<TournamentRedeemReward>? callback, Action? onError);
}
