/*
 * Runs the missions tutorial both as the missions screen opens it on a first visit and as the
 * tutorial button replays it. Most tests call OpenScreen, which builds the bed with the tutorial
 * flag set or not, then run time so the popup can settle before it is clicked. Progress is read
 * from the page list and the buttons, and the outcome from the onboarding flag and the tracked
 * events. The last test reads the sample tiles on the rewards page.
 */
using Vuzizo.Backend.GraphQl;
using Vuzizo.Missions;
using Vuzizo.Tests.Missions.Screen;
using static Vuzizo.Tests.Missions.Screen.MissionScreenBed;

namespace Vuzizo.Tests.Missions.Tutorial;

/// <summary>The missions tutorial: when it opens, its paging, its flag and its events, and the made-up tiles of its pages.</summary>
public sealed class MissionTutorialTests
{
    /// <summary>
    /// Built inside each test rather than here, because the bed takes the tutorial's seen state in
    /// its constructor.
    /// </summary>
    private MissionScreenBed _bed = null!;

    private MissionTutorialUIView Tutorial => _bed.Popups.View<MissionTutorialUIView>();

    private MissionScreenBed OpenScreen(bool tutorialSeen)
    {
        _bed = new MissionScreenBed(tutorialSeen);
        return _bed.WithMissions(SecondsFromNow(TimeSpan.FromHours(5)), 2, Mission("a")).WithQuest(QuestOf(1, 1, 5, SecondsFromNow(TimeSpan.FromDays(1)), 1, 10, 20)).Start().Open();
    }

    /// <summary>
    /// Joins name and type in tracking order, such as "Mission_Tutorial_Start regular", so one
    /// comparison covers the events, their order and their type.
    /// </summary>
    private List<string> TutorialEvents => _bed.Popups.Analytics.Tracked.Where(t => t.Name.StartsWith("Mission_Tutorial", StringComparison.Ordinal))
        .Select(t => t.Name + " " + t.Properties!["tutorial_type"]).ToList();

    [Fact]
    public void InTheFrameItOpens_BeforeItsPagesArePlaced_TheButtonsAreThoseOfTheFirstPage()
    {
        _bed = new MissionScreenBed(tutorialSeen: true).Start();
        _bed.Popups.Manager.Create(new MissionTutorialUIViewModel());

        // No frame or time is run after Create, so these values must be set while the view opens.
        Assert.False(Tutorial.PreviousButton.Node.ActiveSelf);
        Assert.Equal("mission.tutorial.step1.button", Tutorial.NextButton.TextElement!.Locale!.LocalizationKey);
    }

    [Fact]
    public void TheFirstVisit_OpensTheTutorialWithoutClose_AndItsLastNextAddsTheFlag_SoTheNextVisitHasNone()
    {
        OpenScreen(tutorialSeen: false);
        _bed.Popups.Run(0.5f);
        Assert.False(Tutorial.CloseButton.Node.ActiveSelf);
        Assert.Equal(0, Tutorial.PageList.CurrentIndex);
        Assert.False(Tutorial.PreviousButton.Node.ActiveSelf);
        Assert.Equal("mission.tutorial.step1.button", Tutorial.NextButton.TextElement!.Locale!.LocalizationKey);

        // Three clicks move from page index 0 to 3 and the fourth, on the last page, closes the
        // tutorial. The 0.7 seconds let each scroll end, as the buttons take no tap while it
        // lasts.
        for (var page = 1; page <= 4; page++)
        {
            _bed.Popups.Click(Tutorial.NextButton.Node);
            _bed.Popups.Run(0.7f);
        }

        Assert.Empty(_bed.Popups.Views.OfType<MissionTutorialUIView>());
        Assert.True(_bed.Onboarding.HasFlag(OnboardingFlag.MissionTutorial));
        Assert.Equal(
            ["Mission_Tutorial_Start regular", "Mission_Tutorial_1_Intro regular", "Mission_Tutorial_2_Points regular", "Mission_Tutorial_3_Rewards regular",
             "Mission_Tutorial_4_Swap_Mission regular", "Mission_Tutorial_Finish regular"],
            TutorialEvents);

        // Closing and opening the screen again is the second visit, which must find the flag and
        // open no tutorial.
        _bed.Controller.OnCloseClicked();
        _bed.Popups.Run(0.6f);
        _bed.Open();
        Assert.Empty(_bed.Popups.Views.OfType<MissionTutorialUIView>());
    }

    [Fact]
    public void TheTutorialButton_ReplaysItWithItsCloseButton_AndItsEventsSayReplay()
    {
        OpenScreen(tutorialSeen: true);
        // With the flag already set, opening the screen shows no tutorial, so the one below comes
        // from the button alone.
        Assert.Empty(_bed.Popups.Views.OfType<MissionTutorialUIView>());

        _bed.Controller.OnTutorialClicked();
        _bed.Popups.Run(0.5f);
        Assert.True(Tutorial.CloseButton.Node.ActiveSelf);
        _bed.Popups.Click(Tutorial.CloseButton.Node);
        _bed.Popups.Run(0.5f);

        Assert.Empty(_bed.Popups.Views.OfType<MissionTutorialUIView>());
        // Closed on its first page, the replay tracks that page only, but still its start and
        // finish.
        Assert.Equal(["Mission_Tutorial_Start replay", "Mission_Tutorial_1_Intro replay", "Mission_Tutorial_Finish replay"], TutorialEvents);
    }

    [Fact]
    public void WhileAPageScrolls_TheButtonsTakeNoTap_AndTheBackKeyCloses()
    {
        OpenScreen(tutorialSeen: false);
        _bed.Popups.Run(0.5f);

        _bed.Popups.Click(Tutorial.NextButton.Node);
        // Read straight after the click with no time run, while the scroll is still under way.
        Assert.False(Tutorial.NextButton.Button!.Interactable);
        Assert.False(Tutorial.PreviousButton.Button!.Interactable);
        _bed.Popups.Run(0.7f);
        Assert.Equal(1, Tutorial.PageList.CurrentIndex);
        Assert.True(Tutorial.NextButton.Button.Interactable);
        Assert.True(Tutorial.PreviousButton.Node.ActiveSelf);

        _bed.Popups.PressBack();
        _bed.Popups.Run(0.5f);
        Assert.Empty(_bed.Popups.Views.OfType<MissionTutorialUIView>());
        // Leaving by the back key on the second page adds the flag too, so the player need not
        // reach the last page.
        Assert.True(_bed.Onboarding.HasFlag(OnboardingFlag.MissionTutorial));
    }

    [Fact]
    public void TheRewardsPage_ShowsAStepCollected_OneToCollect_AndTheGrandPrizeWithItsBoosterClock()
    {
        OpenScreen(tutorialSeen: false);
        _bed.Popups.Run(0.5f);
        // Page index 2 is the third page; its tiles are read while the list still stands on the
        // first, so they must be filled before it is scrolled to.
        var page = Tutorial.PageList.Pages.Single(p => p.PageIndex == 2).Element!;
        var tiles = new[] { page.QuestRewardTileElement1!, page.QuestRewardTileElement2!, page.QuestRewardTileElement3!, page.QuestRewardTileElement4! };

        Assert.Equal(
            [QuestRewardTileElement.CollectedLayer, QuestRewardTileElement.CollectLayer, QuestRewardTileElement.DefaultLayer, QuestRewardTileElement.DefaultLayer],
            tiles.Select(t => t.StateLayerComposition!.Active!.Name));
        // Only the third tile, the one holding the timed booster, has the grand prize layer on.
        Assert.Equal([QuestRewardTileElement.NoneLayer, QuestRewardTileElement.NoneLayer, QuestRewardTileElement.OnLayer, QuestRewardTileElement.NoneLayer],
            tiles.Select(t => t.GrandPrizeLayerComposition!.Active!.Name));
        Assert.Equal(0.5f, tiles[0].GetAllItems().Single().AlphaGroup!.Alpha);
        var chips = tiles[0].GetAllItems().Single().AmountTextElement!.Text!;
        // Rich text must be on for the sprite tag to be read as a tag and not shown as plain
        // characters.
        Assert.Equal(("<sprite=0>250", true), (chips.Text, chips.RichText));
        // Single also checks that the name occurs exactly once; its 30_m ending is what gives the
        // minutes key.
        var booster = tiles[2].GetAllItems().Single(i => i.QuestStepRewardModel.Name == "xp_boost_timer_30_m");
        Assert.Equal("generic.time.minutes", booster.ClockElement!.TimeTextElement!.Locale!.LocalizationKey);
        Assert.True(booster.ClockElement.TimeObject!.ActiveSelf);
        Assert.Equal(("booster_xp_med.png", Vuzizo.Interface.Atlases.SpriteAtlasId.Item), booster.RequestedSprite);
        Assert.True(tiles[1].CollectTextElement!.Node.ActiveSelf);
    }
}
