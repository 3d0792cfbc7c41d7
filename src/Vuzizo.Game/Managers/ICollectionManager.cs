using Vuzizo.Game.Servers;

namespace Vuzizo.Game.Managers;

/// <summary>The sticker collection as the lobby asks it.</summary>
public interface ICollectionManager
{
    /// <summary>Whether the game may grant a collection pack: never in training, else when the feature is on and the table's packs are absent or not empty.</summary>
    bool CanAskForCollectionsPack(GameInformation gameInformation);
}
