using Engine.Device;
using Engine.Logging;
using Engine.UI.Input;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Table.Cards;

namespace Vuzizo.Table.Pointer;

/// <summary>
/// Shows the pointing hand while the pointer is over something that takes a click and the arrow elsewhere. Each frame,
/// after the pointer's events, it asks the hit test what is under the pointer and sets the window's cursor from
/// <see cref="HasHoverResult"/>; the window system is asked only when the answer changes.
/// </summary>
public sealed class MouseRayCaster : Component
{
    /// <summary>The tag of the darkening shades: a click on one closes or blocks, it is not an element to point at.</summary>
    public const string ShadeTag = "bgAlpha";

    private readonly List<PointerHit> _results = new();
    private InputRouter? _raycaster;
    private InputRouter? _eventSystem;
    private bool _isMouseSelected;

    /// <summary>The window whose pointer shape this sets.</summary>
    public IWindow? Window { get; set; }

    /// <summary>The hit test that finds what is under the pointer; a null value is refused with a log line.</summary>
    public InputRouter? Raycaster
    {
        get => _raycaster;
        set => _raycaster = Kept(_raycaster, value, "No raycaster component found");
    }

    /// <summary>The event system whose pointer is followed; a null value is refused with a log line.</summary>
    public InputRouter? EventSystem
    {
        get => _eventSystem;
        set => _eventSystem = Kept(_eventSystem, value, "No event system found");
    }

    /// <summary>The pointer data of the last frame judged.</summary>
    public PointerEventData? LastPointerData { get; private set; }

    /// <summary>True while the hand shows; setting a new value sets the window's cursor.</summary>
    public bool IsMouseSelected
    {
        get => _isMouseSelected;
        set
        {
            if (_isMouseSelected == value)
            {
                return;
            }

            _isMouseSelected = value;
            if (Window is { } window)
            {
                window.Cursor = value ? PointerCursor.Hand : PointerCursor.Arrow;
            }
        }
    }

    /// <summary>
    /// True when something under the pointer takes a click: the first shade among <paramref name="results"/> gives the
    /// depth (0 without one), and any hit at that depth or nearer that is not a shade and is either no button or an
    /// interactable button counts.
    /// </summary>
    public static bool HasHoverResult(IReadOnlyList<PointerHit> results)
    {
        ArgumentNullException.ThrowIfNull(results);
        var depth = 0;
        foreach (var r in results)
        {
            if (r.Tag == ShadeTag)
            {
                depth = r.Depth;
                break;
            }
        }

        foreach (var r in results)
        {
            if (r.Depth >= depth && r.Tag != ShadeTag && (!r.IsButton || r.IsInteractable))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// What a hit on <paramref name="node"/> is to the cursor. Every drawn picture answers the hit test here, so a hit
    /// counts only through the nearest element above it that handles clicks, as the click itself would go: a button or
    /// a card (interactable as they are now) or another click target. A hit that nothing takes is no result, unless it
    /// is a shade.
    /// </summary>
    public static PointerHit? HitOf(Node node, int depth)
    {
        ArgumentNullException.ThrowIfNull(node);
        for (var n = node; n is not null; n = n.Parent)
        {
            foreach (var c in n.GetComponents<Component>())
            {
                if (!c.IsActiveAndEnabled)
                {
                    continue;
                }

                switch (c)
                {
                    case Selectable selectable:
                        return new PointerHit(depth, node.Tag, IsButton: true, selectable.IsInteractable());
                    case UICard card:
                        return new PointerHit(depth, node.Tag, IsButton: true, card.IsInteractable && card.IsPlayable);
                    case IPointerClickHandler:
                        return new PointerHit(depth, node.Tag, IsButton: false, IsInteractable: true);
                }
            }
        }

        return node.Tag == ShadeTag ? new PointerHit(depth, node.Tag, IsButton: false, IsInteractable: false) : null;
    }

    /// <summary>The new value, or the current one with <paramref name="missing"/> logged when none is given.</summary>
    private static InputRouter? Kept(InputRouter? current, InputRouter? value, string missing)
    {
        if (value is null)
        {
            EngineConsole.Log(missing);
            return current;
        }

        return value;
    }

    protected override void LateUpdate()
    {
        if (_raycaster is null || _eventSystem is null)
        {
            return;
        }

        // Only the topmost element under the pointer takes its click, so it alone is judged.
        var pointer = _eventSystem.Pointer;
        LastPointerData = pointer;
        _results.Clear();
        if (_raycaster.Raycast(pointer.Position) is { } top && HitOf(top, 0) is { } hit)
        {
            _results.Add(hit);
        }

        IsMouseSelected = HasHoverResult(_results);
    }
}
