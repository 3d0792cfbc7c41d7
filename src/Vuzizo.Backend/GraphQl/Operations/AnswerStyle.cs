using Framework.Communication.V1;
using Framework.Core.V1;
using Newtonsoft.Json;

namespace Vuzizo.Backend.GraphQl;

/// <summary>
/// How an operation turns the outcome of its request into exactly one callback, once: the answer is logged, read with
/// the operation's parse kind, followed along its success path and judged; a failure at any step, or a failed
/// exchange, becomes the style's failure. The styles differ only in their texts and in what they hand the callbacks.
/// Raw answers are written at debug level only, masked and bounded; failure texts carry a masked, bounded excerpt.
/// </summary>
public abstract class AnswerStyle
{
    /// <summary>The text before the raw answer in the debug line; none to write no line.</summary>
    protected abstract string? RawAnswerPrefix { get; }

    /// <summary>The failure of an answer the reader could not read.</summary>
    protected abstract Exception ParseFailure(Exception parseError, string answer);

    /// <summary>The failure of an answer without the record the operation wants, or whose record fails its test.</summary>
    protected abstract Exception MissingFailure(string answer);

    /// <summary>The failure of an exchange that failed (transport, HTTP status, authentication).</summary>
    protected abstract Exception RequestFailure(Exception error);

    /// <summary>
    /// Subscribes to the request's outcome. The record at the end of <paramref name="path"/> (null when any step is
    /// missing) is handed to <paramref name="judge"/>, which gives null to succeed or the failure.
    /// </summary>
    protected void Run<TResponse, TValue>(
        IObservable<IResponse> answer,
        ParseKind kind,
        Func<TResponse, TValue?> path,
        Func<TValue, string, Exception?> judge,
        Action<TValue> onSuccess,
        Action<Exception> onFailure)
        where TResponse : class
        where TValue : class
    {
        ArgumentNullException.ThrowIfNull(answer);
        ArgumentNullException.ThrowIfNull(path);
        ArgumentNullException.ThrowIfNull(judge);
        OneOutcome.Subscribe(
            answer,
            text =>
            {
                var (value, failure) = EvaluateOnce(text, kind, path, judge);
                if (failure is null)
                {
                    onSuccess(value!);
                }
                else
                {
                    onFailure(failure);
                }
            },
            error => onFailure(RequestFailure(error)));
    }

    /// <summary>Runs with callbacks that may be absent and take the failure itself.</summary>
    protected void RunWithOptionalCallbacks<TResponse, TValue>(
        IObservable<IResponse> answer,
        ParseKind kind,
        Func<TResponse, TValue?> path,
        Func<TValue, bool>? test,
        Action<TValue>? onSuccess,
        Action<Exception>? onError)
        where TResponse : class
        where TValue : class =>
        Run(answer, kind, path, Passing(test), v => onSuccess?.Invoke(v), e => onError?.Invoke(e));

    /// <summary>Runs with callbacks that must be set; the error callback takes the failure's message.</summary>
    protected void RunWithMessage<TResponse, TValue>(
        IObservable<IResponse> answer,
        ParseKind kind,
        Func<TResponse, TValue?> path,
        Func<TValue, string, Exception?> judge,
        Action<TValue> onSuccess,
        Action<string> onError)
        where TResponse : class
        where TValue : class
    {
        ArgumentNullException.ThrowIfNull(onSuccess);
        ArgumentNullException.ThrowIfNull(onError);
        Run(answer, kind, path, judge, onSuccess, e => onError(e.Message));
    }

    /// <summary>The judge of a plain success test: none passes every present record; a failed test is a missing record.</summary>
    protected Func<TValue, string, Exception?> Passing<TValue>(Func<TValue, bool>? test) =>
        (value, answer) => test is null || test(value) ? null : MissingFailure(answer);

    // Whatever fails while the answer is read, followed or judged ends as the one failure, so that the caller always
    // hears back.
    private (TValue? Value, Exception? Failure) EvaluateOnce<TResponse, TValue>(
        string answer,
        ParseKind kind,
        Func<TResponse, TValue?> path,
        Func<TValue, string, Exception?> judge)
        where TResponse : class
        where TValue : class
    {
        try
        {
            return Evaluate(answer, kind, path, judge);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Warn($"The answer could not be followed: {e.GetType().Name}: {AnswerExcerpt.Of(e.Message)}");
            return (null, ParseFailure(e, answer));
        }
    }

    private (TValue? Value, Exception? Failure) Evaluate<TResponse, TValue>(
        string answer,
        ParseKind kind,
        Func<TResponse, TValue?> path,
        Func<TValue, string, Exception?> judge)
        where TResponse : class
        where TValue : class
    {
        if (RawAnswerPrefix is { } prefix)
        {
            Log.Debug(prefix + AnswerExcerpt.ForDebug(answer));
        }

        TResponse? response;
        try
        {
            response = GraphQlJson.Read<TResponse>(answer, kind);
        }
        catch (Exception e) when (e is JsonException or ArgumentException)
        {
            return (null, ParseFailure(e, answer));
        }

        var value = response is null ? null : path(response);
        return value is null ? (null, MissingFailure(answer)) : (value, judge(value, answer));
    }
}
