/*
 * Pairs the shop query with its variables, which LoadShopProcess replaces with a record holding
 * the device's store environment.
 */
namespace Vuzizo.Backend.GraphQl;

/// <summary>Loads the shop catalogue of the device's store.</summary>
public class LoadShopRequest
{
    /// <summary>
    /// The variable's type has no exclamation mark, so GraphQL accepts a null environment.
    /// </summary>
    public const string Document =
        "query ($shopDeviceEnv:String) {me {shop(deviceEnv:$shopDeviceEnv) {category shopPackages {buyLimit category endTs packageName purchasables {bundleCategory bundleType productId billing {currency price }shopGoods {amount itemName }businessConfigs {name value }}startTs }}}}";

    public string query = Document;

    public LoadShopRequestVariables variables = new();
}
