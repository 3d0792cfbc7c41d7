namespace Vuzizo.Backend.GraphQl;

/// <summary>The data of loading the buddies with the gifts.</summary>
public class LoadBuddiesWithGiftsResponseData
{
    public LoadBuddiesWithGiftsResponseMe? me;
}
