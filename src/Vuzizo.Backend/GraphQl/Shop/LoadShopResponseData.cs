namespace Vuzizo.Backend.GraphQl;

/// <summary>The data of the shop load.</summary>
public class LoadShopResponseData
{
    public LoadShopResponseMe? me;
}
