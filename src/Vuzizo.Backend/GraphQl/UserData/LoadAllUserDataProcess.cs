using System.Collections;
using Framework.Communication.V1;

namespace Vuzizo.Backend.GraphQl;

/// <summary>
/// Loads the player's whole state at a synchronisation, and recognises a banned player and an account marked for
/// deletion. The routine of <see cref="Execute"/> ends in exactly one of three ways: the new answer is in
/// <see cref="LoadAllUserDataResponse"/> and nothing was called; <c>onError</c> was called once; <c>onBanned</c> was
/// called once. It never retries: a caller that tries again waits first.
/// </summary>
public sealed class LoadAllUserDataProcess : GraphQlOperation
{
    private static readonly UserDataRoutine<LoadAllUserDataResponse> Routine = new()
    {
        OperationName = nameof(LoadAllUserDataProcess),
        ResponseName = nameof(GraphQl.LoadAllUserDataResponse),
        RawAnswerPrefix = "## OnResponse ## Response string: ",
        UnhandledErrorPrefix = "LoadAllUserDataResponse: ",
        Data = response => response.data,
        Errors = response => response.errors,
        Ban = error => error.errorType switch
        {
            "USER_BANNED" => false,
            "USER_MARKED_FOR_DELETION" => true,
            _ => null,
        },
    };

    private readonly IShopDeviceEnvironment _shopDeviceEnvironment;

    public LoadAllUserDataProcess(IGraphQlService graphQlService, IShopDeviceEnvironment shopDeviceEnvironment)
        : base(graphQlService)
    {
        ArgumentNullException.ThrowIfNull(shopDeviceEnvironment);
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
        return UserDataRoutine<LoadAllUserDataResponse>.WhenStepped(() =>
        {
            var request = new LoadAllUserDataRequest();
            request.variables.shopDeviceEnv = _shopDeviceEnvironment.ShopDeviceEnv;
            return Routine.Run(Send(request), kept => LoadAllUserDataResponse = kept, onError, onBanned);
        });
    }
}
