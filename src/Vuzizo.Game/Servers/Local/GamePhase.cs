namespace Vuzizo.Game.Servers.Local;

/// <summary>Where a game server stands in a game.</summary>
public enum GamePhase
{
    GameCreated = 0,
    GameStart = 1,
    DealBeforeBidding = 2,
    Bidding1 = 3,
    Bidding2 = 4,
    DealAfterBidding = 5,
    Trick = 6,

    /// <summary>Used by the online server only.</summary>
    RoundEnd = 7,
    GameEnd = 8,
}
