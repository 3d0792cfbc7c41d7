using Framework.Communication.V1;

namespace Vuzizo.Backend.GraphQl;

/// <summary>Loads the players the local player recently played with and against, for the buddy screens.</summary>
public sealed class LoadOpponentHistoryProcess(IGraphQlService graphQlService) : GraphQlOperation(graphQlService)
{
    private static readonly NamedMessageStyle Style = new("Could not parse opponent history data");

    public void Execute(Action<List<OpponentHistoryItem>> successCallback, Action<string> errorCallback) =>
        Style.HandleWithMessage(
            Send(new LoadOpponentHistoryRequest()),
            ParseKind.Library,
            (LoadOpponentHistoryResponse r) => r.data?.me?.opponentsHistory,
            successCallback,
            errorCallback);
}
