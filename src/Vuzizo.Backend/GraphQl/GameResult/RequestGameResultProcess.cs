using Framework.Communication.V1;

namespace Vuzizo.Backend.GraphQl;

/// <summary>
/// Asks the backend once for a finished game's result. Exactly one callback runs, on the main thread: the result, or
/// "Invalid response" (no <c>data.me</c>), "Invalid response: Exception: " and the reader's message, or
/// "Request failed: Exception: " and the failed exchange's message.
/// </summary>
public sealed class RequestGameResultProcess : IRequestGameResultProcess
{
    private static readonly GameResultStyle Style = new();

    private readonly IGraphQlService _graphQlService;

    public RequestGameResultProcess(IGraphQlService graphQlService)
    {
        ArgumentNullException.ThrowIfNull(graphQlService);
        _graphQlService = graphQlService;
    }

    public void Execute(string competitionId, bool triggeredByWsMsg, Action<GameResult> onSuccess, Action<string> onError)
    {
        ArgumentNullException.ThrowIfNull(onSuccess);
        ArgumentNullException.ThrowIfNull(onError);
        var request = new GameResultRequest();
        request.variables.competitionId = competitionId;
        request.variables.triggeredByWsMsg = triggeredByWsMsg;
        Style.Handle(_graphQlService.MakePrivateRequest(request), onSuccess, onError);
    }

    /// <summary>The game result's own texts, on the shared answer handling.</summary>
    private sealed class GameResultStyle : AnswerStyle
    {
        protected override string? RawAnswerPrefix => "## RequestGameResultProcess:: ## raw response: ";

        public void Handle(IObservable<IResponse> answer, Action<GameResult> onSuccess, Action<string> onError) =>
            RunWithMessage(answer, ParseKind.Library, (GameResultResponse r) => r.data?.me, Passing<GameResult>(null), onSuccess, onError);

        protected override Exception ParseFailure(Exception parseError, string answer) =>
            new OperationFailedException("Invalid response: Exception: " + AnswerExcerpt.Of(parseError.Message), parseError);

        protected override Exception MissingFailure(string answer) => new OperationFailedException("Invalid response");

        protected override Exception RequestFailure(Exception error) =>
            new OperationFailedException("Request failed: Exception: " + AnswerExcerpt.Of(error.Message), error);
    }
}
