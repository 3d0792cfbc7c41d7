using Vuzizo.Interface.Widgets;

namespace Vuzizo.Lobby.Menu.Side;

/// <summary>The panel beside a special event that has not started yet.</summary>
public sealed class MenuSpecialEventTeaseElement : TableTileSideElement
{
    public ButtonElement? ConfirmButtonElement { get; set; }
}
