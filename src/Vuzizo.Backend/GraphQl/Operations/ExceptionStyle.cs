using Framework.Communication.V1;

namespace Vuzizo.Backend.GraphQl;

/// <summary>
/// Answers an exception callback: an answer that cannot be read, lacks the wanted record or fails the test gives
/// "Failed to parse response: " and the answer; a failed exchange passes its exception on unchanged. Both callbacks
/// are optional.
/// </summary>
public sealed class ExceptionStyle(string rawAnswerPrefix) : AnswerStyle
{
    protected override string? RawAnswerPrefix { get; } = rawAnswerPrefix;

    /// <summary>Runs one call's answer; <paramref name="test"/> (none: presence alone) judges the record at the end of the path.</summary>
    public void Handle<TResponse, TValue>(
        IObservable<IResponse> answer,
        ParseKind kind,
        Func<TResponse, TValue?> path,
        Action<TValue>? onSuccess,
        Action<Exception>? onError,
        Func<TValue, bool>? test = null)
        where TResponse : class
        where TValue : class =>
        RunWithOptionalCallbacks(answer, kind, path, test, onSuccess, onError);

    protected override Exception ParseFailure(Exception parseError, string answer) => MissingFailure(answer);

    protected override Exception MissingFailure(string answer) =>
        new OperationFailedException("Failed to parse response: " + AnswerExcerpt.Of(answer));

    protected override Exception RequestFailure(Exception error) => error;
}
