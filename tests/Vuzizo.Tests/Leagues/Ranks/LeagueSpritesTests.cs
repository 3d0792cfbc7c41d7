/*
 * Checks that the names LeaguesHelper and LeagueSprites give out lead to pictures in the league
 * atlas. The name tests compare strings alone, while the atlas tests pass the names to GetSprite
 * and compare what comes back, because two names could still lead to one picture. xUnit creates
 * the class anew for each test case, so the atlas field is filled again each time.
 */
using Vuzizo.Leagues.Ranks;
using Vuzizo.Tests.Lobby.Art;

namespace Vuzizo.Tests.Leagues.Ranks;

/// <summary>The league pictures the app draws: every division badge, medal and chest a screen names is in the league atlas, each its own.</summary>
public sealed class LeagueSpritesTests
{
    private readonly Engine.UI.Sprites.SpriteAtlas _atlas = AppAtlases.Get(LeagueSprites.Tag);

    [Theory]
    [InlineData("1", "divisionIcon1")]
    [InlineData("11", "divisionIcon11")]
    [InlineData("-1", "divisionIcon-1")]
    [InlineData("", "divisionIcon")]
    public void TheDivisionIconName_IsThePrefixAndTheIdUnchanged(string divisionId, string expected) =>
        Assert.Equal(expected, LeaguesHelper.GetDivisionIconById(divisionId));

    [Fact]
    public void EveryDivisionFromOneToTheLegendaryOne_HasABadgeOfItsOwn()
    {
        var badges = Enumerable.Range(1, 11)
            .Select(d => _atlas.GetSprite(LeaguesHelper.GetDivisionIconById(d.ToString(System.Globalization.CultureInfo.InvariantCulture))))
            .ToList();

        Assert.All(badges, Assert.NotNull);
        // A picture is identified by texture and region together, since equal regions on different
        // textures are different pictures. Eleven distinct pairs from eleven names leave no badge
        // used twice.
        Assert.Equal(11, badges.Select(b => (b!.Texture, b.Region)).Distinct().Count());
        // Twelve is one past the last badge. The helper still builds "divisionIcon12" without
        // checking the range, so the null comes from the atlas.
        Assert.Null(_atlas.GetSprite(LeaguesHelper.GetDivisionIconById("12")));
    }

    [Theory]
    [InlineData(0, null)]
    [InlineData(1, LeagueSprites.MedalFirst)]
    [InlineData(2, LeagueSprites.MedalSecond)]
    [InlineData(3, LeagueSprites.MedalThird)]
    [InlineData(4, null)]
    public void OnlyTheFirstThreePlaces_HaveAMedal_EachInTheAtlas(int rank, string? medal)
    {
        Assert.Equal(medal, LeagueSprites.MedalOf(rank));
        // Ranks 0 and 4, just outside the medal places, expect null and so have no name to look
        // up.
        if (medal is not null)
        {
            Assert.NotNull(_atlas.GetSprite(medal));
        }
    }

    [Theory]
    [InlineData(LeagueSprites.ChestGold)]
    [InlineData(LeagueSprites.ChestSilver)]
    [InlineData(LeagueSprites.ChestBronze)]
    public void EveryChest_IsDrawnClosedAndOpen_AsTwoPictures(string chest)
    {
        var closed = _atlas.GetSprite(chest);
        var open = _atlas.GetSprite(chest + LeagueSprites.OpenSuffix);

        Assert.NotNull(closed);
        Assert.NotNull(open);
        Assert.NotEqual(closed!.Region, open!.Region);
    }

    /// <summary>
    /// The equal pairs are the ends of the tiers 1–3, 4–6 and 7–9; the unequal ones sit on borders,
    /// with 10 and 11 differing from each other too.
    /// </summary>
    [Theory]
    [InlineData(1, 3, true)]
    [InlineData(4, 6, true)]
    [InlineData(7, 9, true)]
    [InlineData(3, 4, false)]
    [InlineData(9, 10, false)]
    [InlineData(10, 11, false)]
    public void DivisionsOfOneTier_ShareItsColour_NeighbouringTiersDiffer(int a, int b, bool same) =>
        Assert.Equal(same, LeagueSprites.TierColour(a) == LeagueSprites.TierColour(b));
}
