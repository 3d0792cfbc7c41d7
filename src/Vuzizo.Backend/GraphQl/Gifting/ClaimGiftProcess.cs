using Framework.Communication.V1;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>
/// Claims a gift a buddy sent. Any present answer succeeds; the gifting manager reads its result (a claim over the
/// daily limit is "ERROR_GIFT_ACCEPTED_LIMIT_REACHED").
/// </summary>
public sealed class ClaimGiftProcess(IGraphQlService graphQlService) : GraphQlOperation(graphQlService)
{
    private static readonly ResultCodeStyle Style = new(nameof(ClaimGiftProcess));

    public void Execute(Gift gift, Action<ClaimGiftResponseMessage> successCallback, Action<string> errorCallback)
    {
        ArgumentNullException.ThrowIfNull(gift);
        var request = new ClaimGiftRequest();
        request.variables.fromUid = gift.otherUser?.userId;
        Style.Handle(Send(request), ParseKind.Utility, (ClaimGiftResponse r) => r.data?.giftAccept, successCallback, errorCallback);
    }
}
