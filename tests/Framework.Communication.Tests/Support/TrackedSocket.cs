/*
 * Wraps a real socket and forwards everything to it, adding only the Connecting flag around the
 * connect routine. NotificationBed reads that flag before each frame to choose a frame of no
 * length while any socket connects.
 */
using System.Collections;
using Framework.Communication.V1;
using Framework.Communication.V1.Impl;

namespace Framework.Communication.Tests.Support;

/// <summary>A socket that tells whether its connect routine is under way, so that a test's clock can hold still meanwhile.</summary>
internal sealed class TrackedSocket(WebSocket inner) : IWebSocket
{
    public WebSocket Inner { get; } = inner;

    public bool Connecting { get; private set; }

    public TimeSpan PingInterval { get => Inner.PingInterval; set => Inner.PingInterval = value; }

    public TimeSpan AveragePingTime => Inner.AveragePingTime;

    public TimeSpan LastPingTime => Inner.LastPingTime;

    public Uri? Url { get => Inner.Url; set => Inner.Url = value; }

    public string? Error => Inner.Error;

    public int CloseCode => Inner.CloseCode;

    public string? SubProtocol { get => Inner.SubProtocol; set => Inner.SubProtocol = value; }

    /// <summary>
    /// As an iterator, this runs nothing when called: Connecting turns true at the first MoveNext,
    /// not when the routine is made.
    /// </summary>
    public IEnumerator Connect()
    {
        Connecting = true;
        try
        {
            var routine = Inner.Connect();
            while (routine.MoveNext())
            {
                // Each value the inner routine yields is passed on, so whoever drives this one
                // sees the same waits.
                yield return routine.Current;
            }
        }
        finally
        {
            // Runs when the inner routine ends or throws, and when a half-run enumerator is
            // disposed, so a failed connect doesn't leave the clock held.
            Connecting = false;
        }
    }

    public bool Send(string message) => Inner.Send(message);

    public string? Receive() => Inner.Receive();

    public void Close() => Inner.Close();

    public bool IsAlive() => Inner.IsAlive();
}
