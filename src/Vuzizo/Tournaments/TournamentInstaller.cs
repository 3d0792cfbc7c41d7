using Engine.Injection;
using Engine.Logging;
using Engine.Signals;
using Vuzizo.App.Models;
using Vuzizo.Inventory;

namespace Vuzizo.Tournaments;

/// <summary>
/// The tournament's game-side signals: a redeemed reward sets the rewarded item's amount in the inventory. (The
/// overlay's own signals come with the tournament screens.)
/// </summary>
public sealed class TournamentInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.DeclareSignal<TournamentRewardRedeemed>().OptionalSubscriber();
        Container.BindSignal<TournamentRewardRedeemed>().ToMethod<InventoryManager>((inventory, s) =>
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
    }
}
