namespace Vuzizo.Game.Servers.Online;

/// <summary>The core-game section of the synchronised game configuration: the online turn times in milliseconds.</summary>
public class SyncCoreGameResponse
{
#pragma warning disable IDE1006 // The wire names.
    public int biddingPhase_Bel { get; set; }

    public int biddingPhase_Coi { get; set; }

    public int playPhase_Bel { get; set; }

    public int playPhase_Coi { get; set; }
#pragma warning restore IDE1006
}
