using Framework.Core.V1;
using Vuzizo.Composition.Game;
using Vuzizo.Game.Servers.Local;
using Vuzizo.Game.Signals;
using Vuzizo.GamePlay;
using Vuzizo.Interface.Framework;
using Vuzizo.Lobby.Menu;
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
}
