namespace Vuzizo.Backend.GraphQl;

/// <summary>The answer to loading the buddies.</summary>
public class LoadBuddiesResponse
{
    public LoadBuddiesResponseData? data;
}
