using Engine.Injection;
using Engine.Signals;
using Vuzizo.Game.Installers;
using Vuzizo.Game.Signals;

namespace Vuzizo.Game.Tests.Installers;

/// <summary>The online signals that may go unheard, and those whose missing listener is a fault to report.</summary>
public sealed class OnlineGameSignalInstallerTests
{
    private readonly SignalBus _bus;

    public OnlineGameSignalInstallerTests()
    {
        var container = new DiContainer();
        container.Install(new SignalBusInstaller());
        container.Install(new OnlineGameSignalInstaller());
        container.Start();
        _bus = container.Resolve<SignalBus>();
    }

    // The lobby fires its connection in every match: outside a team match's result popup nobody listens, and the match goes on.
    [Fact]
    public void TheLobbysConnection_AndATeammatesLeaving_MayGoUnheard()
    {
        Assert.Null(Record.Exception(() => _bus.Fire(new LobbyConnectedSignal())));
        Assert.Null(Record.Exception(() => _bus.Fire(new TeamMatchAbortedByTeammateSignal())));
    }

    [Fact]
    public void AFailedSetUpWithoutAListener_IsReported() =>
        Assert.Contains(nameof(GameSetupErrorSignal), Assert.ThrowsAny<Exception>(() => _bus.Fire(new GameSetupErrorSignal(default, null, "lost"))).Message);
}
