using Framework.Communication.V1;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>Loads the player's missions.</summary>
public sealed class LoadMissionsProcess
{
    private static readonly NamedMessageStyle Style = new("Could not parse missions data");

    private readonly IGraphQlService _graphQlService;

    public LoadMissionsProcess(IGraphQlService graphQlService)
    {
        ArgumentNullException.ThrowIfNull(graphQlService);
        _graphQlService = graphQlService;
    }

    public void Execute(Action<MissionsResponse>? onSuccess, Action<Exception>? onError) =>
        Style.Handle(_graphQlService.MakePrivateRequest(new LoadMissionsRequest()), ParseKind.Library, (LoadMissionsResponse r) => r.data?.me?.missions, onSuccess, onError);
}
