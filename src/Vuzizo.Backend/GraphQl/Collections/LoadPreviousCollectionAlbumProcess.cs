using Framework.Communication.V1;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>Loads one earlier album in full.</summary>
public sealed class LoadPreviousCollectionAlbumProcess
{
    private static readonly NamedMessageStyle Style = new(CollectionAnswers.CollectionFailureText);

    private readonly IGraphQlService _graphQlService;

    public LoadPreviousCollectionAlbumProcess(IGraphQlService graphQlService)
    {
        ArgumentNullException.ThrowIfNull(graphQlService);
        _graphQlService = graphQlService;
    }

    public void Execute(int albumId, Action<Album> successCallback, Action<string> errorCallback)
    {
        var request = new LoadPreviousCollectionAlbumRequest();
        request.variables.albumId = albumId;
        Style.HandleWithMessage(
            _graphQlService.MakePrivateRequest(request),
            ParseKind.Library,
            (LoadCollectionDataResponse r) => r.data?.me?.collections?.previousAlbum,
            successCallback,
            errorCallback);
    }
}
