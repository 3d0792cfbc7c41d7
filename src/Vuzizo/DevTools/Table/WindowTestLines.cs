using Engine.Frames;
using Engine.Injection;
using Engine.Logging;
using Engine.Signals;
using Engine.UI.Scene;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Framework;
using Vuzizo.Table;

namespace Vuzizo.DevTools.Table;

/// <summary>
/// The window tests' lines of a development build: the table's test log and those of the screens around it (the menu,
/// the game modes, the result, the shop, the kept payments, the missions, the tournaments) ticked each frame, and the screens' openings
/// at the end of each frame. A release build holds none of them.
/// </summary>
public sealed class WindowTestLines : IDisposable
{
    private readonly TableTestLog _table;
    private readonly ScreenTestLog _screens;
    private readonly IDisposable _tick;
    private readonly IDisposable _openings;

    /// <param name="shoot">Takes each screenshot moment's name; none takes no screenshots.</param>
    /// <param name="waitingTimeScale">How much faster the clock runs while a game on the device waits on the computer players.</param>
    /// <param name="started">The process's stopwatch stamp at the start, for the first card's time.</param>
    public WindowTestLines(DiContainer container, TableViews views, IConsoleLog console, Action<string>? shoot, float waitingTimeScale, long started)
    {
        ArgumentNullException.ThrowIfNull(container);
        var world = container.Resolve<UiWorld>();
        var bus = container.Resolve<SignalBus>();
        var screens = container.Resolve<ViewManager>();
        var input = container.Resolve<Engine.Device.IInputSource>();
        var loop = container.Resolve<FrameLoop>();
        var pace = waitingTimeScale > 1f ? new TablePace(container.Resolve<Engine.Timing.IClock>(), waitingTimeScale) : null;
        _table = new TableTestLog(views, world, bus, console, shoot, started, pace);
        _screens = new ScreenTestLog(new TestLines(world, console), screens, container.Resolve<Vuzizo.App.Manager.IAppManager>(), input, bus, shoot);
        var shop = new ShopTestLog(new TestLines(world, console), screens, shoot);
        var payments = new PaymentTestLog(new TestLines(world, console), container.Resolve<Vuzizo.Shop.IPendingValidations>(), container.Resolve<Vuzizo.App.Inventory.IInventoryManager>());
        var missions = new MissionTestLog(new TestLines(world, console), screens, shoot);
        var tournaments = new TournamentTestLog(new TestLines(world, console), container.Resolve<Vuzizo.Tournaments.TournamentViewsPlacement>(), shoot);
        _tick = loop.Register(FramePhase.Tickables, () =>
        {
            _table.Tick();
            _screens.Tick();
            shop.Tick();
            payments.Tick();
            missions.Tick();
            tournaments.Tick();
        });
        var renderer = container.Resolve<Engine.Device.IRenderer>();
        var atlases = container.Resolve<SpriteAtlasManager>();
        var openings = new ScreenOpeningTestLog(new TestLines(world, console), screens, input, () => renderer.LastPresentedAt, view => ScreenPictures.AreIn(view, atlases));
        _openings = loop.Register(FramePhase.EndOfFrame, openings.Tick);
    }

    public void Dispose()
    {
        _tick.Dispose();
        _openings.Dispose();
        _table.Dispose();
        _screens.Dispose();
    }
}
