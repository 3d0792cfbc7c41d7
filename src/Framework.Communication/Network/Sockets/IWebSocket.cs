using System.Collections;

namespace Framework.Communication.V1;

/// <summary>
/// A text WebSocket connection polled on the main thread: received texts wait in a queue, and the link's state is
/// read from <see cref="Error"/>, <see cref="CloseCode"/> and <see cref="IsAlive"/>. One object serves one
/// connection; once closed it is never connected again.
/// </summary>
public interface IWebSocket
{
    /// <summary>Interval between client pings, set before <see cref="Connect"/>; zero switches pings off.</summary>
    TimeSpan PingInterval { get; set; }

    /// <summary>Mean of the last three round-trip times, in whole milliseconds; zero when closed or unmeasured.</summary>
    TimeSpan AveragePingTime { get; }

    /// <summary>The newest round-trip time; zero when closed or unmeasured.</summary>
    TimeSpan LastPingTime { get; }

    /// <summary>The socket address; only the ws and wss schemes are accepted.</summary>
    Uri? Url { get; set; }

    /// <summary>The client's error message, or "Closed " and the reason of the peer's close; null while healthy.</summary>
    string? Error { get; }

    /// <summary>The status code of the peer's close frame; 0 when none came.</summary>
    int CloseCode { get; }

    /// <summary>The sub-protocol to offer, set before <see cref="Connect"/>; none when null.</summary>
    string? SubProtocol { get; set; }

    /// <summary>A routine that connects and ends once the connection is open or has failed.</summary>
    IEnumerator Connect();

    /// <summary>Sends one text frame; false, with a warning naming the cause, when it could not be handed to an open connection.</summary>
    bool Send(string message);

    /// <summary>The oldest received text, or null when none waits.</summary>
    string? Receive();

    /// <summary>Closes the connection without reporting anything back; stops the pings.</summary>
    void Close();

    /// <summary>False once closed or when the connection's local address no longer belongs to the device.</summary>
    bool IsAlive();
}
