using System.Collections;
using Engine.Logging;
using Framework.Communication.V1;
using Framework.Core.V1;

namespace Vuzizo.Backend.GraphQl;

/// <summary>
/// Loads the player's whole state at a synchronisation, and recognises a banned player and an account marked for
/// deletion. The routine of <see cref="Execute"/> ends in exactly one of three ways: the new answer is in
/// <see cref="LoadAllUserDataResponse"/> and nothing was called; <c>onError</c> was called once; <c>onBanned</c> was
/// called once. It never retries: a caller that tries again waits first.
/// </summary>
public sealed class LoadAllUserDataProcess
{
    private readonly IGraphQlService _graphQlService;
    private readonly IShopDeviceEnvironment _shopDeviceEnvironment;

    public LoadAllUserDataProcess(IGraphQlService graphQlService, IShopDeviceEnvironment shopDeviceEnvironment)
    {
        ArgumentNullException.ThrowIfNull(graphQlService);
        ArgumentNullException.ThrowIfNull(shopDeviceEnvironment);
        _graphQlService = graphQlService;
        _shopDeviceEnvironment = shopDeviceEnvironment;
    }

    /// <summary>
    /// The last answer that had <c>data.me</c>: kept through failed exchanges, GraphQL errors and bans, cleared by an
    /// answer without it.
    /// </summary>
    public LoadAllUserDataResponse? LoadAllUserDataResponse { get; private set; }

    /// <param name="onError">A failed exchange, an unreadable answer or errors without a ban.</param>
    /// <param name="onBanned">True when the account is marked for deletion, false when the player is banned.</param>
    public IEnumerator Execute(Action<Exception> onError, Action<bool> onBanned)
    {
        ArgumentNullException.ThrowIfNull(onError);
        ArgumentNullException.ThrowIfNull(onBanned);
        var request = new LoadAllUserDataRequest();
        request.variables.shopDeviceEnv = _shopDeviceEnvironment.ShopDeviceEnv;
        var pending = new PendingAnswer(_graphQlService.MakePrivateRequest(request));
        while (!pending.IsDone)
        {
            yield return null;
        }

        if (pending.Response is not { } response)
        {
            onError(pending.Error ?? new OperationFailedException("The user-data request ended without an answer"));
            yield break;
        }

        var answer = response.Data ?? string.Empty;
        Log.Debug("## OnResponse ## Response string: " + AnswerExcerpt.ForDebug(answer));
        var parsed = UserDataAnswer.Read<LoadAllUserDataResponse>(answer, nameof(LoadAllUserDataProcess), out var parseError);
        if (parsed?.errors is { Count: > 0 } errors)
        {
            EngineConsole.Log($"LoadAllUserDataResponse: Found errors: {errors.Count}");
            var (banned, failure) = UserDataAnswer.WalkErrors(
                errors,
                error => error.errorType switch
                {
                    "USER_BANNED" => false,
                    "USER_MARKED_FOR_DELETION" => true,
                    _ => null,
                },
                "LoadAllUserDataResponse: Unhandled error: ",
                "LoadAllUserDataResponse: Unhandled error: ");
            if (banned is { } markedForDeletion)
            {
                onBanned(markedForDeletion);
            }
            else
            {
                onError(failure!);
            }

            yield break;
        }

        if (parsed?.data?.me is not null)
        {
            LoadAllUserDataResponse = parsed;
            yield break;
        }

        LoadAllUserDataResponse = null;
        onError(new OperationFailedException(UserDataAnswer.CouldNotParse, parseError));
    }
}
