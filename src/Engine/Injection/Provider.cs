using System.Collections.Concurrent;

namespace Engine.Injection;

/// <summary>Makes (or finds) the object of a binding; the binding applies the scope around it.</summary>
internal abstract class Provider
{
    /// <summary>True when the provider forwards each contract elsewhere: the scope keeps one object per contract, and the lifecycle is the other container's.</summary>
    public virtual bool PassThrough => false;

    /// <summary>False when the provider hands out an object that exists already (an instance, a forward, a scene component): such objects are tracked whatever the scope.</summary>
    public virtual bool CreatesNew => true;

    /// <summary>Makes the object for <paramref name="ctx"/>; dependencies come from the binding's own container.</summary>
    public abstract object? Create(Binding binding, InjectContext ctx);

    /// <summary>Checks that <see cref="Create"/> would succeed, creating nothing.</summary>
    public abstract void Validate(ContainerValidator validator, Binding binding, InjectContext ctx);

    public abstract string Describe();
}

/// <summary>
/// Calls the constructor of a concrete type and injects it. It keeps nothing of a binding's, so one serves every
/// binding of its class (<see cref="For"/>): a container built again and again then finds the class's details where
/// the last build left them, rather than looking them up anew for every object.
/// </summary>
internal sealed class ConstructProvider : Provider
{
    private static readonly ConcurrentDictionary<Type, ConstructProvider> Shared = new();
    private InjectableInfo? _info;

    private ConstructProvider(Type type) => Type = type;

    public Type Type { get; }

    /// <summary>The provider of <paramref name="type"/>'s bindings.</summary>
    public static ConstructProvider For(Type type) => Shared.GetOrAdd(type, static t => new ConstructProvider(t));

    /// <summary>What to fill in <see cref="Type"/>, read on first need and kept.</summary>
    public InjectableInfo Info => _info ??= InjectableInfo.Of(Type);

    public override object? Create(Binding binding, InjectContext ctx) =>
        binding.Container.InstantiateCore(Type, ref _info, ctx, null);

    public override void Validate(ContainerValidator validator, Binding binding, InjectContext ctx) =>
        validator.ValidateConstruction(Type, binding.Container, ctx, []);

    public override string Describe() => TypeNames.Of(Type);
}

/// <summary>Hands out a given object.</summary>
internal sealed class InstanceProvider(object instance) : Provider
{
    public override bool CreatesNew => false;

    public override object? Create(Binding binding, InjectContext ctx) => instance;

    public override void Validate(ContainerValidator validator, Binding binding, InjectContext ctx)
    {
    }

    public override string Describe() => $"instance of {TypeNames.Of(instance.GetType())}";
}

/// <summary>Calls a method with the request's context.</summary>
internal sealed class MethodProvider(Func<InjectContext, object?> method) : Provider
{
    public override object? Create(Binding binding, InjectContext ctx) => method(ctx.InContainer(binding.Container));

    public override void Validate(ContainerValidator validator, Binding binding, InjectContext ctx)
    {
        // A method is opaque: what it resolves is checked when it runs.
    }

    public override string Describe() => "method";
}

/// <summary>Resolves another contract (the concrete type, or the requested one) under an identifier.</summary>
internal sealed class ResolveProvider(Type? target, object? id) : Provider
{
    public override bool CreatesNew => false;

    public override object? Create(Binding binding, InjectContext ctx)
    {
        var forwarded = ctx.WithContract(target ?? ctx.MemberType, id).InContainer(binding.Container);
        binding.Container.EnterBuild(binding, forwarded);
        try
        {
            return binding.Container.ResolveRequest(forwarded);
        }
        finally
        {
            binding.Container.ExitBuild();
        }
    }

    public override void Validate(ContainerValidator validator, Binding binding, InjectContext ctx) =>
        validator.ValidateRequest(ctx.WithContract(target ?? ctx.MemberType, id).InContainer(binding.Container), binding);

    public override string Describe() =>
        $"resolve {(target is null ? "contract" : TypeNames.Of(target))}{(id is null ? "" : " id " + TypeNames.OfId(id))}";
}

/// <summary>Asks the scene for a new object of the given name carrying a new component, then injects the component.</summary>
internal sealed class NewComponentProvider(Type componentType, string objectName) : Provider
{
    public override object? Create(Binding binding, InjectContext ctx)
    {
        var scene = (ISceneHierarchy)binding.Container.ResolveRequest(SceneRequest(binding, ctx))!;
        var component = scene.AddComponentOnNewObject(componentType, objectName) ?? throw new InjectionException(
            $"The scene gave no {TypeNames.Of(componentType)} component on the new object \"{objectName}\".");
        binding.Container.InjectCore(component, ctx, null);
        return component;
    }

    public override void Validate(ContainerValidator validator, Binding binding, InjectContext ctx)
    {
        validator.ValidateRequest(SceneRequest(binding, ctx), null);
        validator.ValidateMembers(componentType, binding.Container, ctx, []);
    }

    public override string Describe() => $"new {TypeNames.Of(componentType)} component on new object \"{objectName}\"";

    private static InjectContext SceneRequest(Binding binding, InjectContext ctx) =>
        new(binding.Container, typeof(ISceneHierarchy), parentContext: ctx);
}

/// <summary>Finds an existing component of a type in the scene.</summary>
internal sealed class HierarchyComponentProvider(Type componentType) : Provider
{
    public override bool CreatesNew => false;

    public override object? Create(Binding binding, InjectContext ctx)
    {
        var scene = (ISceneHierarchy)binding.Container.ResolveRequest(
            new InjectContext(binding.Container, typeof(ISceneHierarchy), parentContext: ctx))!;
        var found = scene.FindComponentInHierarchy(componentType);
        if (found is null && !ctx.Optional)
        {
            throw new InjectionException(
                $"No {TypeNames.Of(componentType)} component in the scene hierarchy for {ctx.DescribeRequester()}. Chain: {ctx.DescribeChain()}.");
        }

        return found;
    }

    public override void Validate(ContainerValidator validator, Binding binding, InjectContext ctx) =>
        validator.ValidateRequest(new InjectContext(binding.Container, typeof(ISceneHierarchy), parentContext: ctx), null);

    public override string Describe() => $"{TypeNames.Of(componentType)} component in the hierarchy";
}

/// <summary>
/// Resolves each request from a sub-container of the binding's container, built and started on first need
/// by an installer; the sub-container sees its parent's bindings and is disposed with it.
/// </summary>
internal sealed class SubContainerProvider(Action<DiContainer> install, string description) : Provider
{
    private DiContainer? _sub;

    public override bool PassThrough => true;

    public override object? Create(Binding binding, InjectContext ctx)
    {
        if (_sub is null)
        {
            var sub = binding.Container.CreateSubContainer();
            try
            {
                install(sub);
                sub.Start();
            }
            catch
            {
                // A half-built sub-container must not stay ticked and disposed with its parent.
                sub.Dispose();
                throw;
            }

            _sub = sub;
        }

        return _sub.ResolveLocal(ctx.InContainer(_sub));
    }

    public override void Validate(ContainerValidator validator, Binding binding, InjectContext ctx)
    {
        var sub = validator.SubContainerFor(this, binding.Container, install);
        validator.ValidateRequest(ctx.InContainer(sub), binding);
    }

    public override string Describe() => $"sub-container of {description}";
}
