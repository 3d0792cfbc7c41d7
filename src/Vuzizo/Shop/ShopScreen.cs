using Vuzizo.App.Ports;
using Vuzizo.Interface.Framework;

namespace Vuzizo.Shop;

/// <summary>The shop as the other screens open it, through the view manager with a <see cref="ShopV2ViewModel"/>.</summary>
public sealed class ShopScreen(ViewManager views) : IShopScreen
{
    private readonly ViewManager _views = views ?? throw new ArgumentNullException(nameof(views));

    public void Open(string executor) => _views.Create(new ShopV2ViewModel { Executor = executor });
}
