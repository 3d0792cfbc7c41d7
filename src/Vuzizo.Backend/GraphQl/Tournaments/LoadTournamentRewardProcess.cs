using Framework.Communication.V1;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>
/// Loads the reward states of the current tournament: the success value is the first current tournament, absent when
/// the list is empty.
/// </summary>
public sealed class LoadTournamentRewardProcess(IGraphQlService graphQlService) : GraphQlOperation(graphQlService)
{
    private static readonly MessageStyle Style = new();

    public void Execute(Action<SyncTournamentsResponse?> responseCallback, Action<string> errorCallback)
    {
        ArgumentNullException.ThrowIfNull(responseCallback);
        Style.Handle(
            Send(new LoadTournamentRewardRequest()),
            ParseKind.Library,
            (LoadTournamentDataResponse r) => r.data?.me?.tournament?.current,
            current => responseCallback(current.FirstOrDefault()),
            errorCallback);
    }
}
