using Engine.Injection;

namespace Engine.Tests.Injection;

/// <summary>A scene graph stand-in: records new objects, holds components to find, copies templates as lists of fresh components.</summary>
internal sealed class FakeScene : ISceneHierarchy
{
    public List<(string Name, object Component)> NewObjects { get; } = [];

    public List<object> Existing { get; } = [];

    public object AddComponentOnNewObject(Type componentType, string objectName)
    {
        var component = Activator.CreateInstance(componentType)!;
        NewObjects.Add((objectName, component));
        return component;
    }

    public object? FindComponentInHierarchy(Type componentType) => Existing.FirstOrDefault(componentType.IsInstanceOfType);

    /// <summary>A template is a list of component types; its copy is a fresh object of each.</summary>
    public TemplateCopy InstantiateTemplate(object template)
    {
        var components = ((Type[])template).Select(t => Activator.CreateInstance(t)!).ToList();
        return new TemplateCopy(components, components);
    }

    /// <summary>Copies attached, with their parent and their context, in order.</summary>
    public List<(TemplateCopy Copy, object? Parent, IDisposable? Context)> Attached { get; } = [];

    public List<TemplateCopy> Destroyed { get; } = [];

    public void Attach(TemplateCopy copy, object? parent, IDisposable? context) => Attached.Add((copy, parent, context));

    public void Destroy(TemplateCopy copy)
    {
        Destroyed.Add(copy);
        foreach (var (attached, _, context) in Attached.Where(a => a.Copy == copy))
        {
            context?.Dispose();
        }
    }
}
