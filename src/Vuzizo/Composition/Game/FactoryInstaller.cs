using Engine.Injection;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Vuzizo.App.Interface;
using Vuzizo.Game.Servers;
using Vuzizo.Game.Servers.Local;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Rules.Players;
using Vuzizo.Table.Cards;
using Vuzizo.Tournaments.Status;

namespace Vuzizo.Composition.Game;

/// <summary>
/// The factories that make game servers and scene objects, each handing its calls to the factory that does the work:
/// the on-device and the online server of the app's variant, the table's cards, the tournament strip's game buttons
/// and the player lists' rows. The game manager takes the two server factories through its own server ports.
/// </summary>
public sealed class FactoryInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindFactory<Player, LocalGameServer?, LocalServerFactory>().FromFactory<CustomLocalServerFactory>();
        Container.BindFactory<SocketGameServer?, SocketServerFactory>().FromFactory<CustomSocketServerFactory>();
        Container.BindFactory<ViewTemplate, UICard, CardFactory>().FromFactory<CustomCardFactory>();
        Container.BindFactory<ViewTemplate, UITournamentGame?, TournamentGameButtonFactory>().FromFactory<CustomTournamentGameButtonFactory>();
        Container.BindFactory<ViewTemplate, Node, TemplateFactory>().FromFactory<CustomProfileListItemFactory>();

        Container.Bind<IFactory<Player, IServer?>>().FromMethod(ctx => ctx.Container.Resolve<LocalServerFactory>()).AsSingle();
        Container.Bind<IFactory<IServer?>>().FromMethod(ctx => ctx.Container.Resolve<SocketServerFactory>()).AsSingle();
    }
}
