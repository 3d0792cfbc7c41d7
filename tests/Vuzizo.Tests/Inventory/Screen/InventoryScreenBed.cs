/*
 * Extends the item widgets' bed with what the inventory screen and the item popup need: their
 * templates, recorded links out of them and a switchable network. The constructor registers and
 * binds all of this, runs the caller's own additions, and only then begins the bed. Tests set up
 * the configuration and owned items, open a screen with OpenInventory or OpenPopup, and reach its
 * controller through Controller.
 */
using Vuzizo.App.Inventory;
using Vuzizo.App.Network;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Interface.Framework;
using Vuzizo.Inventory;
using Vuzizo.Tests.GamePlay;
using Vuzizo.Tests.App.Widgets.Inventory;

namespace Vuzizo.Tests.Inventory.Screen;

/// <summary>The inventory's screens on the item widgets' bed, with recorded ways out of them and a network the test switches.</summary>
internal sealed class InventoryScreenBed
{
    /// <param name="before">Bindings and templates of a screen built on this bed, made before the container starts.</param>
    public InventoryScreenBed(Action<InventoryScreenBed>? before = null)
    {
        ScreenDeclaration.AddTemplates(Widgets.Popups.Registry, InventoryScreens.All);
        Widgets.Popups.Container.Bind<IInventoryScreenLinks>().FromInstance(Links);
        Widgets.Popups.Container.Bind<INetworkManager>().FromInstance(Network);
        Widgets.Popups.Bus.DeclareSignal<Vuzizo.Accounts.XpChanged>();
        // The last chance to add bindings: Links and Network are already bound here, and the
        // container starts on the next line.
        before?.Invoke(this);
        Widgets.Begin();
    }

    public ItemWidgetBed Widgets { get; } = new();

    public Popups.Support.PopupBed Popups => Widgets.Popups;

    public InventoryManager Inventory => Widgets.Inventory;

    public RecordingLinks Links { get; } = new();

    /// <summary>
    /// Online unless a test switches it; the container holds this same instance, so a switch takes
    /// effect at once.
    /// </summary>
    public FakeNetwork Network { get; } = new() { IsOnline = true };

    /// <summary>
    /// Keeps order and repeats as given, so a category configured twice can be built too.
    /// </summary>
    public static InventoryClientConfig Config(params (string Category, string[] Items)[] categories) => new()
    {
        inventoryCategories = [.. categories.Select(c => new InventoryClientConfigCategory { category = c.Category, items = c.Items })],
    };

    /// <summary>Puts the item's record into the inventory, as a synchronisation would.</summary>
    public InventoryItem Own(InventoryItem item)
    {
        Inventory.SetItem(item.Name, item.InventoryCategoryItem!, Vuzizo.App.Models.InventoryItemModifyId.Basis);
        // Returns the inventory's own item, which is the one later changes reach, and not
        // necessarily the object passed in. The item passed in must have a record.
        return Inventory.GetItem(item.Name);
    }

    public Vuzizo.Inventory.Screen.InventoryUIView OpenInventory()
    {
        Popups.Manager.Create(new Vuzizo.Inventory.Screen.InventoryViewModel());
        // Gives the screen time to open before its view is looked up.
        Popups.Run(0.6f);
        return Popups.View<Vuzizo.Inventory.Screen.InventoryUIView>();
    }

    public Vuzizo.Inventory.Popup.InventoryItemPopupUIView OpenPopup(InventoryItem item, Action? onShop = null)
    {
        Popups.Manager.Create(new Vuzizo.Inventory.Popup.InventoryItemPopupViewModel { InventoryItem = item, OnShopAction = onShop });
        Popups.Run(0.6f);
        return Popups.View<Vuzizo.Inventory.Popup.InventoryItemPopupUIView>();
    }

    /// <summary>
    /// The view's node must carry the installer for exactly this pair of view and controller types,
    /// and the installer must already have created its controller.
    /// </summary>
    public static TController Controller<TView, TController>(TView view)
        where TView : UIView
        where TController : UIViewController<TView> =>
        view.Node.GetComponent<UIViewInstaller<TView, TController>>()!.UIViewController!;

    internal sealed class RecordingLinks : IInventoryScreenLinks
    {
        public List<string> Calls { get; } = [];

        /// <summary>
        /// Holds the callback of the latest alert only. No alert is really shown, so a test closes
        /// it by invoking this.
        /// </summary>
        public Action? LastAlertClosed { get; private set; }

        public void OpenShop(string executor) => Calls.Add("shop " + executor);

        public void OpenAlert(ViewPresetId preset, Action? onClosed)
        {
            Calls.Add("alert " + preset);
            LastAlertClosed = onClosed;
        }

        public void Track(string eventName, int version) => Calls.Add($"track {eventName} {version}");
    }
}
