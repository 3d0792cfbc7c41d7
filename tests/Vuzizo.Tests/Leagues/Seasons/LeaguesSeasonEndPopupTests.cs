/*
 * Walks the season-end popup through its pages on a SeasonEndBed, which holds one pending reward
 * or none. A test opens the bed, presses a page's continue button or taps the chest, moves the
 * popup's time on by hand with Run, and then reads the active layer, the texts and the calls that
 * reached the leagues and inventory beds. A reward with goods leads from the result to the chest,
 * and one without goods goes straight to the next season. The confirmation waits in the leagues
 * bed until a test answers it with Success or Error, so the moment of the answer is part of each
 * scenario.
 */
using Engine.Logging;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Leagues.Seasons;
using Vuzizo.Leagues.Ranks;

namespace Vuzizo.Tests.Leagues.Seasons;

/// <summary>The league season-end popup page by page: the result, the chest by rank, the confirmation and its goods, the next season and the regions.</summary>
public sealed class LeaguesSeasonEndPopupTests
{
    /// <summary>
    /// One good as the confirmation's answer carries it: change is the amount won and total the
    /// amount owned afterwards. Good("chips", 5000, 12000) shows 5000 on its tile and leaves a
    /// balance of 12000.
    /// </summary>
    private static TransactionShopGoodUpdate Good(string name, long change, long total, string? medRes = null) => new()
    {
        changeAmount = change,
        item = new InventoryCategoryItem { name = name, amount = total, clientConfig = new InventoryItemClientConfig { medResUrl = medRes } },
    };

    /// <summary>
    /// Ranks 3 and 8 share the bronze chest, so bronze also covers a rank below the first three.
    /// </summary>
    [Theory]
    [InlineData(1, RewardChestUIElement.Gold)]
    [InlineData(2, RewardChestUIElement.Silver)]
    [InlineData(3, RewardChestUIElement.Bronze)]
    [InlineData(8, RewardChestUIElement.Bronze)]
    public async Task ASeasonWithRewards_ShowsTheChestOfTheRank_WhichCanBeTappedOnlyOnceItRests(int rank, string style)
    {
        await using var bed = new SeasonEndBed(SeasonEndBed.Reward("3", rank, ("chips", 5000))).Open();
        var view = bed.View;
        Assert.Equal(LeaguesSeasonEndPopupUIView.ResultLayer, view.ActiveLayer);
        Assert.Equal("leagues.division.name.3", view.Parts.ResultDivisionName.Locale!.LocalizationKey);

        // The reward holds chips, so continue leads to the chest and not to the next season.
        bed.Press(view.Parts.ResultContinue);
        Assert.Equal(LeaguesSeasonEndPopupUIView.ChestLayer, view.ActiveLayer);
        Assert.Equal(style, view.Parts.RewardChestUIElement.Style);
        // Press has run only 0.1 seconds, so the chest is still spawning and a tap must not count
        // yet.
        Assert.False(view.IsTapperArmed);
        Assert.False(view.Parts.RewardAnimatedContinue.Node.ActiveSelf);

        // The tapper is armed once the spawn and the hint's delay have both passed; the extra 0.1
        // seconds keeps the check off the exact boundary.
        bed.Popups.Run(RewardChestUIElement.SpawnDuration + LeaguesSeasonEndPopupUIView.TapHintDelay + 0.1f);
        Assert.True(view.IsTapperArmed);
        Assert.True(view.Parts.RewardOpenHint.ActiveSelf);
        // Resting on the chest page confirms nothing; only the tap does.
        Assert.Empty(bed.Leagues.Operations.Confirmations);
    }

    /// <summary>
    /// The kind follows from comparing the two divisions as numbers: 3 to 4 is a promotion, 5 to 4
    /// a demotion, and equal ones mean safety. The rows with divisions 10 and 11 expect the
    /// legendary texts, also when the player drops from 11 to 10.
    /// </summary>
    public static TheoryData<string, string, string, bool> NextSeasons => new()
    {
        // finished division, current division, the next season's kind, its legendary variant
        { "3", "4", "promotion", false },
        { "4", "4", "safety", false },
        { "5", "4", "demotion", false },
        { "10", "11", "promotion", true },
        { "11", "11", "safety", true },
        { "11", "10", "demotion", true },
    };

    [Theory]
    [MemberData(nameof(NextSeasons))]
    public async Task ASeasonWithoutRewards_IsConfirmedQuietly_AndTheNextSeasonShowsHowTheDivisionChanged(string finished, string current, string kind, bool legendary)
    {
        // Position 6 comes without goods, so there is no chest to tap and the result is confirmed
        // by continue alone.
        await using var bed = new SeasonEndBed(SeasonEndBed.Reward(finished, 6), current).Open();

        bed.Press(bed.View.Parts.ResultContinue);

        var suffix = legendary ? ".legendary" : "";
        Assert.Equal(LeaguesSeasonEndPopupUIView.NextSeasonLayer, bed.View.ActiveLayer);
        // "s-41" is the season id that SeasonEndBed.Reward gives every reward; Single also proves
        // that only one confirmation was sent.
        Assert.Equal("s-41", bed.Leagues.Operations.Confirmations.Single().SeasonId);
        // For 10 to 11 the expected key is
        // "leagues.seasonEnd.nextSeason.header.promotion.legendary"; the description's key is
        // built the same way.
        Assert.Equal("leagues.seasonEnd.nextSeason.header." + kind + suffix, bed.View.Parts.NextSeasonHeader.Locale!.LocalizationKey);
        Assert.Equal("leagues.seasonEnd.nextSeason.desc." + kind + suffix, bed.View.Parts.NextSeasonDescription.Locale!.LocalizationKey);
        Assert.Equal("leagues.division.name." + current, bed.View.Parts.NextSeasonDivisionName.Locale!.LocalizationKey);
    }

    [Fact]
    public async Task AFinishedDivisionThatIsNoNumber_IsLogged_AndReadAsTheCurrentOne()
    {
        // "gold" cannot be read as a number, so the current division 4 takes its place; 4 against
        // 4 gives the safety header.
        await using var bed = new SeasonEndBed(SeasonEndBed.Reward("gold", 6), "4").Open();

        bed.Press(bed.View.Parts.ResultContinue);

        Assert.Equal("leagues.seasonEnd.nextSeason.header.safety", bed.View.Parts.NextSeasonHeader.Locale!.LocalizationKey);
        Assert.Contains(bed.Popups.Host.Messages, m => m.Type == LogType.Error && m.Text.Contains("\"gold\"", StringComparison.Ordinal));
    }

    /// <summary>
    /// A failure without chips has no row, because the failing case returns before the goods are
    /// chosen.
    /// </summary>
    public static TheoryData<bool, bool> Openings => new()
    {
        // the goods hold chips, the confirmation fails
        { true, false },
        { false, false },
        { true, true },
    };

    [Theory]
    [MemberData(nameof(Openings))]
    public async Task TappingTheChest_ConfirmsTheResult_ThenItsGoodsComeInOneByOne_AndTheChipsLandBeforeContinue(bool chips, bool fails)
    {
        await using var bed = new SeasonEndBed(SeasonEndBed.Reward("3", 1, ("chips", 5000))).Open();
        var view = bed.View;
        bed.Press(view.Parts.ResultContinue);
        // The chest must have come to rest before the clicks below, or they would be ignored.
        bed.Popups.Run(1.2f);

        bed.Popups.Click(view.Parts.RewardChestUIElement.Node);
        // The second tap comes before the confirmation is answered; Single below fails if it sent
        // another one.
        bed.Popups.Click(view.Parts.RewardChestUIElement.Node);
        var confirmation = bed.Leagues.Operations.Confirmations.Single();
        Assert.False(view.IsTapperArmed);
        if (fails)
        {
            // A failed confirmation brings no goods, so the popup skips the reward tiles and moves
            // on to the next season.
            confirmation.Error();
            bed.Popups.Run(0.1f);
            Assert.Equal(LeaguesSeasonEndPopupUIView.NextSeasonLayer, view.ActiveLayer);
            return;
        }

        // The avatar frame is last in both lists, so the checks on the last tile hold with and
        // without chips.
        List<TransactionShopGoodUpdate> goods = chips
            ? [Good("chips", 5000, 12000), Good("af_gold", 1, 1, "af_gold_mr.png")]
            : [Good("af_gold", 1, 1, "af_gold_mr.png")];
        confirmation.Success(goods);
        // The tiles are there once the chest has opened, but continue stays hidden until all of
        // them have come in.
        bed.Popups.Run(RewardChestUIElement.OpenDuration + 0.1f);
        Assert.Equal(goods.Count, view.rewardTiles.Count);
        Assert.Equal(LeagueSeasonEndRewardTileUIElement.AvatarLayer, view.rewardTiles[^1].LayerComposition!.Active!.Name);
        Assert.Equal("leagues.seasonEnd.reward.avatarFrame", view.rewardTiles[^1].ItemTitle!.Text!.Text);
        Assert.Equal(chips ? "5000" : null, chips ? view.rewardTiles[0].ChipsAmountText!.Text!.Text : null);
        Assert.False(view.Parts.RewardAnimatedContinue.Node.ActiveSelf);

        // The wait grows with the goods: two goods take the start delay, two tile intervals and
        // the end delay, plus 0.2 seconds of margin.
        bed.Popups.Run(LeaguesSeasonEndPopupUIView.RewardsStartDelay + (goods.Count * LeaguesSeasonEndPopupUIView.RewardTileInterval)
            + LeaguesSeasonEndPopupUIView.RewardsEndDelay + 0.2f);

        // The chips fly-in is not part of this bed: it fails to open, which lands the chips at once.
        Assert.True(view.Parts.RewardAnimatedContinue.Node.ActiveSelf);
        // The balance becomes the good's total of 12000, not the 5000 won; without chips it stays
        // at 0.
        Assert.Equal(chips ? 12000 : 0, bed.Inventory.Manager.ChipBalance);
        // Landing chips also asks for one inventory load, while the avatar frame alone asks for
        // none.
        Assert.Equal(chips ? 1 : 0, bed.Inventory.Loads.Requests.Count);
        bed.Press(view.Parts.RewardAnimatedContinue);
        Assert.Equal(LeaguesSeasonEndPopupUIView.NextSeasonLayer, view.ActiveLayer);
    }

    [Fact]
    public async Task TheChestPage_AndItsRewardPage_EachShowOneInstruction_AndTheRewardsStandClearOfTheChest()
    {
        await using var bed = new SeasonEndBed(SeasonEndBed.Reward("3", 1, ("chips", 5000))).Open();
        var view = bed.View;
        bed.Press(view.Parts.ResultContinue);
        bed.Popups.Run(1.2f);
        // Read before the tap, because the chest's hint gives way to the reward page's text
        // afterwards.
        var chestPage = Instructions(view);

        bed.Popups.Click(view.Parts.RewardChestUIElement.Node);
        bed.Leagues.Operations.Confirmations.Single().Success([Good("chips", 5000, 12000), Good("af_gold", 1, 1, "af_gold_mr.png")]);
        // One run covers the chest's opening and both tiles, up to the moment continue appears.
        bed.Popups.Run(RewardChestUIElement.OpenDuration + LeaguesSeasonEndPopupUIView.RewardsStartDelay + (2 * LeaguesSeasonEndPopupUIView.RewardTileInterval)
            + LeaguesSeasonEndPopupUIView.RewardsEndDelay + 0.3f);

        Assert.Equal([LeaguesSeasonEndPopupTemplates.OpenHintKey], chestPage);
        Assert.Equal([LeaguesSeasonEndPopupTemplates.TapToContinueKey], Instructions(view));
        // The instruction is the continue button's own text, so the page does not show a second
        // one beside it.
        Assert.Same(view.Parts.TapToContinueText, view.Parts.RewardAnimatedContinue.TextElement);
        var chest = WorldRect(view.Parts.RewardChestUIElement.ChestImage!.Transform);
        // Assert.All passes on an empty list, so the tiles must be shown to exist first.
        Assert.NotEmpty(view.rewardTiles);
        Assert.All(view.rewardTiles, tile =>
        {
            var rect = WorldRect(tile.Node.Transform);
            // A rectangle without size could never overlap anything, so the sizes are checked
            // before the overlap means something.
            Assert.True(chest.Width > 0 && rect.Width > 0, $"The chest at {chest} or the tile at {rect} has no size.");
            var overlap = chest.Intersect(rect);
            // Only a shared area counts: an overlap with no width or no height passes.
            Assert.True(overlap.Width * overlap.Height == 0, $"The tile {tile.Node.Name} at {WorldRect(tile.Node.Transform)} overlaps the chest at {chest}.");
        });
    }

    // The instruction texts the popup shows at the moment: the chest's hint, "tap to continue" and the continue buttons.
    private static List<string> Instructions(LeaguesSeasonEndPopupUIView view)
    {
        string[] keys = [LeaguesSeasonEndPopupTemplates.OpenHintKey, LeaguesSeasonEndPopupTemplates.TapToContinueKey, LeaguesSeasonEndPopupTemplates.ContinueKey];
        // Texts on hidden pages are left out by the hierarchy check. A key shown by two elements
        // is listed twice, so comparing with a one-element list also catches duplicates.
        return [.. view.Node.GetComponentsInChildren<Vuzizo.Interface.Elements.TextElement>(includeInactive: false)
            .Where(t => t.Node.ActiveInHierarchy && t.Locale?.LocalizationKey is { } key && keys.Contains(key))
            .Select(t => t.Locale!.LocalizationKey!)];
    }

    /// <summary>
    /// World corners make elements comparable whatever their parents are; the result is the
    /// rectangle around all four corners.
    /// </summary>
    private static Engine.Geometry.Rect WorldRect(Engine.UI.Scene.RectTransform transform)
    {
        Span<System.Numerics.Vector2> corners = stackalloc System.Numerics.Vector2[4];
        transform.GetWorldCorners(corners);
        return Engine.Geometry.Rect.Bounds(corners);
    }

    /// <summary>
    /// Region 99 matches none of the listed regions: the -1 means the page still opens but marks no
    /// row, unlike null, where the popup closes.
    /// </summary>
    public static TheoryData<bool, int, int?> Regions => new()
    {
        // regional rankings on, the player's region, the region marked (none: the popup closes)
        { false, 5, null },
        { true, 5, 5 },
        { true, 99, -1 },
    };

    [Theory]
    [MemberData(nameof(Regions))]
    public async Task AfterTheNextSeason_TheRegionsShowWhenSwitchedOn_ElseThePopupCloses(bool on, int region, int? marked)
    {
        // Without goods the chest is skipped, so a single press on the result reaches the next
        // season.
        await using var bed = new SeasonEndBed(SeasonEndBed.Reward("3", 6), "4", region, on ? [LeaguesSeasonEndPopupUIViewController.RegionalRankingFlag] : []).Open();
        bed.Press(bed.View.Parts.ResultContinue);

        bed.Press(bed.View.Parts.NextSeasonContinue);
        bed.Popups.Run(1f);

        Assert.Equal(marked is not null, bed.IsOpen);
        if (marked is null)
        {
            // Closing must run the model's dispose action exactly once.
            Assert.Equal(1, bed.Disposals);
            return;
        }

        var list = bed.View.Parts.LeaguesRegionalList;
        Assert.Equal(LeaguesSeasonEndPopupUIView.RegionLayer, bed.View.ActiveLayer);
        Assert.Equal(16, list.Data!.Count);
        // With -1 the expected list is empty; otherwise exactly one row may be the player's own.
        Assert.Equal(marked == -1 ? [] : [marked.Value], list.Data.List.Where(r => r.IsMyRegion).Select(r => r.RegionId));
        bed.Press(bed.View.Parts.RegionalRankingsContinue);
        bed.Popups.Run(0.5f);
        Assert.False(bed.IsOpen);
    }

    [Fact]
    public async Task WithoutAPendingReward_ThePopupWarnsAndCloses()
    {
        // A null reward gives the season an empty reward list, so the popup closes during Open,
        // which then does not wait for a ranking.
        await using var bed = new SeasonEndBed(null).Open();

        Assert.False(bed.IsOpen);
        Assert.Equal(1, bed.Disposals);
        Assert.Contains(bed.Popups.Host.Messages, m => m.Type == LogType.Warning && m.Text == LeaguesSeasonEndPopupUIViewController.NoRewardLog);
    }
}
