using Vuzizo.Rules.Ai;
using Vuzizo.Rules.Tests.Support;
using Vuzizo.Rules.Tricks;
using static Vuzizo.Rules.Tests.Support.Notation;

namespace Vuzizo.Rules.Tests.Ai;

public class DiscardStrategyTests
{
    // Labels: M master, L lead, nothing else matters to the discard.
    [Theory]
    [InlineData("7D:ML 8S:- AS:M", "8S")]
    [InlineData("AS:ML 7D:M KH:L", "KH")]
    [InlineData("AS:ML 7D:ML", "7D")]
    [InlineData("7D:L 9H:L KS:L QS:L", "7D")]
    [InlineData("KD:- QS:- JS:-", "JS")]
    [InlineData("AH:- 7S:- KS:- 8C:-", "8C")]
    [InlineData("QH:- JH:- QD:- JD:-", "JH")]
    public void GivesTheCheapestCardOfTheSuitWithTheLowestAverage_FromTheLeastUsefulCards(string labeled, string discarded)
    {
        var players = Notation.Players();
        var context = new GameServerContext(new Trick(Contract(Trump("N"), players[1], 100), false), players, []);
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
