using Engine.Injection;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Atlases;

namespace Vuzizo.Table.Layout;

/// <summary>
/// Gives its node's image a picture of a sprite atlas by name, for code-built templates: as soon as the table is built,
/// or in the first frame after the atlas has loaded. An image that got a picture meanwhile keeps it.
/// </summary>
public sealed class AtlasSprite : Component
{
    private bool _done;

    public string SpriteName { get; set; } = string.Empty;

    public SpriteAtlasId Atlas { get; set; } = SpriteAtlasId.Game;

    [Inject]
    public SpriteAtlasManager? AtlasManager { get; set; }

    protected override void Awake() => TrySet();

    protected override void Update()
    {
        if (!_done)
        {
            TrySet();
        }
    }

    private void TrySet()
    {
        if (Node.GetComponent<Image>() is not { } image)
        {
            _done = true;
            return;
        }

        if (image.Sprite is not null)
        {
            _done = true;
        }
        else if (AtlasManager?.GetSprite(SpriteName, Atlas) is { } sprite)
        {
            image.Sprite = sprite;
            _done = true;
        }
    }
}
