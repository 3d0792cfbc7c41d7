using Engine.Injection;
using Engine.Logging;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Framework;
using Vuzizo.Table;
using Vuzizo.Table.Bidding;

namespace Vuzizo.Composition.Game;

/// <summary>
/// Places the table's views under the UI root once the interface scene's container has started and the table's atlases
/// have loaded (the views take their pictures when placed). They stay for the whole run, hidden until a game loads.
/// </summary>
public sealed class TableViewsPlacement(DiContainer container, UIRoot root, SpriteAtlasManager atlases, IPlatformTypeSource platform, IConsoleLog console)
    : IInitializable
{
    /// <summary>The atlases the table's pictures come from.</summary>
    public static readonly SpriteAtlasId[] TableAtlases = [SpriteAtlasId.Card, SpriteAtlasId.Game, SpriteAtlasId.Shared, SpriteAtlasId.Avatar];

    private readonly DiContainer _container = container ?? throw new ArgumentNullException(nameof(container));
    private readonly UIRoot _root = root ?? throw new ArgumentNullException(nameof(root));
    private readonly SpriteAtlasManager _atlases = atlases ?? throw new ArgumentNullException(nameof(atlases));
    private readonly IPlatformTypeSource _platform = platform ?? throw new ArgumentNullException(nameof(platform));
    private readonly IConsoleLog _console = console ?? throw new ArgumentNullException(nameof(console));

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
                }
                catch (Exception error)
                {
                    // Called back from the atlases' loading, where an error would go unseen.
                    _console.LogError("TableViewsPlacement ## The table's views could not be placed: " + error);
                }
            });
        }
    }
}
