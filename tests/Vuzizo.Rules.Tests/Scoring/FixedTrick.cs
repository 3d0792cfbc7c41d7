using Vuzizo.Rules.Bidding;
using Vuzizo.Rules.Players;
using Vuzizo.Rules.Tricks;

namespace Vuzizo.Rules.Tests.Scoring;

/// <summary>A trick that only says who won it and how many card points it holds.</summary>
internal sealed class FixedTrick(BidOffer contract, Player winner, int points) : Trick(contract, false)
{
    public override Player? CurrentWinner => winner;

    public override int Score => points;
}
