namespace Vuzizo.Backend.GraphQl;

/// <summary>The answer to the shop load.</summary>
public class LoadShopResponse
{
    public LoadShopResponseData? data;
}
