using BenchmarkDotNet.Attributes;
using Engine.Randomness;
using Vuzizo.Rules.Bidding;
using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Decks;
using Vuzizo.Rules.Players;
using Vuzizo.Rules.Scoring;
using Vuzizo.Rules.Tricks;

namespace Vuzizo.Benchmarks.Game;

/// <summary>
/// Whole random legal rounds on one thread: a shuffled deal in packets of 3, 2 and 3, a random contract, eight tricks
/// of random cards chosen among <see cref="CardValidation.PlayableInHand"/>, and the round's scoring. The eight trick
/// objects are kept and made new again each round (<see cref="Trick.Reuse"/>) rather than made anew.
/// </summary>
[MemoryDiagnoser]
public class RandomRoundBenchmarks
{
    private const int Rounds = 1000;
    private static readonly int[] Packets = [3, 2, 3];

    private Player[] _players = null!;
    private IRandom _random = null!;

    // One trick object per trick of a round; the scorer of a round holds them until its round ends.
    private readonly Trick[] _tricks = Enumerable.Range(0, 8).Select(_ => new Trick(null, false)).ToArray();

    /// <summary>The engine's seeded source, or a cheap generator that shows what the rules themselves cost.</summary>
    [Params("SeededRandom", "XorShift")]
    public string Source { get; set; } = "SeededRandom";

    [GlobalSetup]
    public void Setup()
    {
        _players = [new Player(0, false), new Player(1, true), new Player(2, true), new Player(3, true)];
        _random = Source == "XorShift" ? new XorShiftRandom(1) : new SeededRandom(1);
    }

    /// <summary>
    /// Plays <paramref name="thousands"/> thousand rounds with the named source outside BenchmarkDotNet and prints a check
    /// sum, for a count of the instructions they take (bench/Game/round-instructions.sh), which the machine's load
    /// does not change.
    /// </summary>
    public static void Play(string source, int thousands)
    {
        var benchmarks = new RandomRoundBenchmarks { Source = source };
        benchmarks.Setup();
        var total = 0L;
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < thousands; i++)
        {
            total += benchmarks.RandomLegalRound();
        }

        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Console.WriteLine($"{source}: {thousands} thousand rounds, check sum {total}, {allocated / (thousands * Rounds)} bytes allocated per round");
    }

    [Benchmark(OperationsPerInvoke = Rounds)]
    public int RandomLegalRound()
    {
        var total = 0;
        for (var round = 0; round < Rounds; round++)
        {
            total += PlayRound(round % 4);
        }

        return total;
    }

    private int PlayRound(int starter)
    {
        var deck = Deck.StandardDeck(_random);
        foreach (var size in Packets)
        {
            for (var offset = 0; offset < 4; offset++)
            {
                deck.DealCards(_players[(starter + offset) % 4], size);
            }
        }

        var contract = new BidOffer(_players[_random.Range(0, 4)], false, (TrumpType)_random.Range(0, 6), 80 + 10 * _random.Range(0, 9));
        var scores = new LocalGameServerScores(1000, _players) { Contract = contract };
        var leader = starter;
        for (var t = 0; t < 8; t++)
        {
            var trick = _tricks[t];
            trick.Reuse(contract, t == 0);
            for (var k = 0; k < 4; k++)
            {
                var player = _players[(leader + k) % 4];
                var playable = CardValidation.PlayableInHand(contract, player, trick);
                trick.MakePlay(playable[_random.Range(0, playable.Count)], player);
            }

            leader = trick.CurrentWinner!.Index;
            scores.TrickEnded(trick, useContractValue: true);
        }

        return scores.GetGameScore(0).TotalScore;
    }
}
