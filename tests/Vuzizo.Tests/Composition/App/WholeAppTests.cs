using Fixtures;
using Fixtures.Games;
using Fixtures.GraphQl;
using Fixtures.Media;
using Framework.Core.V1;
using Vuzizo.Composition.Game;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Servers.Local;
using Vuzizo.Game.Signals;
using Vuzizo.GamePlay;
using Vuzizo.Interface.Framework;
using Vuzizo.Lobby.Menu;
using Vuzizo.Lobby.SignIn;
using Vuzizo.Managers;
using Vuzizo.Rules.Settings;
using Vuzizo.Startup.Signals;
using Vuzizo.Tests.Composition.Support;

namespace Vuzizo.Tests.Composition.App;

/// <summary>The whole app composed as the program composes it, driven headless from its start to a played game and back to the menu.</summary>
public sealed class WholeAppTests
{
    [Fact]
    public void Offline_TheAppReachesTheMenu_PlaysATrainingGameToItsEnd_AndComesBackToTheMenu()
    {
        using var bed = new CompositionBed();
        bed.BootToMenu();
        Assert.Contains(bed.Signals, s => s is AppStartedOfflineSignal);
        Assert.DoesNotContain(bed.Signals, s => s is MenuShowSignal);

        var app = bed.Resolve<IAppManager>();
        app.SetGameVariant(GameVariantId.Coinche, isTemporarily: true);
        bed.PlayLocalSeatByComputer();
        app.StartTrainingGame();
        var manager = bed.Resolve<GameManager>();
        Assert.IsAssignableFrom<LocalGameServer>(manager.CurrentServer);
        Assert.True(bed.Resolve<ILifeCycleEventSource>().InGamePlay);
        bed.PlayUntil(() => bed.Signals.Any(s => s is TrainingGameResultReadySignal));
        Assert.Contains(bed.Signals, s => s is EndGameSignal);

        bed.Bus.Fire(new MenuShowSignal());
        bed.Pump(() => !bed.Resolve<TableViewsPlacement>().Views!.GameView.Node.ActiveInHierarchy);

        Assert.Null(manager.CurrentServer);
        Assert.False(bed.Resolve<ILifeCycleEventSource>().InGamePlay);
        Assert.Equal(AppState.Menu, app.State);
        Assert.True(bed.Resolve<ViewManager>().TryGet<MenuUIView>(out _));
    }

    [Fact]
    public async Task AgainstTheFixture_ANewPlayerSignsInAsGuest_Synchronises_PlaysATrainingGame_GetsItsResult_AndComesBackToTheMenu()
    {
        await using var backend = await BackendFixture.StartAsync(new GameTableModule(), new LobbyModule());
        PlayOnline(backend);
    }

    /// <summary>The run on one thread, which the bed's host belongs to.</summary>
    private static void PlayOnline(BackendFixture backend)
    {
        using var bed = new CompositionBed(backend);
        bed.LoadInterface();
        var views = bed.Resolve<ViewManager>();
        SignInUIView? signIn = null;
        bed.Pump(() => views.TryGet(out signIn));
        Assert.True(signIn!.GuestButtonElement!.Node.ActiveInHierarchy);
        Assert.False(signIn.GoogleButtonElement!.Node.ActiveInHierarchy);
        bed.Host.Dispatcher.Enqueue(() => signIn.GuestButtonElement.Button!.OnClick.Invoke());

        bed.Pump(() => bed.Signals.Any(s => s is MenuShowSignal) && views.TryGet<MenuUIView>(out _));
        Assert.Contains(bed.Signals, s => s is SynchronizationDone);
        Assert.DoesNotContain(bed.Signals, s => s is AppStartedOfflineSignal);
        Assert.True(signIn.Node.IsDestroyed);
        Assert.True(bed.Resolve<Vuzizo.Interface.AssetManagers.AppAssetManager>().IsOnlineInitialized);
        var media = backend.Module<MediaModule>();
        Assert.Equal(1, media.RequestCount(SeededMedia.Root + "/" + SeededMedia.AssetConfigPath));

        // The balance the menu's tables are paid from is the backend's, read from the synchronised inventory.
        Assert.Equal(125000L, bed.Resolve<IInventoryManager>().ChipBalance);

        var app = bed.Resolve<IAppManager>();
        bed.PlayLocalSeatByComputer();
        app.StartTrainingGame();
        var manager = bed.Resolve<GameManager>();
        Assert.NotNull(manager.CurrentServer);
        Assert.IsNotType<LocalGameServer>(manager.CurrentServer, exactMatch: false);
        bed.PlayUntil(() => bed.Signals.Any(s => s is TrainingGameResultReadySignal));
        Assert.Contains(bed.Signals, s => s is EndGameSignal);
        Assert.Contains(bed.Signals, s => s is GameResultAvailableSignal);
        Assert.Contains(backend.Module<GraphQlModule>().Received, r => r.Body.Contains("gameOutcomes", StringComparison.Ordinal));

        bed.Bus.Fire(new MenuShowSignal());
        bed.Pump(() => !bed.Resolve<TableViewsPlacement>().Views!.GameView.Node.ActiveInHierarchy);
        Assert.Null(manager.CurrentServer);
        Assert.Equal(AppState.Menu, app.State);
        Assert.True(views.TryGet<MenuUIView>(out _));
    }
}
