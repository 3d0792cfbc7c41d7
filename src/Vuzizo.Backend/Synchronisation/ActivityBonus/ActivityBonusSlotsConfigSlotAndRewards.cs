namespace Vuzizo.Backend.Synchronisation;

/// <summary>One slot of an activity bonus: its chance, its look and its rewards.</summary>
public class ActivityBonusSlotsConfigSlotAndRewards
{
    public float chance;

    public int slot;

    public ActivityBonusSlotClientConfig? clientConfig;

    public List<ActivityBonusReward>? rewards;
}
