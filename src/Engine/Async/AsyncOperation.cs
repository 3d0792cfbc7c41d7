namespace Engine.Async;

/// <summary>
/// An <see cref="IAsyncOperation"/> finished by its owner. <see cref="IsDone"/> may be read from any thread;
/// <see cref="Completed"/> is raised by <see cref="Complete"/> on the thread that calls it.
/// </summary>
public class AsyncOperation : IAsyncOperation
{
    private int _done;
    private float _progress;

    public bool IsDone => Volatile.Read(ref _done) == 1;

    public float Progress => IsDone ? 1f : Volatile.Read(ref _progress);

    /// <summary>Raised once when the operation finishes.</summary>
    public event Action<AsyncOperation>? Completed;

    /// <summary>Reports progress, clamped to [0, 1].</summary>
    public void SetProgress(float progress)
    {
        if (float.IsNaN(progress))
        {
            throw new ArgumentOutOfRangeException(nameof(progress), progress, "Progress must be a number.");
        }

        Volatile.Write(ref _progress, Math.Clamp(progress, 0f, 1f));
    }

    /// <summary>Marks the operation finished; a second call throws.</summary>
    public void Complete()
    {
        if (Interlocked.Exchange(ref _done, 1) == 1)
        {
            throw new InvalidOperationException($"{GetType().Name} was completed twice.");
        }

        Completed?.Invoke(this);
    }
}
