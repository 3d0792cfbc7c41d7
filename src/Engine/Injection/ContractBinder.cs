namespace Engine.Injection;

/// <summary>
/// The fluent form of one binding statement. Pick at most one source (<c>To</c>, <c>FromInstance</c>,
/// <c>FromMethod</c>, <c>FromResolve</c>, <c>FromNewComponentOnNewObject</c>, <c>FromComponentInHierarchy</c>,
/// <c>FromSubContainerResolve</c>), a scope (transient unless told) and any identifier, condition, non-lazy
/// flag and disposal order. The statement takes effect when the next one begins or the container is used.
/// <code>
/// Container.Bind&lt;IAssetManager&gt;().WithId(AssetManagerId.Online).To&lt;AssetManager&gt;().AsCached();
/// Container.Bind&lt;MessageBoxView&gt;().FromInstance(view).WhenInjectedInto&lt;MessageBoxViewController&gt;();
/// Container.BindInterfacesTo&lt;FsmDomain&gt;().AsSingle().WithDisposalOrder(-1);
/// </code>
/// </summary>
public readonly struct ContractBinder<TContract>
{
    internal ContractBinder(Binding binding) => Binding = binding;

    internal Binding Binding { get; }

    /// <summary>Binds under an identifier: only requests naming the same identifier get it.</summary>
    public ContractBinder<TContract> WithId(object id)
    {
        ArgumentNullException.ThrowIfNull(id);
        Edit().Id = id;
        return this;
    }

    /// <summary>Creates a <typeparamref name="TConcrete"/> with injection.</summary>
    public ContractBinder<TContract> To<TConcrete>()
        where TConcrete : TContract => To(typeof(TConcrete));

    /// <summary>Creates the given concrete class with injection; it must implement every contract.</summary>
    public ContractBinder<TContract> To(Type concrete)
    {
        var binding = Edit();
        foreach (var contract in binding.Contracts)
        {
            if (!contract.IsAssignableFrom(concrete))
            {
                throw new InjectionException($"{TypeNames.Of(concrete)} does not implement {TypeNames.Of(contract)}; it cannot be bound to it.");
            }
        }

        binding.ConcreteType = concrete;
        return this;
    }

    /// <summary>Hands out this object (not injected; queue it with <see cref="DiContainer.QueueForInject"/> when it needs injection).</summary>
    public ContractBinder<TContract> FromInstance(TContract instance)
    {
        ArgumentNullException.ThrowIfNull(instance);
        return Source(new InstanceProvider(instance));
    }

    /// <summary>Calls <paramref name="method"/> with the request's context; its container is the binding's.</summary>
    public ContractBinder<TContract> FromMethod(Func<InjectContext, TContract> method)
    {
        ArgumentNullException.ThrowIfNull(method);
        return Source(new MethodProvider(ctx => method(ctx)));
    }

    /// <summary>Resolves the concrete class given by <c>To</c> (else the requested contract) under <paramref name="id"/>.</summary>
    public ContractBinder<TContract> FromResolve(object? id = null)
    {
        var binding = Edit();
        var target = binding.ConcreteType;
        if (Equals(id, binding.Id) && (target is null ? binding.Contracts.Length > 0 : binding.HasContract(target)))
        {
            throw new InjectionException($"Binding #{binding.Index} ({binding.Describe()}) would resolve itself; give FromResolve another identifier or a To class.");
        }

        return Source(new ResolveProvider(target, id));
    }

    /// <summary>Asks the scene (<see cref="ISceneHierarchy"/>) for a new object named <paramref name="objectName"/> carrying a new component, and injects it.</summary>
    public ContractBinder<TContract> FromNewComponentOnNewObject(string objectName)
    {
        ArgumentException.ThrowIfNullOrEmpty(objectName);
        return Source(new NewComponentProvider(ComponentType(), objectName));
    }

    /// <summary>Uses the component of the concrete class (else the contract) found in the scene hierarchy.</summary>
    public ContractBinder<TContract> FromComponentInHierarchy() => Source(new HierarchyComponentProvider(ComponentType()));

    /// <summary>Resolves every contract of this statement from one sub-container, built and started on first need by the installer.</summary>
    public ContractBinder<TContract> FromSubContainerResolve<TInstaller>(params object[] installerArgs)
        where TInstaller : Installer =>
        Source(new SubContainerProvider(sub => sub.Install<TInstaller>(installerArgs), TypeNames.Of(typeof(TInstaller))));

    /// <summary>Resolves every contract of this statement from one sub-container filled by <paramref name="install"/> on first need.</summary>
    public ContractBinder<TContract> FromSubContainerResolve(Action<DiContainer> install)
    {
        ArgumentNullException.ThrowIfNull(install);
        return Source(new SubContainerProvider(install, "method"));
    }

    /// <summary>One object per concrete class and container (shared by every single binding constructing it).</summary>
    public ContractBinder<TContract> AsSingle() => Scope(BindingScope.Single);

    /// <summary>A new object for every request.</summary>
    public ContractBinder<TContract> AsTransient() => Scope(BindingScope.Transient);

    /// <summary>One object for this statement.</summary>
    public ContractBinder<TContract> AsCached() => Scope(BindingScope.Cached);

    /// <summary>Applies only to objects of <typeparamref name="T"/> or a subclass being injected.</summary>
    public ContractBinder<TContract> WhenInjectedInto<T>() => WhenInjectedInto(typeof(T));

    public ContractBinder<TContract> WhenInjectedInto(Type type) =>
        Condition(new BindingCondition(BindingConditionKind.InjectedInto, type));

    /// <summary>Applies when the requesting object, or any object further up the chain being built, is a <typeparamref name="T"/>.</summary>
    public ContractBinder<TContract> WhenInjectedInParent<T>() =>
        Condition(new BindingCondition(BindingConditionKind.InjectedInParent, typeof(T)));

    /// <summary>Creates the object when the container starts rather than on first request.</summary>
    public ContractBinder<TContract> NonLazy()
    {
        Edit().NonLazy = true;
        return this;
    }

    /// <summary>Disposal runs from the highest order to the lowest; the default is 0 (-1 disposes after the others).</summary>
    public ContractBinder<TContract> WithDisposalOrder(int order)
    {
        Edit().DisposalOrder = order;
        return this;
    }

    private Binding Edit()
    {
        if (Binding.Finalized)
        {
            throw new InjectionException($"Binding #{Binding.Index} ({Binding.Describe()}) is complete; a binder cannot be changed after the next binding began.");
        }

        return Binding;
    }

    private ContractBinder<TContract> Source(Provider provider)
    {
        var binding = Edit();
        if (binding.Provider is not null)
        {
            throw new InjectionException($"Binding #{binding.Index} ({binding.Describe()}) already has a source.");
        }

        binding.Provider = provider;
        return this;
    }

    private ContractBinder<TContract> Scope(BindingScope scope)
    {
        Edit().Scope = scope;
        return this;
    }

    private ContractBinder<TContract> Condition(BindingCondition condition)
    {
        var binding = Edit();
        if (binding.Condition is not null)
        {
            throw new InjectionException($"Binding #{binding.Index} ({binding.Describe()}) already has a condition.");
        }

        binding.Condition = condition;
        return this;
    }

    private Type ComponentType()
    {
        var binding = Edit();
        return binding.ConcreteType ?? (binding.Contracts.Length == 1 ? binding.Contracts[0] : throw new InjectionException(
            $"Binding #{binding.Index} ({binding.Describe()}) binds several contracts; name the component class with To<T>() first."));
    }
}
