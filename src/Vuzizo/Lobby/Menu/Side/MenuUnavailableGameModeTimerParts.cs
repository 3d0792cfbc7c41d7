using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Lobby.Menu.Side;

/// <summary>The playing-hours panel's widgets, as its template builds them.</summary>
public sealed class MenuUnavailableGameModeTimerParts
{
    public required ButtonElement GameModeButtonElement { get; init; }

    /// <summary>"{0} can be played from {1}:00 to {2}:00": the template's key, the variant and the hours as arguments.</summary>
    public required TextElement MessageTextElement { get; init; }

    public required TextElement TimerTextElement { get; init; }
}
