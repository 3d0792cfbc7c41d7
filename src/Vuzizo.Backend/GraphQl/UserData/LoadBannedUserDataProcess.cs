using System.Collections;
using Framework.Communication.V1;

namespace Vuzizo.Backend.GraphQl;

/// <summary>
/// Loads, from the "/banned" endpoint, what a banned player or one whose account is marked for deletion may still
/// read: the user id and the name. The routine ends with the answer in <see cref="LoadBannedUserDataResponse"/>, or
/// with <c>onError</c> called once.
/// </summary>
public sealed class LoadBannedUserDataProcess(IGraphQlService graphQlService) : GraphQlOperation(graphQlService)
{
    public const string BannedPath = "/banned";

    // Every error type is alike here: the player is known to be banned or marked already.
    private static readonly UserDataRoutine<LoadBannedUserDataResponse> Routine = new()
    {
        OperationName = nameof(LoadBannedUserDataProcess),
        ResponseName = nameof(GraphQl.LoadBannedUserDataResponse),
        RawAnswerPrefix = "## OnResponse Banned User ## Response string: ",
        UnhandledErrorPrefix = "LoadBannedUserDataProcess: ",
        Data = response => response.data,
        Errors = response => response.errors,
        Ban = _ => null,
    };

    /// <summary>The last answer that had <c>data.me</c>; kept through failures, cleared by an answer without it.</summary>
    public LoadBannedUserDataResponse? LoadBannedUserDataResponse { get; private set; }

    public IEnumerator Execute(Action<Exception> onError)
    {
        ArgumentNullException.ThrowIfNull(onError);
        return UserDataRoutine<LoadBannedUserDataResponse>.WhenStepped(() => Routine.Run(
            Send(new LoadBannedUserDataRequest(), BannedPath),
            kept => LoadBannedUserDataResponse = kept,
            onError,
            _ => throw new InvalidOperationException("The banned endpoint's errors are never bans")));
    }
}
