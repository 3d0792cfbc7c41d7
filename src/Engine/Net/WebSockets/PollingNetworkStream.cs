using System.Diagnostics;
using System.Net.Sockets;

namespace Engine.Net.WebSockets;

/// <summary>
/// The connection's stream, whose blocking reads first wait for data in the system's poll on the reading thread
/// itself. A socket that was ever used asynchronously (the connect and the writes are) serves a plain blocking read
/// by parking the reader until the runtime's event thread sees data and wakes it: every message then crosses one
/// thread more before the reader has it. Polling first lets the system wake the reader directly, and the read that
/// follows finds the data there. Like the stream of a <see cref="TcpClient"/>, it closes the socket with it; shutting the
/// socket down ends a waiting read.
/// </summary>
internal sealed class PollingNetworkStream : NetworkStream
{
    /// <summary>
    /// How long a wait looks for data without sleeping: a reader put to sleep waits for the system to wake it when the
    /// data comes, which on a busy machine takes longer than the answer of a nearby server. Like the runtime's own
    /// workers, the reader stays awake that long after each read before it sleeps; an idle connection costs that once.
    /// </summary>
    internal static readonly TimeSpan DefaultAwakeWait = TimeSpan.FromMicroseconds(100);

    private readonly long _awakeTicks;

    public PollingNetworkStream(Socket socket)
        : this(socket, DefaultAwakeWait)
    {
    }

    internal PollingNetworkStream(Socket socket, TimeSpan awakeWait)
        : base(socket, ownsSocket: true)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(awakeWait, TimeSpan.Zero);
        _awakeTicks = (long)(awakeWait.TotalSeconds * Stopwatch.Frequency);
    }

    public override int Read(Span<byte> buffer)
    {
        WaitForData(buffer.Length);
        return base.Read(buffer);
    }

    public override int Read(byte[] buffer, int offset, int count)
    {
        WaitForData(count);
        return base.Read(buffer, offset, count);
    }

    private void WaitForData(int wanted)
    {
        if (wanted == 0)
        {
            return;
        }

        try
        {
            // Readable also means ended, reset or shut down: the read then reports that.
            if (!AwakeUntilReadable())
            {
                Socket.Poll(-1, SelectMode.SelectRead);
            }
        }
        catch (SocketException e)
        {
            throw new IOException($"Waiting for data on the connection failed: {e.Message}", e);
        }
    }

    /// <summary>True when the socket became readable within the awake wait, polled without sleeping.</summary>
    private bool AwakeUntilReadable()
    {
        if (_awakeTicks == 0)
        {
            return false;
        }

        var start = Stopwatch.GetTimestamp();
        var spinner = default(SpinWait);
        while (!Socket.Poll(0, SelectMode.SelectRead))
        {
            if (Stopwatch.GetTimestamp() - start >= _awakeTicks)
            {
                return false;
            }

            // Never a sleep of a millisecond: the wait is far shorter than that.
            spinner.SpinOnce(sleep1Threshold: -1);
        }

        return true;
    }
}
