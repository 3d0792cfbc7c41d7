/*
 * Turns pointer events and an interactable flag into one visual state and shows it on a graphic.
 * The pointer handlers and the Interactable setter change a flag and call Refresh, which derives
 * the state through ComputeState and passes a change to Apply. Update makes the same comparison,
 * since a group's change does not call into this class. A subclass that overrides one of the
 * methods implemented here must call the base version, or the flags and the shown state stop
 * following the input.
 */
using Engine.UI.Input;
using Engine.UI.Scene;

namespace Engine.UI.Widgets;

/// <summary>
/// Base of the interactive widgets: an interactable flag (also ruled by transparency groups above), a
/// visual state from the pointer, and its transition on the target graphic. Every state change raises
/// <see cref="OnStateTransition"/> after the transition.
/// </summary>
public abstract class Selectable : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler
{
    private bool _interactable = true;
    private bool _hovered;
    private bool _pressed;

    /// <summary>The graphic the transition acts on.</summary>
    public Graphic? TargetGraphic { get; set; }

    public SelectableTransition Transition { get; set; } = SelectableTransition.ColorTint;

    public ColorBlock Colors { get; set; } = new();

    public SpriteState SpriteState { get; set; } = new();

    /// <summary>The state shown now.</summary>
    public SelectionState CurrentState { get; private set; } = SelectionState.Normal;

    /// <summary>Raised with the new state and whether the change was instant.</summary>
    public UiEvent<(SelectionState State, bool Instant)> OnStateTransition { get; } = new();

    public bool Interactable
    {
        get => _interactable;
        set
        {
            if (_interactable != value)
            {
                _interactable = value;
                Refresh(instant: false);
            }
        }
    }

    /// <summary>True when interactable itself, enabled, and allowed by every group above.</summary>
    public bool IsInteractable() => _interactable && IsActiveAndEnabled && CanvasGroup.AllowsInteraction(Node);

    public virtual void OnPointerEnter(PointerEventData e)
    {
        _hovered = true;
        Refresh(false);
    }

    public virtual void OnPointerExit(PointerEventData e)
    {
        _hovered = false;
        Refresh(false);
    }

    public virtual void OnPointerDown(PointerEventData e)
    {
        _pressed = true;
        Refresh(false);
    }

    public virtual void OnPointerUp(PointerEventData e)
    {
        _pressed = false;
        Refresh(false);
    }

    /// <summary>
    /// A target assigned before Awake is kept; only a null one is filled from this node.
    /// </summary>
    protected internal override void Awake() => TargetGraphic ??= Node.GetComponent<Graphic>();

    /// <summary>
    /// Instant forces Apply even when the state is unchanged, so the graphic gets its look on the
    /// first enable, where CurrentState already reads Normal.
    /// </summary>
    protected internal override void OnEnable() => Refresh(instant: true);

    /// <summary>
    /// A pointer that leaves or lets go while the widget is disabled must not leave it highlighted
    /// or pressed when it is enabled again.
    /// </summary>
    protected internal override void OnDisable()
    {
        _hovered = false;
        _pressed = false;
    }

    protected internal override void Update()
    {
        // Groups above may change interactability at any time.
        var state = ComputeState();
        if (state != CurrentState)
        {
            Apply(state, instant: false);
        }
    }

    /// <summary>
    /// The order is the priority: disabled beats pressed, pressed beats hovered. Press, then move
    /// off the widget, and it stays Pressed until the pointer is up, then turns Normal.
    /// </summary>
    private SelectionState ComputeState()
    {
        if (!IsInteractable())
        {
            return SelectionState.Disabled;
        }

        if (_pressed)
        {
            return SelectionState.Pressed;
        }

        return _hovered ? SelectionState.Highlighted : SelectionState.Normal;
    }

    private void Refresh(bool instant)
    {
        // Properties such as Interactable can be set before the component has a node, and
        // IsInteractable needs one; OnEnable applies the state later.
        if (NodeOrNull is null)
        {
            return;
        }

        var state = ComputeState();
        if (state != CurrentState || instant)
        {
            Apply(state, instant);
        }
    }

    private void Apply(SelectionState state, bool instant)
    {
        // Stored before the event is raised, so a listener that reads CurrentState sees the new
        // state.
        CurrentState = state;
        // With no matching case, such as a null target or a sprite swap on a graphic that is not
        // an Image, nothing is drawn but the event is still raised.
        switch (Transition)
        {
            case SelectableTransition.ColorTint when TargetGraphic is not null:
                var tint = state switch
                {
                    SelectionState.Highlighted => Colors.Highlighted,
                    SelectionState.Pressed => Colors.Pressed,
                    SelectionState.Selected => Colors.Selected,
                    SelectionState.Disabled => Colors.Disabled,
                    _ => Colors.Normal,
                };
                TargetGraphic.StateTint = tint;
                break;
            case SelectableTransition.SpriteSwap when TargetGraphic is Image image:
                image.OverrideSprite = state switch
                {
                    SelectionState.Highlighted => SpriteState.Highlighted,
                    SelectionState.Pressed => SpriteState.Pressed,
                    SelectionState.Selected => SpriteState.Selected,
                    SelectionState.Disabled => SpriteState.Disabled,
                    _ => null,
                };
                break;
        }

        OnStateTransition.Invoke((state, instant));
    }
}
