using Framework.Communication.V1;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>
/// Sends a gift to each of the given buddies, in their order, in one request (an empty list is sent as it is). Any
/// present answer succeeds; the gifting manager reads the outcome per receiver.
/// </summary>
public sealed class SendGiftsProcess(IGraphQlService graphQlService) : GraphQlOperation(graphQlService)
{
    private static readonly ResultCodeStyle Style = new(nameof(SendGiftsProcess));

    public void Execute(List<PLUser> giftsToSend, Action<SendGiftsResponseMessage> successCallback, Action<string> errorCallback)
    {
        ArgumentNullException.ThrowIfNull(giftsToSend);
        var request = new SendGiftsRequest();
        request.variables.toUids = [.. giftsToSend.Select(user => user.userId!)];
        Style.Handle(Send(request), ParseKind.Utility, (SendGiftsResponse r) => r.data?.giftSend, successCallback, errorCallback);
    }
}
