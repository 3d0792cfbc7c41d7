/*
 * Brings together two independent events, the game's end and the arrival of its result, and fires
 * the signal for what comes next once both are in. A request starts from a notification or from
 * the delayed routine that OnGameEnded launches, and RequestGameResult lets through one per game.
 * The answer updates XP and chips, then is stored or turned into an error, and each of these paths
 * ends in TryShowingResult, which does nothing until the game has ended. The flags belong to the
 * game in _gameInformation, so ResetResults has to run between games.
 */
using System.Collections;
using System.Globalization;
using Engine.Routines;
using Vuzizo.Accounts;
using Vuzizo.App.Models;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Setup;
using Vuzizo.Game.Signals;
using Vuzizo.Integrations.Analytics;
using Vuzizo.Rules.Scoring;

namespace Vuzizo.GamePlay;

public sealed partial class GameManager
{
    /// <summary>Seconds after the game's end beyond which no result is requested.</summary>
    public const int GameResultsAvailableTime = 600;

    /// <summary>Seconds after the end signal before the result is requested without a notification.</summary>
    public const float GameResultFallbackDelay = 2f;

    private bool _gameResultError;
    /// <summary>
    /// Also set for a training game that got no result, so _gameResult and _xpChanges can still be
    /// null while this is true.
    /// </summary>
    private bool _gameResultReady;
    private bool _gameEnded;
    /// <summary>
    /// Set as soon as either route makes a request, the fallback included, so it works as the
    /// once-per-game latch and proves nothing about the server.
    /// </summary>
    private bool _gameResultsReadyOnServer;
    private GameResult? _gameResult;
    private XpChanged? _xpChanges;
    private IGameScores? _localGameScores;
    /// <summary>
    /// Null until the end time is announced; RequestGameResult then skips its age check.
    /// </summary>
    private DateTime? _gameEndTs;
    /// <summary>
    /// Holds a handle only while the fallback is still waiting; it is cleared before the routine
    /// makes its request.
    /// </summary>
    private RoutineHandle? _fallbackRoutine;

    /// <summary>Forgets the result state of the last game.</summary>
    public void ResetResults()
    {
        // An old routine left waiting would later wake and clear the handle of the next game's
        // fallback.
        StopFallback();
        _gameResultsReadyOnServer = false;
        _gameResultError = false;
        _gameResultReady = false;
        _gameEnded = false;
        // Clearing this also cuts off requests still under way: their callbacks compare the game
        // they were made for with this field and drop the answer when it differs.
        _gameInformation = null;
        _gameResult = null;
        _xpChanges = null;
        _localGameScores = null;
        _gameEndTs = null;
    }

    /// <summary>The time at which the server announced the game's end.</summary>
    public void OnGameEndTimestampSet(DateTime endTs) => _gameEndTs = endTs;

    /// <summary>
    /// The game ended. Unless a request was made already, or no backend result is expected (a game on the device),
    /// the result is requested 2 s later whether or not the notification comes; whichever comes first counts. A
    /// training game on the game server gets this fallback too, so that a lost notification cannot keep it open.
    /// </summary>
    public void OnGameEnded(IGameScores? gameScores)
    {
        _gameEnded = true;
        _localGameScores = gameScores;
        if (!_gameResultsReadyOnServer && !_gameResultReady && _gameInformation is not null)
        {
            // A repeated end signal restarts the delay instead of leaving two routines waiting.
            StopFallback();
            _fallbackRoutine = _routines.StartRoutine(RequestAfterFallbackDelay(_gameInformation.MatchId));
        }

        // The result may have come before the end signal, in which case nothing else would trigger
        // showing it.
        TryShowingResult();
    }

    /// <summary>Requests the game's result once per game, for the current match only and not after 600 s.</summary>
    public void RequestGameResult(string? competitionId, bool triggeredByWebSocketMsg)
    {
        if (_gameInformation is null || !string.Equals(_gameInformation.MatchId, competitionId, StringComparison.Ordinal))
        {
            LogLine("RequestGameResult ## received unrelated game result notification for: " + competitionId
                + " current is: " + _gameInformation?.MatchId);
            return;
        }

        if (_gameResultsReadyOnServer)
        {
            return;
        }

        // Latched before the age check and before the request, so a result that is too old or a
        // request that fails is not tried again until ResetResults.
        _gameResultsReadyOnServer = true;
        // When the fallback itself is the caller its handle is already null, so this stops only a
        // routine that is still waiting.
        StopFallback();
        if (_gameEndTs is { } endTs)
        {
            // Subtracting dates ignores their kind, so the clock must match the end time's: UTC
            // against UTC, anything else against local time. Mixing them would shift the age by
            // the time zone's offset.
            var now = endTs.Kind == DateTimeKind.Utc ? _clock.UtcNow : _clock.LocalNow;
            var seconds = (now - endTs).TotalSeconds;
            // Exactly 600 s still requests the result; 600.5 s does not.
            if (seconds > GameResultsAvailableTime)
            {
                LogLine(string.Format(CultureInfo.InvariantCulture,
                    "RequestGameResult ## Results not available anymore - skipping result handling. time diff: {0}", seconds));
                _signalBus.Fire(new GameResultNotAvailableSignal("Results not available anymore."));
                return;
            }
        }

        // Captured so that the callbacks can tell whether this same game is still current when the
        // answer comes.
        var game = _gameInformation;
        _requestGameResult.Execute(
            competitionId ?? string.Empty,
            triggeredByWebSocketMsg,
            result => OnGameResultReceived(game, result),
            error => OnGameResultError(game, error));
    }

    /// <summary>No valid result will come: training shows its result all the same, any other game the main menu.</summary>
    public void OnGameResultNotAvailable(string? error)
    {
        LogWarning("OnGameResultNotAvailable ## error: " + error);
        if (_gameInformation?.Type == GameType.Training)
        {
            _gameResultReady = true;
        }
        else
        {
            _gameResultError = true;
        }

        // Before the game's end this only leaves the flag set; OnGameEnded then acts on it.
        TryShowingResult();
    }

    /// <summary>The outcome of the training game just played, from the scores of its end.</summary>
    public GameOutcomes GetTrainingResultScore()
    {
        var frame = _inventory.GetActiveAvatarFrame();
        var participants = new List<Participant>();
        for (var slot = 0; slot < 4; slot++)
        {
            // Slot 0 is the local player; slots 1 to 3 get the id "-1" and empty names and
            // pictures, but the local player's avatar frame.
            var local = slot == 0;
            participants.Add(new Participant
            {
                slot = slot,
                replacedByBot = false,
                user = new PLUser
                {
                    userId = local ? _account.PelorinId : "-1",
                    profile = new PLUserProfile
                    {
                        name = local ? _account.Name : string.Empty,
                        avatarURL = local ? _account.AvatarUrl : string.Empty,
                    },
                    publicInventory = new PublicInventory { activeAvatarFrame = frame },
                },
            });
        }

        // Score index 0 is the local side and 1 the opponents. Without end scores this yields a
        // loss at 0 to 0.
        return new GameOutcomes
        {
            currencyOutcome = new CurrencyOutcome { winnings = 0, entryFee = 0 },
            gameOutcome = new GameOutcome
            {
                win = _localGameScores?.LocalPlayerWon ?? false,
                score = _localGameScores?.GetGameScore(0).TotalScore ?? 0,
                opponentScore = _localGameScores?.GetGameScore(1).TotalScore ?? 0,
                participants = [.. participants],
            },
        };
    }

    public GameResult GetGameResultTraining() => new() { gameOutcomes = GetTrainingResultScore() };

    private IEnumerator RequestAfterFallbackDelay(string? matchId)
    {
        yield return new WaitSeconds(GameResultFallbackDelay);
        // Cleared first because RequestGameResult calls StopFallback, which would otherwise stop
        // the routine that is running this very call.
        _fallbackRoutine = null;
        RequestGameResult(matchId, false);
    }

    private void StopFallback()
    {
        if (_fallbackRoutine is { } handle)
        {
            _fallbackRoutine = null;
            _routines.StopRoutine(handle);
        }
    }

    private void OnGameResultError(GameInformation game, string error)
    {
        if (!ReferenceEquals(game, _gameInformation))
        {
            return;
        }

        LogWarning("OnGameResultError ## error: " + error);
        _signalBus.Fire(new GameResultNotAvailableSignal(error));
    }

    private void OnGameResultReceived(GameInformation game, GameResult result)
    {
        // An answer that arrives after another game started belongs to nobody.
        if (!ReferenceEquals(game, _gameInformation))
        {
            return;
        }

        // The old level and XP must be read before UpdateData below. With level 4 here and level 5
        // in the result, LeveledUp is true; read afterwards, both could be 5. A result without a
        // status gives zeros for the new values and no level-up.
        var previousLevel = _xp.GetCurrentLevel();
        var previousXp = _xp.GetCurrentXp();
        var previousXpForLevelUp = _xp.GetTotalLevelXp();
        var xpOutcome = result.gameOutcomes?.xpOutcome;
        var addedXp = xpOutcome?.increments?.xp ?? 0;
        var levelUpChips = LevelUpChips(xpOutcome);
        var status = result.xp?.status;
        var xpChanged = new XpChanged
        {
            PreviousLevel = previousLevel,
            PreviousXp = previousXp,
            PreviousXpForLevelUp = previousXpForLevelUp,
            NewLevel = status?.level ?? 0,
            NewXp = status?.progression?.current ?? 0,
            NewXpForLevelUp = status?.progression?.complete ?? 0,
            AddedXp = addedXp,
            LeveledUp = status is not null && previousLevel < status.level,
            LevelUpReward = levelUpChips,
        };

        // Only a valid result may change the player's XP and chips, and the chips only when it carries a balance.
        var valid = IsValid(result, addedXp);
        if (valid)
        {
            _xp.UpdateData(result.xp, levelUpChips);
            if (result.inventory?.currencies is { } currencies)
            {
                _inventory.SetItemAmount("chips", currencies.chips, InventoryItemModifyId.Basis);
            }
        }

        TrackMilestone(result);
        // Stores the result, and shows it if the game has ended, before GameResultAvailableSignal
        // goes out; that signal is fired for an invalid result too.
        OnGameResultReady(xpChanged, result, valid);
        _signalBus.Fire(new GameResultAvailableSignal(result));
    }

    private void OnGameResultReady(XpChanged xpChanged, GameResult result, bool valid)
    {
        // The first outcome marked ready stands; a later one does not replace it.
        if (_gameResultReady)
        {
            return;
        }

        if (!valid)
        {
            OnGameResultNotAvailable("Invalid content");
            return;
        }

        _gameResultReady = true;
        _gameResult = result;
        _xpChanges = xpChanged;
        TryShowingResult();
    }

    private bool IsValid(GameResult result, long addedXp)
    {
        // A score of 0 to 0 counts as no result, while 0 to 35 passes.
        if (result.gameOutcomes?.gameOutcome is not { } outcome || (outcome.score == 0 && outcome.opponentScore == 0))
        {
            return false;
        }

        // Standard and special-event games must also have earned XP; for other types, such as
        // training, an increment of 0 is accepted.
        var needsXp = _gameInformation?.Type is GameType.Standard or GameType.SpecialEvent;
        return !needsXp || addedXp != 0;
    }

    private static long LevelUpChips(XpOutcome? xpOutcome)
    {
        // Looks only at the first consumable of the first reward: 500 "chips" there gives 500, but
        // chips listed second give 0.
        var consumable = xpOutcome?.rewards is { Count: > 0 } rewards && rewards[0]?.consumables is { Count: > 0 } consumables
            ? consumables[0]
            : null;
        return consumable?.name == "chips" ? consumable.amount : 0;
    }

    private void TrackMilestone(GameResult result)
    {
        if (result.gameOutcomes?.currencyOutcome is not { } currency || result.gameOutcomes.gameOutcome is not { } outcome)
        {
            return;
        }

        var generic = result.statistics?.FirstOrDefault(s => s?.category == "generic");
        // Tracks only when both statistics parse as integers and GetGameFinishEvent has an event
        // for that number of games; otherwise nothing is sent.
        if (generic?.statsList is not { } stats
            || !TryReadStat(stats, "gamesPlayed", out var gamesPlayed)
            || !TryReadStat(stats, "winRatio", out var winRatio)
            || AnalyticKeys.GetGameFinishEvent(gamesPlayed) is not { } milestone)
        {
            return;
        }

        var properties = new Dictionary<string, object>
        {
            ["base_entry_fee"] = currency.entryFee,
            ["win_ratio"] = winRatio,
            ["result"] = outcome.win ? "win" : "loss",
        };
        _analytics.Track(milestone, 1, properties, null, AnalyticFlag.Braze);
    }

    private static bool TryReadStat(List<PlayerStatisticsEntry> stats, string name, out int value)
    {
        value = 0;
        var entry = stats.FirstOrDefault(e => e?.name == name);
        // Accepts whole numbers only: "57" gives 57, while "0.5" fails and leaves value at 0.
        return entry is not null && int.TryParse(entry.value, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
    }

    private void TryShowingResult()
    {
        LogLine(string.Format(CultureInfo.InvariantCulture,
            "TryShowingResult ## Type: {0} gameResultReady: {1} gameEnded: {2} gameResultError: {3}",
            _gameInformation?.Type, _gameResultReady, _gameEnded, _gameResultError));
        if (!_gameEnded)
        {
            return;
        }

        // Tested before readiness, so an error leads to the menu even if a result is also marked
        // ready.
        if (_gameResultError)
        {
            _signalBus.Fire(new MenuShowSignal { IsAnimated = false });
            return;
        }

        if (!_gameResultReady)
        {
            return;
        }

        switch (_gameInformation?.Type)
        {
            case GameType.Training:
                _signalBus.Fire(new TrainingGameResultReadySignal());
                break;
            case GameType.Tournament:
                _signalBus.Fire(new TournamentGameResultReadySignal());
                break;
            // Covers standard and special-event games, and also a game without _gameInformation,
            // whose type is null here.
            default:
                _signalBus.Fire(new GameResultReadySignal());
                break;
        }
    }
}
