using Engine.UI.Widgets;

namespace Vuzizo.Interface.Theming.Swaps;

/// <summary>Replaces the picture of its node's image by the themed picture of the same name.</summary>
public sealed class SpriteSwap : Swapper
{
    private Image? _image;

    public override void Swap(SpriteSwapper sender, UpdateArgs args)
    {
        _image ??= Node.GetComponent<Image>();
        if (_image?.Sprite is { } shown)
        {
            _image.Sprite = sender.GetSprite(shown.Name);
        }
    }
}
