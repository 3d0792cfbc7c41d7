using Engine.UI.Sprites;

namespace Vuzizo.Interface.Atlases;

/// <summary>One atlas the manager knows: its tag and variant, its load state and the callbacks waiting for it.</summary>
public sealed class SpriteAtlasModel
{
    private string _tag = string.Empty;

    public SpriteAtlasModel(string tag, int variant = 0)
    {
        Tag = tag;
        Variant = variant;
    }

    /// <summary>The atlas's tag; setting it also sets <see cref="Id"/> to the member of that name (any letter case), else <see cref="SpriteAtlasId.Basis"/>.</summary>
    public string Tag
    {
        get => _tag;
        set
        {
            _tag = value ?? throw new ArgumentNullException(nameof(value));
            var name = Array.Find(Enum.GetNames<SpriteAtlasId>(), n => string.Equals(n, value, StringComparison.OrdinalIgnoreCase));
            Id = name is null ? SpriteAtlasId.Basis : Enum.Parse<SpriteAtlasId>(name);
        }
    }

    public SpriteAtlasId Id { get; private set; }

    public int Variant { get; set; }

    public bool IsLoading { get; set; }

    public int Fails { get; set; }

    /// <summary>The callbacks waiting for the atlas, in order; entries may be null.</summary>
    public List<Action?> LoadActions { get; } = [];

    public SpriteAtlas? Atlas { get; set; }

    public bool IsLoaded => Atlas is not null;

    /// <summary>The asset identifier: the tag, "@" and the variant when it is above 1, then ".spriteatlas".</summary>
    public string Identifier => Variant > 1 ? $"{Tag}@{Variant}.spriteatlas" : $"{Tag}.spriteatlas";

    public override string ToString() => $"{Tag} (variant {Variant})";
}
