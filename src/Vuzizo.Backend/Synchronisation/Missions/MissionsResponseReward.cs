namespace Vuzizo.Backend.Synchronisation;

/// <summary>A mission reward: a good and its amount.</summary>
public class MissionsResponseReward
{
    public long amount;

    /// <summary>The good's name.</summary>
    public string? name;

    public MissionsResponseRewardClientConfig? clientConfig;
}
