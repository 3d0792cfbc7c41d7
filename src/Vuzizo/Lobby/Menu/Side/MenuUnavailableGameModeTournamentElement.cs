using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Lobby.Menu.Side;

/// <summary>The panel beside the tournament when it is not played in the chosen variant.</summary>
public sealed class MenuUnavailableGameModeTournamentElement : TableTileSideElement, IBuiltView<MenuChangeVariantParts>
{
    private ViewParts<MenuChangeVariantParts> _parts;

    public ButtonElement GameModeButtonElement => _parts.Of(this).GameModeButtonElement;

    public void Build(MenuChangeVariantParts parts) => _parts.Set(parts, this);
}
