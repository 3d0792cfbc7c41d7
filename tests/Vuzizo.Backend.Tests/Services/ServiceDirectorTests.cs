/*
 * Drives a service director through its signal bus and a hand-fed stream of menu announcements,
 * and records each connection state it signals. The constructor wires bus, recorder and director
 * in that order for each test. The tests then set the state, push menu values or pass in user
 * data, and compare the recorded signals or the configuration kept.
 */
using System.Reactive.Subjects;
using Engine.Signals;
using Vuzizo.Backend.Services;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.Tests.Services;

/// <summary>The service director: the connection state with its signal, the main menus it follows and the configuration it keeps.</summary>
public sealed class ServiceDirectorTests
{
    private readonly SignalBus _bus = new();
    /// <summary>
    /// A Subject does not replay, so a value pushed before the director subscribes is lost to it.
    /// </summary>
    private readonly Subject<bool> _menus = new();
    private readonly List<ConnectionState> _fired = [];
    private readonly ServiceDirector _director;

    public ServiceDirectorTests()
    {
        // The signal is declared and the recorder subscribed before the director exists, so a
        // signal fired during its construction would be recorded too.
        _bus.DeclareSignal<ConnectionStateChanged>();
        _bus.Subscribe<ConnectionStateChanged>(changed => _fired.Add(changed.State));
        _director = new ServiceDirector(_bus, new Menus(_menus));
    }

    [Fact]
    public void SettingTheSameStateTwice_FiresOneSignal()
    {
        _director.ConnectionState = ConnectionState.Offline;
        _director.ConnectionState = ConnectionState.Offline;

        Assert.Equal([ConnectionState.Offline], _fired);
    }

    [Fact]
    public void TheStateStartsAtNone_SoSettingNoneFiresNothing()
    {
        // None is already the current state, so this is no change and must stay silent.
        _director.ConnectionState = ConnectionState.None;

        Assert.Empty(_fired);
        Assert.Equal(ConnectionState.None, _director.ConnectionState);
    }

    [Fact]
    public void TheMainMenus_SetConnectedOrOffline_OnceInitialised()
    {
        // Pushed before Initialize, when the director is not yet meant to follow the menus.
        _menus.OnNext(true);
        _director.Initialize();
        _menus.OnNext(true);
        // A second true leads to Connected again, which is no change, so the four pushes produce
        // two signals.
        _menus.OnNext(true);
        _menus.OnNext(false);

        Assert.Equal([ConnectionState.Connected, ConnectionState.Offline], _fired);
        // Initialize may run once; a second call throws instead of following the menus twice.
        Assert.Throws<InvalidOperationException>(_director.Initialize);
    }

    [Fact]
    public void TheConfiguration_IsNoneBeforeTheFirstAnswer_ThenTheLastAnswers()
    {
        var first = new SyncGameConfigResponse();

        Assert.Null(_director.GameConfiguration);
        _director.Update(new AllUserData { configuration = first });
        Assert.Same(first, _director.GameConfiguration);
        // An answer without a configuration clears the kept one; the earlier object is not held on
        // to.
        _director.Update(new AllUserData());
        Assert.Null(_director.GameConfiguration);
    }

    private sealed class Menus(IObservable<bool> menus) : IMainMenuAnnouncements
    {
        public IObservable<bool> WhenToShowMainMenuOnline => menus;
    }
}
