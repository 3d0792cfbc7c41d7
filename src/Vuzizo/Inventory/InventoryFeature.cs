using Vuzizo.App.Features;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Inventory;

/// <summary>The inventory: the inventory manager, which lives for the whole app, the inventory screen, an item's popup and the item grant.</summary>
public static class InventoryFeature
{
    public static FeatureModule Module { get; } = new("Inventory")
    {
        AppInstallers = [() => new InventoryManagerInstaller()],
        Installers = [() => new InventoryLinksInstaller()],
        Screens = InventoryScreens.All,
        Operations = [typeof(LoadInventoryProcess), typeof(ActivateItemProcess), typeof(ConsumeItemProcess)],
        LinkIds = [ViewId.Inventory],
    };
}
