using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Lobby.Menu.Side;

/// <summary>The panel beside the training table when the chosen variant cannot be played offline.</summary>
public sealed class MenuUnavailableGameModeOfflineElement : TableTileSideElement, IBuiltView<MenuChangeVariantParts>
{
    private ViewParts<MenuChangeVariantParts> _parts;

    public ButtonElement GameModeButtonElement => _parts.Of(this).GameModeButtonElement;

    public void Build(MenuChangeVariantParts parts) => _parts.Set(parts, this);
}
