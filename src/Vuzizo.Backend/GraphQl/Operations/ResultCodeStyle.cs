using Framework.Communication.V1;

namespace Vuzizo.Backend.GraphQl;

/// <summary>
/// Answers a text callback with result codes: "Parsing error: exception: " and the reader's error, "Invalid data" for
/// a missing record or a failed test, "Response error: exception: " and the failed exchange's error.
/// </summary>
/// <param name="operationName">The operation's class name, which the raw-answer line names.</param>
public sealed class ResultCodeStyle(string operationName) : AnswerStyle
{
    protected override string? RawAnswerPrefix { get; } = "## " + operationName + "::Execute: raw response: ";

    public void Handle<TResponse, TValue>(
        IObservable<IResponse> answer,
        ParseKind kind,
        Func<TResponse, TValue?> path,
        Action<TValue> onSuccess,
        Action<string> onError,
        Func<TValue, bool>? test = null)
        where TResponse : class
        where TValue : class
    {
        ArgumentNullException.ThrowIfNull(onSuccess);
        ArgumentNullException.ThrowIfNull(onError);
        Run(answer, kind, path, Passing(test, MissingFailure), onSuccess, e => onError(e.Message));
    }

    protected override Exception ParseFailure(Exception parseError, string answer) =>
        new OperationFailedException("Parsing error: exception: " + ExceptionText.Full(parseError), parseError);

    protected override Exception MissingFailure(string answer) => new OperationFailedException("Invalid data");

    protected override Exception RequestFailure(Exception error) =>
        new OperationFailedException("Response error: exception: " + ExceptionText.Full(error), error);
}
