namespace Vuzizo.Backend.Synchronisation;

/// <summary>The bonus for connecting a Facebook account.</summary>
public class ConnectBonusFb
{
    public bool available;

    public List<InventoryCategoryItem>? rewards;
}
