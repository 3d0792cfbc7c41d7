using Engine.Injection;
using Engine.Logging;
using Vuzizo.Game.Servers.Local;
using Vuzizo.Rules.Settings;

namespace Vuzizo.Game.Servers.Online;

/// <summary>Creates the online server of the app's current variant through the injection container.</summary>
public sealed class CustomSocketServerFactory : IFactory<IServer?>
{
    private readonly DiContainer _container;
    private readonly IGameVariantSource _appManager;

    public CustomSocketServerFactory(DiContainer container, IGameVariantSource appManager)
    {
        _container = container ?? throw new ArgumentNullException(nameof(container));
        _appManager = appManager ?? throw new ArgumentNullException(nameof(appManager));
    }

    public IServer? Create()
    {
        switch (_appManager.GameVariant)
        {
            case GameVariantId.Vuzizo:
                return _container.Instantiate<SocketVuzizoGameServer>();
            case GameVariantId.Coinche:
                return _container.Instantiate<SocketCoincheGameServer>();
            case GameVariantId.VuzizoWithMelds:
                return _container.Instantiate<SocketVuzizoWithMeldsGameServer>();
            case GameVariantId.Contree:
                return _container.Instantiate<SocketContreeGameServer>();
            default:
                EngineConsole.LogError("Unsupported game variant.");
                return null;
        }
    }
}
