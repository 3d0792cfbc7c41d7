namespace Vuzizo.Backend.GraphQl;

/// <summary>The variables of the shop load.</summary>
public class LoadShopRequestVariables
{
    /// <summary>The store environment of the device.</summary>
    public string? shopDeviceEnv;
}
