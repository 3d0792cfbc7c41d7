using Engine.Logging;
using Engine.Signals;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.RestResponse;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Setup;
using Vuzizo.Rules.Scoring;
using Vuzizo.Rules.Settings;
using Vuzizo.Table.Screen;

namespace Vuzizo.Tournaments;

/// <summary>
/// The current tournament: replaced by every synchronisation and load, and kept current by the client between them
/// (a joined match shows with score 0, a finished one with its score, an abandoned join is taken back, and the
/// server's best score and rank follow each game). Every change fires <see cref="TournamentUpdated"/>.
/// </summary>
public sealed class TournamentManager : ITournamentManager, ITournamentData
{
    public const string RankingsEmptyText = "Rankings are empty.";
    public const string StatusNotFoundText = "Status not found";
    public const string EmptyResponseText = "Empty response";

    /// <summary>The status of a redeem that granted the reward.</summary>
    public const string RewardGrantedStatus = "REWARD_GRANTED";

    private readonly SignalBus _signalBus;
    private readonly ITournamentBackend _backend;

    public TournamentManager(SignalBus signalBus, ITournamentBackend backend)
    {
        ArgumentNullException.ThrowIfNull(signalBus);
        ArgumentNullException.ThrowIfNull(backend);
        _signalBus = signalBus;
        _backend = backend;
    }

    public SyncTournamentsResponse? TournamentData { get; private set; }

    public bool HasTournament() => TournamentData is { IsInitialized: true };

    /// <summary>Takes the first current tournament of the synchronised part, none for an empty or missing list.</summary>
    public void SynchronisationUpdated(TournamentRoot? data) => OnTournamentDataUpdated(data?.current?.FirstOrDefault());

    /// <summary>Stores the tournament (none as well) and announces it.</summary>
    public void OnTournamentDataUpdated(SyncTournamentsResponse? data)
    {
        TournamentData = data;
        _signalBus.Fire(new TournamentUpdated());
    }

    public void RequestTournamentData(Action<bool>? onDone)
    {
        _backend.LoadTournamentData(
            root =>
            {
                OnTournamentDataUpdated(root?.current?.FirstOrDefault());
                onDone?.Invoke(true);
            },
            error =>
            {
                EngineConsole.LogWarning("TournamentManager ## Could not load data! Error: " + error);
                onDone?.Invoke(false);
            });
    }

    /// <summary>Counts a joined tournament match as played from its start, with score 0 until it ends.</summary>
    public void TableJoined(Vuzizo.Game.Setup.Table? table)
    {
        if (table?.GameInfo is not { Type: GameType.Tournament } info || EntryOf(info) is not { } entry)
        {
            return;
        }

        entry.AddNewScore(table.MatchId, 0);
        _signalBus.Fire(new TournamentUpdated());
    }

    /// <summary>
    /// Puts a finished tournament game's score into the player's entry (or takes back the placeholder of a join that
    /// timed out), then asks the server for the entry's best score and rank.
    /// </summary>
    public void TournamentGameEnded(GameInformation? gameInfo, IGameScores? scores, bool wasJoinTimeout)
    {
        if (gameInfo is not { Type: GameType.Tournament } || EntryOf(gameInfo) is not { } entry)
        {
            return;
        }

        if (wasJoinTimeout)
        {
            RemoveScore(entry, gameInfo.MatchId);
        }
        else if (scores is null)
        {
            // A game that ended without scores has no score of its own: the entry keeps what it has, and the server's
            // best score follows with the ranking below.
            EngineConsole.LogWarning($"## TournamentGameEnded ## no scores for match {gameInfo.MatchId}; the entry keeps its scores");
        }
        else
        {
            entry.AddNewScore(gameInfo.MatchId ?? string.Empty, scores.GetGameScore(0).TotalScore);
        }

        var variant = gameInfo.Variant;
        _backend.LoadRankings(
            GameVariantCodes.ServerString(variant),
            rankings =>
            {
                if (rankings?.userRanking is { } own && TournamentData?.GetEntries(variant) is { } current)
                {
                    // The server's answer for the game arrived: a success, told as information, not as a warning.
                    EngineConsole.Log($"## TournamentGameEnded ## highestScore: {own.highestScore} ranking: {own.ranking}");
                    current.UpdateRank(own.highestScore, own.ranking);
                }

                _signalBus.Fire(new TournamentUpdated());
            },
            error => EngineConsole.LogWarning("## TournamentGameEnded ## error: " + error),
            onlyMe: true,
            limit: 0);
    }

    public void RequestTop3TournamentRankings(string gameVariant, Action<TournamentRankings> callback, Action<string> errorCallback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        ArgumentNullException.ThrowIfNull(errorCallback);
        _backend.LoadRankings(
            gameVariant,
            rankings =>
            {
                if (rankings.rankingList is not { Count: > 0 })
                {
                    errorCallback(RankingsEmptyText);
                    return;
                }

                callback(rankings);
            },
            errorCallback,
            onlyMe: false,
            limit: 3);
    }

    public void RequestTournamentReward(GameVariantId gameVariant, Action<TournamentDataRewardStatus> callback, Action<string>? onError)
    {
        ArgumentNullException.ThrowIfNull(callback);
        EngineConsole.Log("## RequestTournamentReward ##");
        var code = GameVariantCodes.ServerString(gameVariant);
        _backend.LoadReward(
            tournament =>
            {
                if (tournament?.tournamentRewardStatus is not { Count: > 0 } statuses)
                {
                    onError?.Invoke(EmptyResponseText);
                    return;
                }

                if (statuses.FirstOrDefault(status => status?.variant == code) is { } found)
                {
                    callback(found);
                }
                else
                {
                    onError?.Invoke(StatusNotFoundText);
                }
            },
            error => onError?.Invoke(error));
    }

    /// <summary>
    /// Redeems the variant's reward and hands the answer over whatever its status; an answer that granted nothing
    /// means the client's view of the tournament is stale, so its data is loaded again.
    /// </summary>
    public void RedeemTournamentReward(GameVariantId gameVariant, Action<TournamentRedeemReward>? callback, Action? onError)
    {
        EngineConsole.Log("## RedeemTournamentReward ##");
        _backend.RedeemReward(
            gameVariant,
            answer =>
            {
                if (answer.status != RewardGrantedStatus)
                {
                    RequestTournamentData(null);
                }

                callback?.Invoke(answer);
            },
            () => onError?.Invoke());
    }

    private SyncTournamentsEntryResponse? EntryOf(GameInformation info) => HasTournament() ? TournamentData!.GetEntries(info.Variant) : null;

    private static void RemoveScore(SyncTournamentsEntryResponse entry, string? matchId)
    {
        if (entry.scores?.FindIndex(score => score is not null && string.Equals(score.matchId, matchId, StringComparison.Ordinal)) is int index and >= 0)
        {
            entry.scores.RemoveAt(index);
        }
    }
}
