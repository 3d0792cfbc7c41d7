using Engine.Injection;
using Engine.Logging;
using Vuzizo.Game.Servers.Local;
using Vuzizo.Rules.Settings;

namespace Vuzizo.Game.Servers.Online;

/// <summary>
/// Reads the app-wide variant when called, so a change takes effect with the next game, and creates that variant's
/// online server through the injection container; any other variant logs an error and gets none.
/// </summary>
public sealed class CustomSocketServerFactory : IFactory<SocketGameServer?>
{
    private readonly DiContainer _container;
    private readonly IGameVariantSource _appManager;

    public CustomSocketServerFactory(DiContainer container, IGameVariantSource appManager)
    {
        _container = container ?? throw new ArgumentNullException(nameof(container));
        _appManager = appManager ?? throw new ArgumentNullException(nameof(appManager));
    }

    /// <summary>The server class of each variant played online, for the container's validation as well.</summary>
    public static IReadOnlyDictionary<GameVariantId, Type> ServerClasses { get; } = new Dictionary<GameVariantId, Type>
    {
        [GameVariantId.Vuzizo] = typeof(SocketVuzizoGameServer),
        [GameVariantId.Coinche] = typeof(SocketCoincheGameServer),
        [GameVariantId.VuzizoWithMelds] = typeof(SocketVuzizoWithMeldsGameServer),
        [GameVariantId.Contree] = typeof(SocketContreeGameServer),
    };

    public SocketGameServer? Create()
    {
        if (ServerClasses.TryGetValue(_appManager.GameVariant, out var server))
        {
            return (SocketGameServer)_container.Instantiate(server);
        }

        EngineConsole.LogError("Unsupported game variant.");
        return null;
    }
}
