using Engine.Injection;
using Engine.Logging;
using Vuzizo.Rules.Players;
using Vuzizo.Rules.Settings;

namespace Vuzizo.Game.Servers.Local;

/// <summary>
/// Reads the app-wide variant when called, so a change takes effect with the next game: Vuzizo and Coinche get their
/// on-device server through the container, the local player as the extra argument; any other variant logs an error
/// and gets none.
/// </summary>
public sealed class CustomLocalServerFactory : IFactory<Player, LocalGameServer?>
{
    private readonly DiContainer _container;
    private readonly IGameVariantSource _appManager;

    public CustomLocalServerFactory(DiContainer container, IGameVariantSource appManager)
    {
        ArgumentNullException.ThrowIfNull(container);
        ArgumentNullException.ThrowIfNull(appManager);
        _container = container;
        _appManager = appManager;
    }

    /// <summary>The server class of each variant the device plays, for the container's validation as well.</summary>
    public static IReadOnlyDictionary<GameVariantId, Type> ServerClasses { get; } = new Dictionary<GameVariantId, Type>
    {
        [GameVariantId.Vuzizo] = typeof(LocalVuzizoGameServer),
        [GameVariantId.Coinche] = typeof(LocalCoincheGameServer),
    };

    public LocalGameServer? Create(Player player)
    {
        ArgumentNullException.ThrowIfNull(player);
        if (ServerClasses.TryGetValue(_appManager.GameVariant, out var server))
        {
            return (LocalGameServer)_container.Instantiate(server, player);
        }

        EngineConsole.LogError("Unsupported game variant.");
        return null;
    }
}
