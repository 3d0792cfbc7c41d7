using Framework.Communication.V1;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>Grants the current album's starting goods; any result with a status succeeds.</summary>
public sealed class GrantCollectionsInitialInventoryItemsProcess
{
    private readonly IGraphQlService _graphQlService;

    public GrantCollectionsInitialInventoryItemsProcess(IGraphQlService graphQlService)
    {
        ArgumentNullException.ThrowIfNull(graphQlService);
        _graphQlService = graphQlService;
    }

    public void Execute(Action<GrantCollectionsInitialInventoryItems> responseCallback, Action<string> errorCallback) =>
        CollectionAnswers.MessageStyle.Handle(
            _graphQlService.MakePrivateRequest(new GrantCollectionsInitialInventoryItemsRequest()),
            ParseKind.Library,
            (GrantCollectionsInitialInventoryItemsResponse r) => r.data?.grantCollectionsInitialInventoryItems,
            responseCallback,
            errorCallback,
            result => CollectionAnswers.HasStatus(result.status));
}
