/*
 * Sends the rejection and tells the caller only that it was answered, without the result code.
 */
using Framework.Communication.V1;

namespace Vuzizo.Backend.GraphQl;

/// <summary>Rejects a player's buddy invitation; any present answer succeeds, whatever its result code.</summary>
public class RejectBuddyInvitationProcess(IGraphQlService graphQlService) : GraphQlOperation(graphQlService)
{
    private static readonly ResultCodeStyle Style = new(nameof(RejectBuddyInvitationProcess));

    public virtual void Execute(string userId, Action successCallback, Action<string> errorCallback)
    {
        // The lambda below would hide a null callback until the answer came, so it is tested
        // before sending.
        ArgumentNullException.ThrowIfNull(successCallback);
        var request = new RejectBuddyInvitationRequest();
        request.variables.userId = userId;
        // No predicate on resultCode is passed, unlike in RemoveBuddyProcess.
        Style.Handle(
            Send(request),
            ParseKind.Utility,
            (RejectBuddyInvitationResponse r) => r.data?.rejectBuddyInvitation,
            _ => successCallback(),
            errorCallback);
    }
}
