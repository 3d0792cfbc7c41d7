using System.Reflection;
using Engine.Injection;
using Engine.Logging;
using Framework.Fsm.V1;

namespace Framework.Core.V1;

/// <summary>
/// Makes the chart-driven services: creates the machine with the service's chart (and the charts of the
/// sub-services its states name), numbers its telemetry category, injects the service and, for a
/// <see cref="SupervisedFsmService"/>, adds the delegated logger and a supervisor.
/// </summary>
public sealed partial class FsmServiceFactory : IFsmServiceFactory
{
    private static int _rootServiceCounter;

    private readonly IFsmRoutineRunner _routineRunner;

    public FsmServiceFactory(IFsmRoutineRunner routineRunner)
    {
        ArgumentNullException.ThrowIfNull(routineRunner);
        _routineRunner = routineRunner;
    }

    public IFsmService Create<T>(InjectContext context)
        where T : IFsmService, new()
    {
        ArgumentNullException.ThrowIfNull(context);
        var service = new T();
        new Process(context.Container, service, _routineRunner).Run();
        context.Container.Inject(service);
        EngineConsole.LogDetail($"FsmService '{service}' is created.");
        return service;
    }

    private static FsmServiceAttribute? AttributeOf(Type type) => type.GetCustomAttribute<FsmServiceAttribute>(inherit: true);

    private static int NextRootNumber() => Interlocked.Increment(ref _rootServiceCounter) - 1;
}
