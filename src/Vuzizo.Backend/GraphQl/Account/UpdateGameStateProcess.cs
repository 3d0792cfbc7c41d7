using Framework.Communication.V1;

namespace Vuzizo.Backend.GraphQl;

/// <summary>Stores one game state; the game-state manager has already stored it locally, so the answer only confirms.</summary>
public sealed class UpdateGameStateProcess(IGraphQlService graphQlService) : GraphQlOperation(graphQlService)
{
    private static readonly NamedMessageStyle Style = new("Could not parse game state data");

    public void Execute(string key, string value, Action? onSuccess, Action<Exception>? onError)
    {
        var request = new UpdateGameStateRequest();
        request.variables.key = key;
        request.variables.value = value;
        Style.Handle(Send(request), ParseKind.Library, (UpdateGameStateResponse r) => r.data, _ => onSuccess?.Invoke(), onError);
    }
}
