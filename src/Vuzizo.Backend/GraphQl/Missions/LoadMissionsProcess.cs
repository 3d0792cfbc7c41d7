using Framework.Communication.V1;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>Loads the player's missions.</summary>
public sealed class LoadMissionsProcess(IGraphQlService graphQlService) : GraphQlOperation(graphQlService)
{
    private static readonly NamedMessageStyle Style = new("Could not parse missions data");

    public void Execute(Action<MissionsResponse>? onSuccess, Action<Exception>? onError) =>
        Style.Handle(Send(new LoadMissionsRequest()), ParseKind.Library, (LoadMissionsResponse r) => r.data?.me?.missions, onSuccess, onError);
}
