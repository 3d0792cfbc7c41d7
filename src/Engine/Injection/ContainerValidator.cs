using System.Text;

namespace Engine.Injection;

/// <summary>
/// Walks what a container would build (every binding, the inject queue, the signal declarations and routes)
/// and collects each request that would fail, without creating any bound object.
/// </summary>
internal sealed class ContainerValidator
{
    private readonly List<string> _errors = [];
    private readonly HashSet<string> _reported = [];
    // A binding is checked once per chain of requesting types. Each chain gets a number, from the number of the chain
    // it extends and its own step, so that a visit is a binding and a number: a key spelt out with every type name of
    // its chain took tens of megabytes for a whole app, and a binding's hash code in it could stand for another binding.
    private readonly HashSet<(Binding Binding, int Chain)> _visited = [];
    private readonly Dictionary<(int Outer, Type? Object, Type Member), int> _chains = [];
    private readonly List<object> _building = [];
    private readonly HashSet<(Type, object?)> _lazyTargets = [];
    private readonly Dictionary<SubContainerProvider, DiContainer> _subContainers = [];

    public IReadOnlyList<string> Errors => _errors;

    public void ValidateContainer(DiContainer container)
    {
        foreach (var binding in container.Bindings)
        {
            // A binding under a condition serves only the requests that meet it: it is checked through those requests.
            if (binding.Condition is not null)
            {
                continue;
            }

            Type[] contract = binding.Provider!.PassThrough ? binding.Contracts.ToArray() : [binding.Contracts[0]];
            foreach (var c in contract)
            {
                var ctx = new InjectContext(container, c, binding.Id);
                Guard(() => binding.Provider.Validate(this, binding, ctx));
            }
        }

        foreach (var queued in container.QueuedForInject)
        {
            Guard(() => ValidateMembers(queued.GetType(), container, null, []));
        }

        foreach (var hook in container.Hooks)
        {
            Guard(() => hook.Validate(this, container));
        }
    }

    public void AddError(string message)
    {
        if (_reported.Add(message))
        {
            _errors.Add(message);
        }
    }

    /// <summary>Checks that one request finds exactly one binding (or is optional), then checks that binding's provider.</summary>
    public void ValidateRequest(InjectContext ctx, Binding? forwardingFrom)
    {
        var type = ctx.MemberType;
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Lazy<>))
        {
            // A lazy dependency is built at its first use, after its requester: it must resolve, but it is no part of
            // the requester's construction, so a loop through it is no circular dependency.
            var target = (type.GetGenericArguments()[0], ctx.Identifier);
            if (!_lazyTargets.Add(target))
            {
                return;
            }

            var path = _building.ToArray();
            _building.Clear();
            try
            {
                ValidateRequest(new InjectContext(ctx.Container, type.GetGenericArguments()[0], ctx.Identifier, ctx.Optional,
                    ctx.ObjectType, ctx.MemberName, ctx.MemberKind, ctx.ParentContext), forwardingFrom);
            }
            finally
            {
                _building.Clear();
                _building.AddRange(path);
                _lazyTargets.Remove(target);
            }

            return;
        }

        Binding? found = null;
        var localOnly = forwardingFrom?.Provider is SubContainerProvider;
        for (var c = ctx.Container; c is not null && found is null; c = localOnly ? null : c.Parent)
        {
            found = FindOne(c, ctx);
        }

        if (found is null)
        {
            if (ctx.Optional || (type == typeof(DiContainer) && ctx.Identifier is null) || type == typeof(InjectContext))
            {
                return;
            }

            var where = localOnly ? "in the sub-container" : "in this container or its parents";
            AddError($"Unable to resolve {ctx.DescribeContract()} for {ctx.DescribeRequester()}: no binding {where}. Chain: {ctx.DescribeChain()}.");
            return;
        }

        // Only a forwarding binding can loop without building a type, so only it joins the path.
        var forwards = found.Provider is ResolveProvider;
        if (forwards && !Enter(found, ctx))
        {
            return;
        }

        try
        {
            if (_visited.Add((found, ChainOf(ctx))))
            {
                found.Provider!.Validate(this, found, ctx.InContainer(found.Container));
            }
        }
        finally
        {
            if (forwards)
            {
                _building.RemoveAt(_building.Count - 1);
            }
        }
    }

    /// <summary>Checks the constructor parameters (less those the extra argument types fill) and the injected members of a class.</summary>
    public void ValidateConstruction(Type type, DiContainer container, InjectContext? parent, Type[] extraArgTypes)
    {
        if (type.IsAbstract || type.IsInterface)
        {
            AddError($"Cannot create {TypeNames.Of(type)}: it is {(type.IsInterface ? "an interface" : "abstract")}; bind it To a concrete class.{Chain(parent)}");
            return;
        }

        InjectableInfo info;
        try
        {
            info = InjectableInfo.Of(type);
        }
        catch (InjectionException e)
        {
            AddError(e.Message);
            return;
        }

        if (info.Constructor is null)
        {
            AddError($"Cannot create {TypeNames.Of(type)}: it has no public constructor.{Chain(parent)}");
            return;
        }

        if (!Enter(type, parent))
        {
            return;
        }

        try
        {
            var remaining = extraArgTypes.ToList();
            foreach (var slot in info.ConstructorParameters)
            {
                ValidateSlot(slot, type, container, parent, remaining);
            }

            ValidateSlots(info, container, parent, remaining);
            if (remaining.Count > 0)
            {
                AddError($"Extra argument(s) of type {string.Join(", ", remaining.Select(TypeNames.Of))} not used when creating {TypeNames.Of(type)}.");
            }
        }
        finally
        {
            _building.RemoveAt(_building.Count - 1);
        }
    }

    /// <summary>Checks the injected fields, properties and methods of a class whose instance exists already.</summary>
    public void ValidateMembers(Type type, DiContainer container, InjectContext? parent, Type[] extraArgTypes)
    {
        if (!Enter(type, parent))
        {
            return;
        }

        try
        {
            ValidateSlots(InjectableInfo.Of(type), container, parent, extraArgTypes.ToList());
        }
        finally
        {
            _building.RemoveAt(_building.Count - 1);
        }
    }

    /// <summary>A detached child with the installer's bindings, validated once per provider.</summary>
    public DiContainer SubContainerFor(SubContainerProvider provider, DiContainer parent, Action<DiContainer> install)
    {
        if (_subContainers.TryGetValue(provider, out var existing))
        {
            return existing;
        }

        var sub = parent.CreateDetachedChild();
        _subContainers[provider] = sub;
        install(sub);
        ValidateContainer(sub);
        return sub;
    }

    public string Report()
    {
        var text = new StringBuilder($"Validation found {_errors.Count} error(s):");
        foreach (var error in _errors)
        {
            text.Append("\n - ").Append(error);
        }

        return text.ToString();
    }

    private void ValidateSlots(InjectableInfo info, DiContainer container, InjectContext? parent, List<Type> remaining)
    {
        foreach (var member in info.Members)
        {
            ValidateSlot(member, info.Type, container, parent, remaining);
        }

        foreach (var method in info.Methods)
        {
            foreach (var slot in method.Parameters)
            {
                ValidateSlot(slot, info.Type, container, parent, remaining);
            }
        }
    }

    private void ValidateSlot(in InjectableSlot slot, Type owner, DiContainer container, InjectContext? parent, List<Type> remaining)
    {
        var index = remaining.FindIndex(slot.Type.IsAssignableFrom);
        if (index >= 0)
        {
            remaining.RemoveAt(index);
            return;
        }

        ValidateRequest(new InjectContext(container, slot.Type, slot.Id, slot.Optional, owner, slot.Name, slot.Kind, parent), null);
    }

    private Binding? FindOne(DiContainer container, InjectContext ctx)
    {
        var matches = container.LocalBindings(ctx.MemberType).Where(b => b.Matches(ctx)).ToList();
        if (matches.Count <= 1)
        {
            return matches.FirstOrDefault();
        }

        var conditional = matches.Where(b => b.Condition is not null).ToList();
        if (conditional.Count == 1)
        {
            return conditional[0];
        }

        AddError($"Found {matches.Count} bindings of {ctx.DescribeContract()} for {ctx.DescribeRequester()}: " +
                 $"{string.Join("; ", matches.Select(b => $"#{b.Index} {b.Describe()}"))}. Chain: {ctx.DescribeChain()}.");
        return null;
    }

    private bool Enter(object building, InjectContext? ctx)
    {
        var at = _building.FindIndex(b => ReferenceEquals(b, building));
        if (at >= 0)
        {
            var path = _building.Skip(at).Append(building).Select(DiContainer.DescribeBuilding);
            AddError($"Circular dependency: {string.Join(" -> ", path)}.{Chain(ctx)}");
            return false;
        }

        _building.Add(building);
        return true;
    }

    private void Guard(Action check)
    {
        try
        {
            check();
        }
        catch (InjectionException e)
        {
            AddError(e.Message);
        }
    }

    /// <summary>
    /// The number of a request's chain of requesting types (the request's own object and contract, then each enclosing
    /// request's, outward), which conditions read: equal chains get the same number.
    /// </summary>
    private int ChainOf(InjectContext? ctx)
    {
        if (ctx is null)
        {
            return 0;
        }

        var step = (ChainOf(ctx.ParentContext), ctx.ObjectType, ctx.MemberType);
        if (!_chains.TryGetValue(step, out var number))
        {
            number = _chains.Count + 1;
            _chains.Add(step, number);
        }

        return number;
    }

    private static string Chain(InjectContext? ctx) => ctx is null ? "" : $" Chain: {ctx.DescribeChain()}.";
}
