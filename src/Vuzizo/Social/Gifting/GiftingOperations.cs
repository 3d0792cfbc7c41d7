/*
 * Passes each gifting request unchanged to the process object that runs it, so GiftingManager
 * depends only on the IGiftingBackend interface. Answers and errors come back through the
 * callbacks. Neither method checks the connection or the gift limits; GiftingManager tests
 * IsOnline before calling.
 */
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Social.Gifting;

/// <summary>The gifting manager's backend port over the claim and send operations.</summary>
public sealed class GiftingOperations : IGiftingBackend
{
    private readonly ClaimGiftProcess _claim;
    private readonly SendGiftsProcess _send;

    public GiftingOperations(ClaimGiftProcess claim, SendGiftsProcess send)
    {
        _claim = claim ?? throw new ArgumentNullException(nameof(claim));
        _send = send ?? throw new ArgumentNullException(nameof(send));
    }

    public void Claim(Gift gift, Action<ClaimGiftResponseMessage> onSuccess, Action<string> onError) => _claim.Execute(gift, onSuccess, onError);

    public void Send(List<PLUser> receivers, Action<SendGiftsResponseMessage> onSuccess, Action<string> onError) => _send.Execute(receivers, onSuccess, onError);
}
