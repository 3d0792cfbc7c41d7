using Engine.Logging;
using Framework.Communication.V1;

namespace Vuzizo.Backend.GraphQl;

/// <summary>
/// Loads a player's statistics for the profile screen. The answer must carry the statistics; the album overview and
/// the install time come with them when the server has them.
/// </summary>
public sealed class LoadPlayerStatisticsProcess(IGraphQlService graphQlService) : GraphQlOperation(graphQlService)
{
    public const string EmptyUserIdText = "UserId is null or empty.";

    private const string ErrorPrefix = "## LoadPlayerStatisticsProcess ##: response error: ";

    private static readonly OwnTextStyle Style = new(
        "LoadPlayerStatisticsProcess: raw data => ",
        answer => ErrorPrefix + "Could not parse response: " + AnswerExcerpt.Of(answer),
        error => ErrorPrefix + AnswerExcerpt.Of(error.Message));

    /// <summary>An empty id fails at once, before the call returns, and sends nothing.</summary>
    public void Execute(string? userId, Action<LoadPlayerStatisticsResponseUser> onSuccess, Action<string> onError)
    {
        ArgumentNullException.ThrowIfNull(onSuccess);
        ArgumentNullException.ThrowIfNull(onError);
        if (string.IsNullOrEmpty(userId))
        {
            onError(EmptyUserIdText);
            return;
        }

        EngineConsole.Log("## LoadPlayerStatisticsProcess::Execute ## userId: " + userId);
        var request = new LoadPlayerStatisticsRequest();
        request.variables.userId = userId;
        Style.Handle(
            Send(request),
            ParseKind.Library,
            (LoadPlayerStatisticsResponse r) => r.data?.user,
            onSuccess,
            onError,
            user => user.statistics is not null);
    }
}
