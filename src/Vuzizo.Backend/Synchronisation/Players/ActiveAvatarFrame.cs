namespace Vuzizo.Backend.Synchronisation;

/// <summary>The avatar frame a profile wears; "af_default" names the default frame.</summary>
public class ActiveAvatarFrame
{
    /// <summary>The frame's item name.</summary>
    public string? name;

    public long expireTs;

    public InventoryItemClientConfig? clientConfig;
}
