using Framework.Communication.V1;

namespace Vuzizo.Backend.GraphQl;

/// <summary>Takes back an invitation sent to a player; nothing is reported back, the manager has dropped it already.</summary>
public class RevokeBuddyInvitationProcess(IGraphQlService graphQlService) : GraphQlOperation(graphQlService)
{
    private static readonly LogOnlyStyle Style = new(
        "## RevokeBuddyInvitationProcess::Execute: raw response: ",
        "## RevokeBuddyInvitationProcess::Execute: error: {0}",
        LogOnlyStyle.Output.LoggerWarn);

    public virtual void Execute(string userId)
    {
        var request = new RevokeBuddyInvitationRequest();
        request.variables.userId = userId;
        Style.Handle(Send(request));
    }
}
