namespace Vuzizo.Backend.GraphQl;

/// <summary>The outcome of the accept buddy invitation mutation.</summary>
public class AcceptBuddyInvitation
{
    public string? userId;

    public string? resultCode;
}
