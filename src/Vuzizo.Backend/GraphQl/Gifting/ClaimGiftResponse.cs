namespace Vuzizo.Backend.GraphQl;

/// <summary>The answer to claiming a gift.</summary>
public class ClaimGiftResponse
{
    public ClaimGiftResponseData? data;
}
