/*
 * Sends the player's choice of short album as a mutation and unwraps the result, whose status
 * decides whether it counts as an answer.
 */
using Framework.Communication.V1;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>Starts the short album the player chose; any result with a status succeeds.</summary>
public sealed class StartCollectionsShortAlbumProcess(IGraphQlService graphQlService) : GraphQlOperation(graphQlService)
{
    public void Execute(int shortAlbumId, Action<StartCollectionsShortAlbum> responseCallback, Action<string> errorCallback)
    {
        var request = new StartCollectionsShortAlbumRequest();
        // The id is passed on unchecked, so 0 or an unknown id is sent too, and the backend's
        // status tells the outcome.
        request.variables.shortAlbumId = shortAlbumId;
        CollectionAnswers.MessageStyle.Handle(
            Send(request),
            ParseKind.Library,
            (StartCollectionsShortAlbumResponse r) => r.data?.startCollectionsShortAlbum,
            responseCallback,
            errorCallback,
            result => CollectionAnswers.HasStatus(result.status));
    }
}
