namespace Engine.UI.Input;

/// <summary>A component that receives the PointerExit pointer event.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEventData eventData);
}
