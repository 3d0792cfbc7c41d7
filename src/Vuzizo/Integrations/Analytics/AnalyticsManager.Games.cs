/*
 * Reports a game's life to the vendors, from its selection through start, end and result, along
 * with loading, errors and opened views. LogGameModeStart stores the game in FinishedGamesInfo,
 * LogGameModeEnd counts the outcome there, and TrackLastGameInfo sends that outcome later from the
 * main menu. The start has to come before the end, because the stored record takes its fee, type
 * and variant from the last started game. Vendor events go through Track with a flag naming the
 * receiver; the others use TrackDirect or TrackDirectWhenEnabled.
 */
using System.Globalization;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Game.Setup;
using Vuzizo.Rules.Scoring;

namespace Vuzizo.Integrations.Analytics;

public sealed partial class AnalyticsManager
{
    /// <summary>Remembers the game as the last one played, then reports its start by its type.</summary>
    public void LogGameModeStart(GameInformation game)
    {
        ArgumentNullException.ThrowIfNull(game);
        if (FinishedGamesInfo is { } info)
        {
            // Set before the analytics check, so the record stored at the game's end describes
            // this game even when nothing is reported now.
            info.LastPlayedGame = game;
        }

        if (!PerformAnalyticsEnabled)
        {
            return;
        }

        switch (game.Type)
        {
            case GameType.Training:
                Track(AnalyticKeys.AdjustTrainingStarted, 1, null, null, AnalyticFlag.Adjust);
                Track(AnalyticKeys.BPracticeGameStart, 1, new Dictionary<string, object> { [AnalyticKeys.Variant] = game.Variant }, null, AnalyticFlag.Pelorin);
                break;
            case GameType.Tournament:
                Track(AnalyticKeys.AdjustTournamentStarted, 1, null, null, AnalyticFlag.Adjust);
                break;
            // Every type other than training and tournament counts as multiplayer, including one
            // added later.
            default:
                Track(AnalyticKeys.AdjustMultiplayerStarted, 1, null, null, AnalyticFlag.Adjust);
                break;
        }
    }

    /// <summary>Counts the game in the streak, then reports a tournament's end, or a training game's end whatever the switch.</summary>
    public void LogGameModeEnd(IGameScores scores, GameInformation game, int duration)
    {
        ArgumentNullException.ThrowIfNull(scores);
        ArgumentNullException.ThrowIfNull(game);
        // Runs for every game type and before any switch is read, so the streak stays right while
        // reporting is off. It also writes the outcome to the preference store.
        FinishedGamesInfo?.GameFinished(scores.LocalPlayerWon);
        // Other types send nothing here; their end is covered by OnGameResultReady.
        switch (game.Type)
        {
            case GameType.Tournament:
                if (_settings.HasAnalyticsEnabled)
                {
                    Track(AnalyticKeys.AdjustTournamentEnded, 1, null, null, AnalyticFlag.Adjust);
                }

                break;
            case GameType.Training:
                // Rounds and score are those of team 0, the same team whose win makes the result
                // "win"; a WinningTeam of 1 gives "loss".
                var teamScore = scores.GetGameScore(0);
                TrackDirect(AnalyticKeys.BPracticeGameFinish, new Dictionary<string, object>
                {
                    [AnalyticKeys.Variant] = game.Variant,
                    [AnalyticKeys.BGameDuration] = duration,
                    [AnalyticKeys.KeyResult] = scores.WinningTeam == 0 ? "win" : "loss",
                    [AnalyticKeys.BNumberRounds] = teamScore.RoundScores.Count,
                    [AnalyticKeys.BScore] = teamScore.TotalScore,
                });
                break;
        }
    }

    /// <summary>The attribution vendor's game-ended event, and its milestone of 5, 10 or 15 games played.</summary>
    public void OnGameResultReady(GameResult result)
    {
        if (!PerformAnalyticsEnabled)
        {
            return;
        }

        Track(AnalyticKeys.AdjustGameEnded, 1, null, null, AnalyticFlag.Adjust);
        // Only exact counts match, and a null anywhere along the chain gives no milestone. A
        // result with 10 games played sends two events, game ended and the milestone; one with 11
        // sends just the first.
        var milestone = result?.gameOutcomes?.statisticsGameOutcome?.gamesPlayed switch
        {
            5 => AnalyticKeys.Adjust5GamesEnded,
            10 => AnalyticKeys.Adjust10GamesEnded,
            15 => AnalyticKeys.Adjust15GamesEnded,
            _ => null,
        };
        if (milestone is not null)
        {
            Track(milestone, 1, null, null, AnalyticFlag.Adjust);
        }
    }

    public void GameModeSelected(GameInformation game)
    {
        ArgumentNullException.ThrowIfNull(game);
        // The fee is formatted with the invariant culture, so 2.5 is sent as "2.5" even on a
        // device that writes decimals with a comma.
        TrackDirectWhenEnabled(AnalyticKeys.BSelectGame, new Dictionary<string, object>
        {
            [AnalyticKeys.Variant] = GameVariantUtility.ServerString(game.Variant, game.Type),
            [AnalyticKeys.CompetitionType] = game.Type.ServerString(),
            [AnalyticKeys.EntryFee] = Invariant(game.EntryFee),
            [AnalyticKeys.ContinuousPlay] = game.ContinuousPlay,
        });
    }

    public void GameSetupFailed(GameSetupState failedStep, string? errorCode, string? error)
    {
        var properties = new Dictionary<string, object>
        {
            [AnalyticKeys.ErrorMessage] = error ?? string.Empty,
            [AnalyticKeys.FailedStep] = failedStep.ServerString(),
        };
        // The message and step are sent even when the message is empty, but the code's key is
        // present only when there is a code.
        if (!string.IsNullOrEmpty(errorCode))
        {
            properties[AnalyticKeys.ErrorCode] = errorCode;
        }

        TrackDirectWhenEnabled(AnalyticKeys.BGameSetupError, properties);
    }

    /// <summary>Reports the last game's outcome to the messaging vendor once the main menu has shown.</summary>
    public void TrackLastGameInfo()
    {
        // While reporting is off the outcome is neither sent nor cleared, so a later call with it
        // on can still report it.
        if (PerformAnalyticsEnabled)
        {
            FinishedGamesInfo?.SendTrackingEvent();
        }
    }

    /// <summary>
    /// The cast cuts the fraction: a clock value of 2.5 is sent as 2500.
    /// </summary>
    public void LoadingDone() => TrackDirectWhenEnabled(AnalyticKeys.BLoadingSuccess, new Dictionary<string, object>
    {
        [AnalyticKeys.LoadingTime] = (int)(_clock.RealTimeSinceStart * 1000),
    });

    /// <summary>
    /// No switch is checked here, and the app version is added so that an error can be matched to
    /// its build.
    /// </summary>
    public void TrackError(string message, string? stackTrace) => TrackDirect(AnalyticKeys.BError, new Dictionary<string, object>
    {
        [AnalyticKeys.BErrorMessage] = message ?? string.Empty,
        [AnalyticKeys.BErrorStack] = string.IsNullOrEmpty(stackTrace) ? "No stack" : stackTrace,
        [AnalyticKeys.BAppVersion] = _device.AppVersion,
    });

    public void ViewOpened(string viewName) => Track(AnalyticKeys.LeanplumSceneReady, 1, new Dictionary<string, object>
    {
        [AnalyticKeys.LeanplumScene] = viewName ?? string.Empty,
    }, null, AnalyticFlag.Leanplum);

    public void OutOfChipsOpened(string openedFrom)
    {
        // One event name is sent twice because each vendor gets different properties: one where
        // the view was opened from, the other the currency. Joining the flags in a single call
        // would give both the same dictionary.
        Track(AnalyticKeys.EventOpenOutOfCurrency, 1, new Dictionary<string, object> { [AnalyticKeys.KeyOpenFrom] = openedFrom ?? string.Empty }, null, AnalyticFlag.Pelorin);
        Track(AnalyticKeys.EventOpenOutOfCurrency, 1, new Dictionary<string, object> { [AnalyticKeys.KeyCurrency] = AnalyticKeys.ValueChips }, null, AnalyticFlag.Braze);
    }
}
