namespace Engine.UI.Templates;

/// <summary>The built-in templates by id; the asset manager hands them out.</summary>
public sealed class TemplateRegistry
{
    private readonly Dictionary<string, ViewTemplate> _templates = new(StringComparer.Ordinal);

    public IReadOnlyCollection<string> Ids => _templates.Keys;

    /// <summary>Adds a template; an id registered twice is a mistake and throws.</summary>
    public ViewTemplate Register(string id, Func<Engine.UI.Scene.Node> build)
    {
        var t = new ViewTemplate(id, build);
        if (!_templates.TryAdd(id, t))
        {
            throw new InvalidOperationException($"Template '{id}' is registered twice");
        }

        return t;
    }

    public bool TryGet(string id, out ViewTemplate template) => _templates.TryGetValue(id, out template!);

    public ViewTemplate Get(string id) =>
        _templates.TryGetValue(id, out var t) ? t : throw new KeyNotFoundException($"No template has the id '{id}'");
}
