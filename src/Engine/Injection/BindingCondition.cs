namespace Engine.Injection;

/// <summary>Where a binding applies: into a type (and its subclasses), or anywhere below an object of a type.</summary>
internal sealed record BindingCondition(BindingConditionKind Kind, Type Type)
{
    public bool Matches(InjectContext ctx)
    {
        if (Kind == BindingConditionKind.InjectedInto)
        {
            return ctx.ObjectType is not null && Type.IsAssignableFrom(ctx.ObjectType);
        }

        for (var c = ctx; c is not null; c = c.ParentContext)
        {
            if (c.ObjectType == Type)
            {
                return true;
            }
        }

        return false;
    }

    public override string ToString() => Kind == BindingConditionKind.InjectedInto
        ? $"when injected into {TypeNames.Of(Type)}"
        : $"when injected in parent {TypeNames.Of(Type)}";
}

internal enum BindingConditionKind
{
    InjectedInto,
    InjectedInParent,
}
