using Framework.Communication.V1;

namespace Vuzizo.Backend.GraphQl;

/// <summary>
/// Accepts a player's buddy invitation and hands the server's result code on unjudged: "SUCCESS" and
/// "ALREADY_BUDDIES" make the inviter a buddy, any other code drops the invitation.
/// </summary>
public class AcceptBuddyInvitationProcess(IGraphQlService graphQlService) : GraphQlOperation(graphQlService)
{
    private static readonly ResultCodeStyle Style = new(nameof(AcceptBuddyInvitationProcess));

    public virtual void Execute(string userId, Action<string> successCallback, Action<string> errorCallback)
    {
        ArgumentNullException.ThrowIfNull(successCallback);
        var request = new AcceptBuddyInvitationRequest();
        request.variables.userId = userId;
        Style.Handle(
            Send(request),
            ParseKind.Utility,
            (AcceptBuddyInvitationResponse r) => r.data?.acceptBuddyInvitation,
            accepted => successCallback(accepted.resultCode ?? string.Empty),
            errorCallback);
    }
}
