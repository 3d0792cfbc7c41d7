using Engine.Logging;
using Vuzizo.App.Inventory;
using Vuzizo.App.Network;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Social.Gifting;

namespace Vuzizo.Social.Inbox;

/// <summary>
/// What the inbox claims: a buddy's pending gift, under the receive limit, through the gifting manager; and a
/// message's chip gift, redeemed on the server by the message's id, reported as the chips the balance gained.
/// </summary>
public sealed class InboxClaims
{
    private readonly GiftingManager _gifting;
    private readonly IInboxChipGrants _grants;
    private readonly IInventoryManager _inventory;

    public InboxClaims(GiftingManager gifting, IInboxChipGrants grants, IInventoryManager inventory)
    {
        ArgumentNullException.ThrowIfNull(gifting);
        ArgumentNullException.ThrowIfNull(grants);
        ArgumentNullException.ThrowIfNull(inventory);
        _gifting = gifting;
        _grants = grants;
        _inventory = inventory;
    }

    /// <summary>
    /// Claims <paramref name="gift"/>; at the receive limit nothing is sent. Only a claim that took the gift off the
    /// pending list counts as claimed.
    /// </summary>
    public void ClaimGift(Gift gift, Action<InboxGiftClaim> onDone)
    {
        ArgumentNullException.ThrowIfNull(gift);
        ArgumentNullException.ThrowIfNull(onDone);
        if (!_gifting.CanReceiveGifts)
        {
            onDone(InboxGiftClaim.ReceiveLimit);
            return;
        }

        _gifting.ClaimGift(
            gift,
            () =>
            {
                if (_gifting.PendingGifts.Any(pending => ReferenceEquals(pending, gift)))
                {
                    EngineConsole.LogWarning("## OnGiftAccepted ## the server did not take the claim of the gift from " + gift.otherUser?.userId);
                    onDone(InboxGiftClaim.NotTaken);
                    return;
                }

                onDone(InboxGiftClaim.Claimed);
            },
            error =>
            {
                EngineConsole.LogWarning("## OnGiftAccepted ## error: " + error);
                onDone(error switch
                {
                    NetworkStatusConstant.Offline => InboxGiftClaim.Offline,
                    GiftingManager.DailyLimitReached => InboxGiftClaim.ReceiveLimit,
                    _ => InboxGiftClaim.Failed,
                });
            });
    }

    /// <summary>
    /// Redeems a message's chip gift of <paramref name="amount"/>; <paramref name="onDone"/> gets the chips the
    /// balance gained (what the server paid, never below 0), or none when the server refused the grant.
    /// </summary>
    public void ClaimMessageChips(int amount, string messageId, Action<int?> onDone)
    {
        ArgumentNullException.ThrowIfNull(onDone);
        var before = _inventory.ChipBalance;
        _grants.Grant(amount, messageId, ok => onDone(ok ? (int)Math.Clamp(_inventory.ChipBalance - before, 0, int.MaxValue) : null));
    }
}
