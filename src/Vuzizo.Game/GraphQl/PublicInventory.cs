using Vuzizo.Game.Accounts;

namespace Vuzizo.Game.GraphQl;

/// <summary>The items other players see.</summary>
public class PublicInventory
{
    public ActiveAvatarFrame? activeAvatarFrame { get; set; }
}
