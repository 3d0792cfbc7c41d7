using Framework.Communication.V1;

namespace Vuzizo.Backend.GraphQl;

/// <summary>
/// Loads the player's albums. An answer with <c>data</c> succeeds even without <c>me</c>: the collection manager then
/// keeps what it has.
/// </summary>
public sealed class LoadCollectionDataProcess(IGraphQlService graphQlService) : GraphQlOperation(graphQlService)
{
    private static readonly NamedMessageStyle Style = new(CollectionAnswers.CollectionFailureText);

    public void Execute(Action<LoadCollectionDataResponseData> successCallback, Action<string> errorCallback) =>
        Style.HandleWithMessage(
            Send(new LoadCollectionDataRequest()),
            ParseKind.Library,
            (LoadCollectionDataResponse r) => r.data,
            successCallback,
            errorCallback);
}
