namespace Vuzizo.Backend.Synchronisation;

/// <summary>One category of the shop and its packages.</summary>
public class SyncShopResponse
{
    public string? category;

    public List<SyncShopPackageResponse>? shopPackages = [];
}
