namespace Vuzizo.Backend.GraphQl;

/// <summary>
/// Answers a text callback with the operation's own texts, for the operations whose callers expect texts that none
/// of the shared styles gives.
/// </summary>
/// <param name="rawAnswerPrefix">The text before the raw answer in the debug line; none to write no line.</param>
/// <param name="missingText">The text of an answer without the wanted record, or whose record fails the test, made from the answer.</param>
/// <param name="requestText">The text of a failed exchange, made from its error.</param>
/// <param name="parseText">The text of an answer the reader could not read, made from the reader's error; none to give the missing record's text.</param>
public sealed class OwnTextStyle(
    string? rawAnswerPrefix,
    Func<string, string> missingText,
    Func<Exception, string> requestText,
    Func<Exception, string>? parseText = null) : TextAnswerStyle
{
    private readonly Func<string, string> _missingText = missingText ?? throw new ArgumentNullException(nameof(missingText));
    private readonly Func<Exception, string> _requestText = requestText ?? throw new ArgumentNullException(nameof(requestText));

    protected override string? RawAnswerPrefix { get; } = rawAnswerPrefix;

    protected override Exception ParseFailure(Exception parseError, string answer) =>
        parseText is null ? MissingFailure(answer) : new OperationFailedException(parseText(parseError), parseError);

    protected override Exception MissingFailure(string answer) => new OperationFailedException(_missingText(answer));

    protected override Exception RequestFailure(Exception error) => new OperationFailedException(_requestText(error), error);
}
