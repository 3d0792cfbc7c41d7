using System.Globalization;
using Engine.Logging;
using Framework.Communication.V1;
using Framework.Core.V1;

namespace Vuzizo.Backend.GraphQl;

/// <summary>
/// Judges the <c>status</c> text of the answer's result. A present status is written to the console and, when the
/// operation does not accept it, gives "Error: status was: " and the status; an answer without it (or unreadable)
/// gives the operation's parse-failure text and the answer; a failed exchange the operation's error text. The error
/// callback takes the text, or takes nothing, in which case the text goes to the framework logger as an error.
/// </summary>
/// <param name="rawAnswerPrefix">The text before the raw answer, as "ConfirmPiggyBankActive result: ".</param>
/// <param name="parseFailureText">The text before the raw answer of a missing status, as "ConfirmPiggyBankActive: Error: Could not parse response: ".</param>
/// <param name="errorFormat">The text of a failed exchange, with {0} for the exception's full text, as "ConfirmPiggyBankActive: Error: {0}".</param>
/// <param name="badStatusText">The text before a status the operation does not accept.</param>
public sealed class StatusStyle(string rawAnswerPrefix, string parseFailureText, string errorFormat, string badStatusText = StatusStyle.BadStatusText) : AnswerStyle
{
    public const string BadStatusText = "Error: status was: ";

    protected override string? RawAnswerPrefix { get; } = rawAnswerPrefix;

    /// <summary>
    /// Runs one call's answer: <paramref name="status"/> reads the status from the record at the end of the path,
    /// <paramref name="accept"/> judges it, and <paramref name="goodsCount"/>, for results with a goods list, adds
    /// their number to the status line.
    /// </summary>
    public void Handle<TResponse, TValue>(
        IObservable<IResponse> answer,
        ParseKind kind,
        Func<TResponse, TValue?> path,
        Func<TValue, string?> status,
        Func<string, bool> accept,
        Action<TValue> onSuccess,
        Action<string> onError,
        Func<TValue, int>? goodsCount = null)
        where TResponse : class
        where TValue : class =>
        RunWithMessage(answer, kind, path, Judge(status, accept, goodsCount), onSuccess, onError);

    /// <summary>As the text form, for an error callback without argument: the texts go to the framework logger at level Error.</summary>
    public void Handle<TResponse, TValue>(
        IObservable<IResponse> answer,
        ParseKind kind,
        Func<TResponse, TValue?> path,
        Func<TValue, string?> status,
        Func<string, bool> accept,
        Action<TValue> onSuccess,
        Action onError,
        Func<TValue, int>? goodsCount = null)
        where TResponse : class
        where TValue : class
    {
        ArgumentNullException.ThrowIfNull(onError);
        RunWithMessage(answer, kind, path, Judge(status, accept, goodsCount), onSuccess, text =>
        {
            Log.Error(text);
            onError();
        });
    }

    protected override Exception ParseFailure(Exception parseError, string answer) => MissingFailure(answer);

    protected override Exception MissingFailure(string answer) =>
        new OperationFailedException(parseFailureText + AnswerExcerpt.Of(answer));

    protected override Exception RequestFailure(Exception error) =>
        new OperationFailedException(string.Format(CultureInfo.InvariantCulture, errorFormat, ExceptionText.Full(error)), error);

    private Func<TValue, string, Exception?> Judge<TValue>(Func<TValue, string?> status, Func<string, bool> accept, Func<TValue, int>? goodsCount)
    {
        ArgumentNullException.ThrowIfNull(status);
        ArgumentNullException.ThrowIfNull(accept);
        return (value, answer) =>
        {
            if (status(value) is not { } text)
            {
                return MissingFailure(answer);
            }

            var shown = AnswerExcerpt.Of(text);
            EngineConsole.Log(goodsCount is null
                ? "## Execute ## result.data.status: " + shown
                : string.Format(CultureInfo.InvariantCulture, "## Execute ## result.data.status: {0} goods: {1}", shown, goodsCount(value)));
            return accept(text) ? null : new OperationFailedException(badStatusText + shown);
        };
    }
}
