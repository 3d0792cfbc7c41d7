using System.Collections.Concurrent;

namespace Fixtures.WebSockets;

/// <summary>A close frame a fixture socket received: its status code (null when it had none) and reason.</summary>
public sealed record RecordedClose(string Path, int? Code, string Reason);

/// <summary>What the fixture's sockets saw: the close frames they received and the ping and pong payloads of raw sockets.</summary>
public sealed class SocketLog
{
    private readonly ConcurrentQueue<RecordedClose> _closes = new();
    private readonly ConcurrentQueue<byte[]> _pongs = new();
    private readonly ConcurrentQueue<byte[]> _pings = new();
    private readonly List<(Func<RecordedClose, bool> Match, TaskCompletionSource<RecordedClose> Done)> _closeWaiters = [];

    public IReadOnlyList<RecordedClose> Closes => [.. _closes];

    /// <summary>Payloads of pongs received by raw sockets, in order.</summary>
    public IReadOnlyList<byte[]> Pongs => [.. _pongs];

    /// <summary>Payloads of pings received by raw sockets, in order.</summary>
    public IReadOnlyList<byte[]> Pings => [.. _pings];

    internal void AddPing(byte[] payload) => _pings.Enqueue(payload);

    /// <summary>Forgets what was seen; a close awaited still completes when it comes.</summary>
    internal void Clear()
    {
        lock (_closeWaiters)
        {
            _closes.Clear();
            _pongs.Clear();
            _pings.Clear();
        }
    }

    /// <summary>Completes with the first received close that matches, also one received before the call.</summary>
    public Task<RecordedClose> WaitForCloseAsync(Func<RecordedClose, bool> match)
    {
        var done = new TaskCompletionSource<RecordedClose>(TaskCreationOptions.RunContinuationsAsynchronously);
        lock (_closeWaiters)
        {
            var earlier = _closes.FirstOrDefault(match);
            if (earlier is not null)
            {
                return Task.FromResult(earlier);
            }

            _closeWaiters.Add((match, done));
        }

        return done.Task;
    }

    internal void AddClose(RecordedClose close)
    {
        lock (_closeWaiters)
        {
            _closes.Enqueue(close);
            foreach (var waiter in _closeWaiters.Where(w => w.Match(close)).ToList())
            {
                _closeWaiters.Remove(waiter);
                waiter.Done.TrySetResult(close);
            }
        }
    }

    internal void AddPong(byte[] payload) => _pongs.Enqueue(payload);
}
