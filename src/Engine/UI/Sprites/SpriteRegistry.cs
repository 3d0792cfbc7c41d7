using Engine.Drawing;

namespace Engine.UI.Sprites;

/// <summary>The in-memory atlases by tag, and the texture pages behind them (for the renderer).</summary>
public sealed class SpriteRegistry
{
    private readonly Dictionary<string, SpriteAtlas> _atlases = new(StringComparer.Ordinal);

    public IEnumerable<string> Tags => _atlases.Keys;

    public IEnumerable<SpriteAtlas> Atlases => _atlases.Values;

    /// <summary>Every distinct texture page the atlases use.</summary>
    public IEnumerable<SpriteTexture> Textures => _atlases.Values.SelectMany(a => a.Sprites).Select(s => s.Texture).Distinct();

    public void Add(SpriteAtlas atlas)
    {
        if (!_atlases.TryAdd(atlas.Tag, atlas))
        {
            throw new InvalidOperationException($"An atlas with the tag '{atlas.Tag}' is already registered");
        }
    }

    public SpriteAtlas? GetAtlas(string tag) => _atlases.GetValueOrDefault(tag);

    /// <summary>
    /// Adds the pictures of <paramref name="drawn"/> to the atlas of its tag, registering it when there is none; a
    /// picture whose name that atlas holds already is left out, so a second merge adds nothing.
    /// </summary>
    public void Merge(SpriteAtlas drawn)
    {
        ArgumentNullException.ThrowIfNull(drawn);
        if (GetAtlas(drawn.Tag) is not { } atlas)
        {
            Add(drawn);
            return;
        }

        foreach (var sprite in drawn.Sprites.Where(s => !atlas.Contains(s.Name)))
        {
            atlas.Add(sprite);
        }
    }

    /// <summary>The sprite of that name from the atlas of that tag, as a "(Clone)" copy; none when either is unknown.</summary>
    public Sprite? GetSprite(string tag, string name) => GetAtlas(tag)?.GetSprite(name);
}
