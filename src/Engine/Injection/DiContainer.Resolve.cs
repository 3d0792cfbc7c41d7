using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Injection;

public sealed partial class DiContainer
{
    private static readonly ConcurrentDictionary<Type, Func<InjectContext, object>> LazyMakers = new();

    /// <summary>The one object bound to <typeparamref name="TContract"/>; throws naming the contract when none or several apply.</summary>
    public TContract Resolve<TContract>() => (TContract)Resolve(typeof(TContract), null)!;

    public object Resolve(Type contract) => Resolve(contract, null)!;

    /// <summary>The object bound to the contract under <paramref name="id"/> (an enumeration value such as <c>AssetManagerId.Online</c>).</summary>
    public TContract ResolveId<TContract>(object id) => (TContract)Resolve(typeof(TContract), id)!;

    public object ResolveId(Type contract, object id) => Resolve(contract, id)!;

    /// <summary>The bound object, or default when nothing is bound.</summary>
    public TContract? TryResolve<TContract>(object? id = null) =>
        (TContract?)ResolveRequest(new InjectContext(this, typeof(TContract), id, optional: true));

    /// <summary>Every object bound to the contract (with that identifier), parents' bindings first, each container in binding order.</summary>
    public IReadOnlyList<TContract> ResolveAll<TContract>(object? id = null) =>
        ResolveAll(typeof(TContract), id).Cast<TContract>().ToList();

    public IReadOnlyList<object> ResolveAll(Type contract, object? id = null)
    {
        ThrowIfDisposed();
        var ctx = new InjectContext(this, contract, id);
        var chain = new List<DiContainer>();
        for (var c = this; c is not null; c = c.Parent)
        {
            chain.Add(c);
        }

        chain.Reverse();
        var results = new List<object>();
        foreach (var container in chain)
        {
            foreach (var binding in container.LocalBindings(contract))
            {
                if (binding.Matches(ctx) && binding.GetInstance(ctx.InContainer(container)) is { } instance)
                {
                    results.Add(instance);
                }
            }
        }

        return results;
    }

    /// <summary>Creates a <typeparamref name="T"/> with injection; extra arguments fill constructor parameters and members by type, and one left unused throws.</summary>
    public T Instantiate<T>(params object[] args) => (T)InstantiateCore(typeof(T), null, ExtraArguments.FromValues(args));

    public object Instantiate(Type type, params object[] args) => InstantiateCore(type, null, ExtraArguments.FromValues(args));

    /// <summary>Creates an object for a request already under way (a custom factory's), so conditions and error chains see that request.</summary>
    public object Instantiate(Type type, InjectContext? parentContext, params object[] args) =>
        InstantiateCore(type, parentContext, ExtraArguments.FromValues(args));

    /// <summary>Fills the <c>[Inject]</c> fields, properties and methods of an existing object now.</summary>
    public void Inject(object instance, params object[] args) => Inject(instance, null, args);

    /// <summary>Fills an existing object for a request already under way (a service factory's), so conditions and error chains see that request.</summary>
    public void Inject(object instance, InjectContext? parentContext, params object[] args)
    {
        ArgumentNullException.ThrowIfNull(instance);
        var extra = ExtraArguments.FromValues(args);
        InjectCore(instance, parentContext, extra);
        extra?.ThrowIfUnused(instance.GetType());
    }

    /// <summary>Resolves a request; null only when the request is optional and nothing applies.</summary>
    internal object? ResolveRequest(InjectContext ctx) => ResolveCore(ctx, localOnly: false);

    /// <summary>Resolves from this container alone, never its parents (a sub-container serving its facade).</summary>
    internal object? ResolveLocal(InjectContext ctx) => ResolveCore(ctx, localOnly: true);

    private object? Resolve(Type contract, object? id)
    {
        var plain = FindPlainBinding(contract, id);
        if (plain is null)
        {
            return ResolveRequest(new InjectContext(this, contract, id));
        }

        return plain.TryGetCreated(contract, out var created)
            ? created
            : plain.GetInstance(new InjectContext(plain.Container, contract, id), notCreated: true);
    }

    /// <summary>
    /// The binding a request for the contract and identifier gets when no condition can decide it: the one binding
    /// with that identifier in the nearest container that has one, where no binding of the contract has a condition.
    /// Most requests are of this kind, and their objects often exist already: the request need not be built to find
    /// them. Null sends the request down the full path, which also reports every error: a binding with a condition
    /// (which reads the request), several bindings, none, or a disposed container.
    /// </summary>
    private Binding? FindPlainBinding(Type contract, object? id)
    {
        if (IsDisposed)
        {
            return null;
        }

        for (var c = this; c is not null; c = c.Parent)
        {
            c.FlushPending();
            if (c._types.Find(contract) is not { } entry)
            {
                continue;
            }

            var list = entry.Bindings;
            Binding? match = null;
            for (var i = 0; i < list.Length; i++)
            {
                var binding = list[i];
                if (binding.Condition is not null)
                {
                    return null;
                }

                if (Equals(binding.Id, id))
                {
                    if (match is not null)
                    {
                        return null;
                    }

                    match = binding;
                }
            }

            if (match is not null)
            {
                return match;
            }
        }

        return null;
    }

    private object? ResolveCore(InjectContext ctx, bool localOnly)
    {
        ThrowIfDisposed();
        for (var c = ctx.Container; c is not null; c = localOnly ? null : c.Parent)
        {
            var binding = c.FindBinding(ctx);
            if (binding is not null)
            {
                return binding.GetInstance(ReferenceEquals(c, ctx.Container) ? ctx : ctx.InContainer(c));
            }
        }

        var type = ctx.MemberType;
        if (type == typeof(DiContainer) && ctx.Identifier is null)
        {
            return ctx.Container;
        }

        if (type == typeof(InjectContext))
        {
            return ctx.ParentContext ?? ctx;
        }

        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Lazy<>))
        {
            return LazyMakers.GetOrAdd(type.GetGenericArguments()[0], MakeLazyMaker)(ctx);
        }

        if (ctx.Optional)
        {
            return null;
        }

        var where = localOnly ? "in the sub-container" : "in this container or its parents";
        throw new InjectionException(
            $"Unable to resolve {ctx.DescribeContract()} for {ctx.DescribeRequester()}: no binding {where}. Chain: {ctx.DescribeChain()}.");
    }

    /// <summary>The one binding of this container that applies; a conditional one wins over unconditional ones.</summary>
    private Binding? FindBinding(InjectContext ctx)
    {
        FlushPending();
        if (_types.Find(ctx.MemberType) is not { } entry)
        {
            return null;
        }

        var list = entry.Bindings;
        Binding? first = null;
        Binding? conditional = null;
        var count = 0;
        var conditionalCount = 0;
        foreach (var binding in list)
        {
            if (!binding.Matches(ctx))
            {
                continue;
            }

            count++;
            first ??= binding;
            if (binding.Condition is not null)
            {
                conditionalCount++;
                conditional ??= binding;
            }
        }

        if (count <= 1)
        {
            return first;
        }

        if (conditionalCount == 1)
        {
            return conditional;
        }

        var matches = list.ToArray().Where(b => b.Matches(ctx)).Select(b => $"#{b.Index} {b.Describe()}");
        throw new InjectionException(
            $"Found {count} bindings of {ctx.DescribeContract()} for {ctx.DescribeRequester()}: {string.Join("; ", matches)}. " +
            $"Give them identifiers or conditions, or use ResolveAll. Chain: {ctx.DescribeChain()}.");
    }

    internal object InstantiateCore(Type type, InjectContext? parent, ExtraArguments? args)
    {
        InjectableInfo? info = null;
        return InstantiateCore(type, ref info, parent, args);
    }

    /// <param name="known">What to fill in <paramref name="type"/>: read here on first need, for a caller that keeps it.</param>
    internal object InstantiateCore(Type type, ref InjectableInfo? known, InjectContext? parent, ExtraArguments? args)
    {
        ThrowIfDisposed();

        // Details with a constructor are of a concrete class: the runtime type need not be asked again.
        var info = known;
        if (info?.Constructor is null)
        {
            if (type.IsAbstract || type.IsInterface)
            {
                var what = type.IsInterface ? "an interface" : "abstract";
                throw new InjectionException(
                    $"Cannot create {TypeNames.Of(type)}: it is {what}; bind it To a concrete class.{ChainSuffix(parent)}");
            }

            info = known ??= InjectableInfo.Of(type);
            if (info.Constructor is null)
            {
                throw new InjectionException($"Cannot create {TypeNames.Of(type)}: it has no public constructor.{ChainSuffix(parent)}");
            }
        }

        EnterBuild(type, parent);
        try
        {
            var instance = Construct(info, type, parent, args);
            InjectMembers(instance, info, parent, args);
            args?.ThrowIfUnused(type);
            return instance;
        }
        finally
        {
            ExitBuild();
        }
    }

    /// <summary>
    /// Fills the constructor's parameters in order and calls it; up to four parameters go without an array (the
    /// invoker, unlike <see cref="ConstructorInfo.Invoke(object[])"/>, lets the constructor's own exception through).
    /// </summary>
    private object Construct(InjectableInfo info, Type type, InjectContext? parent, ExtraArguments? args)
    {
        var slots = info.ConstructorParameters;
        var invoker = info.Invoker!;
        if (slots.Length > 4)
        {
            var values = new object?[slots.Length];
            for (var i = 0; i < slots.Length; i++)
            {
                values[i] = Fill(slots[i]);
            }

            return invoker.Invoke(values);
        }

        var a = slots.Length > 0 ? Fill(slots[0]) : null;
        var b = slots.Length > 1 ? Fill(slots[1]) : null;
        var c = slots.Length > 2 ? Fill(slots[2]) : null;
        var d = slots.Length > 3 ? Fill(slots[3]) : null;
        return slots.Length switch
        {
            0 => invoker.Invoke(),
            1 => invoker.Invoke(a),
            2 => invoker.Invoke(a, b),
            3 => invoker.Invoke(a, b, c),
            _ => invoker.Invoke(a, b, c, d),
        };

        object? Fill(in InjectableSlot slot) => ResolveSlot(slot, type, parent, args, out var found) ? found : slot.Fallback();
    }

    internal void InjectCore(object instance, InjectContext? parent, ExtraArguments? args)
    {
        ThrowIfDisposed();
        var type = instance.GetType();
        EnterBuild(type, parent);
        try
        {
            InjectMembers(instance, InjectableInfo.Of(type), parent, args);
        }
        finally
        {
            ExitBuild();
        }
    }

    internal object? TryGetSingle(Type concrete) => _types.Find(concrete)?.Single;

    internal object AddSingle(Type concrete, object? created)
    {
        if (created is null)
        {
            throw new InjectionException($"Creating {TypeNames.Of(concrete)} gave null.");
        }

        _types.GetOrAdd(concrete).Single = created;
        NoteCreated(created);
        return created;
    }

    internal void EnterBuild(object building, InjectContext? ctx) => BuildStack.Enter(building, ctx);

    internal void ExitBuild() => BuildStack.Exit();

    internal static string DescribeBuilding(object building) => building switch
    {
        Type t => TypeNames.Of(t),
        Binding b => "(" + b.Describe() + ")",
        _ => building.ToString() ?? "?",
    };

    private void InjectMembers(object instance, InjectableInfo info, InjectContext? parent, ExtraArguments? args)
    {
        foreach (var member in info.Members)
        {
            if (ResolveSlot(member, info.Type, parent, args, out var value))
            {
                member.Setter!(instance, value);
            }
        }

        foreach (var method in info.Methods)
        {
            var slots = method.Parameters;
            var values = slots.Length == 0 ? [] : new object?[slots.Length];
            for (var i = 0; i < slots.Length; i++)
            {
                values[i] = ResolveSlot(slots[i], info.Type, parent, args, out var found) ? found : slots[i].Fallback();
            }

            method.Method.Invoke(instance, BindingFlags.DoNotWrapExceptions, null, values, null);
        }
    }

    /// <summary>Fills one slot from the extra arguments or the container; false when an optional slot found nothing.</summary>
    private bool ResolveSlot(in InjectableSlot slot, Type owner, InjectContext? parent, ExtraArguments? args, out object? value)
    {
        if (args is not null && args.TryTake(slot.Type, out value))
        {
            return true;
        }

        var plain = FindPlainBinding(slot.Type, slot.Id);
        if (plain is not null && plain.TryGetCreated(slot.Type, out value))
        {
            return true;
        }

        var ctx = new InjectContext(plain?.Container ?? this, slot.Type, slot.Id, slot.Optional, owner, slot.Name, slot.Kind, parent);
        if (plain is null)
        {
            value = ResolveRequest(ctx);
        }
        else
        {
            CreateDeepDependenciesFirst(plain, ctx);
            value = plain.GetInstance(ctx, notCreated: true);
        }

        return value is not null || !slot.Optional;
    }

    internal static string ChainSuffix(InjectContext? ctx) => ctx is null ? "" : $" Chain: {ctx.DescribeChain()}.";

    private static Func<InjectContext, object> MakeLazyMaker(Type valueType) =>
        (Func<InjectContext, object>)typeof(DiContainer)
            .GetMethod(nameof(MakeLazy), BindingFlags.NonPublic | BindingFlags.Static)!
            .MakeGenericMethod(valueType)
            .CreateDelegate(typeof(Func<InjectContext, object>));

    private static object MakeLazy<T>(InjectContext request)
    {
        var inner = new InjectContext(request.Container, typeof(T), request.Identifier, request.Optional,
            request.ObjectType, request.MemberName, request.MemberKind, request.ParentContext);
        return new Lazy<T>(() => (T)request.Container.ResolveRequest(inner)!, LazyThreadSafetyMode.None);
    }
}
