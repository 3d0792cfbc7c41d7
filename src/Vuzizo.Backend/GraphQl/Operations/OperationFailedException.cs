namespace Vuzizo.Backend.GraphQl;

/// <summary>An operation's answer that did not give what the operation asked for; the message is the operation's failure text.</summary>
public sealed class OperationFailedException : Exception
{
    public OperationFailedException(string message)
        : base(message)
    {
    }

    public OperationFailedException(string message, Exception? innerException)
        : base(message, innerException)
    {
    }
}
