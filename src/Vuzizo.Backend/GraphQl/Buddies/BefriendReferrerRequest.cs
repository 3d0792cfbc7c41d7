namespace Vuzizo.Backend.GraphQl;

/// <summary>Makes the player who referred this install a buddy.</summary>
public class BefriendReferrerRequest
{
    public const string Document =
        "mutation($userId:String) {registerReferral(invitationSenderUid:$userId) {status }}";

    public string query = Document;

    public BefriendReferrerRequestVariables variables = new();
}
