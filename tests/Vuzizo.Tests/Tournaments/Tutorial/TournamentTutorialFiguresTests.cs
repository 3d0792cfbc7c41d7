using System.Globalization;
using Vuzizo.Rules.Settings;
using Vuzizo.Tournaments.Tutorial;

namespace Vuzizo.Tests.Tournaments.Tutorial;

/// <summary>The tutorial's example series: Vuzizo's own, the other set for every other variant, each total the sum of its scores.</summary>
public sealed class TournamentTutorialFiguresTests
{
    [Theory]
    [InlineData(GameVariantId.Vuzizo, "2449", "2750")]
    [InlineData(GameVariantId.Coinche, "3171", "3200")]
    [InlineData(GameVariantId.Contree, "3171", "3200")]
    [InlineData(GameVariantId.VuzizoWithMelds, "3171", "3200")]
    public void EachVariant_ShowsItsSeries_WhoseTotalIsTheSumOfItsScores(GameVariantId variant, string total, string best)
    {
        var figures = TournamentTutorialFigures.For(variant);

        Assert.Equal((total, best), (figures.Total, figures.Best));
        Assert.Equal(5, figures.Scores.Count);
        Assert.Equal(int.Parse(figures.Total, CultureInfo.InvariantCulture), figures.Scores.Sum(s => int.Parse(s, CultureInfo.InvariantCulture)));
    }
}
