/*
 * Drives the missions screen through its controller or by clicks and checks what the tiles, tabs,
 * quest bar and countdowns show. Most tests set the data, open the screen, perform one action,
 * answer the captured request, and run frames until the animations are through. Many assertions
 * separate the data a tile already holds from what it still displays, because animations delay the
 * second. The countdown tests either move the server clock or hand the controller an elapsed time.
 */
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Missions;
using Vuzizo.Popups.Message;
using static Vuzizo.Tests.Missions.Screen.MissionScreenBed;

namespace Vuzizo.Tests.Missions.Screen;

/// <summary>The missions screen over the real managers: its grid, its tabs, its claims and its countdowns.</summary>
public sealed class MissionScreenTests
{
    private static readonly long InFiveHours = SecondsFromNow(TimeSpan.FromHours(5));
    private static readonly long InTwoDays = SecondsFromNow(TimeSpan.FromDays(2));

    private readonly MissionScreenBed _bed = new();

    /// <summary>
    /// The usual setting: missions ending in five hours with two swaps left, and a quest with step
    /// 1 reached and claimed and 5 of 20 points towards step 2. Neither countdown is then near a
    /// threshold.
    /// </summary>
    private MissionScreenBed Opened(params MissionsResponseMission[] missions) =>
        _bed.WithMissions(InFiveHours, 2, missions).WithQuest(QuestOf(1, 1, 5, InTwoDays, 1, 10, 20, 30)).Start().Open();

    private MissionTileElement Tile(string id) => _bed.View.MissionGridElement.GetTile(id) ?? throw new InvalidOperationException("No tile shows " + id);

    [Fact]
    public void TwoMissions_TakeTheFirstTileOfEachColumn_AndPlaceholdersTheRest()
    {
        Opened(Mission("a", 3, 3), Mission("b", 1, 3));

        // Placeholders carry their tile index in the id, so the third tile is EMPTY_MODEL_2. The
        // first two ids also show that the list order of the tiles runs across the columns.
        Assert.Equal(["a", "b", "EMPTY_MODEL_2", "EMPTY_MODEL_3"], _bed.Tiles.Select(t => t.MissionModel.Id));
        Assert.All(_bed.Tiles.Skip(2), t => Assert.Equal(MissionTileElement.NoneLayer, t.StateLayerComposition!.Active!.Name));
        Assert.Equal(MissionTileElement.SwapLayer, _bed.Tiles[2].ButtonStateLayerComposition!.Active!.Name);
        Assert.Equal(MissionTileElement.CollectLayer, Tile("a").ButtonStateLayerComposition!.Active!.Name);
        // An opening screen has no earlier missions to replace, so filling the tiles must not
        // start a transition.
        Assert.False(_bed.Tiles.Any(t => t.MissionModelTransition is not null), "The first missions came without a swap.");
    }

    [Fact]
    public void FiveMissions_ShowFour_AndAMissionKeepsItsTile_WhileTheOthersFillFreeTilesInOrder()
    {
        Opened(Mission("a"), Mission("b"), Mission("c"), Mission("d"), Mission("e"));
        Assert.Equal(["a", "b", "c", "d"], _bed.Tiles.Select(t => t.MissionModel.Id));

        // The missions a, c and d are already shown and stay on tiles 0, 2 and 3, whatever their
        // place in the new list. Only b has gone, so e, hidden until now as the fifth, takes tile
        // 1.
        _bed.WithMissions(InFiveHours, 2, Mission("e"), Mission("d"), Mission("c"), Mission("a"));
        _bed.Popups.Run(2f);

        Assert.Equal(["a", "e", "c", "d"], _bed.Tiles.Select(t => t.MissionModel.Id));
    }

    [Fact]
    public void ReorderedMissions_LeaveEveryTile_WithoutAnimation()
    {
        Opened(Mission("a"), Mission("b"), Mission("c"), Mission("d"));

        // The same four ids return in reverse. Tiles are matched by mission id and not by
        // position, so nothing moves and no transition is created.
        _bed.WithMissions(InFiveHours, 2, Mission("d"), Mission("c"), Mission("b"), Mission("a"));

        Assert.Equal(["a", "b", "c", "d"], _bed.Tiles.Select(t => t.MissionModel.Id));
        Assert.All(_bed.Tiles, t => Assert.Null(t.MissionModelTransition));
    }

    [Fact]
    public void AReplacedMission_StaysShownUntilItsSwapOutHasPlayed_ThenTheNewOneShows()
    {
        Opened(Mission("a"), Mission("b"));
        var tile = Tile("a");

        _bed.WithMissions(InFiveHours, 2, Mission("n", 1, 4), Mission("b"));
        // The tile holds the new mission at once but goes on displaying the old one, so code that
        // needs the current data must read MissionModel and not DisplayedMission.
        Assert.Equal(("n", "a"), (tile.MissionModel.Id, tile.DisplayedMission.Id));

        _bed.Popups.Run(1f);
        Assert.Equal("n", tile.DisplayedMission.Id);
        Assert.False(tile.IsTransitionRunning);
        // The progress shown is that of the new mission, 1 of 4, which proves that the bar was
        // refreshed together with the displayed mission.
        Assert.Equal(1f, tile.ProgressImageElement!.Current);
    }

    [Fact]
    public void AMissionReplacedWhileItsPointsFly_KeepsItsCollectedLook_UntilTheyHaveLanded()
    {
        Opened(Mission("a", 3, 3, points: 10), Mission("b"));
        var tile = Tile("a");
        _bed.Controller.OnMissionTileCollectClicked(tile);
        var claim = Assert.Single(_bed.Operations.Claims);
        // The tile counts as collecting from the click until the answer, which is the span in
        // which the request is open.
        Assert.True(tile.IsCollecting);

        // The answer no longer contains a, so the tile is given n while the points of a are still
        // flying.
        claim.Success(new Backend.GraphQl.ClaimMissionResponseClaimMission
        {
            id = "a",
            status = MissionManager.SuccessStatus,
            skipRemaining = 2,
            currentMissions = [Mission("n"), Mission("b")],
        });
        // The blocker is what holds back the swap. It is separate from IsCollecting, which is
        // already false here because the request has been answered.
        Assert.True(tile.HasQuestAnimationBlocker);
        Assert.Equal(("a", MissionTileElement.CollectedLayer), (tile.DisplayedMission.Id, tile.StateLayerComposition!.Active!.Name));
        Assert.False(tile.IsCollecting);

        // Four seconds leave room for both the flight and the swap that can start only after it.
        _bed.Popups.Run(4f);
        Assert.False(tile.HasQuestAnimationBlocker);
        Assert.Equal("n", tile.DisplayedMission.Id);
    }

    [Fact]
    public void TheHeader_ShowsTheQuestsPoints_AndANewQuestsOnceItComes()
    {
        var quest = QuestOf(1, 1, 5, InTwoDays, 1, 10, 20, 30);
        // The total is set by hand to agree with the steps: 10 for the finished step 1 plus 5
        // towards step 2.
        quest.totalPoints = 15;
        _bed.WithMissions(InFiveHours, 2, Mission("a")).WithQuest(quest).Start().Open();
        var header = _bed.View.QuestBalanceElement;
        // The values are copied before the quest changes, because the header is one live element
        // that will show the new quest's amount afterwards.
        var opened = (header.ItemType, header.Amount, header.AmountTextElement!.Node.ActiveInHierarchy);

        var next = QuestOf(2, 0, 0, InTwoDays, 0, 10, 20);
        next.totalPoints = 0;
        // The total falls from 15 to 0. A different quest id is therefore shown directly, without
        // waiting for points to land.
        _bed.WithQuest(next);

        Assert.Equal((MissionTileElement.QuestPointsItem, 15L, true), opened);
        Assert.Equal(0, header.Amount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AClaimedMissionsPoints_CountTheHeaderUpToTheQuestsNewTotal_AsTheyLand(bool questUpdatedFirst)
    {
        // This handler is attached before the screen starts and so ahead of the controller's own.
        // In the other case the quest is updated only after the claim has been handled, which
        // gives the two orders in which the screen can learn of the new total.
        if (questUpdatedFirst)
        {
            // As the program binds it at start: the quest takes the claim's update before the screen hears of the claim.
            _bed.Bus.Subscribe<MissionManagerMissionClaimedSignal>(s => _bed.Quest.OnMissionManagerMissionClaimed(s.ClaimMissionResponseClaimMission));
        }

        var quest = QuestOf(1, 1, 5, InTwoDays, 1, 10, 20, 30);
        quest.totalPoints = 15;
        _bed.WithMissions(InFiveHours, 2, Mission("a", 3, 3, points: 10), Mission("b")).WithQuest(quest).Start().Open();
        var header = _bed.View.QuestBalanceElement;
        _bed.Controller.OnMissionTileCollectClicked(Tile("a"));
        // The mission is worth 10 points, so the step points go from 5 to 15 and the total from 15
        // to 25, still within step 2 with its goal of 20.
        var updated = QuestOf(1, 1, 15, InTwoDays, 1, 10, 20, 30);
        updated.totalPoints = 25;

        _bed.Operations.Claims[0].Success(new Backend.GraphQl.ClaimMissionResponseClaimMission
        {
            id = "a",
            status = MissionManager.SuccessStatus,
            skipRemaining = 2,
            currentMissions = [Mission("n"), Mission("b")],
            questUpdate = new Backend.GraphQl.ClaimMissionResponseQuestUpdate { info = updated },
        });
        // Read straight after the answer with no frame run in between, so it must still be the old
        // 15 even if the quest already has 25.
        var beforeLanding = header.Amount;
        if (!questUpdatedFirst)
        {
            _bed.WithQuest(updated);
        }

        // The header is sampled every tenth of a second for four seconds. Checking only the end
        // would miss a jump in between, such as 35 when the 10 points are added on top of a total
        // that already contains them.
        var shown = new List<long>();
        for (var i = 0; i < 40; i++)
        {
            _bed.Popups.Run(0.1f);
            shown.Add(header.Amount);
        }

        Assert.Equal(15, beforeLanding);
        Assert.All(shown, amount => Assert.InRange(amount, 15, 25));
        Assert.Equal(25, header.Amount);
    }

    [Fact]
    public void AClaimedMissionWorthNoPoints_ReleasesItsTileAtOnce()
    {
        Opened(Mission("a", 3, 3, points: 0), Mission("b"));
        var tile = Tile("a");
        _bed.Controller.OnMissionTileCollectClicked(tile);

        // No frames are run after this answer. With 0 points nothing flies, so nothing would ever
        // land to release the tile, and the blocker must be clear immediately.
        _bed.Operations.Claims[0].Success(new Backend.GraphQl.ClaimMissionResponseClaimMission
        {
            id = "a",
            status = MissionManager.SuccessStatus,
            skipRemaining = 2,
            currentMissions = [Mission("a", 3, 3, claimed: true, points: 0), Mission("b")],
        });

        Assert.False(tile.HasQuestAnimationBlocker);
    }

    [Fact]
    public void Claims_GoOneAtATime_AndNotForAnUnfinishedOrClaimedMission()
    {
        // Only a and b can be claimed, since c is at 1 of 3 and d is already claimed. Of the four
        // clicks, c and d are refused for their state, a is sent, and b is refused because the
        // claim for a is never answered.
        Opened(Mission("a", 3, 3), Mission("b", 2, 2), Mission("c", 1, 3), Mission("d", 1, 1, claimed: true));

        _bed.Controller.OnMissionTileCollectClicked(Tile("c"));
        _bed.Controller.OnMissionTileCollectClicked(Tile("d"));
        _bed.Controller.OnMissionTileCollectClicked(Tile("a"));
        _bed.Controller.OnMissionTileCollectClicked(Tile("b"));

        Assert.Equal(["a"], _bed.Operations.Claims.Select(c => c.Id));
    }

    [Fact]
    public void AnOfflineClaim_OpensTheNoInternetAlert_AndSendsNothing()
    {
        Opened(Mission("a", 3, 3));
        // The network goes down only after the screen has opened, so the alert can come only from
        // the click.
        _bed.Network.IsOnline = false;

        _bed.Controller.OnMissionTileCollectClicked(Tile("a"));

        // Checking that no request was made matters as much as the alert: a request recorded while
        // offline would leave the tile waiting for an answer.
        Assert.Empty(_bed.Operations.Claims);
        Assert.Equal("popup_not_available_offline.headline", Assert.IsType<AlertMessagePopupViewModel>(_bed.Opened.Last()).TitleKey);
    }

    [Theory]
    [InlineData(false, "popup.claimMissionNotPossible.title")]
    [InlineData(true, null)]
    public void AfterTheQuestEnded_AClaimWaitsForItsRewards_UnlessTheLastStepIsComplete(bool lastStepComplete, string? alertTitle)
    {
        // Step 1 complete and unclaimed; the last step complete only when the quest reached it.
        var ended = SecondsFromNow(TimeSpan.FromMinutes(-5));
        // The quest ended five minutes ago and no step is claimed. With step 1 of 3 reached, its
        // reward must be collected first and the claim is held; with step 3 reached the hold is
        // lifted and the claim goes out.
        _bed.WithMissions(InFiveHours, 2, Mission("a", 3, 3))
            .WithQuest(QuestOf(1, lastStepComplete ? 3 : 1, 0, ended, 0, 10, 20, 30)).Start().Open();

        _bed.Controller.OnMissionTileCollectClicked(Tile("a"));

        var alert = _bed.Opened.OfType<AlertMessagePopupViewModel>().LastOrDefault();
        // In the case without a hold the expected title is null, which matches when no alert was
        // opened at all.
        Assert.Equal(alertTitle, alert?.TitleKey);
        Assert.Equal(alertTitle is null ? 1 : 0, _bed.Operations.Claims.Count);
        if (alert is not null)
        {
            // Confirming the alert leads the player to the rewards tab, where the step that holds
            // the claim can be collected. Both the switch and the visible layer have to change.
            alert.OnConfirmAction!();
            Assert.True(_bed.View.SwitchButtonElement.IsPositive);
            Assert.Equal(MissionUIViewController.SwitchStateRewardsLayer, _bed.View.SwitchStateLayerComposition.Active!.Name);
        }
    }

    /// <summary>
    /// The name is compared without regard to case or surrounding spaces. An empty or missing name
    /// falls back to the missions tab, as does any row here that is not a form of "rewards".
    /// </summary>
    [Theory]
    [InlineData("rewards", true)]
    [InlineData("REWARDS", true)]
    [InlineData(" Rewards ", true)]
    [InlineData("missions", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void TheActiveTab_OpensTheRewardsTabInAnyCase_AndTheMissionsTabOtherwise(string? tab, bool rewards)
    {
        _bed.WithMissions(InFiveHours, 2, Mission("a")).WithQuest(QuestOf(1, 1, 5, InTwoDays, 1, 10, 20, 30)).Start().Open(tab);

        Assert.Equal(rewards, _bed.View.SwitchButtonElement.IsPositive);
        Assert.Equal(rewards ? "Rewards" : "Missions", _bed.View.SwitchStateLayerComposition.Active!.Name);
        // Opening on the rewards tab does not count as having seen the missions, and this flag
        // decides whether closing the screen clears their new marks.
        Assert.Equal(!rewards, _bed.Controller.HasSeenMissions);
    }

    [Fact]
    public void ClosingAfterOnlyTheRewardsTab_KeepsTheNewMarks_AndAfterTheMissionsTab_ClearsThem()
    {
        // The mission carries the new flag, so there is a mark to clear. The missions tab is never
        // shown in this first round.
        _bed.WithMissions(InFiveHours, 2, Mission("a", isNew: true)).WithQuest(QuestOf(1, 1, 5, InTwoDays, 1, 10, 20, 30)).Start().Open("rewards");
        _bed.Controller.OnCloseClicked();
        // The closing slide has to finish before the screen is opened again, because the bed's
        // View property expects a single missions screen.
        _bed.Popups.Run(0.6f);
        Assert.Empty(_bed.Operations.NewTagRemovals);

        // Without a tab name the missions tab opens, so this time closing sends the one request
        // that removes the marks.
        _bed.Open();
        _bed.Controller.OnCloseClicked();
        _bed.Popups.Run(0.6f);
        Assert.Single(_bed.Operations.NewTagRemovals);
    }

    /// <summary>
    /// The limits are 120 and 30 minutes. 119 gives the alarm colour without a pulse, 29.98 pulses,
    /// and 180 keeps the normal look.
    /// </summary>
    [Theory]
    [InlineData(119, false, true)]
    [InlineData(29.98, true, true)]
    [InlineData(180, false, false)]
    public void TheMissionsCountdown_TurnsToTheAlarmColourUnderTwoHours_AndPulsesUnderHalfAnHour(double minutes, bool pulsing, bool alarm)
    {
        _bed.WithMissions(SecondsFromNow(TimeSpan.FromMinutes(minutes)), 2, Mission("a")).WithQuest(QuestOf(1, 1, 5, InTwoDays, 1, 10, 20, 30)).Start().Open();
        _bed.Popups.Host.Frames(2);

        Assert.Equal(pulsing, _bed.Controller.IsMissionTimerPulsing);
        // The colour is checked only without a pulse, because a running pulse keeps changing it
        // from frame to frame.
        if (!pulsing)
        {
            Assert.Equal(alarm ? MissionUIViewController.MissionTextAlarmColor : MissionUIViewController.MissionTextNormalColor, _bed.View.MissionTimerTextElement.Text!.Color);
        }

        Assert.Equal("mission.refreshesIn", _bed.View.MissionTimerTextElement.Locale!.LocalizationKey);
    }

    /// <summary>
    /// Each pair of rows lies one second on either side of a mark, so a limit that is off by more
    /// than that second fails the test.
    /// </summary>
    [Theory]
    [InlineData(2 * 3600 + 1, false, false)]
    [InlineData(2 * 3600 - 1, false, true)]
    [InlineData(30 * 60 + 1, false, true)]
    [InlineData(30 * 60 - 1, true, true)]
    public void TheMissionsCountdown_StepsItsLookAtTheTwoHourAndHalfHourMarks(double secondsLeft, bool pulsing, bool alarm)
    {
        _bed.WithMissions(SecondsFromNow(TimeSpan.FromHours(3)), 2, Mission("a")).WithQuest(QuestOf(1, 1, 5, InTwoDays, 1, 10, 20, 30)).Start().Open();
        var controller = _bed.Controller;
        Assert.Equal(MissionUIViewController.MissionTextNormalColor, _bed.View.MissionTimerTextElement.Text!.Color);

        // The method takes elapsed seconds, so the argument is the time left now minus the time
        // that should remain. With 10,800 seconds left and 7,199 wanted, 3,601 are passed. The
        // time left is read from the controller because frames have already run since opening.
        controller.UpdateTimerMissions((float)(controller.EndTimeSpanMission.TotalSeconds - secondsLeft));

        Assert.Equal(pulsing, controller.IsMissionTimerPulsing);
        // A pulse starts from the normal colour and moves towards the alarm.
        var expected = alarm && !pulsing ? MissionUIViewController.MissionTextAlarmColor : MissionUIViewController.MissionTextNormalColor;
        Assert.Equal(expected, _bed.View.MissionTimerTextElement.Text!.Color);
    }

    [Fact]
    public void TheMissionsCountdown_ComputesItselfAgainAtItsEnd()
    {
        _bed.WithMissions(SecondsFromNow(TimeSpan.FromHours(3)), 2, Mission("a")).WithQuest(QuestOf(1, 1, 5, InTwoDays, 1, 10, 20, 30)).Start().Open();
        var controller = _bed.Controller;
        // Leaves one minute, well under the half-hour mark, so the pulse that the end must later
        // stop is running.
        controller.UpdateTimerMissions((float)(controller.EndTimeSpanMission.TotalSeconds - 60));
        Assert.True(controller.IsMissionTimerPulsing);

        // One second more than is left, so the countdown runs past zero within this single call.
        controller.UpdateTimerMissions(61);

        // Recomputed from the server clock, which has not moved: three hours are left again, in the normal look.
        Assert.True(controller.EndTimeSpanMission > TimeSpan.FromHours(2.9));
        Assert.False(controller.IsMissionTimerPulsing);
        Assert.Equal(MissionUIViewController.MissionTextNormalColor, _bed.View.MissionTimerTextElement.Text!.Color);
    }

    [Fact]
    public void AMissionsEndThatHasPassed_ShowsExpired_AndReloadsOncePerEndTime()
    {
        // The end lies one second ahead, so it is still valid as the screen opens. Moving the
        // server clock by five seconds then puts it four seconds in the past.
        _bed.WithMissions(SecondsFromNow(TimeSpan.FromSeconds(1)), 2, Mission("a")).WithQuest(QuestOf(1, 1, 5, InTwoDays, 1, 10, 20, 30)).Start().Open();
        _bed.Timing.Now = Now.AddSeconds(5);
        _bed.Popups.Run(1f);

        // The two explicit refreshes add to whatever the frames above have triggered. A single
        // load in total shows that the reload is tied to the end time and not to the number of
        // refreshes.
        _bed.Controller.RefreshTimerMissions();
        _bed.Controller.RefreshTimerMissions();

        Assert.Equal("mission.expired", _bed.View.MissionTimerTextElement.Locale!.LocalizationKey);
        Assert.True(_bed.View.MissionTimerTextElement.Node.ActiveSelf);
        Assert.Single(_bed.Operations.Loads);
    }

    [Fact]
    public void AMissionsEndNotSet_HidesTheCountdown()
    {
        // Zero is the value for an end time that was not set, for the missions and the quest
        // alike. It must not be read as 1970, which would show both countdowns as expired.
        _bed.WithMissions(0, 2, Mission("a")).WithQuest(QuestOf(1, 1, 5, 0, 1, 10, 20, 30)).Start().Open();

        Assert.False(_bed.View.MissionTimerTextElement.Node.ActiveSelf);
        Assert.False(_bed.View.QuestTimerTextElement.Node.ActiveSelf);
        Assert.Equal(MissionUIViewController.NotSetText, _bed.View.MissionTimerTextElement.Text!.Text);
    }

    [Fact]
    public void AnEndedQuestWithAStepToClaim_StaysUntilItIsClaimed()
    {
        // Step 1 is reached but not claimed, and the quest ended a minute ago. The countdown shows
        // it as expired, yet no load is sent, so the unclaimed step is still there to collect.
        _bed.WithMissions(InFiveHours, 2, Mission("a")).WithQuest(QuestOf(1, 1, 0, SecondsFromNow(TimeSpan.FromMinutes(-1)), 0, 10, 20)).Start().Open();

        Assert.True(_bed.Controller.HasTimerQuestCompleted);
        Assert.Equal("mission.expired", _bed.View.QuestTimerTextElement.Locale!.LocalizationKey);
        Assert.Empty(_bed.QuestOperations.Loads);
    }

    [Fact]
    public void AQuestStep_IsClaimedOnceAtATime_AndOnlyWhenCompleteAndUnclaimed()
    {
        // Two of three steps are reached and none is claimed, so the first two tiles can be
        // collected and the third is still in progress.
        _bed.WithMissions(InFiveHours, 2, Mission("a")).WithQuest(QuestOf(1, 2, 5, InTwoDays, 0, 10, 20, 30)).Start().Open("rewards");
        var tiles = _bed.View.QuestRewardScrollRectElement.GetRewardTiles();
        Assert.Equal(3, tiles.Count);

        // The unfinished tile comes first and must send nothing. The claim for the first tile is
        // then left unanswered, so the second tile is refused although it is complete.
        _bed.Controller.OnQuestRewardTileClicked(tiles[2]);
        _bed.Controller.OnQuestRewardTileClicked(tiles[0]);
        _bed.Controller.OnQuestRewardTileClicked(tiles[1]);

        Assert.Equal([1], _bed.QuestOperations.Claims.Select(c => c.Step));
        Assert.True(tiles[0].IsCollecting);
    }

    [Fact]
    public void AQuestClaimWithoutGoods_LogsItsError_AndOpensNoGrant()
    {
        _bed.WithMissions(InFiveHours, 2, Mission("a")).WithQuest(QuestOf(1, 2, 5, InTwoDays, 0, 10, 20, 30)).Start().Open("rewards");

        // The handler is called directly, without a claim before it, with an entry that has a step
        // but an empty goods list.
        _bed.Controller.OnQuestManagerQuestClaimed(new QuestManagerQuestClaimedSignal
        {
            ClaimQuestRewardsResponseQuestUpdateRewardInfo = new Backend.GraphQl.ClaimQuestRewardsResponseQuestUpdateRewardInfo { step = 1, goodsUpdates = [] },
        });

        Assert.Contains(_bed.Popups.Host.Messages, m => m.Text == MissionUIViewController.NoRewardsError);
        Assert.DoesNotContain(_bed.Opened, v => v is Vuzizo.Inventory.Grant.ItemGrantViewModel);
        Assert.False(_bed.Controller.HasPendingInventoryUpdate);

        // Closing the screen is the moment when a pending inventory reload would be sent, so the
        // count of zero means something only after the close has finished.
        _bed.Popups.Click(_bed.View.CloseButtonElement.Button!.Node);
        _bed.Popups.Run(2f);

        Assert.Equal(0, _bed.Inventory.Reloads);
    }

    [Fact]
    public void AQuestClaimWithGoods_OpensTheGrant_AndReloadsTheInventoryWhenTheScreenCloses()
    {
        _bed.WithMissions(InFiveHours, 2, Mission("a")).WithQuest(QuestOf(1, 2, 5, InTwoDays, 0, 10, 20, 30)).Start().Open("rewards");

        // The goods are one currency item without client settings and one pack with them, so both
        // forms of a granted good go through the screen's handling.
        _bed.Controller.OnQuestManagerQuestClaimed(new QuestManagerQuestClaimedSignal
        {
            ClaimQuestRewardsResponseQuestUpdateRewardInfo = new Backend.GraphQl.ClaimQuestRewardsResponseQuestUpdateRewardInfo
            {
                step = 1,
                goodsUpdates =
                [
                    new TransactionShopGoodUpdate { changeAmount = 100, item = new InventoryCategoryItem { name = "chips", amount = 1600 } },
                    new TransactionShopGoodUpdate
                    {
                        changeAmount = 1,
                        item = new InventoryCategoryItem { name = "pack_2", amount = 3, clientConfig = new InventoryItemClientConfig { category = "pack", medResUrl = "pack_2.png", canShowAmount = true } },
                    },
                ],
            },
        });

        // The grant is the inventory's screen, not declared here: its opening is tried, and its failure releases the strip.
        Assert.Contains(_bed.Popups.Host.Messages, m => m.Text.Contains("UIView: ItemGrantUIView", StringComparison.Ordinal));
        // If the failed opening left the strip swapping, its tiles could stay stuck, so the
        // release has to happen on the failure path too.
        Assert.False(_bed.View.QuestRewardScrollRectElement.IsSwapping);
        Assert.True(_bed.Controller.HasPendingInventoryUpdate);
        // The update is only noted as pending while the screen is open. The reload follows once,
        // on closing, as the last assertion shows.
        Assert.Equal(0, _bed.Inventory.Reloads);

        _bed.Popups.Click(_bed.View.CloseButtonElement.Button!.Node);
        _bed.Popups.Run(2f);

        Assert.Empty(_bed.Popups.Views.OfType<MissionUIView>());
        Assert.Equal(1, _bed.Inventory.Reloads);
    }

    [Fact]
    public void AGrantedGood_IsAFreshItemOfTheAmountGranted_WithChipsInTheirRewardPicture()
    {
        var quests = _bed.Quest;
        // The item's amount of 1600 is the balance after the grant, while changeAmount is the 100
        // just received. The granted item must show the 100.
        var chips = quests.GrantedItem(new TransactionShopGoodUpdate { changeAmount = 100, item = new InventoryCategoryItem { name = "chips", amount = 1600 } });
        var pack = quests.GrantedItem(new TransactionShopGoodUpdate
        {
            changeAmount = 1,
            item = new InventoryCategoryItem { name = "pack_2", amount = 3, clientConfig = new InventoryItemClientConfig { category = "pack", medResUrl = "pack_2.png", canShowAmount = true } },
        });

        // The chips have no picture of their own here, so theirs is looked up by the amount
        // granted. The pack keeps the picture, category and amount setting from its client
        // configuration.
        Assert.Equal(("chips", 100L, quests.GetChipsRewardImageUrl(100)), (chips.Name, chips.Amount, chips.ImageUrl));
        Assert.Equal(("pack_2", 1L, "pack_2.png", "pack", true), (pack.Name, pack.Amount, pack.ImageUrl, pack.Category, pack.CanShowAmount));
    }

    [Fact]
    public void TheQuestBar_FillsEachStepPassed_SwapsToTheNext_AndEndsOnTheStepBeingWorkedOn()
    {
        _bed.WithMissions(InFiveHours, 2, Mission("a")).WithQuest(QuestOf(1, 1, 5, InTwoDays, 1, 10, 20, 30, 40)).Start().Open("rewards");
        var bar = _bed.View.ProgressImageElement;
        // One step is reached, so the bar shows the step being worked on, step 2, at 5 of its 20
        // points.
        Assert.Equal((2, 5f, 20f), (bar.Step, bar.Current, bar.Max));

        // The quest jumps two steps at once, from 5 points into step 2 to 10 points into step 4.
        // The bar may not go there directly but has to fill step 2 and step 3 on the way.
        _bed.WithQuest(QuestOf(1, 3, 10, InTwoDays, 1, 10, 20, 30, 40));
        _bed.Popups.Run(2f);
        // This catches the bar halfway, on step 3. It depends on the length of the fill and swap
        // animations, so changing their durations can break it.
        Assert.Equal(3, bar.Step);

        _bed.Popups.Run(4f);
        Assert.Equal((4, 10f, 40f), (bar.Step, bar.Current, bar.Max));
        // An exception thrown during a frame may appear only as a logged message, so the log is
        // searched in addition to checking the bar's final values.
        Assert.DoesNotContain(_bed.Popups.Host.Messages, m => m.Text.Contains("Exception", StringComparison.Ordinal));
    }
}
