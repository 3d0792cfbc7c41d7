using Framework.Communication.V1;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>Activates an inventory item; only the status "SUCCESS" succeeds, with the items as they stand after it.</summary>
public sealed class ActivateItemProcess(IGraphQlService graphQlService) : GraphQlOperation(graphQlService)
{
    private static readonly ExceptionStyle Style = new("ActivateItemProcess: raw result: ");

    public void Execute(string itemName, Action<InventoryCategoryItem[]>? onSuccess, Action<Exception>? onError)
    {
        var request = new ActivateItemRequest();
        request.variables.name = itemName;
        Style.Handle(
            Send(request),
            ParseKind.Utility,
            (ActivateItemResponse r) => r.data?.activateItem,
            // A success without the list activated nothing the manager must store.
            onSuccess is null ? null : result => onSuccess(result.activated ?? []),
            onError,
            result => result.status == "SUCCESS");
    }
}
