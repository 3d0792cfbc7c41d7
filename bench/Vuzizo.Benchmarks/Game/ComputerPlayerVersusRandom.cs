using Engine.Randomness;
using Vuzizo.Rules.Ai;
using Vuzizo.Rules.Bidding;
using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Decks;
using Vuzizo.Rules.Players;
using Vuzizo.Rules.Scoring;
using Vuzizo.Rules.Settings;
using Vuzizo.Rules.Tricks;

namespace Vuzizo.Benchmarks.Game;

/// <summary>
/// A figure of the computer player's play, not a speed: seeded Coinche rounds in which seats 0 and 2 play the
/// computer player's card and seats 1 and 3 a uniformly random legal card. Each round the taker moves one seat, the
/// contract is 80 in a trump kind drawn among the six, and the starter leads; a round is won by the team with the
/// higher round score.
/// </summary>
public static class ComputerPlayerVersusRandom
{
    public static (int Won, int Tied) Play(int rounds, bool team0UsesComputer = true)
    {
        var won = 0;
        var tied = 0;
        for (var round = 0; round < rounds; round++)
        {
            var random = new SeededRandom(round);
            var players = Enumerable.Range(0, Variables.MaxPlayers).Select(i => new Player(i, isRobot: true)).ToList();
            var deck = Deck.StandardDeck(random);
            foreach (var player in players)
            {
                deck.DealCards(player, Variables.MaxHandSize);
            }

            var taker = players[round % Variables.MaxPlayers];
            var contract = new BidOffer(taker, false, (TrumpType)random.Range(0, 6), 80);
            var scores = new LocalGameServerScores(int.MaxValue, players) { Contract = contract };
            var leader = taker;
            for (var t = 0; t < Variables.MaxHandSize; t++)
            {
                var trick = new Trick(contract, scores.IsFirstTrick);
                var player = leader;
                for (var n = 0; n < Variables.MaxPlayers; n++)
                {
                    var playable = CardValidation.PlayableCards(contract, player, trick);
                    var card = player.Team == 0 && team0UsesComputer
                        ? new AIContext(
                            new GameServerContext(trick, players, scores.Tricks),
                            playable,
                            CardValidation.NonPlayableCards(contract, player, trick),
                            random).GetCardFromTrick()
                        : playable[random.Range(0, playable.Count)];
                    trick.MakePlay(card, player);
                    player = players[(player.Index + 1) % Variables.MaxPlayers];
                }

                leader = trick.CurrentWinner!;
                scores.TrickEnded(trick, useContractValue: true);
            }

            var team0 = scores.GetGameScore(0).RoundScores[^1].TotalScore;
            var team1 = scores.GetGameScore(1).RoundScores[^1].TotalScore;
            won += team0 > team1 ? 1 : 0;
            tied += team0 == team1 ? 1 : 0;
        }

        return (won, tied);
    }

    /// <summary>Prints the share of rounds won by the computer player's team, and by a random team in its place.</summary>
    public static void Report(int rounds)
    {
        var (won, tied) = Play(rounds);
        var (baseline, baselineTied) = Play(rounds, team0UsesComputer: false);
        Console.WriteLine($"Computer player's team against random legal play, {rounds} seeded Coinche rounds: " +
                          $"won {won} ({100.0 * won / rounds:0.0} %), tied {tied}.");
        Console.WriteLine($"Random legal play in its place: won {baseline} ({100.0 * baseline / rounds:0.0} %), tied {baselineTied}.");
    }
}
