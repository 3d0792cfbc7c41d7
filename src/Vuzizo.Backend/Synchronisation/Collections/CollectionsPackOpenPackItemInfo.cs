namespace Vuzizo.Backend.Synchronisation;

/// <summary>A pack's stock after an opening.</summary>
public class CollectionsPackOpenPackItemInfo
{
    public long amount;

    public string? name;

    public string? type;
}
