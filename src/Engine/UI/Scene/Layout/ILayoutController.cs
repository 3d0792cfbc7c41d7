namespace Engine.UI.Layout;

/// <summary>A component that sets rectangles in the layout step, parents before children.</summary>
public interface ILayoutController
{
    void SetLayoutHorizontal();

    void SetLayoutVertical();
}
