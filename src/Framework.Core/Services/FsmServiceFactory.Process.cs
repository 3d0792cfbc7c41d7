/*
 * Builds one machine for a root service and the services nested in its chart. Run creates the
 * machine through DefineFsm, which lets a service declare its chart and then looks for states
 * whose guid names a container contract. The services resolved for such a state are placed inside
 * it, and their charts go through DefineFsm again, so nesting can go deeper. The services gathered
 * on the way receive the shared machine once it exists.
 */
using System.Globalization;
using Engine.Injection;
using Engine.Logging;
using Framework.Fsm.V1;

namespace Framework.Core.V1;

public sealed partial class FsmServiceFactory
{
    /// <summary>The work of one <see cref="Create{T}"/>: the root service, its machine and its sub-services.</summary>
    private sealed class Process
    {
        private readonly DiContainer _container;
        private readonly IFsmService _rootService;
        private readonly IFsmRoutineRunner _routineRunner;
        /// <summary>
        /// Filled while the charts are being defined; Run hands these the machine afterwards, and
        /// InsertSingle checks it to refuse an instance that comes up twice.
        /// </summary>
        private readonly List<IFsmService> _subServices = [];
        /// <summary>
        /// States already expanded, by reference; one met again in a nested pass is skipped, so its
        /// contract is resolved at most once.
        /// </summary>
        private readonly HashSet<IFsmStateEditor> _completedStates = new(ReferenceEqualityComparer.Instance);

        public Process(DiContainer container, IFsmService rootService, IFsmRoutineRunner routineRunner)
        {
            _container = container;
            _rootService = rootService;
            _routineRunner = routineRunner;
        }

        public void Run()
        {
            var attribute = AttributeOf(_rootService.GetType());
            var domain = _container.Resolve<IFsmDomain>();
            // No service has its Fsm yet while the charts are declared, so a DefineFsm that reads
            // it from a supervised service throws.
            var fsm = domain.CreateFsm(args => DefineFsm(_rootService, args), _routineRunner);
            _rootService.Fsm = fsm;
            // Numbers count up from zero across root services: the first is "#0", the second "#1".
            fsm.Telemetry.LogCategory = string.Format(CultureInfo.InvariantCulture, "#{0}", NextRootNumber());
            fsm.Telemetry.LogLevel = attribute?.DefaultLogLevel ?? -1;

            if (_rootService is SupervisedFsmService supervised)
            {
                if (attribute is null)
                {
                    throw new InvalidOperationException(
                        $"The supervised service {_rootService.GetType().FullName} carries no {nameof(FsmServiceAttribute)}.");
                }

                var logger = _container.Resolve<IFsmDelegatedLogger>();
                fsm.Telemetry.AddLogger(logger as IFsmLogger ?? throw new InvalidOperationException(
                    $"The delegated logger {logger.GetType().FullName} is no {nameof(IFsmLogger)}."));
                // The constructor reads the machine and keeps its current telemetry level as the
                // one to fall back to, so Fsm and LogLevel must be set before this. Its event
                // subscriptions hold the supervisor, hence no reference is kept here.
                _ = new FsmServiceSupervisor(attribute, supervised, logger);
            }

            // Sub-services run on the root's machine and get no supervisor of their own here.
            foreach (var subService in _subServices)
            {
                subService.Fsm = fsm;
            }
        }

        private void DefineFsm(IFsmService service, IFsmCreateDelegateArgs args)
        {
            service.DefineFsm(args);
            // Inserting sub-services edits the chart during the loop, so it walks a copy of the
            // guids.
            foreach (var guid in args.Editor.Guids.ToList())
            {
                var state = args.Editor.GetState(guid);
                if (state is null || guid.Id is null)
                {
                    continue;
                }

                var contract = _container.FindContract(guid.Id);
                if (contract is not null)
                {
                    InsertSubServices(contract, state);
                }
            }
        }

        private void InsertSubServices(Type contract, IFsmStateEditor state)
        {
            if (!_completedStates.Add(state))
            {
                return;
            }

            List<object> candidates;
            try
            {
                candidates = _container.ResolveAll(contract).ToList();
            }
            catch (Exception error)
            {
                // A failed resolve costs only this state its nested chart; an exception thrown
                // later, while a sub-service is inserted, still ends the creation.
                EngineConsole.LogWarning($"Sub FSM '{contract}' is not created. Reason: {error}");
                return;
            }

            // The sort is stable, so services of equal order keep the container's order.
            var manifests = candidates
                .Select(candidate => (Attribute: AttributeOf(candidate.GetType()), Service: candidate))
                .Where(manifest => manifest.Attribute is not null)
                .OrderByDescending(manifest => manifest.Attribute!.Order)
                .ToList();

            // Only annotated candidates count: two resolved services of which one has the
            // attribute take the single path. With orders 0, 5 and 0, the 5 comes first.
            switch (manifests.Count)
            {
                case 0:
                    EngineConsole.LogWarning($"No Sub-FSM found for type: '{contract}'");
                    break;
                case 1:
                    InsertSingle(manifests[0].Service, state);
                    break;
                default:
                    InsertForkJoin(manifests.Select(m => m.Service).ToList(), state);
                    break;
            }
        }

        /// <summary>
        /// Gives each service its own branch between one fork and one join. For A and B the path is
        /// initial, start, fork, then A's start and state beside B's start and state, then join,
        /// end, final.
        /// </summary>
        private void InsertForkJoin(List<object> services, IFsmStateEditor state)
        {
            var nest = state.Nest();
            var initial = nest.Initial("<initial>");
            var start = nest.State("<start>");
            var fork = nest.Fork("<fork>");
            var join = nest.Join("<join>");
            var end = nest.State("<end>");
            var final = nest.Final("<final>");
            foreach (var service in services)
            {
                var typeName = service.GetType().FullName;
                var typeStart = nest.State($"<{typeName}><start>");
                var typeState = nest.State($"<{typeName}>");
                // A service that InsertSingle rejects with a warning still keeps its branch, with
                // an empty state, so the join stays wired.
                InsertSingle(service, typeState);
                fork.Transition().Target(typeStart);
                typeStart.Transition().Target(typeState);
                typeState.Transition().Target(join);
            }

            initial.Transition().Target(start);
            start.Transition().Target(fork);
            join.Transition().Target(end);
            end.Transition().Target(final);
        }

        private void InsertSingle(object resolved, IFsmStateEditor state)
        {
            var type = resolved.GetType();
            if (resolved is not IFsmService service)
            {
                EngineConsole.LogWarning($"Sub FSM '{type}' doesn't implement {typeof(IFsmService).FullName}");
                return;
            }

            // The root is not in the list, so it is compared separately. Comparison is by
            // instance: two objects of one type pass, while a chart that leads back to a service
            // already placed stops here instead of nesting without end.
            if (ReferenceEquals(service, _rootService) || _subServices.Contains(service, ReferenceEqualityComparer.Instance))
            {
                throw new InvalidOperationException($"Duplicate IFsmService: '{type}'");
            }

            // Appends the type for telemetry and debugging readers: "Login" becomes
            // "Login<Some.Type>", and a fork branch shows its type twice.
            state.Name = $"{state.Name}<{type}>";
            // Added before its chart is defined, so that the duplicate check already sees it
            // during the nested pass.
            _subServices.Add(service);
            DefineFsm(service, state.SubFsm());
        }
    }
}
