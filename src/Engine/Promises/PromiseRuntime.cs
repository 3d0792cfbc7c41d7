using Engine.Threading;

namespace Engine.Promises;

/// <summary>
/// What promises need from their host: the test that tells the main thread from the others, and, for tests,
/// a record of rejections that no handler took. Each promise keeps the runtime that was current when it was made.
/// The runtime is ambient per async context (see <see cref="Use"/>), so parallel tests each see their own;
/// where none is set, any thread may use promises and nothing is recorded.
/// </summary>
public sealed class PromiseRuntime
{
    private static readonly AsyncLocal<PromiseRuntime?> Ambient = new();
    private static readonly PromiseRuntime Unchecked = new(() => true, trackUntakenRejections: false);

    private readonly Func<bool> _isMainThread;
    private readonly List<UntakenRejection>? _untaken;

    /// <param name="isMainThread">True when called on the thread that runs the frames.</param>
    /// <param name="trackUntakenRejections">Keep rejections nobody handled for <see cref="TakeUntakenRejections"/>; for tests only, since nothing else empties the record.</param>
    public PromiseRuntime(Func<bool> isMainThread, bool trackUntakenRejections = false)
    {
        _isMainThread = isMainThread ?? throw new ArgumentNullException(nameof(isMainThread));
        _untaken = trackUntakenRejections ? new List<UntakenRejection>() : null;
    }

    /// <summary>A runtime whose main thread is the dispatcher's.</summary>
    public static PromiseRuntime For(IMainThreadDispatcher dispatcher, bool trackUntakenRejections = false)
    {
        ArgumentNullException.ThrowIfNull(dispatcher);
        return new PromiseRuntime(() => dispatcher.IsMainThread, trackUntakenRejections);
    }

    /// <summary>The runtime of the current async context, or a permissive one when none is set.</summary>
    public static PromiseRuntime Current => Ambient.Value ?? Unchecked;

    /// <summary>Makes <paramref name="runtime"/> current for this async context and the work it starts.</summary>
    public static void Use(PromiseRuntime runtime) => Ambient.Value = runtime ?? throw new ArgumentNullException(nameof(runtime));

    /// <summary>
    /// The errors of promises that were rejected while no handler listened and that still have none, oldest
    /// first; the record is emptied. Always empty unless the runtime tracks them.
    /// </summary>
    public IReadOnlyList<Exception> TakeUntakenRejections()
    {
        if (_untaken is null)
        {
            return Array.Empty<Exception>();
        }

        var errors = _untaken.Where(u => !u.IsTaken()).Select(u => u.Error).ToList();
        _untaken.Clear();
        return errors;
    }

    internal void CheckThread(string operation)
    {
        if (!_isMainThread())
        {
            throw new WrongThreadException(
                $"Promise.{operation} was called on thread {Environment.CurrentManagedThreadId}, which is not the main thread.");
        }
    }

    internal void NoteUntaken(Exception error, Func<bool> isTaken) => _untaken?.Add(new UntakenRejection(error, isTaken));

    private readonly record struct UntakenRejection(Exception Error, Func<bool> IsTaken);
}
