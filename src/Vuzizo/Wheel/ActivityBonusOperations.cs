/*
 * Hands the manager's list and claim requests to one injected process each, passing the callbacks
 * through unwrapped and keeping no bonus state.
 */
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Wheel;

/// <summary>The activity-bonus manager's backend port over the load-list and claim operations.</summary>
public sealed class ActivityBonusOperations : IActivityBonusRequests
{
    private readonly LoadActivityBonusListProcess _load;
    private readonly ClaimActivityBonusProcess _claim;

    public ActivityBonusOperations(LoadActivityBonusListProcess load, ClaimActivityBonusProcess claim)
    {
        ArgumentNullException.ThrowIfNull(load);
        ArgumentNullException.ThrowIfNull(claim);
        _load = load;
        _claim = claim;
    }

    /// <summary>
    /// The manager refuses further fetches until one of these callbacks runs.
    /// </summary>
    public void Load(Action<List<ActivityBonus>?> onSuccess, Action<Exception> onError) => _load.Execute(onSuccess, onError);

    /// <summary>
    /// Takes the server's own type string, so a bonus the client calls Wheel may go out as
    /// "common".
    /// </summary>
    public void Claim(int slot, string type, string source, Action<ActivityBonusClaimResult> onSuccess, Action onError) =>
        _claim.Execute(slot, type, source, onSuccess, onError);
}
