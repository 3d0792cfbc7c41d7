namespace Engine.UI.Sprites;

/// <summary>Sprites by name under one tag; a lookup hands out a copy named "name(Clone)".</summary>
public sealed class SpriteAtlas
{
    private readonly Dictionary<string, Sprite> _sprites = new(StringComparer.Ordinal);

    public SpriteAtlas(string tag)
    {
        if (string.IsNullOrWhiteSpace(tag))
        {
            throw new ArgumentException("An atlas needs a tag", nameof(tag));
        }

        Tag = tag;
    }

    public string Tag { get; }

    public int SpriteCount => _sprites.Count;

    public IEnumerable<string> Names => _sprites.Keys;

    public void Add(Sprite sprite)
    {
        if (!_sprites.TryAdd(sprite.Name, sprite))
        {
            throw new InvalidOperationException($"Atlas '{Tag}' already has a sprite named '{sprite.Name}'");
        }
    }

    public bool Contains(string name) => _sprites.ContainsKey(name);

    /// <summary>A copy of the named sprite called "name(Clone)", or none for an unknown name.</summary>
    public Sprite? GetSprite(string name) => _sprites.TryGetValue(name, out var s) ? s.Rename(name + "(Clone)") : null;

    /// <summary>All sprites of the atlas as stored.</summary>
    public IEnumerable<Sprite> Sprites => _sprites.Values;
}
