using Framework.Communication.V1;

namespace Vuzizo.Backend.GraphQl;

/// <summary>
/// Loads the player's albums. An answer with <c>data</c> succeeds even without <c>me</c>: the collection manager then
/// keeps what it has.
/// </summary>
public sealed class LoadCollectionDataProcess
{
    private static readonly NamedMessageStyle Style = new(CollectionAnswers.CollectionFailureText);

    private readonly IGraphQlService _graphQlService;

    public LoadCollectionDataProcess(IGraphQlService graphQlService)
    {
        ArgumentNullException.ThrowIfNull(graphQlService);
        _graphQlService = graphQlService;
    }

    public void Execute(Action<LoadCollectionDataResponseData> successCallback, Action<string> errorCallback) =>
        Style.HandleWithMessage(
            _graphQlService.MakePrivateRequest(new LoadCollectionDataRequest()),
            ParseKind.Library,
            (LoadCollectionDataResponse r) => r.data,
            successCallback,
            errorCallback);
}
