namespace Vuzizo.Backend.GraphQl;

/// <summary>
/// An answer that arrived whole and could not be read into its records (not JSON, a number beyond its field's range,
/// no record where one is required). Asking again brings the same answer: unlike a failed exchange it is no reason to
/// try again at once. The message is the operation's failure text.
/// </summary>
public sealed class UnreadableAnswerException : Exception
{
    public UnreadableAnswerException(string message)
        : base(message)
    {
    }

    public UnreadableAnswerException(string message, Exception? innerException)
        : base(message, innerException)
    {
    }
}
