/*
 * Holds event counters in public fields and exposes each through a read-only property computed
 * from it, so a counter that is never set reads as 0.
 */
namespace Vuzizo.Backend.RestResponse;

/// <summary>Counts of a player's notable game events.</summary>
public class GameEventStatisticsResponse
{
    public int BEL_CONTRE_WIN_ROUND;

    public int BEL_GENERALE_WIN_ROUND;

    public int BEL_ANNOUNCE_VUZIZO;

    public int BEL_CAPOT_WIN_ROUND;

    public int BEL_WIN_OWN_ROUND;

    /// <summary>
    /// Reads the CONTRE counter, although the property is named for Coinche.
    /// </summary>
    public int CoincheWins => BEL_CONTRE_WIN_ROUND;

    public int GeneraleWin => BEL_GENERALE_WIN_ROUND;

    public int AnnounceVuzizo => BEL_ANNOUNCE_VUZIZO;

    public int CapotWin => BEL_CAPOT_WIN_ROUND;

    public int ContractWin => BEL_WIN_OWN_ROUND;
}
