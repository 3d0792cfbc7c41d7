namespace Engine.Injection;

/// <summary>Where in the requesting object a dependency is injected; shown in error texts.</summary>
public enum InjectMemberKind
{
    /// <summary>A direct resolve on the container, or a binding created at start.</summary>
    None,
    ConstructorParameter,
    Field,
    Property,
    MethodParameter,
}
