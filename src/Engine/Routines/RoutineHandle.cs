namespace Engine.Routines;

/// <summary>
/// A started routine. Yielding a handle from another routine waits until this one ends; passing it to
/// <see cref="IRoutineHost.StopRoutine"/> stops it.
/// </summary>
public sealed class RoutineHandle
{
    internal RoutineHandle(string name, object? host)
    {
        Name = name;
        Host = host;
    }

    /// <summary>The routine's name, taken from the method that made the enumerator.</summary>
    public string Name { get; }

    /// <summary>True once the routine has ended: finished, stopped, failed or dropped with its owner.</summary>
    public bool IsDone { get; internal set; }

    /// <summary>How it ended; <see cref="RoutineEnd.Running"/> while it runs.</summary>
    public RoutineEnd End { get; internal set; }

    internal object? Host { get; }

    internal Routine? Routine { get; set; }

    public override string ToString() => $"routine {Name} ({End})";
}
