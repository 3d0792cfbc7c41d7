namespace Vuzizo.Backend.GraphQl;

/// <summary>The server's result of the account deletion.</summary>
public class DeleteUserResponseData
{
    public string? deleteUser;

    /// <summary>True for "SUCCESS" and "SUCCESS_MARKED_FOR_DELETION".</summary>
    public bool IsSuccess => deleteUser is "SUCCESS" or "SUCCESS_MARKED_FOR_DELETION";
}
