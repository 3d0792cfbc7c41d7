using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>The backend's result of a finished game and the player's state after it.</summary>
public class GameResult
{
    public GameOutcomes? gameOutcomes;

    /// <summary>The player's XP after the game.</summary>
    public XpData? xp;

    /// <summary>Only <c>currencies.chips</c>: the chip balance after the game.</summary>
    public InventoryResponse? inventory;

    public List<PlayerStatistics>? statistics;
}
