using Engine.UI.Widgets;

namespace Vuzizo.Interface.Theming.Swaps;

/// <summary>Shows on its node's image the themed picture named for the theme type; entry 0 names the default.</summary>
public sealed class SpriteDiffSwap : Swapper
{
    private Image? _image;

    public List<SpriteSwapObj> Names { get; } = [];

    public override void Swap(SpriteSwapper sender, UpdateArgs args)
    {
        _image ??= Node.GetComponent<Image>();
        if (_image is null || Names.Count == 0)
        {
            return;
        }

        var name = Names[0].SpriteName;
        for (var i = 1; i < Names.Count; i++)
        {
            if (Names[i].Theme == args.Theme)
            {
                name = Names[i].SpriteName;
                break;
            }
        }

        _image.Sprite = name is null ? null : sender.GetSprite(name);
    }
}
