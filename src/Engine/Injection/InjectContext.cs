namespace Engine.Injection;

/// <summary>
/// One request to the container: the contract and identifier asked for, the object being built that asks
/// (<see cref="ObjectType"/>) and the request that is building that object (<see cref="ParentContext"/>).
/// <c>FromMethod</c> bindings receive it; a constructor parameter of this type receives the request that
/// is creating the object, so a custom factory knows who asked for it.
/// </summary>
public sealed class InjectContext
{
    public InjectContext(DiContainer container, Type memberType, object? identifier = null, bool optional = false,
        Type? objectType = null, string? memberName = null, InjectMemberKind memberKind = InjectMemberKind.None,
        InjectContext? parentContext = null)
    {
        Container = container ?? throw new ArgumentNullException(nameof(container));
        MemberType = memberType ?? throw new ArgumentNullException(nameof(memberType));
        Identifier = identifier;
        Optional = optional;
        ObjectType = objectType;
        MemberName = memberName;
        MemberKind = memberKind;
        ParentContext = parentContext;
    }

    /// <summary>The container the request is resolved from (it then looks in its parents).</summary>
    public DiContainer Container { get; }

    /// <summary>The contract asked for.</summary>
    public Type MemberType { get; }

    /// <summary>The binding identifier asked for; null for none.</summary>
    public object? Identifier { get; }

    /// <summary>True when a missing binding yields null instead of an error.</summary>
    public bool Optional { get; }

    /// <summary>The type of the object being injected into; null for a direct resolve.</summary>
    public Type? ObjectType { get; }

    /// <summary>The field, property or parameter name being filled; null for a direct resolve.</summary>
    public string? MemberName { get; }

    public InjectMemberKind MemberKind { get; }

    /// <summary>The request that is creating <see cref="ObjectType"/>; null at the outermost request.</summary>
    public InjectContext? ParentContext { get; }

    /// <summary>This request and then each enclosing one, outward.</summary>
    public IEnumerable<InjectContext> SelfAndParents
    {
        get
        {
            for (var ctx = this; ctx is not null; ctx = ctx.ParentContext)
            {
                yield return ctx;
            }
        }
    }

    /// <summary>A request for another contract from the same place (used when a binding forwards the request).</summary>
    public InjectContext WithContract(Type memberType, object? identifier) =>
        new(Container, memberType, identifier, Optional, ObjectType, MemberName, MemberKind, ParentContext);

    internal InjectContext InContainer(DiContainer container) =>
        ReferenceEquals(container, Container)
            ? this
            : new InjectContext(container, MemberType, Identifier, Optional, ObjectType, MemberName, MemberKind, ParentContext);

    /// <summary>"Bar.foo (constructor parameter)", or "a direct resolve" at the outermost request.</summary>
    internal string DescribeRequester()
    {
        if (ObjectType is null)
        {
            return "a direct resolve";
        }

        var kind = MemberKind switch
        {
            InjectMemberKind.ConstructorParameter => "constructor parameter",
            InjectMemberKind.Field => "field",
            InjectMemberKind.Property => "property",
            InjectMemberKind.MethodParameter => "method parameter",
            _ => "member",
        };
        return $"{TypeNames.Of(ObjectType)}.{MemberName} ({kind})";
    }

    /// <summary>"Outer -> Bar -> IFoo": the objects being built from the outermost one to the contract asked for.</summary>
    internal string DescribeChain()
    {
        var names = new List<string> { DescribeContract() };
        for (var ctx = this; ctx is not null; ctx = ctx.ParentContext)
        {
            if (ctx.ObjectType is not null)
            {
                names.Add(TypeNames.Of(ctx.ObjectType));
            }
        }

        names.Reverse();
        return string.Join(" -> ", names);
    }

    internal string DescribeContract() =>
        Identifier is null ? TypeNames.Of(MemberType) : $"{TypeNames.Of(MemberType)} (id {TypeNames.OfId(Identifier)})";
}
