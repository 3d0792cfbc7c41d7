using System.Numerics;
using Engine.UI.Input;

namespace Engine.UI.Recycling;

/// <summary>Scrolling: jumps, smooth scrolls, normalised positions, drags and the wheel.</summary>
public abstract partial class RecyclingListAdapter<TParams, THolder>
{
    /// <summary>
    /// Jumps so that the item's point at <paramref name="itemPivot"/> of its length sits at
    /// <paramref name="viewportOffset"/> of the viewport from its start (both 0: the item at the top).
    /// </summary>
    public void ScrollTo(int itemIndex, float viewportOffset = 0, float itemPivot = 0)
    {
        CheckIndex(itemIndex);
        _smooth = null;
        _velocity = 0;
        SetScroll(TargetFor(itemIndex, viewportOffset, itemPivot));
        Refresh();
        ReportScroll(true);
    }

    /// <summary>Scrolls over <paramref name="duration"/> seconds to the item (as <see cref="ScrollTo"/>), then calls <paramref name="onDone"/>.</summary>
    public bool SmoothScrollTo(int itemIndex, float duration, float viewportOffset = 0, float itemPivot = 0, Action? onDone = null)
    {
        CheckIndex(itemIndex);
        _velocity = 0;
        _smooth = new SmoothScroll(_scroll, itemIndex, viewportOffset, itemPivot, duration, onDone);
        return true;
    }

    /// <summary>1 at the start, 0 at the end; 1 when everything fits.</summary>
    public double GetNormalizedPosition() => MaxScroll <= 0 ? 1 : 1 - _scroll / MaxScroll;

    public void SetNormalizedPosition(double normalized)
    {
        SetScroll((1 - Math.Clamp(normalized, 0, 1)) * MaxScroll);
        Refresh();
        ReportScroll(true);
    }

    public void StopMovement()
    {
        _velocity = 0;
        _smooth = null;
    }

    public void OnBeginDrag(PointerEventData e)
    {
        if (!IsInitialized)
        {
            return;
        }

        _smooth = null;
        _velocity = 0;
        _dragging = true;
        _dragStartLocal = ViewportTransform.ScreenToLocal(e.Position);
        _dragStartScroll = _scroll;
    }

    public void OnDrag(PointerEventData e)
    {
        if (!_dragging)
        {
            return;
        }

        var local = ViewportTransform.ScreenToLocal(e.Position);
        var delta = Parameters.Horizontal ? _dragStartLocal.X - local.X : local.Y - _dragStartLocal.Y;
        var before = _scroll;
        SetScroll(_dragStartScroll + delta);
        var dt = Node.World?.UnscaledDeltaTime ?? 0;
        if (dt > 0)
        {
            _velocity = (_scroll - before) / dt;
        }

        Refresh();
    }

    public void OnEndDrag(PointerEventData e) => _dragging = false;

    public void OnScroll(PointerEventData e)
    {
        if (!IsInitialized)
        {
            return;
        }

        var d = Parameters.Horizontal ? e.ScrollDelta.X : -e.ScrollDelta.Y;
        SetScroll(_scroll + d * 20);
        Refresh();
    }
}
