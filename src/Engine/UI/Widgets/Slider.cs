using System.Numerics;
using Engine.UI.Input;
using Engine.UI.Scene;

namespace Engine.UI.Widgets;

/// <summary>
/// A horizontal slider: <see cref="Value"/> from 0 to 1 sets the fill's right edge and the handle along the slider's
/// width. Pressing or dragging on it moves the value to the pointer.
/// </summary>
public class Slider : Selectable, IBeginDragHandler, IDragHandler
{
    private float _value;
    private Node? _fillRect;
    private Node? _handleRect;

    /// <summary>The fill, stretched from the left edge to the value.</summary>
    public Node? FillRect
    {
        get => _fillRect;
        set
        {
            _fillRect = value;
            Place();
        }
    }

    /// <summary>The handle, centred on the value.</summary>
    public Node? HandleRect
    {
        get => _handleRect;
        set
        {
            _handleRect = value;
            Place();
        }
    }

    public UiEvent<float> OnValueChanged { get; } = new();

    public float Value
    {
        get => _value;
        set => Set(value, sendCallback: true);
    }

    public void SetValueWithoutNotify(float value) => Set(value, sendCallback: false);

    public override void OnPointerDown(PointerEventData e)
    {
        base.OnPointerDown(e);
        MoveTo(e.Position);
    }

    public void OnBeginDrag(PointerEventData e) => MoveTo(e.Position);

    /// <summary>Places the fill and the handle for the value the slider starts with.</summary>
    protected internal override void Awake()
    {
        base.Awake();
        Place();
    }

    public void OnDrag(PointerEventData e) => MoveTo(e.Position);

    private void MoveTo(Vector2 screen)
    {
        if (!IsInteractable())
        {
            return;
        }

        var rect = Transform.Rect;
        var local = Transform.ScreenToLocal(screen);
        Value = rect.Width <= 0 ? 0 : (local.X - rect.X) / rect.Width;
    }

    private void Set(float value, bool sendCallback)
    {
        var clamped = float.IsNaN(value) ? 0 : Math.Clamp(value, 0f, 1f);
        if (clamped == _value)
        {
            return;
        }

        _value = clamped;
        Place();
        if (sendCallback)
        {
            OnValueChanged.Invoke(clamped);
        }
    }

    private void Place()
    {
        if (_fillRect is { IsDestroyed: false } fill)
        {
            fill.Transform.AnchorMin = Vector2.Zero;
            fill.Transform.AnchorMax = new Vector2(_value, 1);
            fill.Transform.SizeDelta = Vector2.Zero;
            fill.Transform.AnchoredPosition = Vector2.Zero;
        }

        if (_handleRect is { IsDestroyed: false } handle)
        {
            handle.Transform.AnchorMin = new Vector2(_value, 0);
            handle.Transform.AnchorMax = new Vector2(_value, 1);
            handle.Transform.AnchoredPosition = Vector2.Zero;
        }
    }
}
