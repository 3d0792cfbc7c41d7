using Engine.UI.Widgets;

namespace Vuzizo.Interface.Theming.Swaps;

/// <summary>
/// Shows the picture given for the theme type on an image and hides the image's node for a type whose entry has no
/// picture; a type without an entry changes nothing.
/// </summary>
public class SpriteRawSwap : Swapper
{
    private Image? _image;

    /// <summary>The image swapped; by default the one on this component's node.</summary>
    public Image? Image
    {
        get => _image ??= Node.GetComponent<Image>();
        set => _image = value;
    }

    public List<SpriteSwapObj> Sprites { get; } = [];

    public override void Swap(SpriteSwapper sender, UpdateArgs args)
    {
        var image = Image;
        var entry = Sprites.Find(s => s.Theme == args.Theme);
        if (image is null || entry is null)
        {
            return;
        }

        if (entry.Sprite is { } sprite)
        {
            image.Node.SetActive(true);
            image.Sprite = sprite;
        }
        else
        {
            image.Node.SetActive(false);
        }
    }
}
