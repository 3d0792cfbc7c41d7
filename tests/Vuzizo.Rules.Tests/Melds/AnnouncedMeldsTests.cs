using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Melds;
using Vuzizo.Rules.Players;
using N = Vuzizo.Rules.Tests.Support.Notation;

namespace Vuzizo.Rules.Tests.Melds;

public class AnnouncedMeldsTests
{
    private static AnnouncedMelds Announce(Player[] players, string melds)
    {
        var announced = new AnnouncedMelds();
        N.Melds(players, melds).ForEach(announced.AddMeld);
        return announced;
    }

    private static string Describe(List<Meld>? melds) =>
        melds is null ? "none" : string.Join(", ", melds.Select(m => $"{m.Player!.Index}:{m.Type}"));

    [Theory]
    [InlineData("H", "", "none")]
    [InlineData("H", "3:Suit3:9S 8S 7S", "3:Suit3")]
    // A tie across the teams: the trump meld counts, with its partner's meld.
    [InlineData("H", "0:Suit3:KH QH JH, 1:Suit3:KC QC JC", "0:Suit3")]
    [InlineData("H", "1:Suit3:KC QC JC, 0:Suit3:KH QH JH, 2:Suit3:9D 8D 7D", "0:Suit3, 2:Suit3")]
    [InlineData("C", "0:Suit3:KH QH JH, 1:Suit3:KC QC JC, 3:Suit3:9D 8D 7D", "1:Suit3, 3:Suit3")]
    // ... and without a trump meld nobody's counts.
    [InlineData("S", "0:Suit3:KH QH JH, 1:Suit3:KC QC JC", "none")]
    [InlineData("A", "0:Suit3:KH QH JH, 1:Suit3:KC QC JC, 2:Suit5:TS 9S 8S 7S", "0:Suit3, 2:Suit5")]
    // The partner's meld joins in seat order, the lower index first, whatever the order of announcement.
    [InlineData("H", "2:Suit4:TD 9D 8D 7D, 1:Suit3:AS KS QS, 0:Suit3:9C 8C 7C", "0:Suit3, 2:Suit4")]
    [InlineData("H", "3:Carre:JD JS JH JC, 1:Suit3:AS KS QS, 0:Suit5:AD KD QD JD TD", "1:Suit3, 3:Carre")]
    // Equal melds of the same team are no tie between sides.
    [InlineData("S", "0:Suit3:KH QH JH, 2:Suit3:KC QC JC", "0:Suit3, 2:Suit3")]
    // Three or four melds tied for best: every one of them decides, whatever the order of announcement. With both
    // teams among them and no trump meld, nobody's counts.
    [InlineData("C", "3:Suit3:9H 8H 7H, 1:Suit3:9S 8S 7S, 2:Suit3:9D 8D 7D", "none")]
    [InlineData("C", "2:Suit3:9D 8D 7D, 1:Suit3:9S 8S 7S, 3:Suit3:9H 8H 7H", "none")]
    [InlineData("C", "2:Suit3:9D 8D 7D, 3:Suit3:9H 8H 7H, 1:Suit3:9S 8S 7S", "none")]
    [InlineData("N", "0:Suit3:9C 8C 7C, 1:Suit3:9S 8S 7S, 2:Suit3:9D 8D 7D, 3:Suit3:9H 8H 7H", "none")]
    [InlineData("C", "0:Suit3:KD QD JD, 2:Suit3:9C 8C 7C, 1:Suit3:KS QS JS, 3:Suit3:KH QH JH", "none")]
    // ... and with the trump meld among them, it counts with its partner's.
    [InlineData("D", "3:Suit3:9H 8H 7H, 1:Suit3:9S 8S 7S, 2:Suit3:9D 8D 7D", "2:Suit3")]
    [InlineData("H", "2:Suit3:9D 8D 7D, 0:Suit3:9C 8C 7C, 1:Suit3:9S 8S 7S, 3:Suit3:9H 8H 7H", "1:Suit3, 3:Suit3")]
    // Tied melds of one team beat the other team's lower melds.
    [InlineData("C", "1:Suit3:9D 8D 7D, 0:Suit3:KD QD JD, 3:Suit3:9S 8S 7S, 2:Suit3:KH QH JH", "0:Suit3, 2:Suit3")]
    public void GetHighestMelds_GivesTheMeldsThatCount(string trump, string melds, string counting)
    {
        var announced = Announce(N.Players(), melds);
        Assert.Equal(counting, Describe(announced.GetHighestMelds(N.Trump(trump))));
    }

    [Fact]
    public void StartRound_ForgetsTheAnnouncedMelds()
    {
        var announced = Announce(N.Players(), "0:Suit3:KH QH JH");
        announced.StartRound();
        Assert.Equal(0, announced.MeldCount);
        Assert.Null(announced.GetHighestMelds(TrumpType.Hearts));
    }

    [Fact]
    public void MeldResult_WithoutMelds_IsADrawOfNoTeam()
    {
        var empty = new MeldResult(null);
        Assert.Equal(0, empty.Score);
        Assert.Equal(-1, empty.Team);
        Assert.True(empty.Draw);

        var players = N.Players();
        var result = new MeldResult(Announce(players, "1:Suit3:KC QC JC, 3:Suit4:TD 9D 8D 7D").Melds);
        Assert.Equal(70, result.Score);
        Assert.Equal(1, result.Team);
        Assert.False(result.Draw);
    }
}
