namespace Framework.Communication.V1.Impl;

/// <summary>
/// An authenticated text socket to an Atmosphere server over the WebSocket transport. It puts the token and the fixed
/// Atmosphere query keys into the URL, re-authenticates when the token is refused, and hands every received text,
/// unchanged, to its subscribers on the main thread. One object serves one connection: <see cref="Connect"/> is
/// accepted once; after a failure or a close the owner makes a new one through the factory.
/// </summary>
public interface IAtmosphereWebSocket : IDisposable
{
    /// <summary>
    /// The received texts, one per frame, on the main thread. Fails with the socket's error text, with "Network changed"
    /// when the local address is gone, or with "Unexpected closure" when there is no socket; ends quietly after
    /// <see cref="Close"/>.
    /// </summary>
    IObservable<string> WhenReceived { get; }

    /// <summary>This socket once connected, on the main thread; none before <see cref="Connect"/>.</summary>
    IObservable<IAtmosphereWebSocket>? WhenConnected { get; }

    /// <summary>The ping times of the current connection (the object itself).</summary>
    INetworkQualityMonitor NetworkQualityMonitor { get; }

    /// <summary>
    /// Authenticates, builds the URL ("wss://" when it has no scheme, the token, the fixed members, then every
    /// parameter with a non-blank name), opens the socket and answers a stream that yields this socket once, on the
    /// main thread, or fails with "Unexpected closure" when it does not open. A second call fails with
    /// "Already connected".
    /// </summary>
    IObservable<IAtmosphereWebSocket> Connect(ConnectionConfig config);

    /// <summary>Sends a text; false when closed, disposed or without a socket.</summary>
    bool Send(string data);

    /// <summary>Drops the current socket without asking for a close, so the receive stream fails with "Unexpected closure".</summary>
    void Suspend();

    /// <summary>Asks for the close and closes the socket; nothing is reported afterwards.</summary>
    void Close();
}
