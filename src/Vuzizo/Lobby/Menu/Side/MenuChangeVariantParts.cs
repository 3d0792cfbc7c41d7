using Vuzizo.Interface.Widgets;

namespace Vuzizo.Lobby.Menu.Side;

/// <summary>The button of a panel whose only way on is another variant (offline, or a tournament of another variant), as its template builds it.</summary>
public sealed class MenuChangeVariantParts
{
    public required ButtonElement GameModeButtonElement { get; init; }
}
