using Vuzizo.Interface.Widgets;

namespace Vuzizo.Lobby.Menu.Side;

/// <summary>The special-event teaser's button, as its template builds it.</summary>
public sealed class MenuSpecialEventTeaseParts
{
    public required ButtonElement ConfirmButtonElement { get; init; }
}
