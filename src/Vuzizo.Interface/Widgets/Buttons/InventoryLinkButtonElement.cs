/*
 * Two inputs, the last announced button state and the focus flag, together decide the sprite
 * override and label colour. Awake subscribes OnStateTransition to the button's signal when the
 * button is a CustomButtom, so each announcement stores the state and redraws. SetFocus changes
 * the flag and redraws through the same method, so both routes share one set of rules.
 */
using Engine.Geometry;
using Engine.UI.Widgets;

namespace Vuzizo.Interface.Widgets;

/// <summary>
/// A category link of the inventory: its button announces its visual state, and the link picks its picture and label
/// colour from that state and whether it is the focused category. A focused link keeps its selected look under the
/// pointer.
/// </summary>
public sealed class InventoryLinkButtonElement : TextButtonElement
{
    public static readonly Color NormalColor = Color.FromBytes(84, 29, 15);
    public static readonly Color FocusColor = Color.FromBytes(252, 240, 205);

    private bool _focused;
    private SelectableStateId _state = SelectableStateId.Normal;

    public string Category { get; private set; } = string.Empty;

    public bool IsFocused => _focused;

    public void Apply(string category)
    {
        Category = category;
        SetLocaleKey("inventory.link." + category);
    }

    public void SetFocus(bool focused)
    {
        _focused = focused;
        // Replays the stored state, so a focus change shows without waiting for the next pointer
        // event.
        OnStateTransition(_state, false);
    }

    public void OnStateTransition(SelectableStateId state, bool instant)
    {
        _state = state;
        var image = Button?.TargetGraphic as Image;
        var sprites = Button?.SpriteState;
        switch (state)
        {
            case SelectableStateId.Normal or SelectableStateId.Selected:
                if (image is not null)
                {
                    // Null drops the override, so an unfocused link returns to the image's own
                    // sprite.
                    image.OverrideSprite = _focused ? sprites?.Selected : null;
                }

                Label(_focused ? FocusColor : NormalColor);
                break;
            case SelectableStateId.Highlighted:
                if (image is not null)
                {
                    image.OverrideSprite = _focused ? sprites?.Selected : sprites?.Highlighted;
                }

                Label(_focused ? FocusColor : NormalColor);
                break;
            // The sprite override stays as the previous state left it; only the label changes, to
            // the focus colour even on an unfocused link.
            case SelectableStateId.Pressed or SelectableStateId.Disabled:
                Label(FocusColor);
                break;
            // Reached by Basis, which ignores focus.
            default:
                Label(NormalColor);
                break;
        }
    }

    protected override void Awake()
    {
        base.Awake();
        (Button as CustomButtom)?.OnStateTransitionSignal.AddListener(OnStateTransition);
    }

    private void Label(Color color)
    {
        if (TextElement?.Text is { } label)
        {
            label.Color = color;
        }
    }
}
