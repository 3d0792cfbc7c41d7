namespace Vuzizo.Backend.GraphQl;

/// <summary>The data of the remove buddy mutation.</summary>
public class RemoveBuddyData
{
    public RemoveBuddy? removeBuddy;
}
