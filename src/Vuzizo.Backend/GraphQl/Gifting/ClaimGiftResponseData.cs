namespace Vuzizo.Backend.GraphQl;

/// <summary>The data of claiming a gift.</summary>
public class ClaimGiftResponseData
{
    public ClaimGiftResponseMessage? giftAccept;
}
