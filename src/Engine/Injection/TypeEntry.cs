namespace Engine.Injection;

/// <summary>What a container keeps about one type: its bindings as a contract, and its one object as a single's class.</summary>
internal sealed class TypeEntry(Type type, TypeEntry? next)
{
    public Type Type { get; } = type;

    /// <summary>The bindings of the type as a contract, in binding order; empty when it is only a single's class.</summary>
    public Binding[] Bindings { get; set; } = [];

    /// <summary>The one object the container's single bindings of this class share, once created.</summary>
    public object? Single { get; set; }

    /// <summary>The next entry of the same bucket.</summary>
    public TypeEntry? Next { get; set; } = next;
}
