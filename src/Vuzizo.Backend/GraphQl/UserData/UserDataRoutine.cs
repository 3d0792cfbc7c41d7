using System.Collections;
using Engine.Logging;
using Framework.Communication.V1;
using Framework.Core.V1;
using Newtonsoft.Json;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>
/// What the two user-data routines share: waiting for the answer, reading it, walking its GraphQL errors, and ending
/// with the answer kept, or one callback called once.
/// </summary>
/// <typeparam name="TResponse">The answer record, with its <c>data</c> and its <c>errors</c>.</typeparam>
internal sealed class UserDataRoutine<TResponse>
    where TResponse : class
{
    public const string CouldNotParse = "Could not parse userData";

    /// <summary>The operation's name in its texts, as "LoadAllUserDataProcess".</summary>
    public required string OperationName { get; init; }

    /// <summary>The record's name in the console lines, as "LoadAllUserDataResponse".</summary>
    public required string ResponseName { get; init; }

    /// <summary>The text before the raw answer in the debug line.</summary>
    public required string RawAnswerPrefix { get; init; }

    /// <summary>The text before the type of an error that is not a ban, in the reported exception.</summary>
    public required string UnhandledErrorPrefix { get; init; }

    public required Func<TResponse, AllUserData?> Data { get; init; }

    public required Func<TResponse, List<ErrorResponse>?> Errors { get; init; }

    /// <summary>The ban an error stands for (true: marked for deletion), or none when it is not a ban.</summary>
    public required Func<ErrorResponse, bool?> Ban { get; init; }

    /// <summary>
    /// Waits for the answer, then ends in exactly one way: a good answer goes to <paramref name="keep"/>; an answer
    /// without <c>data.me</c>, or one that cannot be read, gives <paramref name="keep"/> none and fails with an
    /// <see cref="UnreadableAnswerException"/>; a ban, a failed exchange or other errors leave the kept answer and
    /// call their callback.
    /// </summary>
    public IEnumerator Run(IObservable<IResponse> request, Action<TResponse?> keep, Action<Exception> onError, Action<bool> onBanned)
    {
        var pending = new PendingAnswer(request);
        while (!pending.IsDone)
        {
            yield return null;
        }

        if (pending.Response is not { } response)
        {
            onError(pending.Error ?? new OperationFailedException($"The {OperationName} request ended without an answer"));
            yield break;
        }

        var answer = response.Data ?? string.Empty;
        Log.Debug(RawAnswerPrefix + AnswerExcerpt.ForDebug(answer));
        var parsed = Read(answer, out var parseError);
        if (parsed is not null && Errors(parsed) is { Count: > 0 } errors)
        {
            EngineConsole.Log($"{ResponseName}: Found errors: {errors.Count}");
            var (banned, failure) = Walk(errors);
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

        if (parsed is not null && Data(parsed)?.me is not null)
        {
            keep(parsed);
            yield break;
        }

        keep(null);
        onError(new UnreadableAnswerException(CouldNotParse, parseError));
    }

    /// <summary>The routine <paramref name="start"/> makes, made (and its request sent) only when first stepped.</summary>
    public static IEnumerator WhenStepped(Func<IEnumerator> start)
    {
        var routine = start();
        while (routine.MoveNext())
        {
            yield return routine.Current;
        }
    }

    private TResponse? Read(string answer, out Exception? parseError)
    {
        parseError = null;
        try
        {
            return GraphQlJson.Read<TResponse>(answer, ParseKind.Library);
        }
        catch (JsonException e)
        {
            parseError = e;
            Log.Warn($"{OperationName}: the answer could not be read: {e.GetType().Name}: {AnswerExcerpt.Of(e.Message)}; answer: {AnswerExcerpt.Of(answer)}");
            return null;
        }
    }

    /// <summary>
    /// Walks the errors in order until a ban; every other error becomes an exception and a console line. Gives the
    /// ban, or else the one exception or an aggregate of them all in order.
    /// </summary>
    private (bool? Banned, Exception? Failure) Walk(List<ErrorResponse> errors)
    {
        var unhandled = new List<Exception>();
        foreach (var error in errors)
        {
            if (error is null)
            {
                continue;
            }

            if (Ban(error) is { } banned)
            {
                return (banned, null);
            }

            var detail = "Unhandled error: errorType: " + AnswerExcerpt.Of(error.errorType) + " message: " + AnswerExcerpt.Of(error.message);
            unhandled.Add(new OperationFailedException(UnhandledErrorPrefix + detail));
            EngineConsole.Log($"{ResponseName}: {detail}");
        }

        return unhandled.Count switch
        {
            0 => (null, new UnreadableAnswerException(CouldNotParse)),
            1 => (null, unhandled[0]),
            _ => (null, new AggregateException($"{unhandled.Count} errors in the {ResponseName}", unhandled)),
        };
    }
}
