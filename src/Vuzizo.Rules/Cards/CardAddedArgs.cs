namespace Vuzizo.Rules.Cards;

/// <summary>The card that was just added to a <see cref="Hand"/>.</summary>
public sealed class CardAddedArgs : EventArgs
{
    public CardAddedArgs(Card addedCard) => AddedCard = addedCard;

    public Card AddedCard { get; }
}
