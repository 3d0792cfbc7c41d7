namespace Engine.UI.Input;

/// <summary>A component that receives the BeginDrag pointer event.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData eventData);
}
