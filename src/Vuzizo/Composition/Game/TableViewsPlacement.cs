using System.Diagnostics;
using Engine.Frames;
using Engine.Injection;
using Engine.Logging;
using Engine.Signals;
using Engine.UI.Scene;
using Vuzizo.Composition.Setup;
using Vuzizo.DevTools.Table;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Framework;
using Vuzizo.Table;
using Vuzizo.Table.Bidding;

namespace Vuzizo.Composition.Game;

/// <summary>
/// Places the table's views under the UI root once the interface scene's container has started and the table's atlases
/// have loaded (the views take their pictures when placed). They stay for the whole run, hidden until a game loads.
/// When the options ask for the window tests' lines, the table's test log and that of the screens around it (the menu,
/// the game modes, the result) are started beside them and ticked each frame.
/// </summary>
public sealed class TableViewsPlacement(DiContainer container, UIRoot root, SpriteAtlasManager atlases, IPlatformTypeSource platform, IConsoleLog console,
    CompositionOptions options) : IInitializable, IDisposable
{
    /// <summary>The atlases the table's pictures come from.</summary>
    public static readonly SpriteAtlasId[] TableAtlases = [SpriteAtlasId.Card, SpriteAtlasId.Game, SpriteAtlasId.Shared, SpriteAtlasId.Avatar];

    private readonly DiContainer _container = container ?? throw new ArgumentNullException(nameof(container));
    private readonly UIRoot _root = root ?? throw new ArgumentNullException(nameof(root));
    private readonly SpriteAtlasManager _atlases = atlases ?? throw new ArgumentNullException(nameof(atlases));
    private readonly IPlatformTypeSource _platform = platform ?? throw new ArgumentNullException(nameof(platform));
    private readonly IConsoleLog _console = console ?? throw new ArgumentNullException(nameof(console));
    private readonly CompositionOptions _options = options ?? throw new ArgumentNullException(nameof(options));
    private readonly long _started = Stopwatch.GetTimestamp();
    private TableTestLog? _log;
    private ScreenTestLog? _screens;
    private IDisposable? _tick;
    private IDisposable? _openings;
#if DEVELOPMENT_BUILD
    private LocalSeatAutoPlayer? _autoPlayer;
    private IDisposable? _autoPlayerTick;
#endif

    /// <summary>The table's views once placed; none before.</summary>
    public TableViews? Views { get; private set; }

    public void Initialize()
    {
        var waiting = TableAtlases.Length;
        foreach (var atlas in TableAtlases)
        {
            _atlases.LoadAsync(atlas, 0, () =>
            {
                if (--waiting > 0 || _container.IsDisposed)
                {
                    return;
                }

                try
                {
                    Views = TableViews.Place(_container, _root, _platform.PlatformType);
#if DEVELOPMENT_BUILD
                    if (_options.AutoPlaysLocalSeat)
                    {
                        var autoPlayer = _autoPlayer = new LocalSeatAutoPlayer(Views, _container.Resolve<SignalBus>(), _console, _container.Resolve<Engine.Timing.IClock>(), _options.HostMemoryFigures);
                        _autoPlayerTick = _container.Resolve<FrameLoop>().Register(FramePhase.Tickables, autoPlayer.Tick);
                    }

#endif
                    if (_options.WritesTableTestLines)
                    {
                        var world = _container.Resolve<UiWorld>();
                        var bus = _container.Resolve<SignalBus>();
                        var pace = _options.WaitingTimeScale > 1f ? new TablePace(_container.Resolve<Engine.Timing.IClock>(), _options.WaitingTimeScale) : null;
                        _log = new TableTestLog(Views, world, bus, _console, _options.ShootMoment, _started, pace);
                        _screens = new ScreenTestLog(new TestLines(world, _console), _container.Resolve<ViewManager>(), _container.Resolve<Vuzizo.App.Manager.IAppManager>(),
                            _container.Resolve<Engine.Device.IInputSource>(), bus, _options.ShootMoment);
                        var shop = new Vuzizo.DevTools.Table.ShopTestLog(new TestLines(world, _console), _container.Resolve<ViewManager>(), _options.ShootMoment);
                        var payments = new Vuzizo.DevTools.Table.PaymentTestLog(new TestLines(world, _console), _container.Resolve<Vuzizo.Shop.IPendingValidations>(), _container.Resolve<Vuzizo.App.Inventory.IInventoryManager>());
                        var missions = new MissionTestLog(new TestLines(world, _console), _container.Resolve<ViewManager>(), _options.ShootMoment);
                        var tournaments = new TournamentTestLog(new TestLines(world, _console), _container.Resolve<Vuzizo.Tournaments.TournamentViewsPlacement>(), _options.ShootMoment);
                        _tick = _container.Resolve<FrameLoop>().Register(FramePhase.Tickables, () =>
                        {
                            _log.Tick();
                            _screens.Tick();
                            shop.Tick();
                            payments.Tick();
                            missions.Tick();
                            tournaments.Tick();
                        });
                        var renderer = _container.Resolve<Engine.Device.IRenderer>();
                        var atlases = _container.Resolve<Vuzizo.Interface.Atlases.SpriteAtlasManager>();
                        var openings = new ScreenOpeningTestLog(new TestLines(world, _console), _container.Resolve<ViewManager>(), _container.Resolve<Engine.Device.IInputSource>(),
                            () => renderer.LastPresentedAt, view => ScreenPictures.AreIn(view, atlases));
                        _openings = _container.Resolve<FrameLoop>().Register(FramePhase.EndOfFrame, openings.Tick);
                    }
                }
                catch (Exception error)
                {
                    // Called back from the atlases' loading, where an error would go unseen.
                    _console.LogError("TableViewsPlacement ## The table's views could not be placed: " + error);
                }
            });
        }
    }

    public void Dispose()
    {
        _tick?.Dispose();
        _openings?.Dispose();
#if DEVELOPMENT_BUILD
        _autoPlayerTick?.Dispose();
        _autoPlayer?.Dispose();
#endif
        _log?.Dispose();
        _screens?.Dispose();
    }
}
