namespace Vuzizo.Backend.GraphQl;

/// <summary>The outcome of the reject buddy invitation mutation.</summary>
public class RejectBuddyInvitation
{
    public string? userId;

    public string? resultCode;
}
