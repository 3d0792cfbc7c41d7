namespace Vuzizo.Backend.Synchronisation;

/// <summary>The slots of an activity bonus and the one that pays.</summary>
public class ActivityBonusSlotsConfig
{
    public int rewardSlot;

    public List<ActivityBonusSlotsConfigSlotAndRewards>? slots;
}
