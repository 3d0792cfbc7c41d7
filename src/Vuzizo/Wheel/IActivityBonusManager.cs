using Vuzizo.Backend.GraphQl;

namespace Vuzizo.Wheel;

/// <summary>The activity bonuses (fortune wheel, video bonuses) and when each may be claimed again.</summary>
public interface IActivityBonusManager
{
    /// <summary>A reload is on its way; further reloads wait for it.</summary>
    bool IsFetchingServerData { get; }

    /// <summary>The bonus exists and its next claim time is 0 or more and lies before the server's time.</summary>
    bool IsAvailable(ActivityBonusId id);

    /// <summary>The first bonus this client calls <paramref name="id"/>.</summary>
    bool TryGetModel(ActivityBonusId id, out ActivityBonusModel model);

    /// <summary>The slot the server chose for the bonus's next claim; -1 without the bonus.</summary>
    int GetRewardSlot(ActivityBonusId id);

    /// <summary>The slot of this client's last claim of the bonus; -1 without the bonus or a claim.</summary>
    int GetPreviousRewardSlot(ActivityBonusId id);

    /// <summary>
    /// Claims <paramref name="slot"/> of the bonus: any readable answer moves its next claim time and reaches
    /// <paramref name="onDone"/> (the caller tells a grant by its status); a failure, or a bonus the manager does not
    /// hold, reaches <paramref name="onError"/>.
    /// </summary>
    void Claim(ActivityBonusId id, int slot, string source, Action<ActivityBonusClaimResult>? onDone, Action? onError);

    /// <summary>Reloads the bonuses, unless a reload is on its way.</summary>
    void FetchServerData();
}
