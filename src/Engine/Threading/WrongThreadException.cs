namespace Engine.Threading;

/// <summary>Thrown when an API that belongs to the main thread is called from another thread.</summary>
public sealed class WrongThreadException : InvalidOperationException
{
    public WrongThreadException(string message)
        : base(message)
    {
    }
}
