namespace Engine.Threading;

/// <summary>
/// The only way other threads reach the main thread: <see cref="Enqueue"/> may be called from any thread,
/// the frame loop runs the queued actions in order at its next drain.
/// </summary>
public interface IMainThreadDispatcher
{
    /// <summary>Queues an action for the next drain on the main thread. Thread-safe.</summary>
    void Enqueue(Action action);

    /// <summary>True when called on the thread that runs the frames.</summary>
    bool IsMainThread { get; }
}
