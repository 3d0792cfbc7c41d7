using Newtonsoft.Json;

namespace Vuzizo.Backend.Synchronisation;

/// <summary>A pack granted during a game, with what the collection manager notes about it.</summary>
public class TryGrantCollectionsPackResult
{
    /// <summary>Seconds after receipt during which the pack is not shown at the end of a round.</summary>
    public int ingameShowGrantCooldownInSec;

    /// <summary>The granted pack.</summary>
    public string? packGranted;

    /// <summary>The outcome; a result without status is ignored.</summary>
    public string? status;

    /// <summary>The pack before an upgrade.</summary>
    public string? packGrantedBeforeModifier;

    /// <summary>The match during which the grant came; set by the collection manager.</summary>
    [JsonIgnore]
    public string? CompetitionId { get; set; }

    /// <summary>The server code of that game's variant; set by the collection manager.</summary>
    [JsonIgnore]
    public string? Variant { get; set; }

    /// <summary>That game's table; set by the collection manager.</summary>
    [JsonIgnore]
    public int TableId { get; set; }

    /// <summary>The grant has been shown; set by the collection manager.</summary>
    [JsonIgnore]
    public bool IsUsed { get; set; }
}
