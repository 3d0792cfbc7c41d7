namespace Vuzizo.Backend.GraphQl;

/// <summary>The little a banned player, or one whose account is marked for deletion, may still read.</summary>
public class LoadBannedUserDataRequest
{
    public const string Document = "{me {userId profile {name }}}";

    public string query = Document;
}
