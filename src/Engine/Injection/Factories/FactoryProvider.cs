/*
 * Builds a placeholder factory and, in a separate step, hands it the source that its later calls
 * draw on. The binder may change the value type, custom type or method until the binding is
 * finalized; creation copies whatever is set at that moment into the source.
 */
namespace Engine.Injection;

/// <summary>Creates a placeholder factory through the container and tells it how to create.</summary>
internal sealed class FactoryProvider(Type factoryType, Type factoryInterface, Type valueType, Type[] parameterTypes) : Provider
{
    public Type FactoryType { get; } = factoryType;

    /// <summary>The <c>IFactory&lt;…&gt;</c> of the factory's arguments and value.</summary>
    public Type FactoryInterface { get; } = factoryInterface;

    public Type ValueType { get; set; } = valueType;

    public Type[] ParameterTypes { get; } = parameterTypes;

    public Type? CustomType { get; set; }

    public Delegate? Method { get; set; }

    public override object? Create(Binding binding, InjectContext ctx)
    {
        var factory = (PlaceholderFactoryBase)binding.Container.InstantiateCore(FactoryType, ctx, null);
        // Until this assignment the factory's Source getter throws, so its constructor cannot call
        // Create.
        factory.Source = new FactorySource(binding.Container, ctx, ValueType, CustomType, Method);
        return factory;
    }

    public override void Validate(ContainerValidator validator, Binding binding, InjectContext ctx)
    {
        validator.ValidateConstruction(FactoryType, binding.Container, ctx, []);
        if (CustomType is not null)
        {
            validator.ValidateConstruction(CustomType, binding.Container, ctx, []);
        }
        else if (Method is null)
        {
            // Reached only with neither custom factory nor method; the parameter types stand in
            // for the arguments a caller will pass.
            validator.ValidateConstruction(ValueType, binding.Container, ctx, ParameterTypes);
        }
    }

    public override string Describe() =>
        $"factory {TypeNames.Of(FactoryType)} of {TypeNames.Of(CustomType ?? ValueType)}";
}
