namespace Vuzizo.Backend.Synchronisation;

/// <summary>One entry of the player's server-side key-value store.</summary>
public class GameStateResponse
{
    public string? key;

    public string? value;
}
