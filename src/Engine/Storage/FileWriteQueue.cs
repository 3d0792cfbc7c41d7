namespace Engine.Storage;

/// <summary>
/// Writes files atomically off the caller's thread, so that a save on the main thread never waits for the disk (a
/// write and two flushes to the device each). The text handed over for a file that is still waiting replaces the
/// waiting one: saves made faster than the disk takes them are written once, with the latest text. One file is
/// written at a time, so a file's texts reach the disk in the order they were handed over. <see cref="Flush"/> writes
/// what is still waiting on the calling thread and returns once nothing is waiting or being written; the program
/// flushes it (disposing it) before it lets its data folder go. A write that fails is told to its own callback, on the thread that
/// wrote it.
/// </summary>
public sealed class FileWriteQueue : IDisposable
{
    private readonly object _gate = new();
    private readonly Action<Action> _startWork;
    private readonly Dictionary<string, Waiting> _waiting = new(StringComparer.Ordinal);
    private readonly Queue<string> _order = new();
    private bool _workStarted;
    private bool _writing;

    /// <param name="startWork">Runs a piece of work on another thread (the thread pool's, in the program).</param>
    public FileWriteQueue(Action<Action> startWork)
    {
        ArgumentNullException.ThrowIfNull(startWork);
        _startWork = startWork;
    }

    /// <summary>How many files are waiting to be written.</summary>
    public int WaitingCount
    {
        get
        {
            lock (_gate)
            {
                return _waiting.Count;
            }
        }
    }

    /// <summary>
    /// Hands over <paramref name="text"/> to be written to <paramref name="path"/> (with <see cref="AtomicFile"/>);
    /// <paramref name="failed"/> hears of an input or access failure of that write.
    /// </summary>
    public void Write(string path, string text, Action<Exception> failed)
    {
        ArgumentNullException.ThrowIfNull(path);
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(failed);
        bool start;
        lock (_gate)
        {
            if (!_waiting.ContainsKey(path))
            {
                _order.Enqueue(path);
            }

            _waiting[path] = new Waiting(text, failed);
            start = !_workStarted;
            _workStarted = true;
        }

        if (start)
        {
            _startWork(Work);
        }
    }

    /// <summary>Writes what is waiting on this thread, and returns once nothing is waiting or being written.</summary>
    public void Flush() => WriteWaiting();

    /// <summary>Flushes: what is waiting is written before this returns.</summary>
    public void Dispose() => Flush();

    private void Work()
    {
        lock (_gate)
        {
            // A write handed over from now on starts work of its own, so that none is left waiting.
            _workStarted = false;
        }

        WriteWaiting();
    }

    private void WriteWaiting()
    {
        while (true)
        {
            string path;
            Waiting waiting;
            lock (_gate)
            {
                while (_writing)
                {
                    Monitor.Wait(_gate);
                }

                if (_order.Count == 0)
                {
                    return;
                }

                path = _order.Dequeue();
                waiting = _waiting[path];
                _waiting.Remove(path);
                _writing = true;
            }

            try
            {
                AtomicFile.WriteAllText(path, waiting.Text);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                waiting.Failed(exception);
            }
            finally
            {
                lock (_gate)
                {
                    _writing = false;
                    Monitor.PulseAll(_gate);
                }
            }
        }
    }

    private sealed record Waiting(string Text, Action<Exception> Failed);
}
