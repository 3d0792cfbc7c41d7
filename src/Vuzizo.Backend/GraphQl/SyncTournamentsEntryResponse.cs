using Vuzizo.Rules.Settings;

namespace Vuzizo.Backend.GraphQl;

/// <summary>The player's entry in a tournament for one variant.</summary>
public class SyncTournamentsEntryResponse
{
    public long highestScore { get; set; }

    public List<SyncTournamentsEntryScoreResponse>? scores { get; set; }

    /// <summary>−1 until the server ranks the player.</summary>
    public int ranking { get; set; } = -1;

    public int rebuyCount { get; set; }

    /// <summary>The variant code.</summary>
    public string? variant { get; set; }

    /// <summary><c>Coinche</c> for the code "coi", <c>Vuzizo</c> for any other.</summary>
    public GameVariantId Variant => variant == "coi" ? GameVariantId.Coinche : GameVariantId.Vuzizo;
}
