namespace Engine.UI.Widgets;

/// <summary>How a selectable shows its state on its target graphic.</summary>
public enum SelectableTransition
{
    None,

    /// <summary>Tints the target graphic with the state's colour.</summary>
    ColorTint,

    /// <summary>Shows the state's sprite as the target image's override sprite.</summary>
    SpriteSwap,
}
