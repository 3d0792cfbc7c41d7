using System.Buffers;
using System.Text;

namespace Engine.Net.WebSockets;

/// <summary>
/// The sending side of one client connection. Callers frame and mask their messages on their own thread. A message
/// that answers the peer (something was heard from it since the last write began) is written at once from the
/// caller when nothing is being written: a request and its reply cross without a thread between them. Any other
/// message, and any message sent while a write is under way, is queued for a drain on the thread pool that gathers
/// the queue into few writes until it is empty: a burst of messages sent back to back goes out in a few writes
/// rather than one each. A write the network cannot take at once continues in the background, so a caller never
/// waits for the network. Exactly one writer (a caller that found the sender idle, or the drain) writes at a time,
/// in the order the messages were accepted.
/// </summary>
internal sealed class WebSocketSender : IThreadPoolWorkItem
{
    private const int BatchSize = 64 * 1024;

    private readonly Stream _stream;
    private readonly int _fragmentSize;
    private readonly Action<Exception> _onWriteFailed;
    private readonly object _gate = new();
    private readonly Queue<Outgoing> _queue = new();
    private readonly List<Action<bool>> _batchCallbacks = [];
    private byte[]? _batch;
    private bool _writing;
    private bool _stopped;
    private bool _failed;

    // Nothing was written yet, so the first message answers nothing outstanding.
    private volatile bool _heard = true;

    public WebSocketSender(Stream stream, int fragmentSize, Action<Exception> onWriteFailed)
    {
        _stream = stream;
        _fragmentSize = fragmentSize;
        _onWriteFailed = onWriteFailed;
    }

    /// <summary>Sends or queues a text message; false when the sender has stopped.</summary>
    public bool TryEnqueueText(string text)
    {
        var byteCount = Encoding.UTF8.GetByteCount(text);
        if (byteCount <= _fragmentSize)
        {
            var length = WebSocketFrameEncoder.HeaderLength(byteCount, masked: true) + byteCount;
            var buffer = ArrayPool<byte>.Shared.Rent(length);
            var key = WebSocketFrameEncoder.NewMaskKey();
            var header = WebSocketFrameEncoder.WriteHeader(buffer, true, WebSocketOpcode.Text, byteCount, true, key);
            Encoding.UTF8.GetBytes(text, buffer.AsSpan(header));
            WebSocketFrameEncoder.ApplyMask(buffer.AsSpan(header, byteCount), key, 0);
            return TryEnqueue(new Outgoing(buffer, length, null));
        }

        var payload = ArrayPool<byte>.Shared.Rent(byteCount);
        try
        {
            Encoding.UTF8.GetBytes(text, payload);
            return TryEnqueueMessage(WebSocketOpcode.Text, payload.AsSpan(0, byteCount));
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(payload);
        }
    }

    /// <summary>Sends or queues a message, split into fragments when it is longer than the fragment size.</summary>
    public bool TryEnqueueMessage(WebSocketOpcode opcode, ReadOnlySpan<byte> payload)
    {
        var frames = Math.Max(1, (payload.Length + _fragmentSize - 1) / _fragmentSize);
        var total = 0;
        for (var i = 0; i < frames; i++)
        {
            var size = Math.Min(_fragmentSize, payload.Length - (i * _fragmentSize));
            total += WebSocketFrameEncoder.HeaderLength(size, masked: true) + size;
        }

        var buffer = ArrayPool<byte>.Shared.Rent(total);
        var at = 0;
        for (var i = 0; i < frames; i++)
        {
            var chunk = payload.Slice(i * _fragmentSize, Math.Min(_fragmentSize, payload.Length - (i * _fragmentSize)));
            var kind = i == 0 ? opcode : WebSocketOpcode.Continuation;
            at += WebSocketFrameEncoder.WriteFrame(buffer.AsSpan(at), WebSocketRole.Client, i == frames - 1, kind, chunk);
        }

        return TryEnqueue(new Outgoing(buffer, total, null));
    }

    /// <summary>
    /// Queues a control frame; <paramref name="completed"/> hears true once it was written, false when it
    /// could not be, on the drain's thread. Returns false, without calling <paramref name="completed"/>, when the
    /// sender has stopped.
    /// </summary>
    public bool TryEnqueueControl(WebSocketOpcode opcode, ReadOnlySpan<byte> payload, Action<bool>? completed)
    {
        var length = WebSocketFrameEncoder.FrameLength(payload.Length, WebSocketRole.Client);
        var buffer = ArrayPool<byte>.Shared.Rent(length);
        WebSocketFrameEncoder.WriteFrame(buffer, WebSocketRole.Client, true, opcode, payload);
        return TryEnqueue(new Outgoing(buffer, length, completed));
    }

    /// <summary>Something came from the peer: the next message answers it and may go out from its caller.</summary>
    public void NoteHeard() => _heard = true;

    /// <summary>Accepts nothing more; what was accepted is still written (or failed) in order.</summary>
    public void Stop()
    {
        lock (_gate)
        {
            _stopped = true;
        }
    }

    /// <summary>The drain, run on the thread pool by the writer that hands over.</summary>
    void IThreadPoolWorkItem.Execute() => _ = DrainAsync();

    private bool TryEnqueue(Outgoing item)
    {
        lock (_gate)
        {
            if (_stopped)
            {
                ArrayPool<byte>.Shared.Return(item.Buffer);
                return false;
            }

            if (_writing || item.Completed is not null || !_heard)
            {
                _queue.Enqueue(item);
                if (!_writing)
                {
                    _writing = true;
                    ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
                }

                return true;
            }

            _writing = true;
            _heard = false;
        }

        var write = WriteAsync(item.Buffer.AsMemory(0, item.Length));
        if (!write.IsCompleted)
        {
            _ = FinishThenDrainAsync(write, item.Buffer);
            return true;
        }

        write.GetAwaiter().GetResult();
        ArrayPool<byte>.Shared.Return(item.Buffer);
        lock (_gate)
        {
            if (_queue.Count == 0)
            {
                _writing = false;
                return true;
            }
        }

        // Another thread queued messages during the write: the drain takes them over.
        ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        return true;
    }

    private async Task FinishThenDrainAsync(ValueTask<bool> write, byte[] buffer)
    {
        await write.ConfigureAwait(false);
        ArrayPool<byte>.Shared.Return(buffer);
        await DrainAsync().ConfigureAwait(false);
    }

    /// <summary>Writes the queue in order, gathering small frames into one write, until it is empty; then the sender is idle.</summary>
    private async Task DrainAsync()
    {
        var batch = _batch ??= new byte[BatchSize];
        while (true)
        {
            var filled = 0;
            Outgoing? large = null;
            lock (_gate)
            {
                while (_queue.TryPeek(out var item))
                {
                    if (item.Length > BatchSize)
                    {
                        if (filled == 0)
                        {
                            large = _queue.Dequeue();
                        }

                        break;
                    }

                    if (filled + item.Length > BatchSize)
                    {
                        break;
                    }

                    _queue.Dequeue();
                    item.Buffer.AsSpan(0, item.Length).CopyTo(batch.AsSpan(filled));
                    filled += item.Length;
                    ArrayPool<byte>.Shared.Return(item.Buffer);
                    if (item.Completed is not null)
                    {
                        _batchCallbacks.Add(item.Completed);
                    }
                }

                if (filled == 0 && large is null)
                {
                    _writing = false;
                    return;
                }
            }

            if (large is { } alone)
            {
                var ok = await WriteAsync(alone.Buffer.AsMemory(0, alone.Length)).ConfigureAwait(false);
                ArrayPool<byte>.Shared.Return(alone.Buffer);
                alone.Completed?.Invoke(ok);
                continue;
            }

            var written = await WriteAsync(batch.AsMemory(0, filled)).ConfigureAwait(false);
            foreach (var callback in _batchCallbacks)
            {
                callback(written);
            }

            _batchCallbacks.Clear();
        }
    }

    private async ValueTask<bool> WriteAsync(ReadOnlyMemory<byte> bytes)
    {
        if (_failed)
        {
            return false;
        }

        try
        {
            await _stream.WriteAsync(bytes).ConfigureAwait(false);
            return true;
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException or InvalidOperationException or NotSupportedException)
        {
            _failed = true;
            _onWriteFailed(e);
            return false;
        }
    }

    private readonly record struct Outgoing(byte[] Buffer, int Length, Action<bool>? Completed);
}
