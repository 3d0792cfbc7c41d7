using Engine.Injection;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Atlases;

namespace Vuzizo.Lobby.Art;

/// <summary>
/// Gives its node's image a picture of an atlas by name once the container has injected it; the picture comes when
/// the atlas has loaded. Until then, and when the atlas has no such picture, the image draws nothing (an image
/// without a picture would draw a blank square).
/// </summary>
public sealed class AtlasPicture : Component
{
    public string SpriteName { get; set; } = string.Empty;

    public SpriteAtlasId Atlas { get; set; } = SpriteAtlasId.Menu;

    [Inject(Optional = true)]
    public SpriteAtlasManager? SpriteAtlasManager { get; set; }

    [Inject]
    public void Load()
    {
        var image = Node.GetComponent<Image>();
        if (image is null)
        {
            return;
        }

        var color = image.Color;
        image.Color = color.WithAlpha(0);
        SpriteAtlasManager?.GetSprite(SpriteName, Atlas, sprite =>
        {
            if (!image.IsDestroyed && sprite is not null)
            {
                image.Sprite = sprite;
                image.Color = color;
            }
        });
    }
}
