/*
 * Carries the removal mutation; resultCode must stay selected, since RemoveBuddyProcess succeeds
 * only when it reads "SUCCESS".
 */
namespace Vuzizo.Backend.GraphQl;

/// <summary>Removes a player from the buddies.</summary>
public class RemoveBuddyRequest
{
    public const string Document =
        "mutation($userId:String) {removeBuddy(userId:$userId) {resultCode userId }}";

    public string query = Document;

    public RemoveBuddyRequestVariables variables = new();
}
