namespace Vuzizo.Backend.GraphQl;

/// <summary>Deletes the player's account at once, or marks it for deletion after a grace period.</summary>
public class DeleteUserRequest
{
    public const string Document = "mutation($isDelayed:Boolean) {deleteUser(delayed:$isDelayed) }";

    public string query = Document;

    public DeleteUserRequestVariables variables = new();
}
