/*
 * Feeds the given rounds into one GameScore per team, from which the winner is worked out on each
 * read.
 */
using Vuzizo.Rules.Bidding;
using Vuzizo.Rules.Scoring;

namespace Vuzizo.Tests.Table.Support;

/// <summary>Game scores made of given rounds: each team's rounds in order, and the round's contract.</summary>
internal sealed class FixedScores : IGameScores
{
    private readonly GameScore[] _teams = [new(), new()];

    public FixedScores(BidOffer? contract, params (RoundScore Own, RoundScore Other)[] rounds)
    {
        // May be null, for scores without a contract.
        Contract = contract;
        foreach (var (own, other) in rounds)
        {
            _teams[0].AddRoundScore(own);
            _teams[1].AddRoundScore(other);
        }
    }

    /// <summary>
    /// A tie goes to team 0, so LocalPlayerWon is then true as well.
    /// </summary>
    public int WinningTeam => _teams[0].TotalScore >= _teams[1].TotalScore ? 0 : 1;

    public bool LocalPlayerWon => WinningTeam == 0;

    public BidOffer? Contract { get; }

    public GameScore GetGameScore(int team) => _teams[team];
}
