namespace Vuzizo.Backend.Synchronisation;

/// <summary>The order of the shop's categories and packages.</summary>
public class SyncShopUserConfigResponse
{
    public string[]? shopOrder;

    public string[]? shopPackagesOrder;
}
