namespace Vuzizo.Backend.GraphQl;

/// <summary>
/// Answers a text callback: an unreadable answer gives the reader's message, a missing record or a failed test
/// "Could not parse data", a failed exchange "An error occurred  while fetching data: " (two blanks, as the screens
/// expect it) and the exchange's message.
/// </summary>
public sealed class MessageStyle : TextAnswerStyle
{
    protected override string? RawAnswerPrefix => "## Execute ## raw response: ";

    protected override Exception ParseFailure(Exception parseError, string answer) =>
        new OperationFailedException(AnswerExcerpt.Of(parseError.Message), parseError);

    protected override Exception MissingFailure(string answer) => new OperationFailedException("Could not parse data");

    protected override Exception RequestFailure(Exception error) =>
        new OperationFailedException("An error occurred  while fetching data: " + AnswerExcerpt.Of(error.Message), error);
}
