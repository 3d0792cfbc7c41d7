using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Players;

namespace Vuzizo.Rules.Tricks;

/// <summary>One card played into a trick, and who played it.</summary>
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

    public override string ToString() => $"{Card} by {Player}";
}
