using Framework.Communication.V1;

namespace Vuzizo.Backend.GraphQl;

/// <summary>
/// Consumes inventory items in one request. The answer must hold exactly one entry per requested item; the entries'
/// own statuses are the inventory manager's to judge.
/// </summary>
public sealed class ConsumeItemProcess(IGraphQlService graphQlService) : GraphQlOperation(graphQlService)
{
    private static readonly ExceptionStyle Style = new("ConsumeItemProcess: raw result: ");

    public void Execute(ConsumeItemRequestItem[] items, Action<ConsumeItemResponseConsumeItem[]>? onSuccess, Action<Exception>? onError)
    {
        ArgumentNullException.ThrowIfNull(items);
        var request = new ConsumeItemRequest();
        request.variables.items = items;
        Style.Handle(
            Send(request),
            ParseKind.Utility,
            (ConsumeItemResponse r) => r.data?.consumeItems,
            onSuccess,
            onError,
            consumed => consumed.Length == items.Length);
    }
}
