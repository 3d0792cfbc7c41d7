namespace Vuzizo.Backend.Synchronisation;

/// <summary>The duplicate points after an opening.</summary>
public class CollectionsPackOpenDuplicatesUpdate
{
    public int pointsRewardProgressIncrease;

    public CollectionsDuplicates? updatedState;
}
