using Framework.Communication.V1;

namespace Vuzizo.Backend.GraphQl;

/// <summary>
/// Invites a player to become a buddy. Any present answer reaches <c>successCallback</c>: the buddy manager tells
/// "SUCCESS", "ALREADY_INVITATION_SENT", "ALREADY_BUDDIES" and "BLOCKED_INVITATION_SENT" apart itself.
/// </summary>
public class SendBuddyInvitationProcess(IGraphQlService graphQlService) : GraphQlOperation(graphQlService)
{
    private static readonly ResultCodeStyle Style = new(nameof(SendBuddyInvitationProcess));

    public virtual void Execute(string userId, Action<SendBuddyInvitation> successCallback, Action<string> errorCallback)
    {
        var request = new SendBuddyInvitationRequest();
        request.variables.userId = userId;
        Style.Handle(Send(request), ParseKind.Utility, (SendBuddyInvitationResponse r) => r.data?.sendBuddyInvitation, successCallback, errorCallback);
    }
}
