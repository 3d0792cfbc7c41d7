namespace Engine.UI.Input;

/// <summary>A component that receives the PointerUp pointer event.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}
