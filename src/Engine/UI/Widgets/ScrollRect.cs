/*
 * Moves a content node by writing its anchored position, and only SetContentPosition does that
 * write; it also updates the scrollbars and raises the change event. Drag handlers, the wheel, the
 * normalised setters and LateUpdate each compute a wanted position and hand it over. The edge
 * rules all come from ContentBounds, which measures the content in the viewport's local space, and
 * CalculateOffset, which turns that into a correction. The handlers and LateUpdate share the
 * dragging flag and the velocity: LateUpdate measures velocity during a drag and spends it after
 * the release. OnDrag does nothing unless OnBeginDrag has accepted the drag first.
 */
using System.Numerics;
using Engine.Geometry;
using Engine.UI.Input;
using Engine.UI.Scene;

namespace Engine.UI.Widgets;

/// <summary>
/// A scroll view: <see cref="Content"/> moves inside <see cref="Viewport"/> (its own node when none) by
/// drags and the wheel, keeps its velocity after a release (inertia), springs back past the edges
/// (elastic) or stops at them (clamped). Normalised positions run from 0 (left, bottom) to 1 (right, top).
/// </summary>
public class ScrollRect : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private Vector2 _velocity;
    private Vector2 _pointerStart;
    /// <summary>
    /// Anchored position of the content when the drag began; each drag event starts again from it,
    /// so rounding and rubber-band reductions do not add up.
    /// </summary>
    private Vector2 _contentStart;
    private Vector2 _prevPosition;
    private bool _dragging;
    /// <summary>
    /// False until LateUpdate has stored a first position; without it the first velocity would be
    /// measured from (0, 0).
    /// </summary>
    private bool _hasPrev;

    /// <summary>
    /// While null, input is ignored, normalised positions read 0 and writes to them do nothing.
    /// </summary>
    public Node? Content { get; set; }

    public Node? Viewport { get; set; }

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; } = true;

    public MovementType MovementType { get; set; } = MovementType.Elastic;

    /// <summary>Seconds the spring takes to bring elastic content back, roughly.</summary>
    public float Elasticity { get; set; } = 0.1f;

    public bool Inertia { get; set; } = true;

    /// <summary>Fraction of the velocity kept after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Units moved per wheel step.</summary>
    public float ScrollSensitivity { get; set; } = 20f;

    public Scrollbar? HorizontalScrollbar { get; set; }

    public Scrollbar? VerticalScrollbar { get; set; }

    /// <summary>Units per second the content moves by inertia.</summary>
    public Vector2 Velocity { get => _velocity; set => _velocity = value; }

    public bool IsDragging => _dragging;

    /// <summary>Raised with the normalised position whenever the content moved.</summary>
    public UiEvent<Vector2> OnValueChanged { get; } = new();

    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set
        {
            // Each axis is moved on its own, so one assignment can raise OnValueChanged twice, the
            // first time with the old vertical position.
            SetNormalized(value.X, 0);
            SetNormalized(value.Y, 1);
        }
    }

    public float HorizontalNormalizedPosition { get => GetNormalized(0); set => SetNormalized(value, 0); }

    public float VerticalNormalizedPosition { get => GetNormalized(1); set => SetNormalized(value, 1); }

    /// <summary>Stops the inertia at once.</summary>
    public void StopMovement() => _velocity = Vector2.Zero;

    private RectTransform ViewRect => (Viewport ?? Node).Transform;

    public virtual void OnBeginDrag(PointerEventData e)
    {
        if (Content is null || !IsActiveAndEnabled)
        {
            return;
        }

        // Grabbing the content halts any glide, so the velocity at release comes from this drag
        // alone.
        _velocity = Vector2.Zero;
        // Measured in the viewport's space and not the content's, because the content moves under
        // the pointer during the drag.
        _pointerStart = ViewRect.ScreenToLocal(e.Position);
        _contentStart = Content.Transform.AnchoredPosition;
        _dragging = true;
    }

    public virtual void OnDrag(PointerEventData e)
    {
        if (!_dragging || Content is null)
        {
            return;
        }

        var delta = ViewRect.ScreenToLocal(e.Position) - _pointerStart;
        var position = _contentStart + delta;
        // The correction is worked out for the wanted position, though the content has not moved
        // there yet; hence the difference to its present position is passed.
        var offset = CalculateOffset(position - Content.Transform.AnchoredPosition);
        position += offset;
        if (MovementType == MovementType.Elastic)
        {
            var view = ViewRect.Rect.Size;
            if (offset.X != 0)
            {
                // The offset points back inside, opposite to the pull, so subtracting its damped
                // size leaves the content part of the way past the edge.
                position.X -= RubberDelta(offset.X, view.X);
            }

            if (offset.Y != 0)
            {
                position.Y -= RubberDelta(offset.Y, view.Y);
            }
        }
        else if (MovementType == MovementType.Unrestricted)
        {
            position -= offset;
        }

        SetContentPosition(position);
    }

    /// <summary>
    /// The velocity is left as it is, for LateUpdate to carry on as inertia.
    /// </summary>
    public virtual void OnEndDrag(PointerEventData e) => _dragging = false;

    public virtual void OnScroll(PointerEventData e)
    {
        if (Content is null)
        {
            return;
        }

        var d = e.ScrollDelta;
        // A view that scrolls only vertically also obeys a mainly sideways wheel, by taking X as
        // Y.
        if (Vertical && !Horizontal && MathF.Abs(d.X) > MathF.Abs(d.Y))
        {
            d.Y = d.X;
        }

        // Wheel up (positive) shows what lies above: the content moves down.
        var position = Content.Transform.AnchoredPosition + new Vector2(d.X, -d.Y) * ScrollSensitivity;
        // Only clamped content is limited here; elastic content may pass the edge and LateUpdate
        // springs it back.
        if (MovementType == MovementType.Clamped)
        {
            position += CalculateOffset(position - Content.Transform.AnchoredPosition);
        }

        SetContentPosition(position);
    }

    protected internal override void OnDisable()
    {
        // A disable in mid-drag ends the drag, so later drag events are ignored until a new one
        // begins.
        _dragging = false;
        _velocity = Vector2.Zero;
    }

    protected internal override void LateUpdate()
    {
        if (Content is null)
        {
            return;
        }

        var dt = Node.World?.UnscaledDeltaTime ?? 0;
        // A frame without time is skipped whole, since the velocity measurement and SmoothDamp
        // divide by dt.
        if (dt <= 0)
        {
            return;
        }

        var offset = CalculateOffset(Vector2.Zero);
        var position = Content.Transform.AnchoredPosition;
        // A non-zero offset is enough to enter, so content at rest is also brought back when its
        // size or the view's changes.
        if (!_dragging && (offset != Vector2.Zero || _velocity != Vector2.Zero))
        {
            for (var axis = 0; axis < 2; axis++)
            {
                var o = axis == 0 ? offset.X : offset.Y;
                var v = axis == 0 ? _velocity.X : _velocity.Y;
                var p = axis == 0 ? position.X : position.Y;
                if (MovementType == MovementType.Elastic && o != 0)
                {
                    // The spring takes over the inertia velocity, so content gliding past an edge
                    // slows and turns without a jump.
                    p = SmoothDamp(p, p + o, ref v, Elasticity, dt);
                    if (MathF.Abs(v) < 1)
                    {
                        v = 0;
                    }
                }
                else if (Inertia)
                {
                    // The power makes the decay independent of frame rate: at 0.135, a speed of
                    // 200 is 27 after one second, however many frames that took.
                    v *= MathF.Pow(DecelerationRate, dt);
                    // Decay alone never reaches zero; cutting off below 1 unit per second lets the
                    // content come to rest.
                    if (MathF.Abs(v) < 1)
                    {
                        v = 0;
                    }

                    p += v * dt;
                }
                else
                {
                    v = 0;
                }

                if (axis == 0)
                {
                    position.X = p;
                    _velocity.X = v;
                }
                else
                {
                    position.Y = p;
                    _velocity.Y = v;
                }
            }

            if (MovementType == MovementType.Clamped)
            {
                position += CalculateOffset(position - Content.Transform.AnchoredPosition);
            }

            SetContentPosition(position);
        }

        if (_dragging && Inertia && _hasPrev)
        {
            var measured = (Content.Transform.AnchoredPosition - _prevPosition) / dt;
            // Blends towards the measured speed to smooth uneven pointer input: about a sixth of
            // the way at 60 frames per second, and fully once a frame lasts 0.1 s.
            _velocity = Vector2.Lerp(_velocity, measured, MathF.Min(1, dt * 10));
        }

        _prevPosition = Content.Transform.AnchoredPosition;
        _hasPrev = true;
        // Repeated each frame, as the content or view can change size without the content moving.
        UpdateScrollbars();
    }

    /// <summary>The move that brings the content (shifted by <paramref name="delta"/>) back inside the view.</summary>
    protected Vector2 CalculateOffset(Vector2 delta)
    {
        if (Content is null || MovementType == MovementType.Unrestricted)
        {
            return Vector2.Zero;
        }

        var view = ViewRect.Rect;
        var content = ContentBounds();
        content = content with { X = content.X + delta.X, Y = content.Y + delta.Y };
        var offset = Vector2.Zero;
        if (Horizontal)
        {
            offset.X = AxisOffset(content.X, content.XMax, view.X, view.XMax);
        }

        if (Vertical)
        {
            offset.Y = AxisOffset(content.Y, content.YMax, view.Y, view.YMax);
        }

        return offset;
    }

    /// <summary>
    /// Signed move that closes a gap between content and view edge, or 0. Content 20 to 520 in a
    /// view 0 to 400 gives -20; content -300 to 380 gives 20. ContentBounds makes the content at
    /// least as large as the view, so both edges cannot show a gap at once.
    /// </summary>
    private static float AxisOffset(float cMin, float cMax, float vMin, float vMax)
    {
        if (cMin > vMin)
        {
            return vMin - cMin;
        }

        if (cMax < vMax)
        {
            return vMax - cMax;
        }

        return 0;
    }

    /// <summary>The content's rectangle in the viewport's local space, grown to the view size around its pivot when smaller.</summary>
    private Rect ContentBounds()
    {
        var view = ViewRect;
        var ct = Content!.Transform;
        Span<Vector2> corners = stackalloc Vector2[4];
        ct.GetWorldCorners(corners);
        for (var i = 0; i < 4; i++)
        {
            corners[i] = view.InverseTransformPoint(corners[i]);
        }

        var b = Rect.Bounds(corners);
        var viewSize = view.Rect.Size;
        var pivot = ct.Pivot;
        if (b.Width < viewSize.X)
        {
            var extra = viewSize.X - b.Width;
            // The pivot decides where small content rests: with width 100 in a view of 400, pivot
            // 0 adds all 300 on the right, pivot 0.5 adds 150 on each side.
            b = new Rect(b.X - extra * pivot.X, b.Y, viewSize.X, b.Height);
        }

        if (b.Height < viewSize.Y)
        {
            var extra = viewSize.Y - b.Height;
            b = new Rect(b.X, b.Y - extra * pivot.Y, b.Width, viewSize.Y);
        }

        return b;
    }

    private float GetNormalized(int axis)
    {
        if (Content is null)
        {
            return 0;
        }

        var view = ViewRect.Rect;
        var c = ContentBounds();
        var (cMin, cSize, vMin, vSize) = axis == 0 ? (c.X, c.Width, view.X, view.Width) : (c.Y, c.Height, view.Y, view.Height);
        // Content that fits has no range to divide by, so the answer is only 0 or 1. The margin
        // absorbs rounding.
        if (cSize <= vSize + 0.001f)
        {
            return (vMin > cMin + 0.001f) ? 1 : 0;
        }

        // Content from -150 to 850 in a view 0 to 400 gives 150 / 600 = 0.25. Content pulled past
        // an edge gives values below 0 or above 1.
        return (vMin - cMin) / (cSize - vSize);
    }

    private void SetNormalized(float value, int axis)
    {
        if (Content is null)
        {
            return;
        }

        var view = ViewRect.Rect;
        var c = ContentBounds();
        var (cMin, cSize, vMin, vSize) = axis == 0 ? (c.X, c.Width, view.X, view.Width) : (c.Y, c.Height, view.Y, view.Height);
        // Inverse of GetNormalized: 0.25 with content 1000 and view 400 puts the content's low
        // edge at -150. The value is not clamped.
        var wantedMin = vMin - value * (cSize - vSize);
        var shift = wantedMin - cMin;
        if (MathF.Abs(shift) < 0.001f)
        {
            return;
        }

        var p = Content.Transform.AnchoredPosition;
        SetContentPosition(axis == 0 ? p with { X = p.X + shift } : p with { Y = p.Y + shift });
    }

    private void SetContentPosition(Vector2 position)
    {
        var t = Content!.Transform;
        var current = t.AnchoredPosition;
        // A locked axis keeps its present coordinate whatever the caller asked for, so callers
        // need not check.
        if (!Horizontal)
        {
            position.X = current.X;
        }

        if (!Vertical)
        {
            position.Y = current.Y;
        }

        // No move means no event, which also ends the recursion when a listener sets the same
        // position again.
        if (position == current)
        {
            return;
        }

        t.AnchoredPosition = position;
        UpdateScrollbars();
        OnValueChanged.Invoke(NormalizedPosition);
    }

    private void UpdateScrollbars()
    {
        if (Content is null)
        {
            return;
        }

        var view = ViewRect.Rect;
        var c = ContentBounds();
        if (HorizontalScrollbar is { } h)
        {
            h.Size = Math.Clamp(view.Width / c.Width, 0, 1);
            // Clamped because an elastic pull goes outside 0 to 1, and set silently so that the
            // bar raises no change of its own.
            h.SetValueWithoutNotify(Math.Clamp(HorizontalNormalizedPosition, 0, 1));
        }

        if (VerticalScrollbar is { } v)
        {
            v.Size = Math.Clamp(view.Height / c.Height, 0, 1);
            v.SetValueWithoutNotify(Math.Clamp(VerticalNormalizedPosition, 0, 1));
        }
    }

    /// <summary>
    /// Damps a pull past the edge, keeping its sign: 100 units in a view of 400 become about 48.
    /// The result approaches the view size but never reaches it.
    /// </summary>
    private static float RubberDelta(float overStretching, float viewSize) =>
        (1 - 1 / (MathF.Abs(overStretching) * 0.55f / viewSize + 1)) * viewSize * MathF.Sign(overStretching);

    /// <summary>
    /// One step of a critically damped spring; the caller keeps the velocity between frames. From
    /// 100 units away at rest, with smoothTime 0.1 and dt 1/60, about 95.6 units remain.
    /// </summary>
    private static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        // The floor keeps an elasticity of 0 from dividing by zero; the content then snaps back
        // almost at once.
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * dt;
        var exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * exp;
        var result = target + (change + temp) * exp;
        // True when the step reached or crossed the target from either side; it then lands exactly
        // there with zero velocity, so the spring does not swing.
        if ((target - current > 0) == (result > target))
        {
            result = target;
            velocity = (result - target) / dt;
        }

        return result;
    }
}
