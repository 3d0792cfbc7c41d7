namespace Vuzizo.App.Ports;

/// <summary>
/// One video bonus as a shop tile shows it: its id's name, the slot a claim takes now, the first reward of that slot
/// (none: "NOT_SET" and 0), whether it can be claimed now and, when not, the Unix time of its next claim.
/// </summary>
public sealed record ShopBonus(string Id, int Slot, string RewardName, long RewardAmount, bool IsAvailable, long NextClaimTimestamp)
{
    /// <summary>The reward name of a slot without a reward.</summary>
    public const string NotSet = "NOT_SET";
}
