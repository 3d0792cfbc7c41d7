using Framework.Communication.V1;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>Loads the buddy invitations the player received, when a notification announces a new one.</summary>
public sealed class UpdateReceivedBuddyInvitationsProcess
{
    private static readonly MessageStyle Style = new();

    private readonly IGraphQlService _graphQlService;

    public UpdateReceivedBuddyInvitationsProcess(IGraphQlService graphQlService)
    {
        ArgumentNullException.ThrowIfNull(graphQlService);
        _graphQlService = graphQlService;
    }

    public void Execute(Action<BuddiesAndInvitations> responseCallback, Action<string> errorCallback) =>
        Style.Handle(
            _graphQlService.MakePrivateRequest(new UpdateReceivedBuddyInvitationsRequest()),
            ParseKind.Library,
            (UpdateReceivedBuddyInvitationsResponse r) => r.data?.me?.buddyInvitations,
            responseCallback,
            errorCallback);
}
