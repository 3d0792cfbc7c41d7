namespace Vuzizo.Backend.Synchronisation;

/// <summary>Where the online asset manager starts.</summary>
public class SyncAssetManagerResponse
{
    public string? url;
}
