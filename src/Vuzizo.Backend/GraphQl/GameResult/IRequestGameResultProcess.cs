namespace Vuzizo.Backend.GraphQl;

/// <summary>
/// The game-result request: asks the backend once for a finished game's result, with the match id and whether the
/// results-available notification triggered it. Exactly one callback runs, on the main thread: the result, or one of
/// the texts "Invalid response", "Invalid response: Exception: " + message, "Request failed: Exception: " + message.
/// </summary>
public interface IRequestGameResultProcess
{
    void Execute(string competitionId, bool triggeredByWsMsg, Action<GameResult> onSuccess, Action<string> onError);
}
