/*
 * Sends the decline mutation for one teammate and passes the returned status text to the caller.
 */
using Engine.Logging;
using Framework.Communication.V1;

namespace Vuzizo.Backend.GraphQl;

/// <summary>Declines a team match the lobby proposed with a teammate; any present status, the empty one included, succeeds.</summary>
public sealed class DeclineTeamMatchingProcess(IGraphQlService graphQlService) : GraphQlOperation(graphQlService)
{
    private static readonly MessageStyle Style = new();

    public void Execute(string teamMateUserId, Action<string> responseCallback, Action<string> errorCallback)
    {
        // Checked before sending, so a missing callback throws here and not after the decline has
        // gone out.
        ArgumentNullException.ThrowIfNull(responseCallback);
        EngineConsole.Log("## DeclineTeamMatchingProcess ## teamMateUserId: " + teamMateUserId);
        var request = new DeclineTeamMatchingRequest();
        request.variables.teammateUserId = teamMateUserId;
        // The last predicate turns down a null status, which the status! in the success lambda
        // relies on; an empty string passes.
        Style.Handle(
            Send(request),
            ParseKind.Library,
            (DeclineTeamMatchingResponse r) => r.data?.declineTeammatching,
            result => responseCallback(result.status!),
            errorCallback,
            result => result.status is not null);
    }
}
