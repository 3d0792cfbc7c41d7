namespace Vuzizo.Backend.Synchronisation;

/// <summary>A good an activity bonus's slot pays.</summary>
public class ActivityBonusReward
{
    public string? name;

    public long amount;
}
