using Vuzizo.App.Network;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Collection;

/// <summary>The duplicate points, their reward and its cooldown.</summary>
public sealed partial class CollectionManager
{
    private CollectionsDuplicates? _duplicates;
    private DateTime _collectCooldownUntilDate = DateTime.MinValue;
    private List<TransactionShopGoodUpdate> _grantedDuplicateRewards = [];

    // The cooldown end the tick watches once duplicates are known, and the one whose end it last signalled.
    private DateTime? _cooldownArmed;
    private DateTime? _cooldownFired;

    public int GetDuplicatesRewardProgress() => _duplicates?.pointsRewardProgress ?? 0;

    public int GetDuplicatesRewardGoal() => _duplicates?.pointsRewardGoal ?? 0;

    /// <summary>Progress over goal; 0 without data or without a goal.</summary>
    public float GetDuplicatesRewardProgressPercentage() =>
        _duplicates is { pointsRewardGoal: > 0 } duplicates ? (float)duplicates.pointsRewardProgress / duplicates.pointsRewardGoal : 0f;

    public IReadOnlyList<CollectionsDuplicatesRewardSlotType>? GetDuplicatesRewardInfo() => _duplicates?.rewardSlotTypeList;

    public DuplicateRewardStyle? GetDuplicateRewardStyle(string id) => _collectionStyleConfig?.duplicateRewards?.GetDuplicateRewardStyle(id);

    /// <summary>The rewards of the last claim; empty from the start of a claim until its answer.</summary>
    public IReadOnlyList<TransactionShopGoodUpdate> GetGrantedDuplicateRewards() => _grantedDuplicateRewards;

    /// <summary>The reward was claimed and cannot be claimed again yet, by the server's clock.</summary>
    public bool HasDuplicatesRewardCooldown() => _timing.CurrentServerTime < _collectCooldownUntilDate;

    public DateTime GetDuplicatesRewardCooldownDate() => _collectCooldownUntilDate;

    /// <summary>
    /// The points have reached a goal and no cooldown runs. A goal of 0 or less is no goal: such data never makes
    /// the reward claimable.
    /// </summary>
    public bool CanClaimDuplicates() =>
        _duplicates is { pointsRewardGoal: > 0 } duplicates
        && duplicates.pointsRewardProgress >= duplicates.pointsRewardGoal
        && !HasDuplicatesRewardCooldown();

    /// <summary>Claims the duplicates reward; every answer goes to <paramref name="onSuccess"/>, a successful one first updating the points.</summary>
    public void ClaimDuplicatesReward(Action<ClaimDuplicatesRewardResult>? onSuccess, Action<string>? onError)
    {
        _grantedDuplicateRewards = [];
        if (!_network.IsOnline)
        {
            onError?.Invoke(NetworkStatusConstant.Offline);
            return;
        }

        _backend.ClaimDuplicatesReward(
            answer =>
            {
                if (answer.status == SuccessStatus)
                {
                    _grantedDuplicateRewards = [.. (answer.grantedRewards ?? []).OfType<TransactionShopGoodUpdate>()];
                    UpdateDuplicates(answer.updatedDuplicatesInfo);
                    if (_duplicates is { } updated)
                    {
                        _tracking.TrackDuplicateRewardCollected(
                            updated.pointsRewardProgress,
                            updated.pointsRewardGoal,
                            HasDuplicatesRewardCooldown() ? updated.collectCooldownUntilTs : 0);
                    }
                }

                onSuccess?.Invoke(answer);
            },
            error => onError?.Invoke(error));
    }

    /// <summary>
    /// Takes new duplicates data and signals it; the cooldown's end is watched again when it is a new one. Rising
    /// from below the goal to it is tracked as the reward becoming ready, once.
    /// </summary>
    public void UpdateDuplicates(CollectionsDuplicates? updated)
    {
        if (updated is null)
        {
            return;
        }

        var earlier = _duplicates;
        var wasBelowGoal = earlier is not null && earlier.pointsRewardProgress < earlier.pointsRewardGoal;
        _duplicates = updated;
        _collectCooldownUntilDate = ToUtc(updated.collectCooldownUntilTs);
        _cooldownArmed = _collectCooldownUntilDate;
        _signalBus.Fire(new CollectionDuplicatesUpdatedSignal());
        if (wasBelowGoal && updated.pointsRewardProgress >= updated.pointsRewardGoal)
        {
            _tracking.TrackDuplicateRewardReady(HasDuplicatesRewardCooldown()
                ? updated.collectCooldownUntilTs
                : (long)(_timing.CurrentServerTime - Pelorin.Common.V1.DateTimeProvider.UnixEpoch).TotalSeconds);
        }
    }

    public void UpdateDuplicatesAfterOpenPack(CollectionsPackOpenDuplicatesUpdate? update) => UpdateDuplicates(update?.updatedState);
}
