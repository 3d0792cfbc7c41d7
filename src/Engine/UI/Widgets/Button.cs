using Engine.UI.Input;

namespace Engine.UI.Widgets;

/// <summary>A selectable that raises <see cref="OnClick"/> (listeners in the order added) when clicked while interactable.</summary>
public class Button : Selectable, IPointerClickHandler
{
    public UiEvent OnClick { get; } = new();

    public virtual void OnPointerClick(PointerEventData e)
    {
        if (IsInteractable())
        {
            OnClick.Invoke();
        }
    }
}
