namespace Vuzizo.Backend.Synchronisation;

/// <summary>The server's current time, as the synchronised records that count down read it.</summary>
public interface IServerClock
{
    /// <summary>The server's current time, in UTC.</summary>
    DateTime CurrentServerTime { get; }
}
