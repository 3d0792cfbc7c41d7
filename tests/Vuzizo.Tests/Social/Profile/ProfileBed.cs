/*
 * Assembles the menu, the profile screens and the social layer for the profile tests. The
 * constructor declares the signals, registers the screens and their services, sets up a default
 * account, lets the caller adjust all this and finally creates and shows the menu. Tests then open
 * a profile, call AwaitStatistics to get past its loading layer, and work on View and Controller.
 * Menu, Social and the update process share one signal bus, so a signal fired in one is heard by
 * the others.
 */
using Engine.Injection;
using Vuzizo.App.Storage;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Interface.Framework;
using Vuzizo.Social.Buddies;
using Vuzizo.Social.Profile;
using Vuzizo.Social.Profile.Editor;
using Vuzizo.Tests.Lobby.Support;
using Vuzizo.Tests.Support;

namespace Vuzizo.Tests.Social.Profile;

/// <summary>
/// The menu with the profile screens, whose statistics and profile updates go to the backend fixture's seeded player
/// through the app's GraphQL client, and whose buddies are a buddy manager over a scripted backend.
/// </summary>
internal sealed class ProfileBed : IAsyncDisposable
{
    /// <summary>
    /// The property initializers for Seeded, Menu and Updates run before this body, so they can be
    /// used at once. Social has no initializer because it needs the menu's bus and clock.
    /// </summary>
    public ProfileBed(Action<ProfileBed>? arrange = null)
    {
        // Signals are declared before the subscription below and before any screen or service can
        // fire them.
        Menu.Bus.DeclareSignal<UpdateUserProfileProcessResponseSignal>();
        Menu.Bus.DeclareSignal<UpdateUserProfileProcessErrorSignal>();
        Menu.Bus.DeclareSignal<Vuzizo.Interface.AssetManagers.AssetManagerInitializeSuccessSignal>();
        Menu.Bus.DeclareSignal<Vuzizo.App.Inventory.InventoryManagerUpdatedSignal>();
        Menu.Bus.Subscribe<UpdateUserProfileProcessResponseSignal>(s => Updates.Add(s.ResponseString));
        Social = new SocialBed(Menu.Bus, Menu.Timing);
        ScreenDeclaration.AddTemplates(Menu.Popups.Registry, ProfileScreens.All);
        var c = Menu.Popups.Container;
        c.Bind<LoadPlayerStatisticsProcess>().FromInstance(new LoadPlayerStatisticsProcess(Seeded.GraphQl));
        c.Bind<UpdateUserProfileProcess>().FromInstance(new UpdateUserProfileProcess(Seeded.GraphQl, Menu.Bus));
        c.Bind<ProfileManager>().AsSingle();
        c.Bind<BuddyManager>().FromInstance(Social.Manager);
        c.Bind<IBuddyManager>().FromInstance(Social.Manager);
        c.Bind<LocalStorageManager>().FromInstance(Menu.Storage);
        c.Bind<Vuzizo.App.Ports.IProfileLeagues>().FromMethod(ctx => ctx.Container.Resolve<Vuzizo.Leagues.ILeaguesManager>());
        c.Bind<Vuzizo.App.Ports.IRegionSelector>().To<Vuzizo.Leagues.RegionSelector.RegionSelectorOpener>().AsSingle();
        Menu.Account.SetUserId("fixture-user");
        Menu.Account.Name = "Camille";
        Menu.Account.AvatarUrl = "app_img_avatar_12.png";
        // Runs after the defaults and before the menu is created, so a caller can override
        // bindings, account or relations in time for the first screen.
        arrange?.Invoke(this);
        Menu.Create().Show();
    }

    public SeededPlayerBed Seeded { get; } = new();

    public MenuBed Menu { get; } = new();

    public SocialBed Social { get; }

    public List<string> Updates { get; } = [];

    public ProfileUIView View => Menu.Popups.View<ProfileUIView>();

    /// <summary>
    /// Looked up again on each read, so it needs an open profile view and follows whichever one is
    /// open now.
    /// </summary>
    public ProfileUIViewController Controller => Of<ProfileUIView, ProfileUIViewController>(View);

    public static TController Of<TView, TController>(TView view)
        where TView : UIView
        where TController : UIViewController<TView> =>
        view.Node.GetComponent<UIViewInstaller<TView, TController>>()!.UIViewController!;

    /// <summary>Opens the profile from the menu and waits for its statistics.</summary>
    public ProfileUIViewController OpenOwn()
    {
        Menu.Entry<Vuzizo.Social.Menu.ProfileMenuButton>().OnProfileClicked();
        Menu.Popups.Run(0.1f);
        var controller = Controller;
        AwaitStatistics(controller);
        return controller;
    }

    /// <summary>Pumps the GraphQL client until the screen has left its loading layer, then lets the frames run.</summary>
    public void AwaitStatistics(ProfileUIViewController controller)
    {
        // Loading ends either when another layer becomes active or when an alert appears. Without
        // the second condition, a failed request that leaves the loading layer up would keep the
        // pump waiting.
        Seeded.Pump(() => View.Parts.LayerComposition.Active?.Name != ProfileUIViewController.LoadingLayer
                          || Menu.Popups.Views.Any(v => v is Vuzizo.Popups.Message.AlertMessagePopupUIView));
        Menu.Popups.Run(0.6f);
    }

    public async ValueTask DisposeAsync() => await Seeded.DisposeAsync();
}
