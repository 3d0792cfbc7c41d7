using Engine.Signals;
using Engine.UI.Input;
using Engine.UI.Scene;
using Engine.UI.Widgets;

namespace Vuzizo.Interface.Widgets;

/// <summary>
/// The base of every scrolling strip of the app: it sits on the object of the toolkit's scroll view, hears the same
/// drags and announces their begin and end.
/// </summary>
public class ScrollRectElement : Component, IBeginDragHandler, IEndDragHandler
{
    /// <summary>The scroll view; template validation takes the one on this object when none is set.</summary>
    public ScrollRect? ScrollRect { get; set; }

    public Signal<PointerEventData> OnBeginDragSignal { get; } = new();

    public Signal<PointerEventData> OnEndDragSignal { get; } = new();

    /// <summary>True between the begin and the end of a drag.</summary>
    public bool IsDragging { get; private set; }

    public virtual void OnBeginDrag(PointerEventData e)
    {
        IsDragging = true;
        OnBeginDragSignal.Invoke(e);
    }

    public virtual void OnEndDrag(PointerEventData e)
    {
        IsDragging = false;
        OnEndDragSignal.Invoke(e);
    }

    public virtual void OnValidate() => ScrollRect ??= Node.GetComponent<ScrollRect>();

    protected ScrollRect RequireScrollRect() => ScrollRect ?? throw new InvalidOperationException($"{this} has no scroll view.");
}
