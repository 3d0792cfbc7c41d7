namespace Vuzizo.Backend.Synchronisation;

/// <summary>The look of the packs and of the duplicate rewards.</summary>
public class CollectionsStyleResponse
{
    public List<PackStyle>? packs;

    public DuplicateRewardsStyle? duplicateRewards;
}
