using Engine.Injection;
using Engine.UI.Scene;
using Engine.UI.Widgets;

namespace Vuzizo.Interface.Atlases;

/// <summary>
/// Gives its node's image a picture of a sprite atlas by name, for code-built templates: as soon as the table is built,
/// or in the first frame after the atlas has loaded. An image that got a picture meanwhile keeps it. With
/// <see cref="HidesUntilSet"/> an image without a picture draws nothing until it has one (an image without a picture
/// draws a blank square).
/// </summary>
public sealed class AtlasSprite : Component
{
    private bool _done;
    private Engine.Geometry.Color? _color;

    public string SpriteName { get; set; } = string.Empty;

    public SpriteAtlasId Atlas { get; set; } = SpriteAtlasId.Game;

    /// <summary>The image stays transparent until its picture comes (and for good when the atlas has none).</summary>
    public bool HidesUntilSet { get; set; }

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
            Restore(image);
            _done = true;
        }
        else if (AtlasManager?.GetSprite(SpriteName, Atlas) is { } sprite)
        {
            image.Sprite = sprite;
            Restore(image);
            _done = true;
        }
        else if (HidesUntilSet && _color is null)
        {
            _color = image.Color;
            image.Color = image.Color.WithAlpha(0);
        }
    }

    private void Restore(Image image)
    {
        if (_color is { } color)
        {
            image.Color = color;
            _color = null;
        }
    }
}
