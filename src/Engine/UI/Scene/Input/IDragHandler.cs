namespace Engine.UI.Input;

/// <summary>A component that receives the Drag pointer event.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData eventData);
}
