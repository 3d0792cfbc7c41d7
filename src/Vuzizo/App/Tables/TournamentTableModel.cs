using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Setup;
using Vuzizo.Rules.Settings;

namespace Vuzizo.App.Tables;

/// <summary>The tournament tile: the synchronised tournament and the tournament section of the client configuration.</summary>
public class TournamentTableModel : TableModel
{
    public TournamentTableModel(
        SyncTournamentsResponse? syncTournamentsResponse,
        ClientConfigTournament? clientConfigTournament,
        TableSelection? tableSelection = null,
        int siblingIndex = 0)
        : base(tableSelection, siblingIndex)
    {
        SyncTournamentsResponse = syncTournamentsResponse;
        ClientConfigTournament = clientConfigTournament;
    }

    public SyncTournamentsResponse? SyncTournamentsResponse { get; set; }

    public ClientConfigTournament? ClientConfigTournament { get; set; }

    public override GameType GameType => GameType.Tournament;

    public override long StartTimestamp => SyncTournamentsResponse?.startTs ?? 0;

    public override long EndTimestamp => SyncTournamentsResponse?.endTs ?? 0;

    public override TableId TableId => TableId.Tournament;

    /// <summary>Games per series; 0 without a tournament.</summary>
    public int MatchAmount => SyncTournamentsResponse?.matchesPerTournament ?? 0;

    public long PostStartStatusDuration => ClientConfigTournament?.justStartedDuration ?? 0;

    public long PreEndStatusDuration => ClientConfigTournament?.endingSoonDuration ?? 0;

    /// <summary>The player's first entry for the variant; none without one.</summary>
    public SyncTournamentsEntryResponse? GetEntry(GameVariantId variant) => SyncTournamentsResponse?.GetEntries(variant);

    /// <summary>The tournament is played in the variant.</summary>
    public bool HasGameModeSupport(GameVariantId variant) =>
        SyncTournamentsResponse?.variants?.Contains(GameVariantUtility.ServerString(variant)) ?? false;
}
