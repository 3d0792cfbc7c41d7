using Engine.Logging;
using Framework.Communication.V1;

namespace Vuzizo.Backend.GraphQl;

/// <summary>
/// Answers with the operation's own failure text ("Could not parse … data") for a missing record or a failed test;
/// an unreadable answer gives the reader's error, and a failed exchange is logged and passed on. The callbacks take
/// either texts (<see cref="HandleWithMessage{TResponse,TValue}"/>) or exceptions (<see cref="Handle{TResponse,TValue}"/>).
/// </summary>
/// <param name="failureText">The text of a missing record or a failed test.</param>
/// <param name="errorLinePrefix">The console line before a failed exchange's message; none to write no line.</param>
public sealed class NamedMessageStyle(string failureText, string? errorLinePrefix = NamedMessageStyle.ResponseExceptionLine) : AnswerStyle
{
    /// <summary>The usual line before a failed exchange's message.</summary>
    public const string ResponseExceptionLine = "Response exception: ";

    /// <summary>The line the league operations write before a failed exchange's message.</summary>
    public const string LeaguesErrorLine = "## OnResponse ## response: error: ";

    protected override string? RawAnswerPrefix => "## OnResponse ## raw response: ";

    /// <summary>Exception callbacks, both optional: the failure text as an exception, the reader's or the exchange's own exception.</summary>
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

    /// <summary>Text callbacks, both required: the failure text, the reader's or the exchange's message.</summary>
    public void HandleWithMessage<TResponse, TValue>(
        IObservable<IResponse> answer,
        ParseKind kind,
        Func<TResponse, TValue?> path,
        Action<TValue> onSuccess,
        Action<string> onError,
        Func<TValue, bool>? test = null)
        where TResponse : class
        where TValue : class =>
        RunWithMessage(answer, kind, path, Passing(test), onSuccess, onError);

    // The reader's own error is passed on; its message, for a text callback, carries no more of the answer than the
    // reader quotes.
    protected override Exception ParseFailure(Exception parseError, string answer) => parseError;

    protected override Exception MissingFailure(string answer) => new OperationFailedException(failureText);

    protected override Exception RequestFailure(Exception error)
    {
        if (errorLinePrefix is not null)
        {
            EngineConsole.Log(errorLinePrefix + AnswerExcerpt.Of(error.Message));
        }

        return error;
    }
}
