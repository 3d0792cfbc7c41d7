using System.Collections;
using Engine.Logging;
using Framework.Communication.V1;
using Framework.Core.V1;

namespace Vuzizo.Backend.GraphQl;

/// <summary>
/// Loads, from the "/banned" endpoint, what a banned player or one whose account is marked for deletion may still
/// read: the user id and the name. The routine ends with the answer in <see cref="LoadBannedUserDataResponse"/>, or
/// with <c>onError</c> called once.
/// </summary>
public sealed class LoadBannedUserDataProcess
{
    public const string BannedPath = "/banned";

    private readonly IGraphQlService _graphQlService;

    public LoadBannedUserDataProcess(IGraphQlService graphQlService)
    {
        ArgumentNullException.ThrowIfNull(graphQlService);
        _graphQlService = graphQlService;
    }

    /// <summary>The last answer that had <c>data.me</c>; kept through failures, cleared by an answer without it.</summary>
    public LoadBannedUserDataResponse? LoadBannedUserDataResponse { get; private set; }

    public IEnumerator Execute(Action<Exception> onError)
    {
        ArgumentNullException.ThrowIfNull(onError);
        var pending = new PendingAnswer(_graphQlService.MakeRequest(new LoadBannedUserDataRequest(), BannedPath));
        while (!pending.IsDone)
        {
            yield return null;
        }

        if (pending.Response is not { } response)
        {
            onError(pending.Error ?? new OperationFailedException("The banned user-data request ended without an answer"));
            yield break;
        }

        var answer = response.Data ?? string.Empty;
        Log.Debug("## OnResponse Banned User ## Response string: " + AnswerExcerpt.ForDebug(answer));
        var parsed = UserDataAnswer.Read<LoadBannedUserDataResponse>(answer, nameof(LoadBannedUserDataProcess), out var parseError);
        if (parsed?.errors is { Count: > 0 } errors)
        {
            EngineConsole.Log($"LoadBannedUserDataResponse: Found errors: {errors.Count}");
            var (_, failure) = UserDataAnswer.WalkErrors(
                errors,
                _ => null,
                "LoadBannedUserDataProcess: Unhandled error: ",
                "LoadBannedUserDataResponse: Unhandled error: ");
            onError(failure!);
            yield break;
        }

        if (parsed?.data?.me is not null)
        {
            LoadBannedUserDataResponse = parsed;
            yield break;
        }

        LoadBannedUserDataResponse = null;
        onError(new OperationFailedException(UserDataAnswer.CouldNotParse, parseError));
    }
}
