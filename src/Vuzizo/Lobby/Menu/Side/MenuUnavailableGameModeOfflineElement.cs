using Vuzizo.Interface.Widgets;

namespace Vuzizo.Lobby.Menu.Side;

/// <summary>The panel beside the training table when the chosen variant cannot be played offline.</summary>
public sealed class MenuUnavailableGameModeOfflineElement : TableTileSideElement
{
    public ButtonElement? GameModeButtonElement { get; set; }
}
