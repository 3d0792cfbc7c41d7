using Engine.Resources;
using Vuzizo.Game.Servers.Sockets;

namespace Vuzizo.DevTools.Table;

/// <summary>
/// The game server the development table plays its online games on, from the resource
/// "Configurations/Development/GameServer" that a resource overlay gives (the program ships none): the lobby socket's
/// and the table sockets' base addresses, each a ws or wss address ending with "/".
/// </summary>
public sealed class DevelopmentGameServer : IServerCommunication
{
    public const string ResourcePath = "Configurations/Development/GameServer";

    public string BaseLobbyUrl { get; set; } = string.Empty;

    public string BaseSocketUrl { get; set; } = string.Empty;

    /// <summary>Reads the resource; fails saying what is missing or wrong.</summary>
    public static DevelopmentGameServer Load(IResources resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        var server = resources.Load<DevelopmentGameServer>(ResourcePath)
            ?? throw new InvalidDataException(
                $"The development table's online game needs the resource {ResourcePath} naming BaseLobbyUrl and BaseSocketUrl; give it with --resource-overlay.");
        Check(nameof(BaseLobbyUrl), server.BaseLobbyUrl);
        Check(nameof(BaseSocketUrl), server.BaseSocketUrl);
        return server;
    }

    private static void Check(string name, string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme is not ("ws" or "wss") || !url.EndsWith('/'))
        {
            throw new InvalidDataException($"{ResourcePath}: {name} must be a ws or wss address ending with \"/\", not \"{url}\".");
        }
    }
}
