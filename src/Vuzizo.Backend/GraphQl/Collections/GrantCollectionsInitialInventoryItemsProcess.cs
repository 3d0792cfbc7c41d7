/*
 * Sends the starting-goods mutation and gives the shared message style the path to the result, the
 * callbacks and the status test.
 */
using Framework.Communication.V1;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>Grants the current album's starting goods; any result with a status succeeds.</summary>
public sealed class GrantCollectionsInitialInventoryItemsProcess(IGraphQlService graphQlService) : GraphQlOperation(graphQlService)
{
    /// <summary>
    /// A missing data or result makes the path null; the status test rejects only a null status.
    /// </summary>
    public void Execute(Action<GrantCollectionsInitialInventoryItems> responseCallback, Action<string> errorCallback) =>
        CollectionAnswers.MessageStyle.Handle(
            Send(new GrantCollectionsInitialInventoryItemsRequest()),
            ParseKind.Library,
            (GrantCollectionsInitialInventoryItemsResponse r) => r.data?.grantCollectionsInitialInventoryItems,
            responseCallback,
            errorCallback,
            result => CollectionAnswers.HasStatus(result.status));
}
