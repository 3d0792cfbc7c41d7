using Framework.Communication.V1;

namespace Vuzizo.Backend.GraphQl;

/// <summary>
/// Asks the backend once for a finished game's result. Exactly one callback runs, on the main thread: the result, or
/// "Invalid response" (no <c>data.me</c>), "Invalid response: Exception: " and the reader's message, or
/// "Request failed: Exception: " and the failed exchange's message.
/// </summary>
public sealed class RequestGameResultProcess(IGraphQlService graphQlService) : GraphQlOperation(graphQlService), IRequestGameResultProcess
{
    private static readonly OwnTextStyle Style = new(
        "## RequestGameResultProcess:: ## raw response: ",
        _ => "Invalid response",
        error => "Request failed: Exception: " + AnswerExcerpt.Of(error.Message),
        parseError => "Invalid response: Exception: " + AnswerExcerpt.Of(parseError.Message));

    public void Execute(string competitionId, bool triggeredByWsMsg, Action<GameResult> onSuccess, Action<string> onError)
    {
        ArgumentNullException.ThrowIfNull(onSuccess);
        ArgumentNullException.ThrowIfNull(onError);
        var request = new GameResultRequest();
        request.variables.competitionId = competitionId;
        request.variables.triggeredByWsMsg = triggeredByWsMsg;
        Style.Handle(Send(request), ParseKind.Library, (GameResultResponse r) => r.data?.me, onSuccess, onError);
    }
}
