namespace Vuzizo.Interface.Style;

/// <summary>What a button does, which chooses its colour: one primary button per panel at most.</summary>
public enum ButtonKind
{
    /// <summary>The confirming action, green with chalk text.</summary>
    Primary = 0,

    /// <summary>Another choice, cream with ink text.</summary>
    Secondary = 1,

    /// <summary>An action that costs or loses something, red with chalk text.</summary>
    Danger = 2,
}
