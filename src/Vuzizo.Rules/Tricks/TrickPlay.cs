using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Players;

namespace Vuzizo.Rules.Tricks;

/// <summary>One card played into a trick, and who played it. A play never changes.</summary>
public sealed class TrickPlay
{
    public TrickPlay(Card card, Player player)
    {
        ArgumentNullException.ThrowIfNull(card);
        ArgumentNullException.ThrowIfNull(player);
        Card = card;
        Player = player;
    }

    public Card Card { get; }

    public Player Player { get; }

    /// <summary>
    /// The player's play of the card: the one made when this card object was last played by the player, or a new one.
    /// A round plays every card of a standard deck, whose card objects are shared, so after the first rounds no play
    /// is made again.
    /// </summary>
    internal static TrickPlay Of(Card card, Player player)
    {
        var place = card.Place;
        if (place < 0)
        {
            return new TrickPlay(card, player);
        }

        var plays = player.Plays;
        var play = plays[place] as TrickPlay;
        if (play is null || !ReferenceEquals(play.Card, card))
        {
            play = new TrickPlay(card, player);
            plays[place] = play;
        }

        return play;
    }

    public override string ToString() => $"{Card} by {Player}";
}
