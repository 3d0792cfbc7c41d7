using Engine.Signals;
using Engine.UI.Widgets;

namespace Vuzizo.Interface.Widgets;

/// <summary>A toolkit button that also announces its visual state, for buttons whose look goes beyond the state tints and sprites.</summary>
public class CustomButtom : Button
{
    /// <summary>Raised after the toolkit's own transition, with the state and whether the change was instant.</summary>
    public Signal<SelectableStateId, bool> OnStateTransitionSignal { get; } = new();

    public static SelectableStateId GetStateId(SelectionState state) => state switch
    {
        SelectionState.Normal => SelectableStateId.Normal,
        SelectionState.Highlighted => SelectableStateId.Highlighted,
        SelectionState.Pressed => SelectableStateId.Pressed,
        SelectionState.Selected => SelectableStateId.Selected,
        SelectionState.Disabled => SelectableStateId.Disabled,
        _ => SelectableStateId.Basis,
    };

    protected override void Awake()
    {
        base.Awake();
        OnStateTransition.AddListener(change => OnStateTransitionSignal.Invoke(GetStateId(change.State), change.Instant));
    }
}
