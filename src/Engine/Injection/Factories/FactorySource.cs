namespace Engine.Injection;

/// <summary>How one placeholder factory creates: a class built through the container, a custom factory, or a method.</summary>
internal sealed class FactorySource
{
    private object? _custom;

    public FactorySource(DiContainer container, InjectContext request, Type valueType, Type? customType, Delegate? method)
    {
        Container = container;
        Request = request;
        ValueType = valueType;
        CustomType = customType;
        Method = method;
    }

    public DiContainer Container { get; }

    /// <summary>The request that created the factory; custom factories and created values see it as their parent request.</summary>
    public InjectContext Request { get; }

    public Type ValueType { get; }

    public Type? CustomType { get; }

    public Delegate? Method { get; }

    /// <summary>The custom factory, created through the container on first call; null when there is none.</summary>
    public object? Custom()
    {
        if (CustomType is null)
        {
            return null;
        }

        return _custom ??= Container.InstantiateCore(CustomType, Request, null);
    }

    public object Instantiate(Type[] argTypes, object?[] args) =>
        Container.InstantiateCore(ValueType, Request, argTypes.Length == 0 ? null : new ExtraArguments(argTypes, args));
}
