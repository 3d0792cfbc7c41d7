using BenchmarkDotNet.Attributes;
using Vuzizo.Rules.Bidding;
using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Players;
using Vuzizo.Rules.Tricks;

namespace Vuzizo.Benchmarks.Game;

/// <summary>
/// One legal-play question on a full hand: leading (the whole hand, returned as the hand's own list), following suit
/// (a subset), and void against an opponent's trump (an overtrump).
/// </summary>
[MemoryDiagnoser]
public class PlayableCardsBenchmarks
{
    private BidOffer _contract = null!;
    private Player _player = null!;
    private Trick _empty = null!;
    private Trick _followSuit = null!;
    private Trick _overtrump = null!;

    [GlobalSetup]
    public void Setup()
    {
        Player[] players = [new Player(0, false), new Player(1, true), new Player(2, true), new Player(3, true)];
        _player = players[0];
        _contract = new BidOffer(players[1], false, TrumpType.Hearts, 80);
        foreach (var card in new[] { "7H", "JH", "QH", "8D", "AD", "KC", "TC", "9C" })
        {
            _player.Hand.AddCard(Parse(card));
        }

        _empty = new Trick(_contract, false);
        _followSuit = Played(players, "7D KD");
        _overtrump = Played(players, "AS 8S 9H");
    }

    [Benchmark(Baseline = true)]
    public int Leading() => CardValidation.PlayableCards(_contract, _player, _empty).Count;

    [Benchmark]
    public int FollowingSuit() => CardValidation.PlayableCards(_contract, _player, _followSuit).Count;

    [Benchmark]
    public int VoidAgainstATrump() => CardValidation.PlayableCards(_contract, _player, _overtrump).Count;

    // The cards come from the seats before seat 0, so seat 0 is to move.
    private Trick Played(Player[] players, string cards)
    {
        var trick = new Trick(_contract, false);
        var list = cards.Split(' ');
        for (var i = 0; i < list.Length; i++)
        {
            var player = players[4 - list.Length + i];
            var card = Parse(list[i]);
            player.Hand.AddCard(card);
            trick.MakePlay(card, player);
        }

        return trick;
    }

    private static Card Parse(string text) =>
        new((CardSuitType)"DSHC".IndexOf(text[1]), (CardRankType)"789TJQKA".IndexOf(text[0]));
}
