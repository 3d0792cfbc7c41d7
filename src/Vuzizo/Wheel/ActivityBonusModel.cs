using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Wheel;

/// <summary>
/// One activity bonus as the backend lists it, read through its record with fixed fallbacks, and the slot of the
/// last claim this client made of it (which the wheel shows when it opens again).
/// </summary>
public sealed class ActivityBonusModel
{
    public ActivityBonusModel(ActivityBonus? activityBonus) => ActivityBonus = activityBonus;

    /// <summary>The server record; the next reload replaces it.</summary>
    public ActivityBonus? ActivityBonus { get; set; }

    /// <summary>The slot of the last claim made through this client; -1 until one is made.</summary>
    public int PreviousSlot { get; set; } = -1;

    /// <summary>The type as the server sent it; the argument of a claim.</summary>
    public string Type => ActivityBonus?.type ?? string.Empty;

    /// <summary>
    /// The kind this client calls the bonus: its type read as a name in any case, Basis when it names none. The server
    /// calls the free wheel spin both "common" and "wheel", so Common reads as Wheel.
    /// </summary>
    public ActivityBonusId Id
    {
        get
        {
            // By member name only: a number, or names joined by commas, would parse too, as some other kind.
            foreach (var id in Enum.GetValues<ActivityBonusId>())
            {
                if (string.Equals(id.ToString(), Type, StringComparison.OrdinalIgnoreCase))
                {
                    return id == ActivityBonusId.Common ? ActivityBonusId.Wheel : id;
                }
            }

            return ActivityBonusId.Basis;
        }
    }

    /// <summary>The slot the server chose for the next claim; -1 when it chose none.</summary>
    public int Slot => ActivityBonus?.rewardsWithSlots?.rewardSlot ?? -1;

    /// <summary>When the bonus may be claimed next, in Unix seconds; negative while it may not be claimed at all.</summary>
    public long NextClaimTimeStamp => ActivityBonus?.nextClaimingTs ?? -1;

    public IReadOnlyList<ActivityBonusTicketPurchasable> TicketPurchasables =>
        ActivityBonus?.activityBonusTicketPurchasables is { } products ? [.. products.Where(product => product is not null)] : [];

    /// <summary>Moves the next claim time of the held record, as a claim's answer tells it.</summary>
    public void SetNextClaimTimeStamp(long value)
    {
        if (ActivityBonus is { } record)
        {
            record.nextClaimingTs = value;
        }
    }

    /// <summary>The rewards of the first slot numbered <paramref name="slot"/>; a new empty list when none is configured.</summary>
    public List<ActivityBonusReward> GetRewards(int slot) =>
        ActivityBonus?.rewardsWithSlots?.slots?.FirstOrDefault(entry => entry?.slot == slot)?.rewards ?? [];
}
