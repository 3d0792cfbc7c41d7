/*
 * Sends the query for one album id and unwraps the album from the same response type that the load
 * of the current albums uses.
 */
using Framework.Communication.V1;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>Loads one earlier album in full.</summary>
public sealed class LoadPreviousCollectionAlbumProcess(IGraphQlService graphQlService) : GraphQlOperation(graphQlService)
{
    private static readonly NamedMessageStyle Style = new(CollectionAnswers.CollectionFailureText);

    public void Execute(int albumId, Action<Album> successCallback, Action<string> errorCallback)
    {
        var request = new LoadPreviousCollectionAlbumRequest();
        request.variables.albumId = albumId;
        // A null at any step of the path gives null for the album; no status is asked for or
        // tested.
        Style.HandleWithMessage(
            Send(request),
            ParseKind.Library,
            (LoadCollectionDataResponse r) => r.data?.me?.collections?.previousAlbum,
            successCallback,
            errorCallback);
    }
}
