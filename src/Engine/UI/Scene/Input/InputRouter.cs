using System.Numerics;
using Engine.Device;
using Engine.Logging;
using Engine.UI.Scene;

namespace Engine.UI.Input;

/// <summary>
/// Routes the primary pointer to the interface: the topmost raycast target of the last drawn frame takes
/// enter, exit, down, up, click, drag and scroll events, each given to the nearest node (itself or an
/// ancestor) with a handler for it. A click needs the press and the release on the same handler; moving
/// more than <see cref="DragThreshold"/> pixels hands the press to the nearest drag handler and cancels it.
/// </summary>
public sealed class InputRouter
{
    /// <summary>Pixels the pointer must move from the press before a drag begins.</summary>
    public const float DragThreshold = 10f;

    private readonly UiWorld _world;
    private readonly List<RaycastTarget> _targets = new();
    private readonly List<Node> _hovered = new();
    private PointerFrame? _pending;
    private KeyboardFrame? _pendingKeys;
    private IKeyboardHandler? _focused;
    private Node? _clickTarget;
    private bool _pressActive;
    private Vector2 _lastPosition;

    internal InputRouter(UiWorld world) => _world = world;

    /// <summary>The pointer state the events use.</summary>
    public PointerEventData Pointer { get; } = new();

    /// <summary>True while a press is held.</summary>
    public bool IsPressed => _pressActive;

    /// <summary>Hands in the pointer of this frame; events go out in the next component step.</summary>
    public void Submit(PointerFrame frame) => _pending = frame;

    /// <summary>Hands in this frame's keys; the focused text input takes them in the next component step.</summary>
    public void SubmitKeys(KeyboardFrame keys) => _pendingKeys = keys;

    /// <summary>The text input that has the keyboard, if any.</summary>
    public IKeyboardHandler? Focused => _focused;

    internal void Focus(IKeyboardHandler handler)
    {
        if (_focused != handler)
        {
            var old = _focused;
            _focused = handler;
            old?.OnFocusLost();
        }
    }

    internal void Unfocus(IKeyboardHandler handler)
    {
        if (_focused == handler)
        {
            _focused = null;
        }
    }

    internal void SetTargets(List<RaycastTarget> targets)
    {
        _targets.Clear();
        _targets.AddRange(targets);
    }

    /// <summary>The topmost raycast target under the screen point on the last drawn frame, or none.</summary>
    public Node? Raycast(Vector2 screen)
    {
        for (var i = _targets.Count - 1; i >= 0; i--)
        {
            var t = _targets[i];
            var node = t.Graphic.NodeOrNull;
            if (node is null || node.IsDestroyed || !node.ActiveInHierarchy)
            {
                continue;
            }

            if (t.Clipped && !t.Clip.Contains(screen))
            {
                continue;
            }

            if (t.Holes.Any(h => h.Contains(screen)))
            {
                continue;
            }

            if (t.Graphic.IsRaycastHit(screen))
            {
                return node;
            }
        }

        return null;
    }

    /// <summary>
    /// The node a click at the screen point would go to on the last drawn frame: the nearest click handler from the
    /// topmost target there upward, or none.
    /// </summary>
    public Node? ClickTargetAt(Vector2 screen) => Raycast(screen) is { } hit ? Find<IPointerClickHandler>(hit) : null;

    // The keys go first: within one frame they were typed into the field that had the focus, and a press elsewhere
    // in the same frame, which takes the focus away, must not lose the last letters.
    internal void Dispatch()
    {
        DispatchKeys();
        DispatchPointer();
    }

    private void DispatchKeys()
    {
        if (_pendingKeys is not { } keys)
        {
            return;
        }

        _pendingKeys = null;
        if (_focused is Component { IsDestroyed: true })
        {
            _focused = null;
        }

        try
        {
            _focused?.OnKeyboard(keys);
        }
        catch (Exception e)
        {
            EngineConsole.LogException(e);
        }
    }

    private void DispatchPointer()
    {
        if (_pending is not { } f)
        {
            return;
        }

        _pending = null;
        DispatchPointer(f);
    }

    // Apart from the check above: the handlers' closures are made on entry to the method that holds them, and a frame
    // without pointer input (a still frame) must make none.
    private void DispatchPointer(PointerFrame f)
    {
        var p = Pointer;
        p.Used = false;
        p.Delta = f.Position - _lastPosition;
        p.Position = f.Position;
        p.ScrollDelta = f.Scroll;
        _lastPosition = f.Position;

        var hit = Raycast(f.Position);
        p.PointerCurrentRaycast = hit;
        UpdateHover(hit);

        if (f.Pressed)
        {
            Press(hit);
        }

        if (_pressActive && (f.Held || f.Released || f.Pressed))
        {
            Move();
        }

        if (f.Released && _pressActive)
        {
            Release();
        }

        if (f.Scroll != Vector2.Zero && hit is not null)
        {
            Send<IScrollHandler>(Find<IScrollHandler>(hit), h => h.OnScroll(p));
        }
    }

    private void Press(Node? hit)
    {
        var p = Pointer;
        _pressActive = true;
        p.PressPosition = p.Position;
        p.IsDragging = false;
        var down = hit is null ? null : Find<IPointerDownHandler>(hit);
        _clickTarget = hit is null ? null : Find<IPointerClickHandler>(hit);
        p.PointerPress = down ?? _clickTarget;
        p.PointerDrag = hit is null ? null : Find<IDragHandler>(hit) ?? Find<IBeginDragHandler>(hit);
        if (_focused is Component fc && (fc.IsDestroyed || !IsUnder(hit, fc.Node)))
        {
            var lost = _focused;
            _focused = null;
            lost.OnFocusLost();
        }

        Send<IPointerDownHandler>(down, h => h.OnPointerDown(p));
    }

    private static bool IsUnder(Node? n, Node ancestor)
    {
        for (var a = n; a is not null; a = a.Parent)
        {
            if (a == ancestor)
            {
                return true;
            }
        }

        return false;
    }

    private void Move()
    {
        var p = Pointer;
        if (!p.IsDragging && p.PointerDrag is not null && Vector2.Distance(p.Position, p.PressPosition) > DragThreshold)
        {
            p.IsDragging = true;
            _clickTarget = null;
            Send<IBeginDragHandler>(p.PointerDrag, h => h.OnBeginDrag(p));
        }

        if (p.IsDragging && p.Delta != Vector2.Zero)
        {
            Send<IDragHandler>(p.PointerDrag, h => h.OnDrag(p));
        }
    }

    private void Release()
    {
        var p = Pointer;
        Send<IPointerUpHandler>(p.PointerPress, h => h.OnPointerUp(p));
        var hit = p.PointerCurrentRaycast;
        var clickHere = hit is null ? null : Find<IPointerClickHandler>(hit);
        if (_clickTarget is not null && clickHere == _clickTarget)
        {
            Send<IPointerClickHandler>(_clickTarget, h => h.OnPointerClick(p));
        }

        if (p.IsDragging)
        {
            Send<IEndDragHandler>(p.PointerDrag, h => h.OnEndDrag(p));
        }

        _pressActive = false;
        _clickTarget = null;
        p.IsDragging = false;
        p.PointerPress = null;
        p.PointerDrag = null;
    }

    private void UpdateHover(Node? hit)
    {
        var chain = new List<Node>();
        for (var n = hit; n is not null; n = n.Parent)
        {
            chain.Add(n);
        }

        var p = Pointer;
        foreach (var old in _hovered)
        {
            if (!chain.Contains(old) && !old.IsDestroyed)
            {
                SendAll<IPointerExitHandler>(old, h => h.OnPointerExit(p));
            }
        }

        for (var i = chain.Count - 1; i >= 0; i--)
        {
            if (!_hovered.Contains(chain[i]))
            {
                SendAll<IPointerEnterHandler>(chain[i], h => h.OnPointerEnter(p));
            }
        }

        _hovered.Clear();
        _hovered.AddRange(chain);
    }

    /// <summary>The nearest node from <paramref name="n"/> upward with an enabled handler of type T.</summary>
    private static Node? Find<T>(Node n) where T : class
    {
        for (var a = n; a is not null; a = a.Parent)
        {
            foreach (var c in a.ComponentList)
            {
                if (c is T && c.IsActiveAndEnabled)
                {
                    return a;
                }
            }
        }

        return null;
    }

    private static void Send<T>(Node? n, Action<T> call) where T : class
    {
        if (n is not null)
        {
            SendAll(n, call);
        }
    }

    private static void SendAll<T>(Node n, Action<T> call) where T : class
    {
        if (n.IsDestroyed)
        {
            return;
        }

        foreach (var c in n.ComponentList.ToArray())
        {
            if (c is T h && c.IsActiveAndEnabled)
            {
                try
                {
                    call(h);
                }
                catch (Exception e)
                {
                    EngineConsole.LogException(e);
                }
            }
        }
    }
}
