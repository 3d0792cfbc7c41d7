namespace Vuzizo.Backend.GraphQl;

/// <summary>Stops the real-time online-status messages of the player's buddies.</summary>
public class DisableRealtimeOnlineStatusUpdatesRequest
{
    public const string Document = "mutation {disableRealtimeStatusUpdates }";

    public string query = Document;
}
