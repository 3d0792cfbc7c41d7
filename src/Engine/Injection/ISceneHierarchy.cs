namespace Engine.Injection;

/// <summary>
/// What the container needs from the scene graph: bind it in each scene's container. The scene places new
/// objects under that scene's own container object.
/// </summary>
public interface ISceneHierarchy
{
    /// <summary>Adds a new object named <paramref name="objectName"/> carrying a new component of the type; returns the component (the container injects it).</summary>
    object AddComponentOnNewObject(Type componentType, string objectName);

    /// <summary>The first component of the type (or a subclass) in the hierarchy, in tree order; null when none.</summary>
    object? FindComponentInHierarchy(Type componentType);

    /// <summary>Copies a template object; the container then injects every component of the copy.</summary>
    TemplateCopy InstantiateTemplate(object template);

    /// <summary>
    /// Makes <paramref name="context"/> the copy's own (disposed when its root is destroyed) and, with a
    /// <paramref name="parent"/>, places the root under it, last among its children.
    /// </summary>
    void Attach(TemplateCopy copy, object? parent, IDisposable? context);

    /// <summary>Destroys a copy whose set-up failed, disposing what it owns.</summary>
    void Destroy(TemplateCopy copy);
}
