using Engine.Logging;
using Framework.Communication.V1;
using Framework.Core.V1;
using Newtonsoft.Json;

namespace Vuzizo.Backend.GraphQl;

/// <summary>
/// Loads a player's statistics for the profile screen. The answer must carry the statistics; the album overview and
/// the install time come with them when the server has them.
/// </summary>
public sealed class LoadPlayerStatisticsProcess
{
    public const string EmptyUserIdText = "UserId is null or empty.";

    private const string ErrorPrefix = "## LoadPlayerStatisticsProcess ##: response error: ";

    private readonly IGraphQlService _graphQlService;

    public LoadPlayerStatisticsProcess(IGraphQlService graphQlService)
    {
        ArgumentNullException.ThrowIfNull(graphQlService);
        _graphQlService = graphQlService;
    }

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
        OneOutcome.Subscribe(
            _graphQlService.MakePrivateRequest(request),
            answer => OnResponse(answer, onSuccess, onError),
            error => onError(ErrorPrefix + AnswerExcerpt.Of(error.Message)));
    }

    private static void OnResponse(string answer, Action<LoadPlayerStatisticsResponseUser> onSuccess, Action<string> onError)
    {
        Log.Debug("LoadPlayerStatisticsProcess: raw data => " + AnswerExcerpt.ForDebug(answer));
        LoadPlayerStatisticsResponseUser? user;
        try
        {
            user = GraphQlJson.Read<LoadPlayerStatisticsResponse>(answer, ParseKind.Library)?.data?.user;
        }
        catch (JsonException)
        {
            user = null;
        }

        if (user?.statistics is null)
        {
            onError(ErrorPrefix + "Could not parse response: " + AnswerExcerpt.Of(answer));
            return;
        }

        onSuccess(user);
    }
}
