/*
 * Measures SocketMessageHelper.ReadFrame on three prepared frames and SocketJson.Serialize on one
 * bid. Setup builds the frames and the bid once, so that joining strings stays out of the measured
 * time. The benchmarks return a count or a length, which keeps the measured work from being
 * dropped as unused, and NextTurn is the baseline for the ratios.
 */
using BenchmarkDotNet.Attributes;
using Vuzizo.Game.Servers.Sockets.Messages;
using Vuzizo.Rules.Bidding;
using Vuzizo.Rules.Cards;

namespace Vuzizo.Benchmarks.Game;

/// <summary>
/// Reading table-socket frames into message records: a small flat message, a played card, and the burst of thirty
/// messages a table resends after a reconnection; and writing one bid.
/// </summary>
[MemoryDiagnoser]
public class SocketFrameBenchmarks
{
    private const string PlayedCard =
        "{\"id\":41,\"key\":\"playedCard\",\"value\":{\"firstPlayer\":1,\"lastPlayer\":3,\"lastCard\":{\"suit\":\"HEARTS\",\"rank\":\"TEN\"},"
        + "\"playedCards\":[{\"suit\":\"HEARTS\",\"rank\":\"ACE\"},{\"suit\":\"HEARTS\",\"rank\":\"SEVEN\"},{\"suit\":\"HEARTS\",\"rank\":\"TEN\"}],\"announcement\":\"\"}}";

    private string _nextTurn = null!;
    private string _playedCard = null!;
    private string _burst = null!;
    private BidMessage _bid = null!;

    [GlobalSetup]
    public void Setup()
    {
        _nextTurn = Frame("{\"id\":7,\"key\":\"nextTurn\",\"value\":2}");
        _playedCard = Frame(PlayedCard);
        // Even positions carry a played card and odd ones a turn, fifteen of each, with ids from
        // 100 to 129: position 3 becomes id 103 with value 3.
        _burst = Frame("[" + string.Join(",", Enumerable.Range(0, 30).Select(i => i % 2 == 0
            ? PlayedCard.Replace("\"id\":41", "\"id\":" + (100 + i))
            : "{\"id\":" + (100 + i) + ",\"key\":\"nextTurn\",\"value\":" + (i % 4) + "}")) + "]");
        _bid = new BidMessage(new BidOffer(null, false, TrumpType.Spades, 110, [BidOption.Double]));
    }

    [Benchmark(Baseline = true)]
    public int NextTurn() => SocketMessageHelper.ReadFrame(_nextTurn).Count;

    [Benchmark]
    public int PlayedCardFrame() => SocketMessageHelper.ReadFrame(_playedCard).Count;

    [Benchmark]
    public int ReconnectionBurstOfThirty() => SocketMessageHelper.ReadFrame(_burst).Count;

    [Benchmark]
    public int WriteBid() => SocketJson.Serialize(_bid).Length;

    /// <summary>
    /// The prefix counts characters of the string, not bytes: the nextTurn payload has 35
    /// characters, so its frame starts with 35 and a bar.
    /// </summary>
    private static string Frame(string payload) => payload.Length + "|" + payload;
}
