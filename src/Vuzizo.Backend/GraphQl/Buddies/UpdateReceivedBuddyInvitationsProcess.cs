using Framework.Communication.V1;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>Loads the buddy invitations the player received, when a notification announces a new one.</summary>
public sealed class UpdateReceivedBuddyInvitationsProcess(IGraphQlService graphQlService) : GraphQlOperation(graphQlService)
{
    private static readonly MessageStyle Style = new();

    public void Execute(Action<BuddiesAndInvitations> responseCallback, Action<string> errorCallback) =>
        Style.Handle(
            Send(new UpdateReceivedBuddyInvitationsRequest()),
            ParseKind.Library,
            (UpdateReceivedBuddyInvitationsResponse r) => r.data?.me?.buddyInvitations,
            responseCallback,
            errorCallback);
}
