using Vuzizo.Rules.Settings;

namespace Vuzizo.Backend.GraphQl;

/// <summary>The running tournament as the backend sends it: games per series, its time span, the player's entries and its variants.</summary>
public class SyncTournamentsResponse
{
    /// <summary>Games per series.</summary>
    public int matchesPerTournament { get; set; }

    /// <summary>Unix time of the start.</summary>
    public long startTs { get; set; }

    /// <summary>Unix time of the end.</summary>
    public long endTs { get; set; }

    public List<SyncTournamentsEntryResponse>? tournamentEntries { get; set; }

    /// <summary>The variant codes the tournament is played in ("bel", "coi", …).</summary>
    public List<string>? variants { get; set; }

    /// <summary>The player's first entry for the variant; none when there is none.</summary>
    public SyncTournamentsEntryResponse? GetEntries(GameVariantId variant) =>
        tournamentEntries?.FirstOrDefault(entry => entry is not null && entry.Variant == variant);
}
