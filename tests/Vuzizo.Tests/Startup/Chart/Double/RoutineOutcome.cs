namespace Vuzizo.Tests.Startup.Chart.Double;

/// <summary>
/// How one run of a scripted routine ends: after <see cref="Frames"/> frames it triggers the bound event named
/// <see cref="Trigger"/> (with <see cref="Data"/> when given) or simply ends; a hanging run never ends by itself.
/// </summary>
internal sealed record RoutineOutcome(string? Trigger = null, object? Data = null, int Frames = 1, bool Hangs = false)
{
    /// <summary>Ends after one frame without an event.</summary>
    public static RoutineOutcome Done { get; } = new();

    /// <summary>Runs until its state is left.</summary>
    public static RoutineOutcome Hang { get; } = new(Hangs: true);

    /// <summary><see cref="Done"/> for "done", else <see cref="Raises"/> of the named event: the form test tables give.</summary>
    public static RoutineOutcome Of(string outcome) => outcome == "done" ? Done : Raises(outcome);

    /// <summary>Triggers the named bound event after one frame, then ends.</summary>
    public static RoutineOutcome Raises(string eventName, object? data = null) => new(eventName, data);
}
