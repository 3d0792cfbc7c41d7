using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Lobby.WelcomeBonus;

/// <summary>The welcome bonus's parts: the screen's input, the veil, the turning rays, the body, the chips' waypoints, the button and the amount.</summary>
public sealed class WelcomeBonusParts
{
    public required CanvasGroup Group { get; init; }

    public required Image BackgroundImage { get; init; }

    public required Image RaysImage { get; init; }

    public required RectTransform ContentRectTransform { get; init; }

    public required IReadOnlyList<RectTransform> AnimationWaypoints { get; init; }

    public required ButtonElement ConfirmButtonElement { get; init; }

    public required TextElement AmountTextElement { get; init; }
}
