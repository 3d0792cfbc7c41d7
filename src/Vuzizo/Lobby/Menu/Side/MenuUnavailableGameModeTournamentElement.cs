using Vuzizo.Interface.Widgets;

namespace Vuzizo.Lobby.Menu.Side;

/// <summary>The panel beside the tournament when it is not played in the chosen variant.</summary>
public sealed class MenuUnavailableGameModeTournamentElement : TableTileSideElement
{
    public ButtonElement? GameModeButtonElement { get; set; }
}
