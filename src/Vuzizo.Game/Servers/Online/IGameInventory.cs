using Vuzizo.Game.Servers.Local;
using Vuzizo.Game.Setup;

namespace Vuzizo.Game.Servers.Online;

/// <summary>
/// The inventory as the online server needs it: the chip balance it charges the entry fee from, and the avatar
/// frame the local account wears when it sits down (the inventory manager's).
/// </summary>
public interface IGameInventory : IChipInventory
{
    /// <summary>Gives <paramref name="account"/> the avatar frame that is active in the inventory.</summary>
    void PutActiveAvatarFrameOn(ILocalAccount account);
}
