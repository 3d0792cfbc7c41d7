using System.Globalization;
using System.Runtime.CompilerServices;
using Engine.Frames;
using Engine.Hosting;
using Engine.Logging;
using Engine.UI.Scene;
using Vuzizo.Composition.Root;
using Vuzizo.Composition.Setup;
using Vuzizo.Desktop.Platform;
using Vuzizo.Desktop.Rendering;
using Vuzizo.Interface.Platform;
using Vuzizo.Interface.Style;
using Vuzizo.Lobby.Menu;
using Vuzizo.Lobby.Preloader;
using Vuzizo.Lobby.SignIn;

namespace Vuzizo.Desktop.Hosting;

/// <summary>
/// The app in the window: the composition root in an interface world the window feeds and presents. The first frame
/// shows the loading screen's look alone; the composition root starts once that frame has been presented, and the
/// look goes when the loading screen itself has been presented. It logs when the loading screen's look and the
/// preloader's first frame have been presented, the sign-in screen's first complete frame (drawn with its pictures in,
/// as its zoom begins: "sign-in drawn") and its end of zoom ("sign-in shown"), and each time the main menu
/// comes in sight, with the seconds since the process started; with test lines asked, the table writes them, and the
/// screenshot moments (the preloader, the sign-in screen, each showing of the menu, the table's) go to the host.
/// </summary>
internal sealed class AppComposition : IDisposable
{
    private readonly UiSceneRunner _runner;
    private readonly IDisposable _watch;
    private readonly Func<CompositionRoot?> _root;

    private AppComposition(UiSceneRunner runner, Func<CompositionRoot?> root, IDisposable watch)
    {
        _runner = runner;
        _root = root;
        _watch = watch;
    }

    /// <summary>The composition root, once the first frame has been presented.</summary>
    public CompositionRoot? Root => _root();

    /// <summary>Whether the main menu has been in sight once: the start is over.</summary>
    public bool MenuSeen { get; private set; }

    public static AppComposition Start(EngineServices services, RaylibWindow window, RaylibInput input, RaylibRenderer renderer, IConsoleLog console,
        Func<double> secondsSinceStart, BuildFlags build, bool testLines = false, Action<string>? shoot = null, string? link = null,
        bool autoPlay = false, float waitingTimeScale = 1f)
    {
        CompositionRoot? root = null;
        Node? still = null;
        var runner = UiSceneRunner.Start(services.Engine, window, input, renderer, (world, _) => still = PreloaderTemplates.AddStill(world.Root), Palette.FeltDark);
        var options = new CompositionOptions
        {
            Build = build,
            ValidateContainers = build.IsDevelopmentBuild,
            WritesTableTestLines = testLines,
            ShootMoment = shoot,
            AutoPlaysLocalSeat = autoPlay,
            WaitingTimeScale = waitingTimeScale,
            HostMemoryFigures = autoPlay ? renderer.NativeFigures : null,
#if DEVELOPMENT_BUILD
            HostInstaller = new Vuzizo.DevTools.Ads.DevelopmentAdsInstaller(),
#endif
        };

        AppComposition? composition = null;
        var preloaderShown = false;
        var menuShown = false;
        var menuTimes = 0;
        SignInUIView? signIn = null;
        var signInDrawn = false;
        StrongBox<bool>? menuAnnounced = null;
        var watch = services.Engine.Loop.Register(FramePhase.EndOfFrame, () =>
        {
            if (root is null)
            {
                if (renderer.PresentedFrames > 0)
                {
                    console.Log(Seconds("loading screen shown", secondsSinceStart()));
                    root = CompositionRoot.Start(services, runner.World, options, AppScreens.Register(new ScreenCatalog()));
                }

                return;
            }

            if (!preloaderShown && root.Scenes.GetSceneByName(SceneNames.Preloader) is not null)
            {
                preloaderShown = true;
                console.Log(Seconds("preloader shown", secondsSinceStart()));
                shoot?.Invoke("preloader");
                still?.Destroy();
                still = null;
            }

            var views = root!.Interface?.Resolve<Vuzizo.Interface.Framework.ViewManager>();
            if (signIn is null && views is not null && views.TryGet(out SignInUIView? opened))
            {
                signIn = opened;
                signIn!.OnShowDoneSignal.AddListener(() =>
                {
                    console.Log(Seconds("sign-in shown", secondsSinceStart()));
                    shoot?.Invoke("sign-in");
                });
            }

            if (signIn is not null && !signInDrawn && signIn.Node.ActiveInHierarchy && PicturesIn(signIn, root.Interface!))
            {
                signInDrawn = true;
                console.Log(Seconds("sign-in drawn", secondsSinceStart()));
            }

            // The start-up makes the menu early behind the preloader: it counts once the start-up has announced it.
            if (menuAnnounced is null && views is not null)
            {
                var bus = root.Interface!.Resolve<Engine.Signals.SignalBus>();
                var announced = new StrongBox<bool>();
                bus.Subscribe<Vuzizo.Game.Signals.MenuShowSignal>(_ => announced.Value = true);
                bus.Subscribe<Vuzizo.Startup.Signals.AppStartedOfflineSignal>(_ => announced.Value = true);
                menuAnnounced = announced;
            }

            // Told each time the menu comes back in sight (after a game, say), not only the first time.
            var menu = menuAnnounced is { Value: true } && views is not null && views.TryGet<MenuUIView>(out var shown)
                && shown!.Node.ActiveInHierarchy;
            if (menu && !menuShown)
            {
                composition!.MenuSeen = true;
                console.Log(Seconds("main menu shown", secondsSinceStart()));
                shoot?.Invoke(++menuTimes == 1 ? "menu" : "menu-" + menuTimes.ToString(CultureInfo.InvariantCulture));
                if (menuTimes == 1 && link is not null && root.Interface is { } scene)
                {
                    var links = scene.Resolve<Vuzizo.App.DeepLinks.DeepLinkManager>();
                    // A window test's stand-in for an inbox message the player opens: the link keeps the inbox's rights.
                    links.Execute(link, Vuzizo.App.DeepLinks.DeepLinkOrigin.Inbox);
                }
            }

            menuShown = menu;
        });
        composition = new AppComposition(runner, () => root, watch);
        return composition;
    }

    public void Dispose()
    {
        _watch.Dispose();
        Root?.Dispose();
        _runner.Dispose();
    }

    // Whether a view's pictures are all in; a release build has no such check, and its frame counts once drawn.
    private static bool PicturesIn(Vuzizo.Interface.Framework.UIView view, Engine.Injection.DiContainer scene)
    {
#if DEVELOPMENT_BUILD
        return Vuzizo.DevTools.Table.ScreenPictures.AreIn(view, scene.Resolve<Vuzizo.Interface.Atlases.SpriteAtlasManager>());
#else
        _ = view;
        _ = scene;
        return true;
#endif
    }

    private static string Seconds(string what, double seconds) =>
        StartTimeLine.Of("Vuzizo", what, seconds);
}
