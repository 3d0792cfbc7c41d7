/*
 * Queues signal declarations and routes until a bus can be resolved from the container, then hands
 * them over. The field _bus marks the state: while it is null, additions only fill the two lists,
 * and once Start has set it, each addition also goes straight to the bus. Validate checks the same
 * lists against those of the parent containers, without declaring or subscribing anything.
 * Disposal takes back the routes only; the declarations stay on the bus.
 */
using Engine.Injection;

namespace Engine.Signals;

/// <summary>
/// The signal declarations and routes one container's installers made. They reach the bus when the container
/// starts (at once when it has started); the routes end when it is disposed.
/// </summary>
internal sealed class SignalContainerBindings : IContainerHook
{
    private readonly List<SignalDeclaration> _declarations = [];
    private readonly List<SignalSubscription> _routes = [];
    private SignalBus? _bus;

    public IReadOnlyList<SignalDeclaration> Declarations => _declarations;

    public void AddDeclaration(SignalDeclaration declaration, DiContainer container)
    {
        _declarations.Add(declaration);
        if (_bus is not null)
        {
            declaration.Apply(_bus);
        }
        else if (container.IsStarted)
        {
            // Start walks the whole list, which already holds the new declaration, so it needs no
            // Apply of its own here.
            Start(container);
        }
    }

    public void AddRoute(SignalSubscription route, DiContainer container)
    {
        _routes.Add(route);
        if (_bus is not null)
        {
            _bus.Add(route);
        }
        else if (container.IsStarted)
        {
            Start(container);
        }
    }

    public void OnStart(DiContainer container)
    {
        // A container without signals never asks for a bus, so it can start where none is bound.
        if (_declarations.Count > 0 || _routes.Count > 0)
        {
            Start(container);
        }
    }

    public void OnDispose(DiContainer container)
    {
        foreach (var route in _routes)
        {
            // The bus is null if Start never completed; Remove also ignores a route that is not on
            // that bus.
            _bus?.Remove(route);
        }
    }

    public void Validate(ContainerValidator validator, DiContainer container)
    {
        if (_declarations.Count == 0 && _routes.Count == 0)
        {
            return;
        }

        validator.ValidateRequest(new InjectContext(container, typeof(SignalBus)), null);
        var declaredAbove = new HashSet<Type>();
        for (var c = container.Parent; c is not null; c = c.Parent)
        {
            foreach (var hook in c.Hooks.OfType<SignalContainerBindings>())
            {
                declaredAbove.UnionWith(hook._declarations.Select(d => d.SignalType));
            }
        }

        var declaredHere = new HashSet<Type>();
        foreach (var declaration in _declarations)
        {
            // With one type listed twice here, the first Add returns true and the second false,
            // giving one error. A type declared above is not added to declaredHere, which is why
            // the route check below looks in both sets.
            if (declaredAbove.Contains(declaration.SignalType) || !declaredHere.Add(declaration.SignalType))
            {
                validator.AddError($"Signal {TypeNames.Of(declaration.SignalType)} is declared twice.");
            }
        }

        foreach (var route in _routes)
        {
            if (!declaredHere.Contains(route.SignalType) && !declaredAbove.Contains(route.SignalType))
            {
                validator.AddError($"A route of signal {TypeNames.Of(route.SignalType)}, which no installer declared.");
            }

            if (route is ISignalRoute withTarget)
            {
                validator.ValidateRequest(new InjectContext(container, withTarget.TargetType), null);
            }
        }
    }

    private void Start(DiContainer container)
    {
        var bus = container.Resolve<SignalBus>();
        foreach (var declaration in _declarations)
        {
            declaration.Apply(bus);
        }

        // Routes follow the declarations because the bus throws on a subscription to an undeclared
        // signal.
        foreach (var route in _routes)
        {
            bus.Add(route);
        }

        _bus = bus;
    }
}

/// <summary>One declaration, with its missing-subscriber response (null: the bus default).</summary>
internal sealed class SignalDeclaration(Type signalType)
{
    public Type SignalType { get; } = signalType;

    public MissingSubscriberResponse? Response { get; set; }

    public void Apply(SignalBus bus) => bus.Declare(SignalType, Response);
}
