namespace Vuzizo.Game.Servers.Sockets.Messages;

/// <summary>A seated player as the table socket reports it.</summary>
public class GameUser
{
    public string? userId;
    public string? facebookId;

    /// <summary>The server seat, 0 to 3.</summary>
    public int index;
    public string? username;
    public string? avatarUrl;

    /// <summary>A computer player.</summary>
    public bool ai;
}
