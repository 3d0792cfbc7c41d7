/*
 * Checks how decks are built, shuffled and dealt, with seeded generators so that each expected
 * order can be written down. A deck's top is the end of its card list, which explains the reversed
 * orders in the deal tests. The prepared decks are tested by dealing them out with DealAll and
 * looking at the hands, so the deck and the deal must be given the same starting player and the
 * same packet sizes. ScriptedRandom replaces the seeded generator where the exact draws of the
 * shuffle matter.
 */
using Engine.Randomness;
using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Decks;
using Vuzizo.Rules.Players;
using Vuzizo.Rules.Settings;
using N = Vuzizo.Rules.Tests.Support.Notation;

namespace Vuzizo.Rules.Tests.Decks;

public class DeckTests
{
    /// <summary>
    /// The packets of 3, 2 and 3 give each of four players 8 cards, so DealAll uses up a 32-card
    /// deck exactly.
    /// </summary>
    private static GameModeSettings Settings(GameVariantId variant) => new()
    {
        Variant = variant,
        CardsBeforeBidding = [3, 2],
        CardsAfterBidding = [3],
        TargetScore = 1000,
        trainingGameScore = 500,
    };

    /// <summary>
    /// Deals whole packets round the table from the starting seat: with start 3 the seats are
    /// served 3, 0, 1, 2 for each packet size. A prepared deck is laid out for this very order, so
    /// another start or other sizes would scatter its suits.
    /// </summary>
    private static void DealAll(Deck deck, Player[] players, int start, GameModeSettings settings)
    {
        foreach (var size in settings.CardsBeforeBidding.Concat(settings.CardsAfterBidding))
        {
            for (var offset = 0; offset < 4; offset++)
            {
                deck.DealCards(players[(start + offset) % 4], size);
            }
        }
    }

    /// <summary>
    /// Four suits of eight ranks make 32 combinations, so 32 distinct cards without a None can only
    /// be the full pack.
    /// </summary>
    [Fact]
    public void StandardDeck_Holds32DistinctRealCards()
    {
        var cards = Deck.StandardDeck(new SeededRandom(3)).Cards;

        Assert.Equal(32, cards.Count);
        Assert.Equal(32, cards.Distinct().Count());
        Assert.DoesNotContain(cards, c => c.Suit == CardSuitType.None || c.Rank == CardRankType.None);
    }

    [Fact]
    public void Shuffle_IsReplayedBySeed_AndMovesTheCards()
    {
        var first = N.Format(Deck.StandardDeck(new SeededRandom(42)).Cards);
        var again = N.Format(Deck.StandardDeck(new SeededRandom(42)).Cards);
        var other = N.Format(Deck.StandardDeck(new SeededRandom(43)).Cards);

        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
        // Comparing the first eight cards with the eight diamonds in rank order catches a shuffle
        // that leaves the start of the ordered pack in place.
        Assert.NotEqual(N.Format(N.Cards("7D 8D 9D TD JD QD KD AD")), N.Format(N.Cards(first).Take(8)));
    }

    /// <summary>Stored seeds must replay the deals they always gave.</summary>
    [Theory]
    [InlineData(42, "9C AC KD JH KS QD AH 7C QH KC TH AS TD 8S 7D JS 9S 7S 8H KH QC 9H QS AD JC TS JD 8C 8D 7H 9D TC")]
    [InlineData(7, "QS KD 8C 9D 9S JC 8S AS 9H 8D 7D QH 7S 8H 7H 7C TC AH KC AC QD QC JD KS TS TD 9C TH AD JS KH JH")]
    public void StandardDeck_OfASeed_IsTheDealItAlwaysGave(int seed, string deal)
    {
        Assert.Equal(deal, N.Format(Deck.StandardDeck(new SeededRandom(seed)).Cards));
    }

    [Fact]
    public void StandardDeck_IsTheOrderedDeckShuffled()
    {
        const string ordered = "7D 8D 9D TD JD QD KD AD 7S 8S 9S TS JS QS KS AS 7H 8H 9H TH JH QH KH AH 7C 8C 9C TC JC QC KC AC";
        // Equality for each seed also shows that StandardDeck draws nothing from the generator
        // before its shuffle; an extra draw there would shift the whole sequence and change the
        // stored deals.
        for (var seed = 0; seed < 50; seed++)
        {
            var shuffled = N.Cards(ordered);
            Deck.ShuffleCards(shuffled, new SeededRandom(seed));

            Assert.Equal(N.Format(shuffled), N.Format(Deck.StandardDeck(new SeededRandom(seed)).Cards));
        }
    }

    /// <summary>
    /// A swap needs a second card at index 1 or above, and lists of zero or one card have none, so
    /// they must come back unchanged.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("7D")]
    public void ShuffleCards_LeavesAnEmptyOrSingleCardListAlone(string cards)
    {
        var list = N.Cards(cards);
        Deck.ShuffleCards(list, new SeededRandom(1));
        Assert.Equal(cards, N.Format(list));
    }

    [Fact]
    public void ShuffleCards_SwapsTheFirstCardWithTheDrawnOne()
    {
        var list = N.Cards("7D 8D 9D");
        var random = new ScriptedRandom(2, 1);
        Deck.ShuffleCards(list, random);

        // Draws alternate 2 and 1: 789 → 987 → 897 → 798 → 978 → 879 → 789, a cycle of six; 256 = 42 × 6 + 4.
        Assert.Equal("9D 7D 8D", N.Format(list));
        Assert.Equal(256, random.Calls.Count);
        // The lower bound of 1 keeps the first card from being drawn as its own partner, and the
        // exclusive upper bound of 3 is the number of cards.
        Assert.All(random.Calls, call => Assert.Equal((1, 3), call));
    }

    /// <summary>
    /// Blank cards are equal to one another, so this deck carries a count but no information about
    /// who holds what.
    /// </summary>
    [Fact]
    public void BlankDeck_Holds32FaceDownCards()
    {
        var cards = Deck.BlankDeck(new SeededRandom(1)).Cards;
        Assert.Equal(32, cards.Count);
        Assert.All(cards, c => Assert.Equal(Card.Blank, c));
    }

    [Fact]
    public void PopTopCard_TakesFromTheEnd_AndGivesNullWhenEmpty()
    {
        var deck = new Deck(N.Cards("7D AS"));
        Assert.Equal(N.Card("AS"), deck.PopTopCard());
        Assert.Equal(N.Card("7D"), deck.PopTopCard());
        Assert.Null(deck.PopTopCard());
    }

    /// <summary>
    /// The hand appends cards in the order they leave the deck, so a listener sees the same
    /// sequence as the finished hand. Popping from the end turns 8D 9D TD into TD 9D 8D.
    /// </summary>
    [Fact]
    public void DealCards_RaisesTheHandsEventOncePerCard_InPoppedOrder()
    {
        var deck = new Deck(N.Cards("7D 8D 9D TD"));
        var player = new Player(1, false);
        var added = new List<Card>();
        player.Hand.CardAddedEvent += (sender, args) =>
        {
            Assert.Same(player.Hand, sender);
            added.Add(args.AddedCard);
        };

        deck.DealCards(player, 3);

        Assert.Equal("TD 9D 8D", N.Format(added));
        Assert.Equal("TD 9D 8D", N.Format(player.Hand.Cards));
        Assert.Equal("7D", N.Format(deck.Cards));
    }

    /// <summary>
    /// Runs with and without a listener, since the hand, the deck and the error must not depend on
    /// whether anyone subscribed to the event.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void DealCards_RunningOut_GivesWhatIsLeftInPoppedOrder_ThenFails(bool listened)
    {
        var player = new Player(1, false);
        var added = 0;
        if (listened)
        {
            player.Hand.CardAddedEvent += (_, _) => added++;
        }

        var deck = new Deck(N.Cards("7D 8D 9D"));
        deck.DealCards(player, 1);
        // Two cards are left when three are asked for: 8D and 7D still reach the hand before the
        // exception, so a failed deal is not rolled back. The listener has then counted 1 + 2 = 3
        // cards.
        var error = Assert.Throws<InvalidOperationException>(() => deck.DealCards(player, 3));

        Assert.Contains("player 1", error.Message);
        Assert.Equal("9D 8D 7D", N.Format(player.Hand.Cards));
        Assert.Empty(deck.Cards);
        Assert.Equal(listened ? 3 : 0, added);
    }

    [Fact]
    public void DealCards_FromAnEmptyDeck_FailsNamingThePlayer()
    {
        var error = Assert.Throws<InvalidOperationException>(() => new Deck([]).DealCards(new Player(2, false), 1));
        Assert.Contains("player 2", error.Message);
    }

    /// <summary>
    /// Suits follow the seat number, not the order of dealing, so GetCheatDeck has to shift its
    /// layout by the starting player.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void EveryPlayerFullSuit_DealsSuitIToPlayerI_WhoeverStarts(int start)
    {
        var players = N.Players();
        var settings = Settings(GameVariantId.Coinche);
        var deck = Deck.GetCheatDeck(CheatDeckId.EveryPlayerFullSuit, players[start], settings, new SeededRandom(5));

        DealAll(deck, players, start, settings);

        for (var i = 0; i < 4; i++)
        {
            Assert.All(players[i].Hand.Cards, c => Assert.Equal((CardSuitType)i, c.Suit));
            Assert.Equal(8, players[i].Hand.Cards.Count);
        }

        Assert.Empty(deck.Cards);
    }

    [Fact]
    public void EveryPlayerFullSuit_InVuzizo_TurnsUpTheSevenOfDiamondsAfterTwentyCards()
    {
        var players = N.Players();
        var deck = Deck.GetCheatDeck(CheatDeckId.EveryPlayerFullSuit, players[0], Settings(GameVariantId.Vuzizo), new SeededRandom(5));

        // Index 31 is the first card to be popped. Four players times 3 + 2 cards take twenty, so
        // the card at 31 - 20 = 11 is the next one, turned up for the bidding.
        Assert.Equal(N.Card("7D"), deck.Cards[deck.Cards.Count - 1 - 20]);
    }

    [Theory]
    [InlineData(CheatDeckId.DiamondsOnly, CardSuitType.Diamonds)]
    [InlineData(CheatDeckId.HeartsOnly, CardSuitType.Hearts)]
    [InlineData(CheatDeckId.SpadesOnly, CardSuitType.Spades)]
    [InlineData(CheatDeckId.ClubsOnly, CardSuitType.Clubs)]
    public void OneSuitDecks_GivePlayerZeroTheWholeSuit_AndFillTheRestFromTheOtherCards(CheatDeckId id, CardSuitType suit)
    {
        var players = N.Players();
        var settings = Settings(GameVariantId.Coinche);
        // With player 1 starting, player 0 is served last in each packet and receives the cards
        // popped 10th to 12th, 19th and 20th, and 30th to 32nd. The suit has to lie at just those
        // places.
        var deck = Deck.GetCheatDeck(id, players[1], settings, new SeededRandom(9));

        DealAll(deck, players, 1, settings);

        Assert.All(players[0].Hand.Cards, c => Assert.Equal(suit, c.Suit));
        Assert.Equal(32, players.SelectMany(p => p.Hand.Cards).Distinct().Count());
    }

    /// <summary>
    /// The same seed must give the same cards as StandardDeck, so this path may not take draws of
    /// its own first.
    /// </summary>
    [Fact]
    public void AnyOtherCheatDeckId_DealsAStandardDeck()
    {
        var deck = Deck.GetCheatDeck(CheatDeckId.Basis, N.Players()[0], Settings(GameVariantId.Coinche), new SeededRandom(9));
        Assert.Equal(N.Format(Deck.StandardDeck(new SeededRandom(9)).Cards), N.Format(deck.Cards));
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    [InlineData(false, false, false)]
    public void ForRound_DealsACheatDeckOnlyInADevelopmentBuildWithTheSwitchOn(bool developmentBuild, bool switchOn, bool prepared)
    {
        var players = N.Players();
        var settings = Settings(GameVariantId.Coinche);
        var deck = Deck.ForRound(developmentBuild, switchOn, CheatDeckId.EveryPlayerFullSuit, players[0], settings, new SeededRandom(2));

        DealAll(deck, players, 0, settings);

        // The three unprepared cases rely on seed 2 not giving player 0 eight diamonds by chance;
        // keep that in mind when changing the seed.
        Assert.Equal(prepared, players[0].Hand.Cards.All(c => c.Suit == CardSuitType.Diamonds));
    }

    /// <summary>Answers the given numbers in turn, over and over.</summary>
    private sealed class ScriptedRandom(params int[] values) : IRandom
    {
        private int _next;

        public List<(int, int)> Calls { get; } = [];

        /// <summary>
        /// Records the bounds but does not apply them, so a test has to script values that fit the
        /// range. The index wraps by modulo: the script 2, 1 answers 2, 1, 2, 1 and so on.
        /// </summary>
        public int Range(int minInclusive, int maxExclusive)
        {
            Calls.Add((minInclusive, maxExclusive));
            return values[_next++ % values.Length];
        }

        public float Range(float minInclusive, float maxInclusive) => minInclusive;
    }
}
