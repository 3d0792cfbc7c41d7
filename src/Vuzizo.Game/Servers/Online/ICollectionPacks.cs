using Vuzizo.Game.Setup;

namespace Vuzizo.Game.Servers.Online;

/// <summary>Whether the lobby may ask the game server for a collection pack for a game (the collection manager's rule).</summary>
public interface ICollectionPacks
{
    /// <summary>Whether the game may grant a collection pack: never in training, else when the feature is on and the table's packs are absent or not empty.</summary>
    bool CanAskForCollectionsPack(GameInformation gameInformation);
}
