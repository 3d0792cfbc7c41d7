namespace Vuzizo.Backend.GraphQl;

/// <summary>Declines a proposed team match with a teammate.</summary>
public class DeclineTeamMatchingRequest
{
    public const string Document =
        "mutation($teammateUserId:String!) { declineTeammatching(teammateUserId:$teammateUserId) {status } }";

    public string query = Document;

    public DeclineTeamMatchingRequestVariables variables = new();
}
