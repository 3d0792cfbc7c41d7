using Vuzizo.Game.Bidding;
using Vuzizo.Game.Players;
using Vuzizo.Game.Tricks;

namespace Vuzizo.Game.Tests.Scoring;

/// <summary>A trick that only says who won it and how many card points it holds.</summary>
internal sealed class FixedTrick(BidOffer contract, Player winner, int points) : Trick(contract, false)
{
    public override Player? CurrentWinner => winner;

    public override int Score => points;
}
