namespace Engine.Injection;

/// <summary>
/// Says how a placeholder factory creates its value: the value class itself (the default), a subclass
/// (<see cref="To{TConcrete}"/>), a custom factory created through the container (<see cref="FromFactory{TCustom}"/>)
/// or a method given the container and the arguments. The factory object itself is one per binding.
/// <code>
/// Container.BindFactory&lt;Player, LocalGameServer, LocalServerFactory&gt;().FromFactory&lt;CustomLocalServerFactory&gt;();
/// Container.BindFactory&lt;IWebSocket, PlaceholderFactory&lt;IWebSocket&gt;&gt;().To&lt;WebSocket&gt;();
/// </code>
/// </summary>
public sealed class FactoryBinder<TValue>
{
    private readonly FactoryProvider _provider;

    internal FactoryBinder(Binding binding, FactoryProvider provider)
    {
        Binding = binding;
        _provider = provider;
    }

    internal Binding Binding { get; }

    /// <summary>Creates a <typeparamref name="TConcrete"/> through the container; the factory's arguments fill its parameters by type.</summary>
    public FactoryBinder<TValue> To<TConcrete>()
        where TConcrete : TValue
    {
        if (typeof(TConcrete).IsAbstract || typeof(TConcrete).IsInterface)
        {
            throw new InjectionException($"A factory of {TypeNames.Of(typeof(TValue))} cannot create {TypeNames.Of(typeof(TConcrete))}: it is not a concrete class.");
        }

        Edit().ValueType = typeof(TConcrete);
        return this;
    }

    /// <summary>Hands every call to a <typeparamref name="TCustom"/>, which must implement the factory interface of the same arguments.</summary>
    public FactoryBinder<TValue> FromFactory<TCustom>()
    {
        var provider = Edit();
        if (!provider.FactoryInterface.IsAssignableFrom(typeof(TCustom)))
        {
            throw new InjectionException(
                $"{TypeNames.Of(typeof(TCustom))} does not implement {TypeNames.Of(provider.FactoryInterface)}; it cannot back {TypeNames.Of(provider.FactoryType)}.");
        }

        provider.CustomType = typeof(TCustom);
        return this;
    }

    public FactoryBinder<TValue> FromMethod(Func<DiContainer, TValue> method) => Method(method);

    public FactoryBinder<TValue> FromMethod<TParam1>(Func<DiContainer, TParam1, TValue> method) => Method(method);

    public FactoryBinder<TValue> FromMethod<TParam1, TParam2>(Func<DiContainer, TParam1, TParam2, TValue> method) => Method(method);

    public FactoryBinder<TValue> FromMethod<TParam1, TParam2, TParam3>(Func<DiContainer, TParam1, TParam2, TParam3, TValue> method) =>
        Method(method);

    public FactoryBinder<TValue> FromMethod<TParam1, TParam2, TParam3, TParam4>(
        Func<DiContainer, TParam1, TParam2, TParam3, TParam4, TValue> method) => Method(method);

    private FactoryBinder<TValue> Method(Delegate method)
    {
        ArgumentNullException.ThrowIfNull(method);
        var provider = Edit();
        var parameters = method.GetType().GetGenericArguments()[1..^1];
        if (!parameters.SequenceEqual(provider.ParameterTypes))
        {
            throw new InjectionException(
                $"The method for {TypeNames.Of(provider.FactoryType)} takes ({string.Join(", ", parameters.Select(TypeNames.Of))}) " +
                $"but the factory passes ({string.Join(", ", provider.ParameterTypes.Select(TypeNames.Of))}).");
        }

        provider.Method = method;
        return this;
    }

    private FactoryProvider Edit()
    {
        if (Binding.Finalized)
        {
            throw new InjectionException($"Binding #{Binding.Index} ({Binding.Describe()}) is complete; a binder cannot be changed after the next binding began.");
        }

        if (_provider.CustomType is not null || _provider.Method is not null)
        {
            throw new InjectionException($"{TypeNames.Of(_provider.FactoryType)} already has a custom factory or method.");
        }

        return _provider;
    }
}
