#if DEVELOPMENT_BUILD
using System.Diagnostics;
using Engine.Frames;
using Engine.Signals;
using Vuzizo.DevTools.Table;
#endif
using Engine.Injection;
using Engine.Logging;
using Vuzizo.Composition.Setup;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Framework;
using Vuzizo.Table;
using Vuzizo.Table.Bidding;

namespace Vuzizo.Composition.Game;

/// <summary>
/// Places the table's views under the UI root once the interface scene's container has started and the table's atlases
/// have loaded (the views take their pictures when placed). They stay for the whole run, hidden until a game loads.
/// In a development build whose options ask for the window tests' lines, those lines are started beside them.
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
#if DEVELOPMENT_BUILD
    private readonly long _started = Stopwatch.GetTimestamp();
    private WindowTestLines? _testLines;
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

                    if (_options.WritesTableTestLines)
                    {
                        _testLines = new WindowTestLines(_container, Views, _console, _options.ShootMoment, _options.WaitingTimeScale, _started);
                    }
#endif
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
#if DEVELOPMENT_BUILD
        _testLines?.Dispose();
        _autoPlayerTick?.Dispose();
        _autoPlayer?.Dispose();
#endif
    }
}
