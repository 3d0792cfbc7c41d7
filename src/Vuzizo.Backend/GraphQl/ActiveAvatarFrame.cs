namespace Vuzizo.Backend.GraphQl;

/// <summary>The avatar frame a profile wears, as the backend sends it; "af_default" names the default frame.</summary>
public class ActiveAvatarFrame
{
    public string? name { get; set; }

    public long expireTs { get; set; }

    public InventoryItemClientConfig? clientConfig { get; set; }
}
