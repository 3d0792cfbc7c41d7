/*
 * Refreshes only the pack stock, reusing the response type of the album load and unwrapping it
 * down to packInfo.
 */
using Framework.Communication.V1;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>Loads the current album's pack stock.</summary>
public sealed class UpdateCollectionPacksProcess(IGraphQlService graphQlService) : GraphQlOperation(graphQlService)
{
    /// <summary>
    /// Without a current album the path gives null; unlike the mutations, this query passes no
    /// status test.
    /// </summary>
    public void Execute(Action<CollectionsPackInfo> responseCallback, Action<string> errorCallback) =>
        CollectionAnswers.MessageStyle.Handle(
            Send(new UpdateCollectionPacksRequest()),
            ParseKind.Library,
            (LoadCollectionDataResponse r) => r.data?.me?.collections?.currentAlbum?.packInfo,
            responseCallback,
            errorCallback);
}
