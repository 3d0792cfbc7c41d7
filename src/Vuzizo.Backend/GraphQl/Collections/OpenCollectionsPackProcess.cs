using Framework.Communication.V1;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>Opens a sticker pack; any result with a status succeeds, and the collection manager tells "SUCCESS" from a refusal.</summary>
public sealed class OpenCollectionsPackProcess(IGraphQlService graphQlService) : GraphQlOperation(graphQlService)
{
    public void Execute(string packName, Action<OpenCollectionsPackResult> responseCallback, Action<string> errorCallback)
    {
        var request = new OpenCollectionsPackRequest();
        request.variables.name = packName;
        CollectionAnswers.MessageStyle.Handle(
            Send(request),
            ParseKind.Library,
            (OpenCollectionsPackResponse r) => r.data?.openCollectionsPack,
            responseCallback,
            errorCallback,
            result => CollectionAnswers.HasStatus(result.status));
    }
}
