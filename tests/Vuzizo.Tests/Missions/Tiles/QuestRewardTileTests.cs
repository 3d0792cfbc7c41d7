/*
 * Checks one quest step's tile by changing the step's data in place and applying a new
 * QuestStepModel to the tile already on screen. The constructor opens the missions screen with the
 * quest, so the tile exists before a test starts. Step and Tile must keep pointing at the same
 * step, or a test would change one and read another. Chips and Item build the rewards, and the
 * bed's frames let the screen settle where a check depends on it.
 */
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Missions;
using Vuzizo.Tests.Missions.Screen;
using static Vuzizo.Tests.Missions.Screen.MissionScreenBed;

namespace Vuzizo.Tests.Missions.Tiles;

/// <summary>A quest step's tile on the missions screen as its step's rewards and claim change on a refresh.</summary>
public sealed class QuestRewardTileTests
{
    private const string Booster = "xp_boost_timer_30_m";

    private readonly MissionScreenBed _bed = new();
    /// <summary>
    /// Field initialisers run before the constructor body, so the quest is ready when the
    /// constructor hands it to the bed.
    /// </summary>
    private readonly QuestResponseTimeLimitedQuestInfo _quest = QuestOf(1, 1, 5, SecondsFromNow(TimeSpan.FromDays(2)), 1, 10, 20, 30);

    public QuestRewardTileTests() =>
        _bed.WithMissions(SecondsFromNow(TimeSpan.FromHours(5)), 2, Mission("a")).WithQuest(_quest).Start().Open();

    private QuestResponseQuestStepInfo Step => _quest.stepInfoList![1];

    /// <summary>
    /// Step numbers start at 1 and the list index at 0, so index 1 in Step and number 2 here are
    /// the same step.
    /// </summary>
    private QuestRewardTileElement Tile => _bed.View.QuestRewardScrollRectElement.GetRewardTiles().Single(t => t.QuestStepModel.Step == 2);

    [Fact]
    public void A_refresh_keeps_the_elements_of_the_rewards_still_there_and_destroys_the_one_the_step_lost()
    {
        Step.rewards = [Chips(200), Item(Booster)];
        Tile.Apply(new QuestStepModel(Step, _quest));
        var first = Tile.GetAllItems();
        Assert.Equal(["chips", Booster], first.Select(i => i.QuestStepRewardModel.Name));
        // The grand prize layer follows the rewards: on with the timed booster among them, none
        // once only chips are left below.
        Assert.Equal(QuestRewardTileElement.OnLayer, Tile.GrandPrizeLayerComposition!.Active!.Name);

        // Equal rewards in new objects, so keeping the elements cannot depend on the reward
        // instances being the same.
        Step.rewards = [Chips(200), Item(Booster)];
        Tile.Apply(new QuestStepModel(Step, _quest));
        Assert.Equal(first, Tile.GetAllItems());

        Step.rewards = [Chips(300)];
        Tile.Apply(new QuestStepModel(Step, _quest));
        // The removed element is checked as destroyed only after a frame has run.
        _bed.Popups.Host.Frames(1);

        var chips = Assert.Single(Tile.GetAllItems());
        // The list taken at the first apply still holds both elements, which lets the kept and the
        // lost one be told apart.
        Assert.Same(first[0], chips);
        Assert.True(first[1].Node.IsDestroyed);
        Assert.Equal("<sprite=0>300", chips.AmountTextElement!.Text!.Text);
        Assert.Equal(QuestRewardTileElement.NoneLayer, Tile.GrandPrizeLayerComposition.Active!.Name);
    }

    [Fact]
    public void Two_rewards_with_a_timed_booster_keep_their_lines_apart_and_clear_of_the_grand_prize_band()
    {
        Step.rewards = [Chips(200), Item(Booster)];
        Tile.Apply(new QuestStepModel(Step, _quest));
        // The filter below drops nodes inactive in the hierarchy, so the rewards side has to be
        // showing before the lines are gathered.
        _bed.View.SwitchStateLayerComposition.SetActiveLayer(Vuzizo.Missions.MissionUIViewController.SwitchStateRewardsLayer);
        _bed.Popups.Host.Frames(2);

        var world = _bed.Popups.World;
        var lines = Tile.GetAllItems().SelectMany(item => new[] { item.TitleTextElement!.Node, item.AmountTextElement!.Node, item.ClockElement!.TimeObject! })
            .Where(n => n.ActiveInHierarchy).Select(n => (n.Parent!.Name + "/" + n.Name, Rect: Support.ScreenRects.Of(world, n.Transform))).ToList();
        var band = Support.ScreenRects.Of(world, Tile.Node.Find("GrandPrize")!.Transform);
        var tile = Support.ScreenRects.Of(world, Tile.Transform);
        // Two items offer three nodes each, and five of the six must be active. The count also
        // keeps the loops below from passing on an empty list.
        Assert.Equal(5, lines.Count);

        for (var i = 0; i < lines.Count; i++)
        {
            Assert.True(Support.ScreenRects.Inside(tile, lines[i].Rect), $"{lines[i].Item1} {lines[i].Rect} leaves the tile {tile}.");
            Assert.False(Support.ScreenRects.Overlap(lines[i].Rect, band), $"{lines[i].Item1} {lines[i].Rect} runs into the grand prize band {band}.");
            // Starting after i compares each pair once and no line with itself: five lines make
            // ten pairs.
            for (var j = i + 1; j < lines.Count; j++)
            {
                Assert.False(Support.ScreenRects.Overlap(lines[i].Rect, lines[j].Rect), $"{lines[i].Item1} {lines[i].Rect} runs into {lines[j].Item1} {lines[j].Rect}.");
            }
        }
    }

    [Fact]
    public void A_claimed_step_shows_its_rewards_at_half_opacity_under_the_collected_look()
    {
        Step.rewards = [Chips(200), Item(Booster)];
        // Set before the model is built from the step, so the tile is given a step already
        // claimed.
        Step.rewardCollected = true;

        Tile.Apply(new QuestStepModel(Step, _quest));

        Assert.Equal(QuestRewardTileElement.CollectedLayer, Tile.StateLayerComposition!.Active!.Name);
        var items = Tile.GetAllItems();
        // Checked first because the opacity check below would also pass with no items.
        Assert.Equal(2, items.Count);
        Assert.All(items, i => Assert.Equal(QuestRewardItemElement.CollectedAlpha, i.AlphaGroup!.Alpha));
    }

    private static QuestResponseReward Chips(long amount) =>
        new() { name = "chips", amount = amount, clientConfig = new InventoryItemClientConfig { category = "currency" } };

    private static QuestResponseReward Item(string name) =>
        new() { name = name, amount = 1, clientConfig = new InventoryItemClientConfig { category = "booster" } };
}
