using Vuzizo.Rules.Ai;
using Vuzizo.Rules.Tests.Support;
using Vuzizo.Rules.Tricks;
using static Vuzizo.Rules.Tests.Support.Notation;

namespace Vuzizo.Rules.Tests.Ai;

public class DiscardStrategyTests
{
    // Labels: M master, L lead, nothing else matters to the discard.
    [Theory]
    [InlineData("N", "7D:ML 8S:- AS:M", "8S")]
    [InlineData("N", "AS:ML 7D:M KH:L", "KH")]
    [InlineData("N", "AS:ML 7D:ML", "7D")]
    [InlineData("N", "7D:L 9H:L KS:L QS:L", "7D")]
    [InlineData("N", "KD:- QS:- JS:-", "JS")]
    [InlineData("N", "AH:- 7S:- KS:- 8C:-", "8C")]
    [InlineData("N", "QH:- JH:- QD:- JD:-", "JH")]
    // Masters worth fewer than 5 points go first: a King of 4 makes the spades' average 3, level with the hearts,
    // which come first; a Ten of 5 under all trumps is no longer cheap, so the Queen's spades stay the cheapest.
    [InlineData("N", "QH:ML KS:ML JS:ML", "QH")]
    [InlineData("A", "KH:ML QS:ML TS:ML", "QS")]
    public void GivesTheCheapestCardOfTheSuitWithTheLowestAverage_FromTheLeastUsefulCards(string trump, string labeled, string discarded)
    {
        var players = Notation.Players();
        var context = new GameServerContext(new Trick(Contract(Trump(trump), players[1], 100), false), players, []);
        var cards = labeled.Split(' ')
            .Select(entry => entry.Split(':'))
            .Select(parts => new LabeledCard(Card(parts[0]))
            {
                Labels = (parts[1].Contains('M') ? CardLabel.Master : 0) | (parts[1].Contains('L') ? CardLabel.Lead : 0),
            })
            .ToList();

        var chosen = Assert.Single(new DiscardStrategy(context).SelectCards(cards));

        Assert.Equal(discarded, Format(chosen));
    }
}
