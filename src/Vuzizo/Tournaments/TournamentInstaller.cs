using Engine.Injection;
using Engine.Logging;
using Engine.Signals;
using Vuzizo.App.Inventory;
using Vuzizo.App.Manager;
using Vuzizo.App.Models;
using Vuzizo.Game.Signals;
using Vuzizo.Integrations.Analytics;
using Vuzizo.Tournaments.Rankings;
using Vuzizo.Tournaments.Rebuy;
using Vuzizo.Tournaments.Signals;

namespace Vuzizo.Tournaments;

/// <summary>
/// The tournament at the table: its signals (the overlay's opening and closing, the rebuy and out-of-chips popups, the
/// hold of the overlay's redraw, the retry hints, the tutorial), the store and purchase the popups buy through, the
/// ranked players' profiles and the game buttons' factory; the views come with <see cref="TournamentViewsInstaller"/>.
/// A redeemed reward sets the rewarded item's amount in the inventory; an out-of-chips opening is reported to the
/// analytics.
/// </summary>
public sealed class TournamentInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.DeclareSignal<GoToTournamentView>();
        Container.DeclareSignal<GoToTournamentTutorialView>();
        Container.DeclareSignal<GoToTournamentRebuyView>();
        Container.DeclareSignal<HideTournamentView>();
        Container.DeclareSignal<TournamentRetryBought>().OptionalSubscriber();
        Container.DeclareSignal<HighlightTournamentRetry>().OptionalSubscriber();
        Container.DeclareSignal<TournamentOutOfChipsSignal>();
        Container.DeclareSignal<TournamenOutOfChipsClosedSignal>().OptionalSubscriber();
        Container.DeclareSignal<TournamenRebuyClosedSignal>().OptionalSubscriber();
        Container.DeclareSignal<TournamentWaitBeforeUpdateSignal>().OptionalSubscriber();
        Container.DeclareSignal<TournamentRewardRedeemed>().OptionalSubscriber();
        Container.BindSignal<TournamentRewardRedeemed>().ToMethod<IInventoryManager>((inventory, s) =>
        {
            if (s.reward?.item is { name: { Length: > 0 } name } item)
            {
                inventory.SetItemAmount(name, item.amount, InventoryItemModifyId.Basis);
            }
            else
            {
                EngineConsole.LogWarning("TournamentInstaller ## The redeemed reward names no item; the inventory stays as it was.");
            }
        });
        Container.BindSignal<TournamentOutOfChipsSignal>().ToMethod<AnalyticsManager>((analytics, s) => analytics.OutOfChipsOpened(s.OpenedFrom));

        Container.BindInterfacesTo<PaymentTournamentStore>().AsSingle();
        Container.BindInterfacesTo<TournamentPlayerLinks>().AsSingle();
        Container.Bind<TournamentProducts>().AsSingle();
        Container.Bind<TournamentPurchase>().AsSingle();
    }
}
