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
    // the test (the read never sleeps, and only seeing the data or the end in its polls returns it before Patience).
    public static TheoryData<string, TimeSpan> AwakeWaits => new()
    {
        { "none", TimeSpan.Zero },
        { "short", TimeSpan.FromTicks(1) },
        { "longer than the test", TimeSpan.FromSeconds(60) },
    };

    [Theory]
    [MemberData(nameof(AwakeWaits))]
    public async Task A_waiting_read_returns_the_data_that_comes_and_the_end(string name, TimeSpan awakeWait)
    {
        using var pair = await SocketPair.OpenAsync();
        using var stream = new PollingNetworkStream(pair.Client, awakeWait);
        var buffer = new byte[64];

        var first = Task.Run(() => stream.Read(buffer, 0, buffer.Length));
        pair.Server.Send("first"u8);
        var count = await first.WaitAsync(Patience);
        Assert.Equal("first", Encoding.ASCII.GetString(buffer, 0, count));

        var end = Task.Run(() => stream.Read(buffer.AsSpan()));
        pair.Server.Shutdown(SocketShutdown.Send);
        Assert.True(0 == await end.WaitAsync(Patience), $"a read with awake wait {name} saw data after the peer ended");
    }

    [Theory]
    [MemberData(nameof(AwakeWaits))]
    public async Task Shutting_the_socket_down_ends_a_waiting_read(string name, TimeSpan awakeWait)
    {
        using var pair = await SocketPair.OpenAsync();
        using var stream = new PollingNetworkStream(pair.Client, awakeWait);
        var buffer = new byte[64];

        var read = Task.Run(() => stream.Read(buffer, 0, buffer.Length));
        pair.Client.Shutdown(SocketShutdown.Both);

        Assert.True(0 == await read.WaitAsync(Patience), $"a read with awake wait {name} saw data on a socket shut down");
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
