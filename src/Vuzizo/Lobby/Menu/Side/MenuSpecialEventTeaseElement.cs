using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Lobby.Menu.Side;

/// <summary>The panel beside a special event that has not started yet.</summary>
public sealed class MenuSpecialEventTeaseElement : TableTileSideElement, IBuiltView<MenuSpecialEventTeaseParts>
{
    private ViewParts<MenuSpecialEventTeaseParts> _parts;

    public ButtonElement ConfirmButtonElement => _parts.Of(this).ConfirmButtonElement;

    public void Build(MenuSpecialEventTeaseParts parts) => _parts.Set(parts, this);
}
