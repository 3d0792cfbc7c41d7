namespace Vuzizo.Backend.Synchronisation;

/// <summary>One reward slot of the duplicates exchange.</summary>
public class CollectionsDuplicatesRewardSlotType
{
    public int slot;

    public string? type;
}
