namespace Vuzizo.Game.Servers.Online;

/// <summary>The core-game section of the synchronised game configuration: the online turn times in milliseconds.</summary>
public class SyncCoreGameResponse
{
    public int biddingPhase_Bel { get; set; }

    public int biddingPhase_Coi { get; set; }

    public int playPhase_Bel { get; set; }

    public int playPhase_Coi { get; set; }
}
