namespace Vuzizo.Game.Servers.Sockets;

/// <summary>
/// The socket base addresses of the backend in use: the lobby socket's base and the game-table sockets' base, each
/// with its scheme and a trailing "/".
/// </summary>
public interface IServerCommunication
{
    string BaseLobbyUrl { get; }

    string BaseSocketUrl { get; }
}
