using Engine.Injection;
using Engine.Threading;
using Framework.Communication.V1.Impl;
using Framework.Core.V1;
using Vuzizo.Game.Servers.Sockets.Messages;

namespace Vuzizo.Game.Servers.Sockets;

/// <summary>
/// A game socket over the Atmosphere socket: it keeps the connection state, sends message records as JSON text and
/// cuts the received frames into message records. Its three events are queued to the main-thread dispatcher and
/// raised from the main loop in the order they happened. Each <see cref="Connect"/> starts over with a fresh socket;
/// nothing of an earlier socket, and nothing after the client's own <see cref="Close"/>, is raised any more.
/// </summary>
public class SocketConnection
{
    private static readonly TimeSpan PingInterval = TimeSpan.FromSeconds(5);

    private readonly IFactory<IAtmosphereWebSocket> _socketFactory;
    private readonly IMainThreadDispatcher _dispatcher;
    private readonly List<IDisposable> _subscriptions = [];
    private SocketConnectionState _state;

    // Counts connections; events carry the number of theirs and are dropped once it is not the current one.
    private int _generation;

    public SocketConnection(IFactory<IAtmosphereWebSocket> socketFactory, IMainThreadDispatcher dispatcher)
    {
        ArgumentNullException.ThrowIfNull(socketFactory);
        ArgumentNullException.ThrowIfNull(dispatcher);
        _socketFactory = socketFactory;
        _dispatcher = dispatcher;
    }

    public event EventHandler<ConnectedArgs>? ConnectedEvent;

    public event EventHandler<MessageArgs>? MessageEvent;

    public event EventHandler<ClosedWithErrorArgs>? ClosedWithErrorEvent;

    /// <summary>The Atmosphere socket of the current connection, or none.</summary>
    public IAtmosphereWebSocket? Socket { get; private set; }

    public SocketConnectionState State => _state;

    /// <summary>Opens a connection to the address with the given query parameters (in their order), or none.</summary>
    public void Connect(string url, IDictionary<string, string>? parameters)
    {
        ArgumentException.ThrowIfNullOrEmpty(url);
        DropSubscriptions();
        var generation = ++_generation;
        var socket = _socketFactory.Create()
            ?? throw new InvalidOperationException($"The socket factory gave no socket for {url}.");
        Socket = socket;
        _subscriptions.Add(socket.WhenReceived.Subscribe(
            text => OnReceived(generation, text),
            error => OnFailed(generation, error)));
        var config = new ConnectionConfig { url = url, parameters = parameters, pingInterval = PingInterval };
        _subscriptions.Add(socket.Connect(config).Subscribe(
            _ => OnConnected(generation),
            error => OnFailed(generation, error)));
    }

    /// <summary>Sends the record's JSON text as one text message; does nothing without a socket.</summary>
    public void SendMessage(ISocketMessage message)
    {
        ArgumentNullException.ThrowIfNull(message);
        Socket?.Send(SocketJson.Serialize(message));
    }

    /// <summary>Closes the connection; the client's own close raises no event.</summary>
    public void Close()
    {
        _state = SocketConnectionState.Closed;
        _generation++;
        DropSubscriptions();
        Socket?.Close();
    }

    public bool IsConnected() => _state == SocketConnectionState.Connected;

    private void OnConnected(int generation)
    {
        if (generation != _generation)
        {
            return;
        }

        _state = SocketConnectionState.Connected;
        Raise(generation, () => ConnectedEvent?.Invoke(this, new ConnectedArgs()));
    }

    private void OnReceived(int generation, string text)
    {
        if (generation != _generation)
        {
            return;
        }

        foreach (var message in SocketMessageHelper.ReadFrame(text, Report))
        {
            Raise(generation, () => MessageEvent?.Invoke(this, new MessageArgs(message)));
        }
    }

    private void OnFailed(int generation, Exception error)
    {
        if (generation != _generation)
        {
            return;
        }

        _state = SocketConnectionState.ClosedWithError;
        Socket = null;
        DropSubscriptions();
        var text = error.Message;
        Raise(generation, () => ClosedWithErrorEvent?.Invoke(this, new ClosedWithErrorArgs(text)));
    }

    private void Raise(int generation, Action raise) => _dispatcher.Enqueue(() =>
    {
        if (generation == _generation)
        {
            raise();
        }
    });

    private void DropSubscriptions()
    {
        foreach (var subscription in _subscriptions)
        {
            subscription.Dispose();
        }

        _subscriptions.Clear();
    }

    private void Report(string problem) => Log.Warn(GetType().Name + " ## ReceiveMessage ## " + problem);
}
