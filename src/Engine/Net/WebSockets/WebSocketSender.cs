using System.Buffers;
using System.Text;
using System.Threading.Channels;

namespace Engine.Net.WebSockets;

/// <summary>
/// The sending side of one client connection: callers frame and mask their messages on their own
/// thread and queue them; one writer task writes the queue in order, gathering small frames into one
/// write. A caller therefore never waits for the network.
/// </summary>
internal sealed class WebSocketSender
{
    private const int BatchSize = 64 * 1024;

    private readonly Stream _stream;
    private readonly int _fragmentSize;
    private readonly Action<Exception> _onWriteFailed;
    private readonly Channel<Outgoing> _queue =
        Channel.CreateUnbounded<Outgoing>(new UnboundedChannelOptions { SingleReader = true });
    private readonly List<Action<bool>> _batchCallbacks = [];
    private bool _failed;

    public WebSocketSender(Stream stream, int fragmentSize, Action<Exception> onWriteFailed)
    {
        _stream = stream;
        _fragmentSize = fragmentSize;
        _onWriteFailed = onWriteFailed;
    }

    /// <summary>Queues a text message; false when the sender has stopped.</summary>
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

    /// <summary>Queues a message, split into fragments when it is longer than the fragment size.</summary>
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
    /// could not be. Returns false, without calling <paramref name="completed"/>, when the sender has stopped.
    /// </summary>
    public bool TryEnqueueControl(WebSocketOpcode opcode, ReadOnlySpan<byte> payload, Action<bool>? completed)
    {
        var length = WebSocketFrameEncoder.FrameLength(payload.Length, WebSocketRole.Client);
        var buffer = ArrayPool<byte>.Shared.Rent(length);
        WebSocketFrameEncoder.WriteFrame(buffer, WebSocketRole.Client, true, opcode, payload);
        return TryEnqueue(new Outgoing(buffer, length, completed));
    }

    /// <summary>Accepts nothing more; what is queued is still written (or failed) in order.</summary>
    public void Stop() => _queue.Writer.TryComplete();

    /// <summary>The writer loop; ends after <see cref="Stop"/> once the queue is empty.</summary>
    public async Task RunAsync()
    {
        var batch = new byte[BatchSize];
        var reader = _queue.Reader;
        while (await reader.WaitToReadAsync().ConfigureAwait(false))
        {
            var filled = 0;
            while (reader.TryRead(out var item))
            {
                if (filled > 0 && filled + item.Length > BatchSize)
                {
                    await WriteBatchAsync(batch, filled).ConfigureAwait(false);
                    filled = 0;
                }

                if (item.Length <= BatchSize)
                {
                    item.Buffer.AsSpan(0, item.Length).CopyTo(batch.AsSpan(filled));
                    filled += item.Length;
                    if (item.Completed is not null)
                    {
                        _batchCallbacks.Add(item.Completed);
                    }

                    ArrayPool<byte>.Shared.Return(item.Buffer);
                    continue;
                }

                await WriteBatchAsync(batch, filled).ConfigureAwait(false);
                filled = 0;
                var ok = await WriteAsync(item.Buffer.AsMemory(0, item.Length)).ConfigureAwait(false);
                ArrayPool<byte>.Shared.Return(item.Buffer);
                item.Completed?.Invoke(ok);
            }

            await WriteBatchAsync(batch, filled).ConfigureAwait(false);
        }
    }

    private bool TryEnqueue(Outgoing item)
    {
        if (_queue.Writer.TryWrite(item))
        {
            return true;
        }

        ArrayPool<byte>.Shared.Return(item.Buffer);
        return false;
    }

    private async Task WriteBatchAsync(byte[] batch, int filled)
    {
        var ok = filled == 0 || await WriteAsync(batch.AsMemory(0, filled)).ConfigureAwait(false);
        foreach (var callback in _batchCallbacks)
        {
            callback(ok);
        }

        _batchCallbacks.Clear();
    }

    private async Task<bool> WriteAsync(ReadOnlyMemory<byte> bytes)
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
