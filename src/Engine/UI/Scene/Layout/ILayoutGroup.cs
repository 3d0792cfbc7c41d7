namespace Engine.UI.Layout;

/// <summary>
/// A layout controller that places its node's children; the layout step runs it after the controllers that size the
/// node itself (the fitters), so that it places the children inside the node's final rectangle.
/// </summary>
public interface ILayoutGroup : ILayoutController
{
}
