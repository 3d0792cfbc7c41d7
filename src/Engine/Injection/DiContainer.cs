namespace Engine.Injection;

/// <summary>
/// The dependency-injection container. Installers bind contracts to providers; <see cref="Start"/> injects the
/// queue, subscribes the signal routes, creates non-lazy objects and calls <c>Initialize</c>; <see cref="Tickables"/>
/// ticks each frame; <see cref="Dispose"/> ends routes and disposes what it tracked. A child resolves from itself,
/// then its parents, at resolve time.
/// <code>
/// var project = new DiContainer();
/// project.Install(new ProjectInstaller());
/// project.Start();
/// var scene = project.CreateSubContainer();
/// scene.BindInterfacesAndSelfTo&lt;MissionManager&gt;().AsSingle();        // Initialize, Tick, Dispose
/// scene.Bind&lt;GameModeSettings&gt;().WithId(GameVariantId.Coinche).FromInstance(settings);
/// scene.Start();
/// </code>
/// </summary>
public sealed partial class DiContainer : IDisposable
{
    private readonly List<Binding> _bindings = [];
    // The bindings by contract (arrays rather than lists: almost every contract has one binding, and a lookup then
    // reads one object less), and the objects of the single bindings by class.
    private readonly TypeTable _types = new();
    private readonly List<DiContainer> _children = [];
    private readonly List<IContainerHook> _hooks = [];
    private readonly bool _detached;
    private Binding? _pending;
    private int _nextIndex;

    /// <summary>A root container (the project container).</summary>
    public DiContainer()
        : this(null, detached: false)
    {
    }

    private DiContainer(DiContainer? parent, bool detached)
    {
        Parent = parent;
        _detached = detached;
        BuildStack = parent?.BuildStack ?? new BuildStack();
        Tickables = new TickableManager();
        if (parent is not null && !detached)
        {
            parent._children.Add(this);
            parent.Tickables.AddChild(Tickables);
        }
    }

    /// <summary>The container this one resolves from when it has no binding of its own; null for the root.</summary>
    public DiContainer? Parent { get; }

    /// <summary>Ticks this container's tickables in binding order, then its children's, in creation order. Hand it to the frame loop.</summary>
    public TickableManager Tickables { get; }

    public bool IsStarted { get; private set; }

    public bool IsDisposed { get; private set; }

    /// <summary>The objects being built right now, shared by a container tree.</summary>
    internal BuildStack BuildStack { get; }

    /// <summary>A child container (a scene or a view): it resolves from here, is ticked after this one and disposed first.</summary>
    public DiContainer CreateSubContainer()
    {
        ThrowIfDisposed();
        return new DiContainer(this, detached: false);
    }

    /// <summary>A child used only to validate an installer; it is not ticked, started or disposed with its parent.</summary>
    internal DiContainer CreateDetachedChild() => new(this, detached: true);

    /// <summary>Runs an installer's bindings on this container now.</summary>
    public void Install(Installer installer)
    {
        ArgumentNullException.ThrowIfNull(installer);
        ThrowIfDisposed();
        installer.InstallInto(this);
        FlushPending();
    }

    /// <summary>Creates the installer through this container (extra arguments fill its constructor by type) and runs it.</summary>
    public void Install<TInstaller>(params object[] args)
        where TInstaller : Installer =>
        Install((TInstaller)InstantiateCore(typeof(TInstaller), null, ExtraArguments.FromValues(args)));

    /// <summary>Binds one contract; continue with <c>WithId</c>, <c>To</c> or a <c>From…</c> source, a scope and conditions.</summary>
    public ContractBinder<TContract> Bind<TContract>() => new(Begin(typeof(TContract)));

    /// <summary>Binds one contract given at run time.</summary>
    public ContractBinder<object> Bind(Type contract)
    {
        ArgumentNullException.ThrowIfNull(contract);
        return new ContractBinder<object>(Begin(contract));
    }

    /// <summary>Binds several contracts to one provider (for instance the facade contracts of a sub-container).</summary>
    public ContractBinder<object> Bind(params Type[] contracts)
    {
        if (contracts.Length == 0)
        {
            throw new ArgumentException("Bind needs at least one contract.", nameof(contracts));
        }

        return new ContractBinder<object>(Begin(contracts, true, null));
    }

    /// <summary>Binds every interface of <typeparamref name="T"/> to one <typeparamref name="T"/> (Initialize, Tick and Dispose when it has them).</summary>
    public ContractBinder<T> BindInterfacesTo<T>() => new(Begin(InterfacesOf(typeof(T)), false, typeof(T)));

    /// <summary>Binds every interface of <typeparamref name="T"/> and <typeparamref name="T"/> itself to one object.</summary>
    public ContractBinder<T> BindInterfacesAndSelfTo<T>()
    {
        var binding = Begin(InterfacesOf(typeof(T)).Prepend(typeof(T)), false, typeof(T));
        binding.MarkExplicit(typeof(T));

        return new ContractBinder<T>(binding);
    }

    /// <summary>Binds only when nothing here or in a parent already binds the contract with the same identifier and condition: the first wins.</summary>
    public ContractBinder<TContract> BindIfNotBound<TContract>()
    {
        var binder = Bind<TContract>();
        binder.Binding.OnlyIfNotBound = true;
        return binder;
    }

    /// <summary>Removes this container's bindings of the contract, then binds it anew.</summary>
    public ContractBinder<TContract> Rebind<TContract>()
    {
        FlushPending();
        Unbind(typeof(TContract));
        return Bind<TContract>();
    }

    /// <summary>True when a binding of the contract and identifier is visible from here (conditions aside).</summary>
    public bool HasBinding<TContract>(object? id = null) => HasBinding(typeof(TContract), id);

    public bool HasBinding(Type contract, object? id = null)
    {
        for (var c = this; c is not null; c = c.Parent)
        {
            c.FlushPending();
            if (c._types.Find(contract) is not { } entry)
            {
                continue;
            }

            foreach (var binding in entry.Bindings)
            {
                if (Equals(binding.Id, id))
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>The bound contract whose full type name is <paramref name="fullName"/>, here or in a parent; null when none.</summary>
    public Type? FindContract(string fullName)
    {
        for (var c = this; c is not null; c = c.Parent)
        {
            c.FlushPending();
            foreach (var entry in c._types.InOrder)
            {
                if (entry.Bindings.Length > 0 && entry.Type.FullName == fullName)
                {
                    return entry.Type;
                }
            }
        }

        return null;
    }

    internal T GetHook<T>()
        where T : class, IContainerHook, new()
    {
        foreach (var hook in _hooks)
        {
            if (hook is T found)
            {
                return found;
            }
        }

        var created = new T();
        _hooks.Add(created);
        return created;
    }

    internal IReadOnlyList<IContainerHook> Hooks => _hooks;

    internal IReadOnlyList<Binding> Bindings
    {
        get
        {
            FlushPending();
            return _bindings;
        }
    }

    /// <summary>Begins a statement that names one contract, as most do: the binding keeps it alone, with no list.</summary>
    private Binding Begin(Type contract)
    {
        ThrowIfDisposed();
        FlushPending();
        return _pending = new Binding(this, _nextIndex++, contract);
    }

    internal Binding Begin(IEnumerable<Type> contracts, bool explicitContracts, Type? concrete)
    {
        ThrowIfDisposed();
        FlushPending();
        return _pending = new Binding(this, _nextIndex++, Binding.Distinct(contracts), explicitContracts, concrete);
    }

    /// <summary>Checks the binding being built and enters it into the lookup.</summary>
    internal void FlushPending()
    {
        var binding = _pending;
        if (binding is null)
        {
            return;
        }

        _pending = null;
        Enter(binding);
    }

    // Plain loops rather than queries: every binding statement passes here, and a graph of thousands of them should
    // cost in proportion to its size.
    private void Enter(Binding binding)
    {
        binding.Finalized = true;
        binding.Provider ??= DefaultProvider(binding);
        if (binding.OnlyIfNotBound && IsBoundLike(binding))
        {
            return;
        }

        foreach (var contract in binding.Contracts)
        {
            if (binding.IsExplicit(contract) && FindClash(binding, contract) is { } clash)
            {
                var id = binding.Id is null ? "" : $" with id {TypeNames.OfId(binding.Id)}";
                throw new InjectionException(
                    $"{TypeNames.Of(contract)}{id} is already bound in this container (binding #{clash.Index}: {clash.Describe()}); " +
                    $"a second single binding ({binding.Describe()}) needs Rebind or BindIfNotBound.");
            }
        }

        _bindings.Add(binding);
        foreach (var contract in binding.Contracts)
        {
            _types.GetOrAdd(contract).Add(binding);
        }
    }

    /// <summary>A single binding of this container that the new one would duplicate for <paramref name="contract"/>.</summary>
    private Binding? FindClash(Binding binding, Type contract)
    {
        foreach (var b in LocalBindingsFlushed(contract))
        {
            if (b.IsExplicit(contract) && Equals(b.Id, binding.Id) && Equals(b.Condition, binding.Condition)
                && (b.Scope == BindingScope.Single || binding.Scope == BindingScope.Single))
            {
                return b;
            }
        }

        return null;
    }

    /// <summary>True when this container or a parent binds one of the contracts with the same identifier and condition.</summary>
    private bool IsBoundLike(Binding binding)
    {
        foreach (var contract in binding.Contracts)
        {
            for (var c = this; c is not null; c = c.Parent)
            {
                c.FlushPending();
                foreach (var b in c.LocalBindingsFlushed(contract))
                {
                    if (Equals(b.Id, binding.Id) && Equals(b.Condition, binding.Condition))
                    {
                        return true;
                    }
                }
            }
        }

        return false;
    }

    /// <summary>This container's bindings of the contract, in binding order (a copy: resolving them may bind more).</summary>
    internal Binding[] LocalBindings(Type contract)
    {
        FlushPending();
        return LocalBindingsFlushed(contract).ToArray();
    }

    private ReadOnlySpan<Binding> LocalBindingsFlushed(Type contract) => _types.Find(contract) is { } entry ? entry.Bindings : default;

    private static Provider DefaultProvider(Binding binding)
    {
        var concrete = binding.ConcreteType ?? (binding.Contracts.Length == 1 ? binding.Contracts[0] : null) ?? throw new InjectionException(
            $"Binding #{binding.Index} of {binding.ContractNames()} names no class to create: add To<T>() or a From… source.");
        foreach (var contract in binding.Contracts)
        {
            if (!contract.IsAssignableFrom(concrete))
            {
                throw new InjectionException($"{TypeNames.Of(concrete)} does not implement {TypeNames.Of(contract)}, which binding #{binding.Index} binds to it.");
            }
        }

        return ConstructProvider.For(concrete);
    }

    private void Unbind(Type contract)
    {
        var entry = _types.Find(contract);
        if (entry is null || entry.Bindings.Length == 0)
        {
            return;
        }

        var list = entry.RemoveAll();

        // The class's single, if created, stays the one that later single bindings of it share.
        if (entry.Single is null)
        {
            _types.Remove(entry);
        }

        foreach (var binding in list)
        {
            binding.RemoveContract(contract);
            if (binding.Contracts.Length == 0)
            {
                _bindings.Remove(binding);
            }
        }
    }

    private static IEnumerable<Type> InterfacesOf(Type type)
    {
        var interfaces = type.GetInterfaces();
        if (interfaces.Length == 0)
        {
            throw new InjectionException($"{TypeNames.Of(type)} implements no interface to bind.");
        }

        return interfaces;
    }

    private void ThrowIfDisposed()
    {
        if (IsDisposed)
        {
            throw new InjectionException("This container has been disposed; it can no longer bind or resolve.");
        }
    }
}
