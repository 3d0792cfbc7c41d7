/*
 * Sends a fixed query and hands the tournament found under the answer's me to one callback, or an
 * error text to the other.
 */
using Framework.Communication.V1;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>Loads the current tournaments with the player's entries.</summary>
public sealed class LoadTournamentDataProcess(IGraphQlService graphQlService) : GraphQlOperation(graphQlService)
{
    private static readonly MessageStyle Style = new();

    /// <summary>
    /// The selector gives null when data, me or tournament is absent; no further check is passed,
    /// so current may still be null.
    /// </summary>
    public void Execute(Action<TournamentRoot> responseCallback, Action<string> errorCallback) =>
        Style.Handle(
            Send(new LoadTournamentDataRequest()),
            ParseKind.Library,
            (LoadTournamentDataResponse r) => r.data?.me?.tournament,
            responseCallback,
            errorCallback);
}
