using Framework.Communication.V1;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>Loads the buddies (at most 1000) with their online and buddy status.</summary>
public sealed class LoadBuddiesProcess
{
    private static readonly NamedMessageStyle Style = new("Could not parse buddy data");

    private readonly IGraphQlService _graphQlService;

    public LoadBuddiesProcess(IGraphQlService graphQlService)
    {
        ArgumentNullException.ThrowIfNull(graphQlService);
        _graphQlService = graphQlService;
    }

    public void Execute(Action<List<PLUser>> successCallback, Action<string> errorCallback) =>
        Style.HandleWithMessage(
            _graphQlService.MakePrivateRequest(new LoadBuddiesRequest()),
            ParseKind.Library,
            (LoadBuddiesResponse r) => r.data?.me?.buddies,
            successCallback,
            errorCallback);
}
