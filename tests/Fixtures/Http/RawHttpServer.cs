using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Fixtures.Http;

/// <summary>
/// A loopback TCP server that takes every connection, reads what comes and answers only what <see cref="Answer"/>
/// says: nothing at all by default, the way a server that hangs after its accept does. Each connection is served
/// on its own task; all of them close on <see cref="Dispose"/>.
/// </summary>
public sealed class RawHttpServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();
    private int _connections;

    public RawHttpServer()
    {
        _listener.Start();
        Port = ((IPEndPoint)_listener.LocalEndpoint).Port;
        _ = Task.Run(AcceptAsync);
    }

    public int Port { get; }

    /// <summary>Connections taken so far.</summary>
    public int Connections => Volatile.Read(ref _connections);

    /// <summary>What to do with a connection once its request has come; by default nothing but keep it open.</summary>
    public Func<NetworkStream, CancellationToken, Task> Answer { get; init; } = (_, token) => Task.Delay(Timeout.Infinite, token);

    public string Url(string path) => $"http://127.0.0.1:{Port}{path}";

    /// <summary>Writes <paramref name="text"/> as ASCII.</summary>
    public static Task WriteAsync(NetworkStream stream, string text, CancellationToken token) =>
        stream.WriteAsync(Encoding.ASCII.GetBytes(text), token).AsTask();

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Stop();
    }

    private async Task AcceptAsync()
    {
        while (!_stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await _listener.AcceptTcpClientAsync(_stop.Token);
            }
            catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }

            Interlocked.Increment(ref _connections);
            _ = Task.Run(() => ServeAsync(client));
        }
    }

    private async Task ServeAsync(TcpClient client)
    {
        using (client)
        {
            try
            {
                var stream = client.GetStream();
                var head = new byte[4096];
                _ = await stream.ReadAsync(head, _stop.Token);
                await Answer(stream, _stop.Token);
            }
            catch (Exception e) when (e is OperationCanceledException or IOException or SocketException or ObjectDisposedException)
            {
                // The client hung up or the server is going away; either ends this connection.
            }
        }
    }
}
