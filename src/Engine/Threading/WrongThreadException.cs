namespace Engine.Threading;

/// <summary>A main-thread API was called from another thread.</summary>
public sealed class WrongThreadException : InvalidOperationException
{
    public WrongThreadException(string operation, int mainThreadId, int callingThreadId)
        : base($"{operation} must run on the main thread (managed thread {mainThreadId}), but was called on thread {callingThreadId}.")
    {
        Operation = operation;
        MainThreadId = mainThreadId;
        CallingThreadId = callingThreadId;
    }

    public WrongThreadException(string message)
        : base(message)
    {
        Operation = string.Empty;
    }

    /// <summary>The operation that was called, when known.</summary>
    public string Operation { get; }

    public int MainThreadId { get; }

    public int CallingThreadId { get; }
}
