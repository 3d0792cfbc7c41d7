namespace Vuzizo.Interface.Widgets;

/// <summary>The visual state of a button, as <see cref="CustomButtom"/> announces it.</summary>
public enum SelectableStateId
{
    Basis = 0,
    Normal = 1,
    Highlighted = 2,
    Pressed = 3,
    Selected = 4,
    Disabled = 5,
}
