namespace Vuzizo.Backend.GraphQl;

/// <summary>The local player's recent opponents and teammates.</summary>
public class LoadOpponentHistoryResponseMe
{
    public List<OpponentHistoryItem>? opponentsHistory;
}
