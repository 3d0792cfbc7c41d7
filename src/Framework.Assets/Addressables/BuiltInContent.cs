using Engine.UI.Templates;

namespace Framework.Assets.Addressables;

/// <summary>
/// The content built into the program under addressable keys: view templates (their builders), sprites, sprite
/// atlases and text assets, registered in code at start. Its keys form the built-in catalogue of the
/// <see cref="AddressableSystem"/>; downloaded catalogues name keys of it too.
/// </summary>
public sealed class BuiltInContent
{
    private readonly Dictionary<string, object> _assets = new(StringComparer.Ordinal);

    /// <summary>Every registered key, in no particular order; a live view.</summary>
    public IReadOnlyCollection<string> Keys => _assets.Keys;

    /// <summary>Registers <paramref name="asset"/> under <paramref name="key"/>; a key registered twice is a mistake and throws.</summary>
    public void Register(string key, object asset)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        ArgumentNullException.ThrowIfNull(asset);
        if (!_assets.TryAdd(key, asset))
        {
            throw new InvalidOperationException($"The built-in content already has a {_assets[key].GetType().Name} under the key \"{key}\".");
        }
    }

    /// <summary>Registers every template of <paramref name="templates"/> under its id.</summary>
    public void RegisterTemplates(TemplateRegistry templates)
    {
        ArgumentNullException.ThrowIfNull(templates);
        foreach (var id in templates.Ids)
        {
            Register(id, templates.Get(id));
        }
    }

    public bool TryGet(string key, out object asset) => _assets.TryGetValue(key, out asset!);
}
