using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Widgets;
using Vuzizo.Lobby.Menu;
using Vuzizo.Popups.FlyIn;

namespace Vuzizo.Composition.Menu;

/// <summary>The main menu's chip counter through the view manager, for the screens that fly chips into it.</summary>
public sealed class MenuChipCounter(ViewManager views) : IMenuChipCounter
{
    private readonly ViewManager _views = views ?? throw new ArgumentNullException(nameof(views));

    public VirtualCurrencyUIElement? ActiveMenuCounter =>
        _views.TryGet<MenuUIView>(out var menu) && menu is { Node.ActiveInHierarchy: true } ? menu.ShopButtonElement.VirtualCurrencyUIElement : null;
}
