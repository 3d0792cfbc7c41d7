using Vuzizo.Rules.Cards;

namespace Vuzizo.Game.Servers.Sockets.Messages;

/// <summary>A card on the wire: the upper-case suit and rank names.</summary>
public class MessageCard
{
    public string? suit;
    public string? rank;

    public MessageCard()
    {
    }

    public MessageCard(Card card)
    {
        ArgumentNullException.ThrowIfNull(card);
        suit = card.Suit.CardSuitMessage();
        rank = card.Rank.CardRankMessage();
    }

    /// <summary>The card named (letter case ignored; an unknown name reads as <c>None</c>); none when a name is empty.</summary>
    public Card? Card =>
        string.IsNullOrEmpty(suit) || string.IsNullOrEmpty(rank)
            ? null
            : new Card(CardSuitExtensions.CardSuit(suit), CardRankExtensions.CardRank(rank));

    /// <summary>The cards of a list that name a card, in order; empty for none.</summary>
    public static List<Card> ToCards(IEnumerable<MessageCard?>? cards)
    {
        var result = new List<Card>();
        foreach (var card in cards ?? [])
        {
            if (card?.Card is { } converted)
            {
                result.Add(converted);
            }
        }

        return result;
    }
}
