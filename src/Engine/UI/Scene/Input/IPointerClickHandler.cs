namespace Engine.UI.Input;

/// <summary>A component that receives the PointerClick pointer event.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}
