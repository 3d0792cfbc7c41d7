namespace Engine.UI.Input;

/// <summary>A component that receives the PointerDown pointer event.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData eventData);
}
