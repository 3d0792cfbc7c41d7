namespace Vuzizo.Backend.Synchronisation;

/// <summary>
/// The server clock of this async flow, for the records that the answer reader makes outside the container (a
/// tournament's end): they cannot be handed a clock, so they find the one the composition set. Only the server
/// clock sets it, as it is made the clock of a flow, per async flow and with no process-wide fallback, so that each
/// test sees only the clock it set.
/// </summary>
public static class ServerClock
{
    private static readonly AsyncLocal<IServerClock?> Ambient = new();

    /// <summary>The clock this async flow set.</summary>
    public static IServerClock Current =>
        Ambient.Value ?? throw new InvalidOperationException(
            "No server clock is set for this flow: the app's composition (or the test) must call ServerTiming.Use before reading it.");

    /// <summary>Makes <paramref name="clock"/> the clock of this async flow and the flows it starts.</summary>
    internal static void Use(IServerClock clock) => Ambient.Value = clock;
}
