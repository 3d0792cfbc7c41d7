namespace Vuzizo.Collection;

/// <summary>The analytics of the duplicates reward.</summary>
public interface IDuplicateRewardTracking
{
    /// <summary>The reward became claimable; <paramref name="cooldownEndTs"/> is when it can be claimed (now when no cooldown runs).</summary>
    void TrackDuplicateRewardReady(long cooldownEndTs);

    /// <summary>The reward was claimed, leaving this progress and goal and a cooldown until <paramref name="cooldownEndTs"/> (0 for none).</summary>
    void TrackDuplicateRewardCollected(int progress, int goal, long cooldownEndTs);
}
