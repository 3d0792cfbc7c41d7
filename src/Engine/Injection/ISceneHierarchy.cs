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
}
