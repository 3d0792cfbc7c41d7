namespace Engine.Injection;

/// <summary>A copied template: its root object and every component on it and its children, in tree order.</summary>
public sealed record TemplateCopy(object Root, IReadOnlyList<object> Components);
