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
internal sealed class PollingNetworkStream(Socket socket) : NetworkStream(socket, ownsSocket: true)
{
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
            Socket.Poll(-1, SelectMode.SelectRead);
        }
        catch (SocketException e)
        {
            throw new IOException($"Waiting for data on the connection failed: {e.Message}", e);
        }
    }
}
