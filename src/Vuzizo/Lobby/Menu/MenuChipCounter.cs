using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Widgets;
using Vuzizo.Popups.FlyIn;

namespace Vuzizo.Lobby.Menu;

/// <summary>The main menu's chip counter through the view manager, for the screens that fly chips into it.</summary>
public sealed class MenuChipCounter(ViewManager views) : IMenuChipCounter
{
    private readonly ViewManager _views = views ?? throw new ArgumentNullException(nameof(views));

    public VirtualCurrencyUIElement? ActiveMenuCounter =>
        _views.TryGet<MenuUIView>(out var menu) && menu is { Node.ActiveInHierarchy: true } ? menu.ShopButtonElement.VirtualCurrencyUIElement : null;
}
