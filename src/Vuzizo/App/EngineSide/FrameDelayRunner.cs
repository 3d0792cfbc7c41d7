using System.Collections;
using Engine.Routines;

namespace Vuzizo.App.EngineSide;

/// <summary>
/// Calls back after a number of frames or seconds of game time, and runs routines for services that have no
/// scene object of their own (the store and permission routines of the platform manager).
/// </summary>
public sealed class FrameDelayRunner : IRoutineHost
{
    private readonly IRoutineHost _host;

    public FrameDelayRunner(IRoutineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        _host = host;
    }

    /// <summary>Calls <paramref name="onDone"/> after <paramref name="value"/> frames: at once, inside this call, for 0 or less.</summary>
    public RoutineHandle WaitFrames(int value, Action onDone)
    {
        ArgumentNullException.ThrowIfNull(onDone);
        return _host.StartRoutine(Frames(value, onDone));
    }

    /// <summary>Calls <paramref name="onDone"/>, when given, once <paramref name="value"/> seconds of game time have passed.</summary>
    public RoutineHandle WaitSeconds(float value, Action? onDone) => _host.StartRoutine(Seconds(value, onDone));

    public RoutineHandle StartRoutine(IEnumerator routine) => _host.StartRoutine(routine);

    public void StopRoutine(RoutineHandle handle) => _host.StopRoutine(handle);

    private static IEnumerator Frames(int remaining, Action onDone)
    {
        while (remaining-- > 0)
        {
            yield return Yield.NextFrame;
        }

        onDone();
    }

    private static IEnumerator Seconds(float seconds, Action? onDone)
    {
        yield return new WaitSeconds(seconds);
        onDone?.Invoke();
    }
}
