using Engine.Injection;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Atlases;

namespace Vuzizo.Table.Layout;

/// <summary>Gives its node's image a picture of a sprite atlas by name once the table is built, for code-built templates.</summary>
public sealed class AtlasSprite : Component
{
    public string SpriteName { get; set; } = string.Empty;

    public SpriteAtlasId Atlas { get; set; } = SpriteAtlasId.Game;

    [Inject]
    public SpriteAtlasManager? AtlasManager { get; set; }

    protected override void Awake()
    {
        if (Node.GetComponent<Image>() is { } image && AtlasManager is { } atlases)
        {
            image.Sprite = atlases.GetSprite(SpriteName, Atlas) ?? image.Sprite;
        }
    }
}
