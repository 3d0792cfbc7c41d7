namespace Engine.UI.Input;

/// <summary>A component that receives the EndDrag pointer event.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData eventData);
}
