using Engine.Injection;
using Engine.Resources;
using Vuzizo.Accounts;
using Vuzizo.Game.Servers;
using Vuzizo.Game.Servers.Local;
using Vuzizo.Game.Servers.Tasks;
using Vuzizo.GamePlay;
using Vuzizo.Rules.Players;
using Vuzizo.Rules.Settings;
using Vuzizo.Table.Screen;
using Vuzizo.Table.Seats;

namespace Vuzizo.DevTools.Table;

/// <summary>
/// The game's side of the development table, until the composition's game installers bind it: each variant's settings
/// and the computer players' personas from the resources, the delayed task queue, the on-device servers by the app's
/// variant, the game manager (also as the popups ask for it) and the seats' view of it. The container supplies the
/// resources, the clock, the routine host, the randomness, the signal bus, the app manager, the managers the game
/// manager takes and the online servers' factory (<c>IFactory&lt;IServer?&gt;</c>).
/// </summary>
public sealed class DevelopmentGameInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<GameModeConfig>().FromMethod(ctx => GameModeConfig.Load(ctx.Container.Resolve<IResources>())).AsSingle();
        foreach (var variant in Enum.GetValues<GameVariantId>())
        {
            Container.Bind<GameModeSettings>().WithId(variant).FromMethod(ctx => ctx.Container.Resolve<GameModeConfig>().Get(variant)).AsSingle();
        }

        Container.BindInterfacesAndSelfTo<RobotProfiles>().FromMethod(ctx => RobotProfiles.Load(ctx.Container.Resolve<IResources>())).AsSingle();
        Container.Bind<DelayedTaskIssuer>().AsSingle();
        Container.Bind<LocalGameServerServices>().AsSingle();
        Container.BindFactory<Player, LocalGameServer?, LocalServerFactory>().FromFactory<CustomLocalServerFactory>();
        Container.Bind<IFactory<Player, IServer?>>().FromMethod(ctx => ctx.Container.Resolve<LocalServerFactory>()).AsSingle();
        Container.Bind(typeof(GameManager), typeof(IGameManager)).To<GameManager>().AsSingle();
        Container.Bind<ICurrentGameInformation>().To<GameManagerGameInformation>().AsSingle();
    }
}
