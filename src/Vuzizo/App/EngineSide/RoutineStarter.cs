using Engine.Hosting;
using Engine.Routines;

namespace Vuzizo.App.EngineSide;

/// <summary>
/// The routine host of objects that are not scene objects (request batches, matching timers, avatar loading): the
/// running host's own one, whose routines live as long as the host.
/// </summary>
public static class RoutineStarter
{
    public static IRoutineHost Instance => EngineContext.Current.Routines;
}
