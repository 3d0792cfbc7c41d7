using Framework.Communication.V1;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>Loads the current album's pack stock.</summary>
public sealed class UpdateCollectionPacksProcess
{
    private readonly IGraphQlService _graphQlService;

    public UpdateCollectionPacksProcess(IGraphQlService graphQlService)
    {
        ArgumentNullException.ThrowIfNull(graphQlService);
        _graphQlService = graphQlService;
    }

    public void Execute(Action<CollectionsPackInfo> responseCallback, Action<string> errorCallback) =>
        CollectionAnswers.MessageStyle.Handle(
            _graphQlService.MakePrivateRequest(new UpdateCollectionPacksRequest()),
            ParseKind.Library,
            (LoadCollectionDataResponse r) => r.data?.me?.collections?.currentAlbum?.packInfo,
            responseCallback,
            errorCallback);
}
