using Vuzizo.Rules.Cards;
using N = Vuzizo.Rules.Tests.Support.Notation;

namespace Vuzizo.Rules.Tests.Cards;

public class HandTests
{
    [Fact]
    public void RemoveCard_TakesTheFirstEqualCard_EvenAsAnotherObject_AndIgnoresAbsentOnes()
    {
        var hand = new Hand();
        hand.AddCards(N.Cards("7D AS 7D"));
        var raised = 0;
        hand.CardAddedEvent += (_, _) => raised++;

        hand.RemoveCard(N.Card("7D"));
        hand.RemoveCard(N.Card("KH"));

        Assert.Equal("AS 7D", N.Format(hand.Cards));
        Assert.Equal(0, raised);
    }

    [Theory]
    [InlineData("7D", "8D 9S JH QC KD TS AH")]
    [InlineData("JH", "7D 8D 9S QC KD TS AH")]
    [InlineData("AH", "7D 8D 9S JH QC KD TS")]
    [InlineData("8C", "7D 8D 9S JH QC KD TS AH")]
    public void RemoveCard_AtAnyPlace_KeepsTheOthersInOrder(string removed, string left)
    {
        var hand = new Hand();
        hand.AddCards(N.Cards("7D 8D 9S JH QC KD TS AH"));

        hand.RemoveCard(N.Card(removed));
        hand.AddCard(N.Card("8H"));

        Assert.Equal(left + " 8H", N.Format(hand.Cards));
    }

    [Fact]
    public void AddCards_RaisesInListOrder_AndResetEmptiesSilently()
    {
        var hand = new Hand();
        var added = new List<Card>();
        hand.CardAddedEvent += (_, args) => added.Add(args.AddedCard);

        hand.AddCards(N.Cards("QH 8C"));
        hand.Reset();

        Assert.Equal("QH 8C", N.Format(added));
        Assert.Empty(hand.Cards);
    }
}
