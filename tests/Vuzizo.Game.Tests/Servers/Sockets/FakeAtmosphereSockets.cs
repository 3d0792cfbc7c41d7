/*
 * Stands in for the network: code under test asks the factory for a socket and connects it, and
 * the test then decides when it opens, fails, receives or breaks. Nothing happens by itself, and
 * what the client sends is only recorded.
 */
using System.Reactive.Subjects;
using Engine.Injection;
using Framework.Communication.V1.Impl;

namespace Vuzizo.Game.Tests.Servers.Sockets;

/// <summary>Makes scripted Atmosphere sockets and keeps every one it made, newest last.</summary>
internal sealed class FakeAtmosphereSockets : IFactory<IAtmosphereWebSocket>
{
    public List<Socket> Made { get; } = [];

    /// <summary>
    /// Throws while no socket has been made, so the client has to connect first.
    /// </summary>
    public Socket Last => Made[^1];

    public IAtmosphereWebSocket Create()
    {
        var socket = new Socket();
        Made.Add(socket);
        return socket;
    }

    internal sealed class Socket : IAtmosphereWebSocket, INetworkQualityMonitor
    {
        private readonly Subject<IAtmosphereWebSocket> _connection = new();

        public Subject<string> Received { get; } = new();

        public ConnectionConfig? Config { get; private set; }

        public List<string> Sent { get; } = [];

        public int CloseCalls { get; private set; }

        public IObservable<string> WhenReceived => Received;

        /// <summary>
        /// Null until Connect has been called, so callers must allow for a missing observable.
        /// </summary>
        public IObservable<IAtmosphereWebSocket>? WhenConnected => Config is null ? null : _connection;

        public INetworkQualityMonitor NetworkQualityMonitor => this;

        public TimeSpan AveragePingTime => TimeSpan.Zero;

        public TimeSpan LastPingTime => TimeSpan.Zero;

        public IObservable<IAtmosphereWebSocket> Connect(ConnectionConfig config)
        {
            Config = config;
            return _connection;
        }

        /// <summary>
        /// Completes the connection after announcing it, so a later FailToOpen on this socket has
        /// no effect.
        /// </summary>
        public void Open()
        {
            _connection.OnNext(this);
            _connection.OnCompleted();
        }

        public void FailToOpen(string error) => _connection.OnError(new InvalidOperationException(error));

        /// <summary>
        /// An error ends the Received stream for good; messages pushed afterwards reach nobody, and
        /// a test needs a new socket to go on.
        /// </summary>
        public void Break(string error) => Received.OnError(new InvalidOperationException(error));

        public bool Send(string data)
        {
            Sent.Add(data);
            return true;
        }

        public void Suspend()
        {
        }

        public void Close() => CloseCalls++;

        public void Dispose()
        {
        }
    }
}
