using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Wheel;

/// <summary>What the activity-bonus manager needs of the backend: the bonus list and a claim (the load-list and claim operations).</summary>
public interface IActivityBonusRequests
{
    /// <summary>Loads the bonuses; the list is none when the answer holds none.</summary>
    void Load(Action<List<ActivityBonus>?> onSuccess, Action<Exception> onError);

    /// <summary>Claims one slot of the bonus of that type; any readable answer succeeds, whatever its status.</summary>
    void Claim(int slot, string type, string source, Action<ActivityBonusClaimResult> onSuccess, Action onError);
}
