namespace Vuzizo.Backend.GraphQl;

/// <summary>The variables of the account deletion.</summary>
public class DeleteUserRequestVariables
{
    /// <summary>Mark the account for deletion after a grace period instead of deleting it at once.</summary>
    public bool isDelayed;
}
