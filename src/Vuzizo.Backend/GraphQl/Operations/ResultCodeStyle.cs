namespace Vuzizo.Backend.GraphQl;

/// <summary>
/// Answers a text callback with result codes: "Parsing error: exception: " and the reader's error, "Invalid data" for
/// a missing record or a failed test, "Response error: exception: " and the failed exchange's error.
/// </summary>
/// <param name="operationName">The operation's class name, which the raw-answer line names.</param>
public sealed class ResultCodeStyle(string operationName) : TextAnswerStyle
{
    protected override string? RawAnswerPrefix { get; } = "## " + operationName + "::Execute: raw response: ";

    protected override Exception ParseFailure(Exception parseError, string answer) =>
        new OperationFailedException("Parsing error: exception: " + ExceptionText.Full(parseError), parseError);

    protected override Exception MissingFailure(string answer) => new OperationFailedException("Invalid data");

    protected override Exception RequestFailure(Exception error) =>
        new OperationFailedException("Response error: exception: " + ExceptionText.Full(error), error);
}
