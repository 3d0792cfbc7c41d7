namespace Engine.Injection;

/// <summary>
/// Marks what the container fills: a constructor to use, a field or property (private too), or a method
/// called with resolved arguments after the fields. On a parameter it sets an identifier or makes it optional.
/// <code>[Inject(Id = AssetManagerId.Online, Optional = true)] private IAssetManager? _online;</code>
/// </summary>
[AttributeUsage(AttributeTargets.Constructor | AttributeTargets.Field | AttributeTargets.Property
    | AttributeTargets.Method | AttributeTargets.Parameter)]
public sealed class InjectAttribute : Attribute
{
    /// <summary>The binding identifier to resolve (an enumeration value, a type, a string); none by default.</summary>
    public object? Id { get; set; }

    /// <summary>When true a missing binding leaves the member null (or default) instead of failing.</summary>
    public bool Optional { get; set; }
}
