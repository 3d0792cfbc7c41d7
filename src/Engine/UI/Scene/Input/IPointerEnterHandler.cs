namespace Engine.UI.Input;

/// <summary>A component that receives the PointerEnter pointer event.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEventData eventData);
}
