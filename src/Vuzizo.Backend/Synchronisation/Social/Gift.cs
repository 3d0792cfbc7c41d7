namespace Vuzizo.Backend.Synchronisation;

/// <summary>A gift and the player on the other side of it.</summary>
public class Gift
{
    public PLUser? otherUser;
}
