/*
 * Acts as factory and registry for machines, events and identifiers. Names map to one identifier
 * per scope, and an identifier maps to one event, so callers that agree on a name and scope reach
 * the same event. Creation that touches a registry goes through Registry, which throws
 * ObjectDisposedException once that registry is null. Dispose tears down machines first, then
 * events, then identifiers, and clears the lookup tables last.
 */
using Framework.Fsm.V1;

namespace Framework.Fsm.V1.Impl;

/// <summary>Creates and owns the machines, events and identifiers that belong together; disposing it disposes them.</summary>
public sealed class FsmDomain : IFsmDomain
{
    private readonly object lockObject = new();
    /// <summary>
    /// A private key that keeps names given without a scope apart from those in a caller's scope.
    /// </summary>
    private object? defaultScope = new();
    private Dictionary<object, Dictionary<string, FsmGuid>>? scopeDictionary = new();
    /// <summary>
    /// Keyed by reference, so two identifiers share an event only if they are the same object.
    /// </summary>
    private Dictionary<IFsmGuid, FsmEvent>? guidToEventDictionary = new(ReferenceEqualityComparer.Instance);
    private List<Fsm>? fsms = new();
    private List<FsmEvent>? events = new();
    private bool isDisposed;

    public bool IsDisposed => isDisposed;

    public IFsm CreateFsm(FsmEditDelegate editDelegate, IFsmRoutineRunner? routineRunner)
    {
        ArgumentNullException.ThrowIfNull(editDelegate);
        lock (lockObject)
        {
            // Checked before construction, so a disposed domain never builds the machine.
            var list = Registry(fsms);
            var fsm = new Fsm(editDelegate, this, routineRunner);
            list.Add(fsm);
            return fsm;
        }
    }

    public IFsmEvent CreateEvent() => CreateEvent(null, null);

    public IFsmEvent CreateEvent(string? name) => CreateEvent(name, null);

    public IFsmEvent CreateEvent(IFsmGuid? guid) => CreateEvent(null, guid);

    public IFsmEvent CreateEvent(string? name, IFsmGuid? guid)
    {
        lock (lockObject)
        {
            var byGuid = Registry(guidToEventDictionary);
            // A known identifier wins over the name: CreateEvent("A", g) followed by
            // CreateEvent("B", g) returns the first event, still named A.
            if (guid is not null && byGuid.TryGetValue(guid, out var existing))
            {
                return existing;
            }

            var fsmEvent = new FsmEvent(name);
            Registry(events).Add(fsmEvent);
            if (guid is not null)
            {
                byGuid[guid] = fsmEvent;
            }

            return fsmEvent;
        }
    }

    /// <summary>
    /// Has no name or scope and is not registered, so each call gives a distinct identifier.
    /// </summary>
    public IFsmGuid CreateGuid() => new FsmGuid(null, null, null);

    public IFsmGuid CreateGuid(string uniqueName) => CreateGuid(uniqueName, Registry(defaultScope));

    public IFsmGuid CreateGuid(string uniqueName, object scope)
    {
        ArgumentNullException.ThrowIfNull(uniqueName);
        ArgumentNullException.ThrowIfNull(scope);
        lock (lockObject)
        {
            var scopes = Registry(scopeDictionary);
            if (!scopes.TryGetValue(scope, out var names))
            {
                names = new Dictionary<string, FsmGuid>();
                scopes.Add(scope, names);
            }

            // Repeating a name in one scope returns the same object, which the reference-keyed
            // event lookup relies on.
            if (!names.TryGetValue(uniqueName, out var guid))
            {
                guid = new FsmGuid(uniqueName, this, scope);
                names.Add(uniqueName, guid);
            }

            return guid;
        }
    }

    /// <summary>Disposes the identifier's event, if any, and frees its name in its scope.</summary>
    internal void DisposeGuid(FsmGuid fsmGuid, object scope)
    {
        lock (lockObject)
        {
            // The null checks let an identifier be disposed after the domain has cleared its
            // tables.
            if (guidToEventDictionary is not null && guidToEventDictionary.TryGetValue(fsmGuid, out var fsmEvent))
            {
                fsmEvent.Dispose();
            }

            if (scopeDictionary is not null && fsmGuid.Id is not null && scopeDictionary.TryGetValue(scope, out var names))
            {
                names.Remove(fsmGuid.Id);
            }
        }
    }

    public void Dispose()
    {
        if (isDisposed)
        {
            return;
        }

        // Set first, so a nested Dispose call returns at once.
        isDisposed = true;
        var machines = fsms!;
        // Detached before the loop, so a CreateFsm call made during teardown throws instead of
        // changing the list being enumerated.
        fsms = null;
        foreach (var fsm in machines)
        {
            fsm.Dispose();
        }

        var allEvents = events!;
        events = null;
        foreach (var fsmEvent in allEvents)
        {
            fsmEvent.Dispose();
        }

        var byGuid = guidToEventDictionary!;
        // The keys are copied so that changes to the dictionary during the loop cannot break the
        // enumeration.
        foreach (var guid in byGuid.Keys.ToArray())
        {
            guid.Dispose();
        }

        // Cleared only now because DisposeGuid looks up events and names in these tables.
        defaultScope = null;
        scopeDictionary = null;
        guidToEventDictionary = null;
    }

    private T Registry<T>(T? registry)
        where T : class =>
        registry ?? throw new ObjectDisposedException(nameof(FsmDomain), "The state-machine domain is disposed and creates nothing more.");
}
