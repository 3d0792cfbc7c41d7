/*
 * Asks for the inventory and its configuration in one query and hands both to the caller in a
 * single callback.
 */
using Framework.Communication.V1;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>Loads the player's inventory together with its client configuration; both must be in the answer.</summary>
public sealed class LoadInventoryProcess(IGraphQlService graphQlService) : GraphQlOperation(graphQlService)
{
    private static readonly NamedMessageStyle Style = new("Could not parse inventory data");

    /// <summary>
    /// The last argument checks both parts for null, and the null-forgiving operators in the
    /// success callback depend on it; keep the two in step.
    /// </summary>
    public void Execute(Action<InventoryResponse, InventoryClientConfig>? onSuccess, Action<Exception>? onError) =>
        Style.Handle(
            Send(new LoadInventoryRequest()),
            ParseKind.Library,
            (LoadInventoryResponse r) => r.data,
            onSuccess is null ? null : data => onSuccess(data.me!.inventory!, data.configuration!.inventory_client_config!),
            onError,
            data => data.me?.inventory is not null && data.configuration?.inventory_client_config is not null);
}
