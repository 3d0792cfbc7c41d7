/*
 * Builds the real composition in a headless bed and checks how its containers fit together: that
 * they validate, that each scene's container hangs below the one before, and that the window
 * decides which interface scene comes last. Further tests resolve the server factories and check
 * what they make for the app's current variant. LoadInterface is enough for tests of the scenes,
 * while those that need the menu or its services call BootToMenu first. Much of the evidence is
 * read from the host's recorded messages, so the wording of those log lines is part of what is
 * tested.
 */
using Engine.Logging;
using Vuzizo.App.Flags;
using Vuzizo.App.Manager;
using Vuzizo.Composition.Game;
using Vuzizo.Composition.Root;
using Vuzizo.Game.Servers;
using Vuzizo.Game.Servers.Local;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Rules.Players;
using Vuzizo.Rules.Settings;
using Vuzizo.Tests.Composition.Support;

namespace Vuzizo.Tests.Composition;

public sealed class CompositionRootTests
{
    [Fact]
    public void TheWholeComposition_IsValid_AtTheOfflineMenu()
    {
        using var bed = new CompositionBed();
        bed.BootToMenu();

        bed.Root.Validate();
        // The console text is passed as the failure message, so a failed run shows what the app
        // logged on the way.
        Assert.True(bed.Resolve<TableViewsPlacement>().Views is not null, bed.ConsoleText);
    }

    public static TheoryData<bool, string> FirstMenuChecks() => new()
    {
        // whether an installer binds a service whose class needs what nothing binds, the line the first menu leaves
        { false, "CompositionRoot ## Every container is valid." },
        { true, "CompositionRoot ## The containers are not valid: " },
    };

    [Theory]
    [MemberData(nameof(FirstMenuChecks))]
    public void TheFirstMenu_ChecksEveryContainerWithEveryScreen_AndReportsWhatFails(bool broken, string line)
    {
        // Only the broken row adds the Unresolvable installer to the screen catalogue; the other
        // passes null and must come out valid.
        using var bed = new CompositionBed(validateContainers: true, screens: broken ? catalog => catalog.AddInstaller(() => new Unresolvable()) : null);
        bed.BootToMenu();
        // Gives the check two frames beyond the boot to leave its line.
        bed.Host.Frames(2);

        // Single demands exactly one report, so a check that never ran fails here, and so does one
        // that ran twice.
        var report = Assert.Single(bed.Host.Messages, m => m.Text.StartsWith("CompositionRoot ## ", StringComparison.Ordinal));
        Assert.StartsWith(line, report.Text, StringComparison.Ordinal);
        // Works in both directions: the broken row must name the missing interface, and the valid
        // row must not mention it.
        Assert.Equal(broken, report.Text.Contains(nameof(INothingBindsThis), StringComparison.Ordinal));
        Assert.Equal(broken ? LogType.Error : LogType.Log, report.Type);
    }

    [Fact]
    public void TheScenes_LoadOneAfterTheOther_EachContainerAChildOfTheOneBefore()
    {
        using var bed = new CompositionBed();
        bed.LoadInterface();

        var lines = bed.Host.Messages.Select(m => m.Text).ToList();
        var lastDecorator = lines.FindLastIndex(l => l.StartsWith("BootSceneInstaller ## Decorator loading", StringComparison.Ordinal));
        var firstPreloader = lines.FindIndex(l => l.StartsWith("BootSceneInstaller ## Preloader loading", StringComparison.Ordinal));
        // Every decorator line must come before the first preloader line. A missing line has index
        // -1 and fails too: for the decorator it lies below the lower bound of 0, for the
        // preloader it makes the upper bound -2.
        Assert.InRange(lastDecorator, 0, firstPreloader - 1);
        // The order counts as well as the names. The bed's default window leads to the tablet
        // scene.
        Assert.Equal(
            [SceneNames.Boot, SceneNames.Decorator, SceneNames.Preloader, SceneNames.Tablet],
            bed.Root.Scenes.LoadedScenes.Select(s => s.Name));
        // Follows the parent links from the project through boot, decorator and preloader to the
        // interface; a wrong link would cut later scenes off from what earlier ones bind.
        var boot = bed.Root.SceneContainer(SceneNames.Boot)!;
        var decorator = bed.Root.SceneContainer(SceneNames.Decorator)!;
        var preloader = bed.Root.SceneContainer(SceneNames.Preloader)!;
        Assert.Same(bed.Root.Project, boot.Parent);
        Assert.Same(boot, decorator.Parent);
        Assert.Same(decorator, preloader.Parent);
        Assert.Same(preloader, bed.Interface.Parent);
        // One bus for the whole app: the one of the boot scene.
        Assert.Same(boot.Resolve<Engine.Signals.SignalBus>(), bed.Bus);
    }

    /// <summary>
    /// The phone row has more pixels but is far smaller in inches: 2340 / 400 is 5.85 wide, against
    /// 1280 / 96, about 13.3, for the tablet. A rule that took more pixels for a tablet would fail
    /// both rows.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 96f, SceneNames.Tablet)]
    [InlineData(2340, 1080, 400f, SceneNames.Phone)]
    public void TheDeviceClass_PicksTheInterfaceScene(int width, int height, float dpi, string scene)
    {
        using var bed = new CompositionBed(window: (width, height, dpi));
        bed.LoadInterface();

        // The interface scene is loaded last, after boot, decorator and preloader, hence the last
        // entry.
        Assert.Equal(scene, bed.Root.Scenes.LoadedScenes[^1].Name);
    }

    [Fact]
    public void TheOnlineServer_FollowsTheAppsVariant_AtEachGame()
    {
        using var bed = new CompositionBed();
        bed.BootToMenu();
        OfferTheNewModes(bed);
        var app = bed.Resolve<IAppManager>();
        var servers = bed.Resolve<Engine.Injection.IFactory<IServer?>>();
        Assert.Same(bed.Resolve<SocketServerFactory>(), servers);

        app.SetGameVariant(GameVariantId.Coinche, isTemporarily: false);
        // One factory makes both servers, so the variant has to be read at each Create; a factory
        // that kept the variant it first saw would return a Coinche server twice.
        var coinche = servers.Create();
        app.SetGameVariant(GameVariantId.Contree, isTemporarily: false);
        var contree = servers.Create();

        Assert.IsType<SocketCoincheGameServer>(coinche);
        Assert.IsType<SocketContreeGameServer>(contree);
    }

    [Fact]
    public void AnOfflineContreeTrainingGame_GetsNoServer_AndSaysWhy()
    {
        using var bed = new CompositionBed();
        bed.BootToMenu();
        OfferTheNewModes(bed);
        bed.Resolve<IAppManager>().SetGameVariant(GameVariantId.Contree, isTemporarily: false);

        var server = bed.Resolve<LocalServerFactory>().Create(new Player(0, isRobot: false));

        // An unsupported variant gives null and an error line instead of an exception, so callers
        // must check the result.
        Assert.Null(server);
        Assert.Contains(bed.Host.Messages, m => m.Type == LogType.Error && m.Text == "Unsupported game variant.");
    }

    /// <summary>The menu keeps the stored variant, and without the new modes' flag keeps a melds variant away.</summary>
    private static void OfferTheNewModes(CompositionBed bed) =>
        bed.Resolve<IFeatureFlagManager>().UpdateFeatures([new Vuzizo.Backend.Synchronisation.FeatureFlag { name = Vuzizo.Lobby.FeatureFlagNames.EnableNewGameModes }]);

    public interface INothingBindsThis;

    /// <summary>
    /// Its only constructor asks for the unbound interface, so no container here can build it.
    /// </summary>
    public sealed class NeedsWhatNothingBinds(INothingBindsThis missing)
    {
        public INothingBindsThis Missing { get; } = missing;
    }

    private sealed class Unresolvable : Engine.Injection.Installer
    {
        /// <summary>
        /// Binding succeeds and the menu still boots; the gap comes to light when the containers
        /// are validated.
        /// </summary>
        public override void InstallBindings() => Container.Bind<NeedsWhatNothingBinds>().AsSingle();
    }
}
