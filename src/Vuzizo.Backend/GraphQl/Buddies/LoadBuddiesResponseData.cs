namespace Vuzizo.Backend.GraphQl;

/// <summary>The data of loading the buddies.</summary>
public class LoadBuddiesResponseData
{
    public LoadBuddiesResponseMe? me;
}
