using Framework.Communication.V1;

namespace Vuzizo.Backend.GraphQl;

/// <summary>
/// Buys a catalogue product with in-game currency. Any non-empty <c>state</c> succeeds, "accepted" or not: the
/// payment manager judges it.
/// </summary>
public sealed class InGamePurchaseProcess(IGraphQlService graphQlService) : GraphQlOperation(graphQlService)
{
    private static readonly MessageStyle Style = new();

    public void Execute(string productId, bool consumeDirectly, Action<InGamePurchaseResponsePurchase> responseCallback, Action<string> errorCallback)
    {
        var request = new InGamePurchaseRequest();
        request.variables.productId = productId;
        request.variables.consumeDirectly = consumeDirectly;
        Style.Handle(
            Send(request),
            ParseKind.Utility,
            (InGamePurchaseResponse r) => r.data?.ingamePurchase,
            responseCallback,
            errorCallback,
            purchase => !string.IsNullOrEmpty(purchase.state));
    }
}
