using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Leagues.Screen;

namespace Vuzizo.Leagues.Tutorial;

/// <summary>The tour's widgets: the leagues screen below, and the overlay's backdrop and speech bubble above it.</summary>
public sealed class LeaguesTutorialParts
{
    public required LeaguesParts Leagues { get; init; }

    /// <summary>The tour's layer over the screen.</summary>
    public required Node Overlay { get; init; }

    public required CanvasGroup Background { get; init; }

    /// <summary>The speech bubble, shown while a step explains.</summary>
    public required Node Bubble { get; init; }

    public required TextElement BubbleText { get; init; }

    public required TextElement ContinueText { get; init; }

    /// <summary>The whole overlay: a tap on it confirms the bubble.</summary>
    public required Button ConfirmButton { get; init; }
}
