namespace Vuzizo.Rules.Cards.Sorting;

/// <summary>An order in which the table shows the cards of a hand.</summary>
public interface ICardSort
{
    /// <summary>Sorts the list in place (choosing the suit order first if none is set yet) and returns it.</summary>
    List<Card> Sort(List<Card> cards);

    /// <summary>Chooses the suit order from the suits present in the cards.</summary>
    void SetSuitOrder(List<Card> cards);
}
