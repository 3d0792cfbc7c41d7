namespace Vuzizo.Backend.GraphQl;

/// <summary>The outcome of the revoke buddy invitation mutation.</summary>
public class RevokeBuddyInvitation
{
    public string? userId;

    public string? resultCode;
}
