using Engine.Injection;
using Engine.Resources;
using Vuzizo.Accounts;
using Vuzizo.Composition.Ports;
using Vuzizo.Game.Servers;
using Vuzizo.Game.Servers.Local;
using Vuzizo.GamePlay;
using Vuzizo.Rules.Players;
using Vuzizo.Rules.Settings;

namespace Vuzizo.Composition.Game;

/// <summary>
/// The game's configuration and the game manager: each variant's settings under its variant's id and the computer
/// players' personas, both from the program's resources; the servers' shared services; and the game manager, which
/// every game goes through (its servers come from the factories).
/// </summary>
public sealed class GameSetupInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<GameModeConfig>().FromMethod(ctx => GameModeConfig.Load(ctx.Container.Resolve<IResources>())).AsSingle();
        foreach (var variant in Enum.GetValues<GameVariantId>())
        {
            Container.Bind<GameModeSettings>().WithId(variant).FromMethod(ctx => ctx.Container.Resolve<GameModeConfig>().Get(variant)).AsCached();
        }

        Container.BindInterfacesAndSelfTo<RobotProfiles>().FromMethod(ctx =>
        {
            // The personas get the avatar atlases by injection, so that their pictures are found like any avatar.
            var robots = RobotProfiles.Load(ctx.Container.Resolve<IResources>());
            robots.Profiles.ForEach(profile => ctx.Container.Inject(profile));
            return robots;
        }).AsSingle();
        Container.BindInterfacesTo<CheatDeckSettings>().AsSingle();
        Container.Bind<LocalGameServerServices>().AsSingle();
        Container.BindInterfacesAndSelfTo<GameManager>().AsSingle();
    }
}
