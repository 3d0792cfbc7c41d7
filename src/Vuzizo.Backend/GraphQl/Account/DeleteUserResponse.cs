namespace Vuzizo.Backend.GraphQl;

/// <summary>The answer to the account deletion.</summary>
public class DeleteUserResponse
{
    public DeleteUserResponseData? data;
}
