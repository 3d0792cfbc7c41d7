using System.Net;
using System.Net.Sockets;
using System.Text;
using Engine.Net.WebSockets;

namespace Engine.Tests.Net.WebSockets;

/// <summary>
/// The reader's stream stays awake a while before it sleeps in the system's poll: whether the data comes while it is
/// awake or after it went to sleep, a read returns it, and a connection ended or shut down ends a waiting read.
/// </summary>
public sealed class PollingNetworkStreamTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    // No awake wait (straight to sleep), one so short that the read sleeps before the data comes, and one longer than
    // the test (the read never sleeps, and only seeing the data or the end in its polls returns it before Patience);
    // each with the connection ended by the peer or shut down by the reader's side.
    public static TheoryData<TimeSpan, bool> AwakeWaits => new()
    {
        { TimeSpan.Zero, true },
        { TimeSpan.Zero, false },
        { TimeSpan.FromTicks(1), true },
        { TimeSpan.FromTicks(1), false },
        { TimeSpan.FromSeconds(60), true },
        { TimeSpan.FromSeconds(60), false },
    };

    [Theory]
    [MemberData(nameof(AwakeWaits))]
    public async Task A_waiting_read_returns_the_data_that_comes_and_then_the_end(TimeSpan awakeWait, bool peerEnds)
    {
        using var pair = await SocketPair.OpenAsync();
        using var stream = new PollingNetworkStream(pair.Client, awakeWait);
        var buffer = new byte[64];

        var first = Task.Run(() => stream.Read(buffer, 0, buffer.Length));
        pair.Server.Send("first"u8);
        var count = await first.WaitAsync(Patience);
        Assert.Equal("first", Encoding.ASCII.GetString(buffer, 0, count));

        var end = Task.Run(() => stream.Read(buffer.AsSpan()));
        if (peerEnds)
        {
            pair.Server.Shutdown(SocketShutdown.Send);
        }
        else
        {
            pair.Client.Shutdown(SocketShutdown.Both);
        }

        Assert.Equal(0, await end.WaitAsync(Patience));
    }

    /// <summary>Two ends of a loopback connection; the client end is used asynchronously first, as the connector does.</summary>
    private sealed class SocketPair : IDisposable
    {
        private SocketPair(Socket client, Socket server)
        {
            Client = client;
            Server = server;
        }

        public Socket Client { get; }

        public Socket Server { get; }

        public static async Task<SocketPair> OpenAsync()
        {
            using var listener = new TcpListener(IPAddress.Loopback, 0);
            listener.Start();
            var client = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            var accept = listener.AcceptSocketAsync();
            await client.ConnectAsync((IPEndPoint)listener.LocalEndpoint);
            return new SocketPair(client, await accept);
        }

        public void Dispose()
        {
            Client.Dispose();
            Server.Dispose();
        }
    }
}
