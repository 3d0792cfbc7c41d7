/*
 * Sends the mutation that clears the new marks and unwraps its result, which carries a status and
 * nothing else.
 */
using Framework.Communication.V1;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>Clears the album items' new marks; any result with a status succeeds.</summary>
public sealed class RemoveCollectionItemsNewTagProcess(IGraphQlService graphQlService) : GraphQlOperation(graphQlService)
{
    /// <summary>
    /// No item ids are passed, so a caller cannot pick single items; a null status fails the test,
    /// but an empty one passes.
    /// </summary>
    public void Execute(Action<RemoveCollectionItemsNewTagResult> responseCallback, Action<string> errorCallback) =>
        CollectionAnswers.MessageStyle.Handle(
            Send(new RemoveCollectionItemsNewTagRequest()),
            ParseKind.Library,
            (RemoveCollectionItemsNewTagResponse r) => r.data?.removeCollectionsItemsNewTag,
            responseCallback,
            errorCallback,
            result => CollectionAnswers.HasStatus(result.status));
}
