using Vuzizo.Rules.Bidding;

namespace Vuzizo.Rules.Scoring;

/// <summary>The read-only view of a game's scores that the table and the result popups use.</summary>
public interface IGameScores
{
    /// <summary>0 or 1.</summary>
    int WinningTeam { get; }

    bool LocalPlayerWon { get; }

    /// <summary>The current or last contract.</summary>
    BidOffer? Contract { get; }

    GameScore GetGameScore(int team);
}
