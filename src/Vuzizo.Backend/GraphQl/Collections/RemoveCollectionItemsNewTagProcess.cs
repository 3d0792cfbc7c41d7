using Framework.Communication.V1;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>Clears the album items' new marks; any result with a status succeeds.</summary>
public sealed class RemoveCollectionItemsNewTagProcess
{
    private readonly IGraphQlService _graphQlService;

    public RemoveCollectionItemsNewTagProcess(IGraphQlService graphQlService)
    {
        ArgumentNullException.ThrowIfNull(graphQlService);
        _graphQlService = graphQlService;
    }

    public void Execute(Action<RemoveCollectionItemsNewTagResult> responseCallback, Action<string> errorCallback) =>
        CollectionAnswers.MessageStyle.Handle(
            _graphQlService.MakePrivateRequest(new RemoveCollectionItemsNewTagRequest()),
            ParseKind.Library,
            (RemoveCollectionItemsNewTagResponse r) => r.data?.removeCollectionsItemsNewTag,
            responseCallback,
            errorCallback,
            result => CollectionAnswers.HasStatus(result.status));
}
