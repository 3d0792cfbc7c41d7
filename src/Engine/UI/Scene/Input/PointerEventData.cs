using System.Numerics;
using Engine.UI.Scene;

namespace Engine.UI.Input;

/// <summary>The pointer as the interface events see it, in screen pixels (y down).</summary>
public sealed class PointerEventData
{
    public Vector2 Position { get; internal set; }

    /// <summary>Movement since the last frame.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Where the current press started.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>Wheel movement this frame; positive y scrolls up.</summary>
    public Vector2 ScrollDelta { get; internal set; }

    /// <summary>The topmost raycast target under the pointer, if any.</summary>
    public Node? PointerCurrentRaycast { get; internal set; }

    /// <summary>The node that took the current press (its down or click handler).</summary>
    public Node? PointerPress { get; internal set; }

    /// <summary>The node that takes the drag of the current press.</summary>
    public Node? PointerDrag { get; internal set; }

    public bool IsDragging { get; internal set; }

    /// <summary>Set by a handler that consumed the event.</summary>
    public bool Used { get; set; }

    public void Use() => Used = true;
}
