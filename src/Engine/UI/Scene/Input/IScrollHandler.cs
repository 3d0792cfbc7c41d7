namespace Engine.UI.Input;

/// <summary>A component that receives the Scroll pointer event.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEventData eventData);
}
