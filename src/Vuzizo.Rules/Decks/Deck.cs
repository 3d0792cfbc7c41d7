using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Engine.Randomness;
using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Players;
using Vuzizo.Rules.Settings;

namespace Vuzizo.Rules.Decks;

/// <summary>
/// The cards left to deal; the top of the deck is the last element. Shuffling takes a seeded random source,
/// so a deal can be replayed.
/// </summary>
public sealed class Deck
{
    public const int Size = 32;

    /// <summary>How many swaps one shuffle makes.</summary>
    public const int ShuffleSwaps = 256;

    // The cards in their order before a shuffle, suit by suit and rank by rank. Cards never change, so every
    // standard deck deals these objects rather than making 32 new ones a round.
    private static readonly Card[] Ordered = Enumerable.Range(0, Size)
        .Select(place => new Card(CardSuitType.Diamonds + place / CardRankOrder.RankCount, CardRankType.Seven + place % CardRankOrder.RankCount))
        .ToArray();

    public Deck(List<Card> cards)
    {
        ArgumentNullException.ThrowIfNull(cards);
        Cards = cards;
    }

    public List<Card> Cards { get; }

    /// <summary>The 32 cards, suit by suit and rank by rank, then shuffled.</summary>
    [SkipLocalsInit]
    public static Deck StandardDeck(IRandom random)
    {
        ArgumentNullException.ThrowIfNull(random);

        // The swaps move the cards' places in the ordered deck, and each card is then put where it ends: the deck that
        // shuffling the ordered cards gives, without storing a card 256 times.
        Span<byte> places = stackalloc byte[Size];
        for (var i = 0; i < Size; i++)
        {
            places[i] = (byte)i;
        }

        Swap(places, random);
        var cards = new List<Card>(Size);
        CollectionsMarshal.SetCount(cards, Size);
        var span = CollectionsMarshal.AsSpan(cards);
        for (var i = 0; i < Size; i++)
        {
            span[i] = Ordered[places[i]];
        }

        return new Deck(cards);
    }

    /// <summary>32 face-down cards, for a deck whose faces are not shown.</summary>
    public static Deck BlankDeck(IRandom random)
    {
        var cards = new List<Card>(Size);
        for (var i = 0; i < Size; i++)
        {
            cards.Add(Card.Blank);
        }

        ShuffleCards(cards, random);
        return new Deck(cards);
    }

    /// <summary>
    /// The deck of a new round: a prepared development deck only in a development build whose player switched one on;
    /// a stored switch alone never deals one.
    /// </summary>
    public static Deck ForRound(
        bool isDevelopmentBuild,
        bool hasActiveCheatDeck,
        CheatDeckId cheatDeckId,
        Player startPlayer,
        GameModeSettings settings,
        IRandom random) =>
        isDevelopmentBuild && hasActiveCheatDeck
            ? GetCheatDeck(cheatDeckId, startPlayer, settings, random)
            : StandardDeck(random);

    public void Shuffle(IRandom random) => ShuffleCards(Cards, random);

    /// <summary>Swaps the first card with a card drawn from the others, <see cref="ShuffleSwaps"/> times.</summary>
    public static void ShuffleCards(List<Card> cards, IRandom random)
    {
        ArgumentNullException.ThrowIfNull(cards);
        ArgumentNullException.ThrowIfNull(random);
        var count = cards.Count;
        if (count < 2)
        {
            return;
        }

        Swap(CollectionsMarshal.AsSpan(cards), random);
    }

    /// <summary>
    /// The swaps of a shuffle. They draw nothing but their places, so the places are drawn first, in one go. Every swap
    /// takes the first item: it is held aside until the last swap, so that a swap writes the storage once, through a
    /// span (which skips the checked array store a list of a class that can have subclasses pays for). The items end
    /// where the swaps put them. The places are all drawn before any is read, so their storage is not cleared first.
    /// </summary>
    [SkipLocalsInit]
    private static void Swap<T>(Span<T> items, IRandom random)
    {
        Span<int> places = stackalloc int[ShuffleSwaps];
        random.Fill(places, 1, items.Length);
        var held = items[0];
        foreach (var i in places)
        {
            (held, items[i]) = (items[i], held);
        }

        items[0] = held;
    }

    /// <summary>Removes and returns the top card; null when the deck is empty.</summary>
    public Card? PopTopCard()
    {
        if (Cards.Count == 0)
        {
            return null;
        }

        var card = Cards[^1];
        Cards.RemoveAt(Cards.Count - 1);
        return card;
    }

    /// <summary>Gives the player <paramref name="amount"/> cards off the top, one at a time, each raising the hand's event.</summary>
    public void DealCards(Player player, int amount)
    {
        ArgumentNullException.ThrowIfNull(player);
        var hand = player.Hand;

        // Without a listener the cards go over together; a listener sees each card arrive with the deck as it was then.
        var together = Math.Min(amount, Cards.Count);
        if (!hand.HasListeners && together > 0)
        {
            hand.AddFromTop(CollectionsMarshal.AsSpan(Cards)[^together..]);
            CollectionsMarshal.SetCount(Cards, Cards.Count - together);
            if (together < amount)
            {
                throw RanOut(player, amount);
            }

            return;
        }

        for (var n = 0; n < amount; n++)
        {
            var card = PopTopCard() ?? throw RanOut(player, amount);
            hand.AddCard(card);
        }
    }

    private static InvalidOperationException RanOut(Player player, int amount) =>
        new($"The deck ran out while dealing {amount} cards to player {player.Index}.");

    /// <summary>The development deck named by <paramref name="id"/>; an ordinary shuffled deck for any other id.</summary>
    public static Deck GetCheatDeck(CheatDeckId id, Player startPlayer, GameModeSettings settings, IRandom random) => id switch
    {
        CheatDeckId.DiamondsOnly => HandsToDeck(AllSuitDeck(CardSuitType.Diamonds), startPlayer, settings, random),
        CheatDeckId.HeartsOnly => HandsToDeck(AllSuitDeck(CardSuitType.Hearts), startPlayer, settings, random),
        CheatDeckId.SpadesOnly => HandsToDeck(AllSuitDeck(CardSuitType.Spades), startPlayer, settings, random),
        CheatDeckId.ClubsOnly => HandsToDeck(AllSuitDeck(CardSuitType.Clubs), startPlayer, settings, random),
        CheatDeckId.EveryPlayerFullSuit => HandsToDeck(AllPlayersASuitDeck(), startPlayer, settings, random),
        _ => StandardDeck(random),
    };

    /// <summary>Four prepared hands: the first holds the whole suit, Seven to Ace; the others are empty.</summary>
    public static List<List<Card>> AllSuitDeck(CardSuitType suit) => [SuitCards(suit), [], [], []];

    /// <summary>Four prepared hands, hand i holding the whole of suit i.</summary>
    public static List<List<Card>> AllPlayersASuitDeck() =>
        [SuitCards(CardSuitType.Diamonds), SuitCards(CardSuitType.Spades), SuitCards(CardSuitType.Hearts), SuitCards(CardSuitType.Clubs)];

    /// <summary>
    /// A deck that deals the prepared hands (indexed by player) packet by packet from <paramref name="startPlayer"/>,
    /// the free places filled with the other cards, shuffled. The prepared hands are emptied.
    /// </summary>
    public static Deck HandsToDeck(List<List<Card>> hands, Player startPlayer, GameModeSettings settings, IRandom random)
    {
        ArgumentNullException.ThrowIfNull(hands);
        var proposedTrump = hands.Count > 0 && hands[0].Count > 0 ? hands[0][0] : null;

        var deck = StandardDeck(random);
        deck.Cards.RemoveAll(card => hands.Any(hand => hand.Contains(card)));

        var position = 0;
        foreach (var size in settings.CardsBeforeBidding.Concat(settings.CardsAfterBidding))
        {
            position = AddCardsToDeck(deck, hands, startPlayer.Index, size, position);
        }

        // The Vuzizo deal turns up the card that follows the packets before the auction.
        if (settings.Variant == GameVariantId.Vuzizo && proposedTrump is not null)
        {
            var turnUpPosition = 4 * settings.CardsBeforeBidding.Sum();
            var current = deck.Cards.IndexOf(proposedTrump);
            if (current != turnUpPosition && current >= 0)
            {
                deck.Cards.RemoveAt(current);
                deck.Cards.Insert(Math.Min(turnUpPosition, deck.Cards.Count), proposedTrump);
            }
        }

        deck.Cards.Reverse();
        return deck;
    }

    /// <summary>
    /// Inserts one packet of <paramref name="cards"/> per hand, from <paramref name="startIndex"/> round the table, at the
    /// running position <paramref name="cardIndex"/> (which advances also where a hand has nothing left); returns the new position.
    /// </summary>
    public static int AddCardsToDeck(Deck deck, List<List<Card>> hands, int startIndex, int cards, int cardIndex)
    {
        for (var offset = 0; offset < hands.Count; offset++)
        {
            var hand = hands[(startIndex + offset) % hands.Count];
            for (var n = 0; n < cards; n++)
            {
                if (hand.Count > 0)
                {
                    deck.Cards.Insert(Math.Min(cardIndex, deck.Cards.Count), hand[^1]);
                    hand.RemoveAt(hand.Count - 1);
                }

                cardIndex++;
            }
        }

        return cardIndex;
    }

    /// <summary>The card at <paramref name="place"/> of the ordered deck: suit by suit, Diamonds to Clubs, and rank by rank, Seven to Ace.</summary>
    private static List<Card> SuitCards(CardSuitType suit)
    {
        var cards = new List<Card>(Hand.Size);
        for (var rank = CardRankType.Seven; rank <= CardRankType.Ace; rank++)
        {
            cards.Add(new Card(suit, rank));
        }

        return cards;
    }
}
