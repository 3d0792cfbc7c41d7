using Engine.UI.Scene;
using Engine.UI.Widgets;

namespace Vuzizo.Table.Chat;

/// <summary>The parts of a chat panel: its box, the opacity it fades with and its message buttons.</summary>
public sealed class CommunicationParts
{
    public required IReadOnlyList<UICommunicationButton> Buttons { get; init; }

    public required CanvasGroup Group { get; init; }

    /// <summary>The panel's box: presses inside it do not close the panel.</summary>
    public required RectTransform Box { get; init; }

    /// <summary>The greeting's button, usable outside the cooldown even while chat is closed; only the sentence panel has one.</summary>
    public UICommunicationButton? HiButton { get; init; }
}
