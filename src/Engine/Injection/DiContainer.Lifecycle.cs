using System.Runtime.ExceptionServices;

namespace Engine.Injection;

public sealed partial class DiContainer
{
    private readonly List<object> _injectQueue = [];
    private readonly Dictionary<object, long> _created = new(ReferenceEqualityComparer.Instance);
    private readonly List<TrackedDisposable> _disposables = [];
    private long _creationCount;

    /// <summary>Injects <paramref name="instance"/> when the container starts (at once when it has started already).</summary>
    public void QueueForInject(object instance)
    {
        ArgumentNullException.ThrowIfNull(instance);
        ThrowIfDisposed();
        if (IsStarted)
        {
            InjectCore(instance, null, null);
        }
        else
        {
            _injectQueue.Add(instance);
        }
    }

    /// <summary>
    /// Brings the container up after its installers: injects the queue, declares signals and subscribes routes,
    /// creates the non-lazy bindings and those whose contracts include <see cref="IInitializable"/>,
    /// <see cref="ITickable"/> or <see cref="IDisposable"/>, then calls <c>Initialize</c> in binding order.
    /// </summary>
    public void Start()
    {
        ThrowIfDisposed();
        if (IsStarted)
        {
            throw new InjectionException("This container has already been started.");
        }

        FlushPending();
        IsStarted = true;
        foreach (var queued in _injectQueue)
        {
            InjectCore(queued, null, null);
        }

        _injectQueue.Clear();
        foreach (var hook in _hooks)
        {
            hook.OnStart(this);
        }

        var initializables = new List<IInitializable>();
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        foreach (var binding in _bindings.ToArray())
        {
            StartBinding(binding, initializables, seen);
        }

        foreach (var initializable in initializables)
        {
            initializable.Initialize();
        }
    }

    /// <summary>
    /// Disposes the children (last created first), ends this container's signal routes, then calls <c>Dispose</c>
    /// on the tracked objects from the highest disposal order to the lowest, the last created first within one order.
    /// </summary>
    public void Dispose()
    {
        if (IsDisposed)
        {
            return;
        }

        var errors = new List<Exception>();
        for (var i = _children.Count - 1; i >= 0; i--)
        {
            Collect(errors, _children[i].Dispose);
        }

        foreach (var hook in _hooks)
        {
            Collect(errors, () => hook.OnDispose(this));
        }

        var ordered = _disposables.OrderByDescending(d => d.Order).ThenByDescending(d => d.Sequence).ToArray();
        foreach (var tracked in ordered)
        {
            Collect(errors, tracked.Disposable.Dispose);
        }

        IsDisposed = true;
        Tickables.Stop();
        if (Parent is not null && !_detached)
        {
            Parent._children.Remove(this);
            Parent.Tickables.RemoveChild(Tickables);
        }

        if (errors.Count == 1)
        {
            ExceptionDispatchInfo.Capture(errors[0]).Throw();
        }

        if (errors.Count > 1)
        {
            throw new AggregateException("Several objects failed to dispose.", errors);
        }
    }

    /// <summary>
    /// Checks every binding, queued object, signal declaration and route of this container (and of the
    /// sub-containers its bindings build) without creating any bound object; throws listing every failure.
    /// </summary>
    public void Validate()
    {
        ThrowIfDisposed();
        var validator = new ContainerValidator();
        validator.ValidateContainer(this);
        if (validator.Errors.Count > 0)
        {
            throw new InjectionException(validator.Report());
        }
    }

    internal IReadOnlyList<object> QueuedForInject => _injectQueue;

    /// <summary>
    /// Numbers a created object in order of creation, which orders the disposal of the objects disposed together; only
    /// disposable objects need the number, so only they take a place in the record.
    /// </summary>
    internal void NoteCreated(object? instance)
    {
        if (instance is IDisposable)
        {
            _created.TryAdd(instance, _creationCount++);
        }
    }

    private void StartBinding(Binding binding, List<IInitializable> initializables, HashSet<object> seen)
    {
        var initialize = binding.HasContract(typeof(IInitializable));
        var tick = binding.HasContract(typeof(ITickable));
        var dispose = binding.HasContract(typeof(IDisposable));
        var provider = binding.Provider!;
        var lifecycle = (initialize || tick || dispose) && !provider.PassThrough
            && (binding.Scope != BindingScope.Transient || !provider.CreatesNew);
        if (!lifecycle && !binding.NonLazy)
        {
            return;
        }

        var contracts = provider.PassThrough ? binding.Contracts.ToArray() : [binding.Contracts[0]];
        foreach (var contract in contracts)
        {
            var instance = binding.GetInstance(new InjectContext(this, contract, binding.Id));
            if (!lifecycle || instance is null || !seen.Add(instance))
            {
                continue;
            }

            NoteCreated(instance);
            if (initialize && instance is IInitializable initializable)
            {
                initializables.Add(initializable);
            }

            if (tick && instance is ITickable tickable)
            {
                Tickables.Add(tickable);
            }

            if (dispose && instance is IDisposable disposable)
            {
                _disposables.Add(new TrackedDisposable(disposable, binding.DisposalOrder, _created[instance]));
            }
        }
    }

    private static void Collect(List<Exception> errors, Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            errors.Add(e);
        }
    }

    private sealed record TrackedDisposable(IDisposable Disposable, int Order, long Sequence);
}
