namespace Vuzizo.Backend.GraphQl;

/// <summary>The answer to loading the buddies with the gifts.</summary>
public class LoadBuddiesWithGiftsResponse
{
    public LoadBuddiesWithGiftsResponseData? data;
}
