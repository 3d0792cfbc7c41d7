namespace Vuzizo.Backend.Synchronisation;

/// <summary>The items other players see.</summary>
public class PublicInventory
{
    public ActiveAvatarFrame? activeAvatarFrame;
}
