using Framework.Communication.V1;

namespace Vuzizo.Backend.GraphQl;

/// <summary>
/// Removes a player from the buddies. Only the result code "SUCCESS" succeeds; any other code is a failure ("Invalid
/// data"), so that the buddy manager, which changes its lists only on success, keeps a buddy the server kept.
/// </summary>
public class RemoveBuddyProcess(IGraphQlService graphQlService) : GraphQlOperation(graphQlService)
{
    private static readonly ResultCodeStyle Style = new(nameof(RemoveBuddyProcess));

    public virtual void Execute(string userId, Action successCallback, Action<string> errorCallback)
    {
        ArgumentNullException.ThrowIfNull(successCallback);
        var request = new RemoveBuddyRequest();
        request.variables.userId = userId;
        Style.Handle(
            Send(request),
            ParseKind.Utility,
            (RemoveBuddyResponse r) => r.data?.removeBuddy,
            _ => successCallback(),
            errorCallback,
            removed => removed.resultCode == "SUCCESS");
    }
}
