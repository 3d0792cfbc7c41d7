using Engine.Logging;
using Framework.Communication.V1;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>
/// Loads other players' public profiles: the user of one id (for an online game's seats, or as one record), or the
/// app's player models. Profile loads never report a text: a failure is a null result.
/// </summary>
public sealed class LoadPlayerProfileProcess(IGraphQlService graphQlService) : GraphQlOperation(graphQlService), ILoadPlayerProfilesProcess
{
    private const string ErrorLine = "## LoadProfileProcess::OnResponse ## Error: ";

    // A seat's load writes no raw answer; the other loads each write their own line.
    private static readonly UsersStyle SeatStyle = new(null);
    private static readonly UsersStyle RecordStyle = new("## OnGDUserResponse ## raw response: ");
    private static readonly UsersStyle ModelsStyle = new("## OnResponse ## raw response: ");

    /// <summary>
    /// Answers the user of that id among the answer's users, for a seat of an online game; null when the exchange
    /// failed, the answer could not be read or it holds no user of that id.
    /// </summary>
    public void LoadUser(string userId, Action<PLUser?> onDone)
    {
        ArgumentException.ThrowIfNullOrEmpty(userId);
        ArgumentNullException.ThrowIfNull(onDone);
        Load([userId], SeatStyle, users => onDone(users?.FirstOrDefault(u => u?.userId == userId)));
    }

    /// <summary>Answers the user of that id as the backend describes it, or null (also for an empty id, without sending).</summary>
    public void LoadProfile(string? userId, Action<PLUser?>? onDone)
    {
        if (string.IsNullOrEmpty(userId))
        {
            onDone?.Invoke(null);
            return;
        }

        Load([userId], RecordStyle, users => onDone?.Invoke(users is { Count: > 0 } ? users[0] : null));
    }

    /// <summary>
    /// Answers one model per user the backend found, in its order, each made by <paramref name="toModel"/> (the app
    /// passes its player model's <c>Apply</c>); null on failure, and at once for no ids.
    /// </summary>
    public void LoadProfiles<TModel>(string[]? userIds, Func<PLUser, TModel> toModel, Action<TModel[]?>? onDone)
    {
        ArgumentNullException.ThrowIfNull(toModel);
        if (userIds is null || userIds.Length == 0)
        {
            onDone?.Invoke(null);
            return;
        }

        Load([.. userIds], ModelsStyle, users => onDone?.Invoke(users is null ? null : [.. users.Select(toModel)]));
    }

    /// <summary>Sends the query for <paramref name="userIds"/> and answers the users of the answer, or null for any failure.</summary>
    private void Load(List<string> userIds, UsersStyle style, Action<List<PLUser>?> onUsers)
    {
        var request = new LoadPlayerProfileRequest();
        request.variables.userIds = userIds;
        style.Handle(Send(request), onUsers);
    }

    /// <summary>The profile loads' answers: the users, or none for any failure; only a failed exchange is warned about.</summary>
    private sealed class UsersStyle(string? rawAnswerPrefix) : AnswerStyle
    {
        protected override string? RawAnswerPrefix { get; } = rawAnswerPrefix;

        public void Handle(IObservable<IResponse> answer, Action<List<PLUser>?> onUsers) =>
            Run(answer, ParseKind.Library, (LoadPlayerProfileResponse r) => r.data?.users, Passing<List<PLUser>>(null), users => onUsers(users), _ => onUsers(null));

        protected override Exception ParseFailure(Exception parseError, string answer) => parseError;

        protected override Exception MissingFailure(string answer) => new OperationFailedException("The answer holds no users");

        protected override Exception RequestFailure(Exception error)
        {
            EngineConsole.LogWarning(ErrorLine + AnswerExcerpt.Of(error.Message));
            return error;
        }
    }
}
