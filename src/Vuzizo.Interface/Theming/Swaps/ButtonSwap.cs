using Engine.UI.Widgets;

namespace Vuzizo.Interface.Theming.Swaps;

/// <summary>Replaces the pictures of its node's button, its image and its highlighted, pressed and disabled states, by the themed ones of the same names.</summary>
public sealed class ButtonSwap : Swapper
{
    private Button? _button;

    public override void Swap(SpriteSwapper sender, UpdateArgs args)
    {
        _button ??= Node.GetComponent<Button>();
        if (_button is null)
        {
            return;
        }

        if (_button.TargetGraphic is Image { Sprite: { } shown } image)
        {
            image.Sprite = sender.GetSprite(shown.Name);
        }

        var states = _button.SpriteState;
        _button.SpriteState = states with
        {
            Highlighted = states.Highlighted is { } highlighted ? sender.GetSprite(highlighted.Name) : null,
            Pressed = states.Pressed is { } pressed ? sender.GetSprite(pressed.Name) : null,
            Disabled = states.Disabled is { } disabled ? sender.GetSprite(disabled.Name) : null,
        };
    }
}
