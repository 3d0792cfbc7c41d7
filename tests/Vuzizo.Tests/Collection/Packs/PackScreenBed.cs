/*
 * Builds everything a pack screen needs before it can open: the popups' host, container and bus,
 * the collection manager over a scripted backend, the inventory, the onboarding flags and the
 * scripted random source. The constructor does this in a fixed order, sets the clock, synchronises
 * an album, binds the shared instances and starts the popups last. A test then calls Open to get a
 * view, Controller to reach the logic behind it, and Pass to let time run. The properties hand out
 * the same instances the screens receive from the container, so a test can change or inspect what
 * a screen sees.
 */
using Vuzizo.App.Collection;
using Vuzizo.App.Flags;
using Vuzizo.App.Network;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Collection;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Platform;
using Vuzizo.Tests.Popups.Support;

namespace Vuzizo.Tests.Collection.Packs;

/// <summary>
/// The packs' screens on the popups' bed, over a collection manager that talks to a scripted backend on the bed's own
/// clock and bus, with an album of <see cref="CollectionBed.Album"/> synchronised; the network can be switched off.
/// </summary>
internal sealed class PackScreenBed
{
    /// <summary>
    /// The get-only properties with initialisers exist before this body runs, so Popups, Backend,
    /// Network, Random and Uploads can be used from the first line. A null album means the default
    /// one.
    /// </summary>
    public PackScreenBed(Album? album = null, Action<PackScreenBed>? before = null)
    {
        // The server timing is built on this host's clock, so the clock is put at the moment the
        // collection data is written for before anything is synchronised.
        Popups.Host.SetUtc(DateTimeOffset.FromUnixTimeSeconds(CollectionBed.Now).UtcDateTime);
        ScreenDeclaration.AddTemplates(Popups.Registry, PackScreens.All);
        var timing = new ServerTiming(Popups.Host.Clock, new CollectionBed.UtcZones());
        var flags = new FeatureFlagManager(Popups.Bus);
        // Declared before the features are updated and the manager is built, since both work on
        // this same bus.
        Popups.Bus.DeclareSignal<FeatureFlagManagerChangedSignal>();
        Popups.Bus.DeclareSignal<CollectionUpdatedSignal>();
        Popups.Bus.DeclareSignal<CollectionDuplicatesUpdatedSignal>();
        Popups.Bus.DeclareSignal<CollectionPackOpenedSignal>();
        // The collections feature is switched on before the manager is initialised with these
        // flags.
        flags.UpdateFeatures([new FeatureFlag { name = CollectionFeatureKeys.Collections }]);
        Manager = new CollectionManager(Popups.Bus, Backend, timing, flags, Network, new CollectionBed.CurrentGame(), new CollectionBed.ShownViews(), new CollectionBed.Tracked(), new BuildFlags(IsDevelopmentBuild: true));
        Manager.Initialize();
        Manager.OnSynchronizationDone(CollectionBed.Sync(album ?? CollectionBed.Album()));
        Popups.Container.Bind<CollectionManager>().FromInstance(Manager);
        Popups.Container.Bind<ICollectionManager>().FromInstance(Manager);
        Popups.Container.Bind<INetworkManager>().FromInstance(Network);
        Popups.Container.Bind<ServerTiming>().FromInstance(timing);
        Popups.Bus.DeclareSignal<Vuzizo.App.Inventory.InventoryManagerItemModifiedSignal>();
        Popups.Bus.DeclareSignal<Vuzizo.App.Inventory.InventoryManagerUpdatedSignal>();
        Inventory = new Vuzizo.Inventory.InventoryManager(Popups.Bus, new Inventory.InventoryBed.ScriptedLoad(), new Inventory.InventoryBed.ScriptedActivation(), new Inventory.InventoryBed.ScriptedConsumption());
        Popups.Container.Bind<Vuzizo.App.Inventory.IInventoryManager>().FromInstance(Inventory);
        Popups.Bus.DeclareSignal<Vuzizo.App.Flags.OnboardingFlagsManagerUpdatedSignal>();
        Onboarding = new Vuzizo.App.Flags.OnboardingFlagsManager(Popups.Bus, Uploads);
        Popups.Container.Bind<Vuzizo.App.Flags.OnboardingFlagsManager>().FromInstance(Onboarding);
        Popups.Container.Bind<Engine.Randomness.IRandom>().FromInstance(Random);
        // The last chance to change the set-up: the album is synchronised, and Manager, Inventory
        // and Onboarding are set and bound, but the popups have not started.
        before?.Invoke(this);
        Popups.Start();
    }

    public PopupBed Popups { get; } = new();

    public CollectionBed.ScriptedBackend Backend { get; } = new();

    public CollectionBed.Online Network { get; } = new();

    public CollectionManager Manager { get; }

    /// <summary>The screens' one random source: the stickers' shine and the fireworks.</summary>
    public ScriptedRandom Random { get; } = new();

    public Vuzizo.Inventory.InventoryManager Inventory { get; }

    public Vuzizo.App.Flags.OnboardingFlagsManager Onboarding { get; }

    public Startup.Client.StandInAccountState Uploads { get; } = new();

    /// <summary>Moves the device's and so the server's clock on, then runs a frame.</summary>
    public void Pass(TimeSpan time)
    {
        Popups.Host.AdvanceWall(time);
        Popups.Host.Frame();
    }

    /// <summary>
    /// Creates the view and runs the popups for the given time, half a second by default, before
    /// looking the view up by its type.
    /// </summary>
    public TView Open<TView, TController>(Vuzizo.Interface.ViewModels.ViewModel<TView, TController> model, float run = 0.5f)
        where TView : UIView
        where TController : UIViewController<TView>
    {
        Popups.Manager.Create(model);
        Popups.Run(run);
        return Popups.View<TView>();
    }

    /// <summary>
    /// The controller hangs on the view's node through its installer, which is looked up by the
    /// exact pair of types; a pair that does not match ends in a null reference here.
    /// </summary>
    public static TController Controller<TView, TController>(TView view)
        where TView : UIView
        where TController : UIViewController<TView> =>
        view.Node.GetComponent<UIViewInstaller<TView, TController>>()!.UIViewController!;
}
