
namespace Vuzizo.Backend.GraphQl;

/// <summary>The items other players see.</summary>
public class PublicInventory
{
    public ActiveAvatarFrame? activeAvatarFrame { get; set; }
}
