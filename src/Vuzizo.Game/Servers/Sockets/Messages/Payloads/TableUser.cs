namespace Vuzizo.Game.Servers.Sockets.Messages;

/// <summary>The user on a seat of a table the lobby created.</summary>
public class TableUser
{
    public string? id;
    public string? facebookUserId;
}
