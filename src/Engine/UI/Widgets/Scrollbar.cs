using Engine.UI.Scene;

namespace Engine.UI.Widgets;

/// <summary>
/// A scroll bar: <see cref="Value"/> from 0 to 1 places the handle, <see cref="Size"/> is its share of the
/// track. The handle's anchors follow both.
/// </summary>
public sealed class Scrollbar : Component
{
    private float _value;
    private float _size = 0.2f;

    /// <summary>The handle; its anchors are set along the track.</summary>
    public Node? Handle { get; set; }

    public bool Vertical { get; set; } = true;

    public UiEvent<float> OnValueChanged { get; } = new();

    public float Value
    {
        get => _value;
        set
        {
            var v = Math.Clamp(value, 0, 1);
            if (v != _value)
            {
                _value = v;
                PlaceHandle();
                OnValueChanged.Invoke(v);
            }
        }
    }

    public float Size
    {
        get => _size;
        set
        {
            _size = Math.Clamp(value, 0, 1);
            PlaceHandle();
        }
    }

    public void SetValueWithoutNotify(float value)
    {
        _value = Math.Clamp(value, 0, 1);
        PlaceHandle();
    }

    private void PlaceHandle()
    {
        if (Handle is null || Handle.IsDestroyed)
        {
            return;
        }

        var start = _value * (1 - _size);
        var t = Handle.Transform;
        if (Vertical)
        {
            t.AnchorMin = new System.Numerics.Vector2(0, start);
            t.AnchorMax = new System.Numerics.Vector2(1, start + _size);
        }
        else
        {
            t.AnchorMin = new System.Numerics.Vector2(start, 0);
            t.AnchorMax = new System.Numerics.Vector2(start + _size, 1);
        }

        t.SizeDelta = System.Numerics.Vector2.Zero;
        t.AnchoredPosition = System.Numerics.Vector2.Zero;
    }
}
