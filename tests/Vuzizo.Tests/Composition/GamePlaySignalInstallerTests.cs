/*
 * Installs the signal bus, the game signals and the game-play signals into a bare container,
 * starts it, and checks that the bus knows both answers about a game's result: available and not
 * available.
 */
using Engine.Injection;
using Engine.Signals;
using Vuzizo.Composition;
using Vuzizo.Game.Installers;
using Vuzizo.Game.Signals;
using Vuzizo.GamePlay;

namespace Vuzizo.Tests.Composition;

public class GamePlaySignalInstallerTests
{
    [Fact]
    public void BesideTheGameSignals_ItDeclaresTheGameResultRecord()
    {
        var container = new DiContainer();
        container.Install(new SignalBusInstaller());
        container.Install(new GameSignalInstaller());
        container.Install(new GamePlaySignalInstaller());
        container.Start();

        var bus = container.Resolve<SignalBus>();
        Assert.True(bus.IsDeclared<GameResultAvailableSignal>());
        Assert.True(bus.IsDeclared<GameResultNotAvailableSignal>());
    }
}
