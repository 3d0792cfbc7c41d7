using Engine.Randomness;
using Vuzizo.Rules.Bidding;
using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Decks;
using Vuzizo.Rules.Players;
using Vuzizo.Rules.Scoring;
using Vuzizo.Rules.Tests.Support;
using Vuzizo.Rules.Tricks;

namespace Vuzizo.Rules.Tests;

/// <summary>
/// Seeded random rounds played twice: once the quick way (tricks made new again each round, plays never asked for as
/// a list, playable cards as a selection of the hand, packets dealt together) and once the plain way (a new trick each
/// time, its plays read as a list before every play, playable cards as a list, a listener on every hand). Both must
/// play the very same cards, find the same winners and score the same, and the quick way must follow the rules
/// written apart.
/// </summary>
public class RandomRoundPathsTests
{
    private const int RoundCount = 3000;

    [Theory]
    [InlineData(20261229)]
    [InlineData(7)]
    public void TheQuickAndThePlainWay_PlayTheSameRounds(int seed)
    {
        var quick = new RoundPlayer(new SeededRandom(seed), plain: false);
        var plain = new RoundPlayer(new SeededRandom(seed), plain: true);
        for (var round = 0; round < RoundCount; round++)
        {
            var quickRecord = quick.Play(round % 4);
            var plainRecord = plain.Play(round % 4);
            Assert.True(quickRecord == plainRecord, $"round {round}:\n quick {quickRecord}\n plain {plainRecord}");
        }
    }

    private sealed class RoundPlayer(IRandom random, bool plain)
    {
        private static readonly int[] Packets = [3, 2, 3];
        private readonly Player[] _players = [new Player(0, false), new Player(1, true), new Player(2, true), new Player(3, true)];
        private readonly Trick[] _tricks = Enumerable.Range(0, 8).Select(_ => new Trick(null, false)).ToArray();
        private int _dealt;

        public string Play(int starter)
        {
            if (plain && _dealt == 0)
            {
                foreach (var player in _players)
                {
                    player.Hand.CardAddedEvent += (_, _) => _dealt++;
                }
            }

            var deck = Deck.StandardDeck(random);
            foreach (var size in Packets)
            {
                for (var offset = 0; offset < 4; offset++)
                {
                    deck.DealCards(_players[(starter + offset) % 4], size);
                }
            }

            var contract = new BidOffer(_players[random.Range(0, 4)], false, (TrumpType)random.Range(0, 6), 80 + 10 * random.Range(0, 9));
            var scores = new LocalGameServerScores(1000, _players) { Contract = contract };
            var record = new System.Text.StringBuilder();
            var leader = starter;
            for (var t = 0; t < 8; t++)
            {
                var trick = plain ? new Trick(contract, t == 0) : _tricks[t];
                if (!plain)
                {
                    trick.Reuse(contract, t == 0);
                }

                var shadow = new List<TrickPlay>();
                for (var k = 0; k < 4; k++)
                {
                    var player = _players[(leader + k) % 4];
                    Card card;
                    if (plain)
                    {
                        Assert.Equal(k, trick.Plays.Count);
                        var playable = CardValidation.PlayableCards(contract, player, trick);
                        card = playable[random.Range(0, playable.Count)];
                    }
                    else
                    {
                        var playable = CardValidation.PlayableInHand(contract, player, trick);
                        var held = player.Hand.Cards.ToList();
                        var legal = held.Where(c => RulesOracle.IsLegal(c, held, shadow, contract.Trump, player)).ToList();
                        Assert.Equal(legal, playable.ToList());
                        card = playable[random.Range(0, playable.Count)];
                    }

                    trick.MakePlay(card, player);
                    shadow.Add(new TrickPlay(card, player));
                    record.Append(card).Append(k == 3 ? "; " : ", ");
                }

                leader = trick.CurrentWinner!.Index;
                Assert.Same(RulesOracle.Winner(shadow, contract.Trump), trick.CurrentWinner);
                record.Append(leader).Append(' ');
                scores.TrickEnded(trick, useContractValue: true);
            }

            Assert.All(_players, p => Assert.Empty(p.Hand.Cards));
            record.Append($"| {scores.GetGameScore(0).TotalScore} {scores.GetGameScore(1).TotalScore}");
            return record.ToString();
        }
    }
}
