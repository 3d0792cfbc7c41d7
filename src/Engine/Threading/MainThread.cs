namespace Engine.Threading;

/// <summary>
/// Identifies the one thread that runs the frames (in tests, the thread that pumps them).
/// Main-thread APIs call <see cref="ThrowIfNotCurrent"/>.
/// </summary>
public sealed class MainThread
{
    private MainThread(int managedThreadId, string name)
    {
        ManagedThreadId = managedThreadId;
        Name = name;
    }

    public int ManagedThreadId { get; }

    public string Name { get; }

    /// <summary>True when the caller runs on this thread.</summary>
    public bool IsCurrent => Environment.CurrentManagedThreadId == ManagedThreadId;

    /// <summary>Makes the calling thread the main thread.</summary>
    public static MainThread OfCurrentThread() =>
        new(Environment.CurrentManagedThreadId, Thread.CurrentThread.Name ?? "unnamed");

    /// <summary>Throws <see cref="WrongThreadException"/> naming <paramref name="operation"/> unless called on this thread.</summary>
    public void ThrowIfNotCurrent(string operation)
    {
        if (!IsCurrent)
        {
            throw new WrongThreadException(operation, ManagedThreadId, Environment.CurrentManagedThreadId);
        }
    }
}
