using Framework.Communication.V1;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>Loads the current tournaments with the player's entries.</summary>
public sealed class LoadTournamentDataProcess
{
    private static readonly MessageStyle Style = new();

    private readonly IGraphQlService _graphQlService;

    public LoadTournamentDataProcess(IGraphQlService graphQlService)
    {
        ArgumentNullException.ThrowIfNull(graphQlService);
        _graphQlService = graphQlService;
    }

    public void Execute(Action<TournamentRoot> responseCallback, Action<string> errorCallback) =>
        Style.Handle(
            _graphQlService.MakePrivateRequest(new LoadTournamentDataRequest()),
            ParseKind.Library,
            (LoadTournamentDataResponse r) => r.data?.me?.tournament,
            responseCallback,
            errorCallback);
}
