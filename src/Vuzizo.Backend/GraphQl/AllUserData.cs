namespace Vuzizo.Backend.GraphQl;

/// <summary>
/// The player's whole state as the user-data synchronisation answers it. Each meta-game manager reads its branch of
/// <see cref="me"/>; the addresses come with <see cref="urls"/>.
/// </summary>
public class AllUserData
{
    public PelorinUserData? me { get; set; }

    public PelorinUrls? urls { get; set; }

    /// <summary>The server's clock at answer time, Unix time.</summary>
    public long serverUnixTime { get; set; }
}
