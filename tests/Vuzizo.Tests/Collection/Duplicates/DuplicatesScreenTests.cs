/*
 * Tests the screen where progress on duplicates is claimed for chips and packs, by clicking
 * through it and reading the view back. A test builds a PackScreenBed with Bed, opens the screen
 * with Open, clicks, and lets time run through bed.Popups. A claim that goes out leaves an entry
 * in bed.Backend.Claims, and it stays unanswered until the test calls Answer or the entry's own
 * Success or Error. So the click has to come before the answer, and frames have to run after it
 * before the animated parts of the view are read.
 */
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Collection.Duplicates;
using Vuzizo.Popups.Message;
using Vuzizo.Tests.Collection.Packs;

namespace Vuzizo.Tests.Collection.DuplicateScreens;

public class DuplicatesScreenTests
{
    /// <summary>
    /// The rows pin three states that exclude each other. 120 of 100 still counts as reached, 99 of
    /// 100 waits, and 100 of 100 with 3600 seconds left cools down. In the row 0 of 0 the progress
    /// equals the goal, yet the screen must wait, so comparing the two numbers is not enough.
    /// </summary>
    [Theory]
    [InlineData(100, 100, -100, true, false, false)]
    [InlineData(120, 100, -100, true, false, false)]
    [InlineData(99, 100, -100, false, true, false)]
    [InlineData(100, 100, 3600, false, false, true)]
    [InlineData(0, 0, -100, false, true, false)]
    public void The_screen_shows_the_claim_only_at_the_goal_without_a_cooldown(int progress, int goal, long cooldownIn, bool claimable, bool waiting, bool cooling)
    {
        var bed = Bed(progress, goal, cooldownIn);
        var view = Open(bed);

        Assert.Equal(claimable, view.ClaimButton.Node.ActiveSelf);
        Assert.Equal(claimable, view.RewardBoxForAnimation.Trigger!.Interactable);
        Assert.Equal(claimable, view.ProgressBarActive.Node.ActiveSelf);
        // Waiting and cooling share the cooldown bar; the two containers checked below tell them
        // apart.
        Assert.Equal(!claimable, view.ProgressBarCooldown.Node.ActiveSelf);
        Assert.Equal(claimable, view.RewardBoxForAnimation.Animator!.GetBool(CollectionDuplicatesUIView.DoChargeParameter));
        Assert.Equal(waiting, view.NotClaimableTextContainer.ActiveSelf);
        Assert.Equal(cooling, view.CooldownContainer.ActiveSelf);
        // The active bar carries the text even in the rows where its node is off, and the progress
        // is not capped: the second row expects 120/100.
        Assert.Equal($"{progress}/{goal}", view.ProgressBarActive.ProgressBarText!.Text);
    }

    [Fact]
    public void The_end_of_the_cooldown_brings_the_claim_in_the_next_frame_without_a_signal()
    {
        var bed = Bed(100, 100, cooldownIn: 90);
        var view = Open(bed);
        Assert.False(view.ClaimButton.Node.ActiveSelf);
        Assert.Contains("minutes", view.CooldownTimerText.Text);

        // 91 seconds is one past the 90 the bed starts with. Nothing is sent or reopened in
        // between, so the open screen has to notice the end of the cooldown from the clock alone.
        bed.Pass(TimeSpan.FromSeconds(91));

        Assert.True(view.ClaimButton.Node.ActiveSelf);
        Assert.True(view.ProgressBarActive.Node.ActiveSelf);
        Assert.False(view.CooldownContainer.ActiveSelf);
        Assert.Equal(string.Empty, view.CooldownTimerText.Text);
    }

    [Fact]
    public void A_claim_whose_request_runs_cannot_be_sent_again_by_the_button_or_the_box()
    {
        var bed = Bed(100, 100);
        var view = Open(bed);

        view.ClaimButton.OnClick.Invoke();
        // The claim is left unanswered, so its request is still open when the next clicks arrive.
        // Button and box both lead to a claim, which is why both are tried.
        bed.Popups.Run(0.5f);
        view.ClaimButton.OnClick.Invoke();
        view.RewardBoxForAnimation.Trigger!.OnClick.Invoke();
        bed.Popups.Run(0.5f);

        Assert.Single(bed.Backend.Claims);
        Assert.False(view.ClaimButton.Node.ActiveSelf);
        Assert.False(view.RewardBoxForAnimation.Trigger.Interactable);
        Assert.False(view.MainContent.ActiveSelf);
    }

    [Fact]
    public void A_successful_claim_opens_the_box_shows_chips_and_packs_flies_the_packs_counting_up_and_shows_next()
    {
        var bed = Bed(100, 100);
        // The starting balance has to fit the answer below: 1000 held plus 2500 granted makes the
        // total of 3500.
        bed.Inventory.ChipBalance = 1000;
        var view = Open(bed);
        view.ClaimButton.OnClick.Invoke();
        bed.Popups.Run(0.4f);

        // pack_1 is granted twice and pack_2 once. The screen shows one pack for each grant and
        // does not merge equal names, hence the three packs expected further down.
        Answer(bed, Chips(2500, 3500), Pack("pack_1", 4), Pack("pack_2", 1), Pack("pack_1", 5));
        bed.Popups.Host.RunUntil(() => view.RewardBoxForAnimation.Animator!.GetCurrentState().IsName(CollectionDuplicatesUIView.GiftOpenState), 30);
        Assert.Contains("MagicChestOpen", bed.Popups.Sounds);
        // The answer has already brought a total of 3500, but the counter must still show the old
        // balance while the box opens.
        Assert.Equal(1000, view.CurrencyUIElement.Amount);

        bed.Popups.Run(CollectionDuplicatesUIView.RewardsDelaySeconds + 0.05f);
        Assert.Equal("2500", view.CurrencyPrizeText.Text);
        Assert.Equal(3, view.RewardPacks.Count);
        // The prize text is filled in before its container fades in, so the amount is already
        // there while the alpha is still 0.
        Assert.Equal(0f, view.CurrencyPrizeContainerCanvasGroup.Alpha);
        // Index 1 is the pack_2 grant, which Bed styles with the layer gold. The packs keep the
        // order of the answer once the chips entry is left out.
        Assert.Equal("gold", view.RewardPacks[1].TypeLayers!.Active!.Name);

        var badges = new List<string>();
        // Steps frame by frame to catch each badge value, noting a text only when it differs from
        // the last one noted and its container is shown. The limit of 600 frames ends the loop if
        // the next button never appears, and the assert after it then fails.
        for (var frame = 0; frame < 60 * 10 && !view.NextButton.Node.ActiveSelf; frame++)
        {
            if (view.NewPacksButtonNotificationElement.Text?.Text is { } text && (badges.Count == 0 || badges[^1] != text) && view.NewPacksButtonContainer.ActiveSelf)
            {
                badges.Add(text);
            }

            bed.Popups.Host.Frame();
        }

        Assert.True(view.NextButton.Node.ActiveSelf);
        Assert.Equal(1f, view.CurrencyPrizeContainerCanvasGroup.Alpha);
        Assert.Equal(3500, bed.Inventory.ChipBalance);
        Assert.Empty(view.RewardPacks);
        // A blank badge counts as 0. Distinct folds a blank and a literal 0 into one, which leaves
        // the start value and one step for each of the three packs.
        Assert.Equal(["0", "1", "2", "3"], badges.Select(b => b == string.Empty ? "0" : b).Distinct());
    }

    [Fact]
    public void A_claim_of_chips_only_fires_the_packs_step_at_once_and_one_of_packs_only_never_shows_the_prize()
    {
        var chipsOnly = Bed(100, 100);
        var chipsView = Open(chipsOnly);
        chipsView.ClaimButton.OnClick.Invoke();
        chipsOnly.Popups.Run(0.4f);
        Answer(chipsOnly, Chips(2500, 3500));
        // The wait is the reward delay plus the fade of the prize, with 0.1 seconds of slack at
        // each end. It leaves no room for a pack flight, so next has to follow the fade directly.
        chipsOnly.Popups.Run(0.1f + CollectionDuplicatesUIView.RewardsDelaySeconds + CollectionDuplicatesUIView.PrizeFadeSeconds + 0.1f);
        Assert.False(chipsView.NewPacksButtonContainer.ActiveSelf);
        Assert.True(chipsView.NextButton.Node.ActiveSelf);

        var packsOnly = Bed(100, 100);
        var packsView = Open(packsOnly);
        packsView.ClaimButton.OnClick.Invoke();
        packsOnly.Popups.Run(0.4f);
        Answer(packsOnly, Pack("pack_1", 4));
        // With a pack to fly, the test runs until next appears, up to a limit of 600, instead of
        // adding up the durations.
        packsOnly.Popups.Host.RunUntil(() => packsView.NextButton.Node.ActiveSelf, 600);
        Assert.True(packsView.NextButton.Node.ActiveSelf);
        Assert.Equal(string.Empty, packsView.CurrencyPrizeText.Text);
        Assert.Equal(0f, packsView.CurrencyPrizeContainerCanvasGroup.Alpha);
    }

    [Fact]
    public void Next_brings_back_the_waiting_screen_with_the_cooldown_of_the_claim_just_made()
    {
        var bed = Bed(100, 100);
        var view = Open(bed);
        view.ClaimButton.OnClick.Invoke();
        bed.Popups.Run(0.4f);
        Answer(bed, Chips(2500, 3500));
        bed.Popups.Host.RunUntil(() => view.NextButton.Node.ActiveSelf, 600);

        // Answer sent 0 of 100 and a cooldown of 86,400 seconds along with the rewards. The screen
        // must come back with these numbers and not with the 100 of 100 it was opened on.
        view.NextButton.OnClick.Invoke();
        bed.Popups.Run(0.4f);

        Assert.True(view.MainContent.ActiveSelf);
        Assert.Equal(1f, view.MainCanvasGroup.Alpha);
        Assert.False(view.NextButton.Node.ActiveSelf);
        Assert.False(view.RewardAnimationContent.ActiveSelf);
        Assert.True(view.CooldownContainer.ActiveSelf);
        Assert.False(view.ClaimButton.Node.ActiveSelf);
        Assert.Equal("0/100", view.ProgressBarCooldown.ProgressBarText!.Text);
    }

    [Fact]
    public void Offline_the_claim_shows_no_internet_keeps_the_screen_and_can_be_tried_again()
    {
        var bed = Bed(100, 100);
        bed.Network.IsOnline = false;
        var view = Open(bed);

        view.ClaimButton.OnClick.Invoke();
        bed.Popups.Run(0.5f);

        var alert = bed.Popups.View<AlertMessagePopupUIView>();
        Assert.Equal("popup_not_available_offline.headline", alert.TitleTextElement.Text!.Text);
        Assert.Contains(view, bed.Popups.Views);
        // A failed try has to lift the block on repeated claims, or the box would stay dead until
        // the screen is opened again.
        Assert.True(view.RewardBoxForAnimation.Trigger!.Interactable);
        Assert.Empty(bed.Backend.Claims);

        // The alert has not been confirmed at this point. The second try goes through the box, and
        // the claim is sent within the click itself, with no frame run in between.
        bed.Network.IsOnline = true;
        view.RewardBoxForAnimation.Trigger.OnClick.Invoke();
        Assert.Single(bed.Backend.Claims);
    }

    /// <summary>
    /// Each row fills one of the two arguments: a status lets the server answer with a refusal, an
    /// error makes the request itself fail. Both have to end in the same alert and the same way
    /// out.
    /// </summary>
    [Theory]
    [InlineData("NOT_ENOUGH_POINTS", null)]
    [InlineData(null, "timeout")]
    public void A_refused_or_failed_claim_shows_the_default_alert_whose_confirm_closes_the_screen(string? status, string? error)
    {
        var bed = Bed(100, 100);
        var closed = 0;
        var view = Open(bed, () => closed++);
        view.ClaimButton.OnClick.Invoke();
        if (status is not null)
        {
            bed.Backend.Claims[0].Success(new ClaimDuplicatesRewardResult { status = status });
        }
        else
        {
            bed.Backend.Claims[0].Error(error!);
        }

        bed.Popups.Run(0.6f);
        var alert = bed.Popups.View<AlertMessagePopupUIView>();
        Assert.Equal("popup.alertMessage.title.default", alert.TitleTextElement.Text!.Text);

        alert.ConfirmButtonElement.Button!.OnClick.Invoke();
        bed.Popups.Run(0.6f);
        // Confirming the alert also closes the screen beneath it, and the opener's action runs
        // once although the close button was not used.
        Assert.Empty(bed.Popups.Views.OfType<CollectionDuplicatesUIView>());
        Assert.Equal(1, closed);
    }

    [Fact]
    public void On_an_expired_album_the_claim_shows_the_album_closed_alert_and_sends_nothing()
    {
        var bed = Bed(100, 100);
        var view = Open(bed);
        // The album is still running when the screen opens and ends while it is shown: 7201
        // seconds are two hours and one second. The click therefore has to check the end of the
        // album again.
        bed.Pass(TimeSpan.FromSeconds(7201));

        view.ClaimButton.OnClick.Invoke();
        bed.Popups.Run(0.5f);

        Assert.Empty(bed.Backend.Claims);
        Assert.Equal("popup.alertMessage.title.albumClosed", bed.Popups.View<AlertMessagePopupUIView>().TitleTextElement.Text!.Text);
    }

    [Fact]
    public void A_slot_list_shorter_than_the_row_hides_the_boxes_without_a_slot()
    {
        var album = CollectionBed.Album(progress: 10, goal: 100);
        album.duplicates!.rewardSlotTypeList = [new CollectionsDuplicatesRewardSlotType { slot = 0, type = "chips" }, new CollectionsDuplicatesRewardSlotType { slot = 1, type = "pack" }];
        // Built without the Bed helper, whose album has five slots and which also loads the pack
        // and chip styles.
        var bed = new PackScreenBed(album);
        var view = Open(bed);

        // Of the two listed slots, the chips box is expected off and the pack box on. The boxes
        // from index 2 on have no entry in the list, and the row around them stays visible.
        Assert.False(view.RewardBoxUIElements[0].Node.ActiveSelf);
        Assert.True(view.RewardBoxUIElements[1].Node.ActiveSelf);
        Assert.All(view.RewardBoxUIElements.Skip(2), b => Assert.False(b.Node.ActiveSelf));
        Assert.True(view.RewardBoxContent.ActiveSelf);
    }

    [Fact]
    public void Closing_while_the_claim_runs_runs_the_openers_action_once_and_the_late_answer_changes_nothing()
    {
        var bed = Bed(100, 100);
        var closed = 0;
        var view = Open(bed, () => closed++);
        view.ClaimButton.OnClick.Invoke();

        view.CloseButton.OnClick.Invoke();
        bed.Popups.Run(0.5f);
        // This answer reaches a screen that is already gone, so it must neither open an alert nor
        // run the opener's action a second time.
        Answer(bed, Chips(2500, 3500));
        bed.Popups.Run(2f);

        Assert.Equal(1, closed);
        Assert.Empty(bed.Popups.Views.OfType<CollectionDuplicatesUIView>());
        Assert.Empty(bed.Popups.Views.OfType<AlertMessagePopupUIView>());
        // The late answer still counts outside the screen: the manager takes over its progress of
        // 0 in place of the 100 it started with.
        Assert.Equal(0, bed.Manager.GetDuplicatesRewardProgress());
    }

    /// <summary>
    /// Gives the album five alternating slots, chips at 0, 2 and 4 and packs at 1 and 3. cooldownIn
    /// is in seconds from the bed's present, so the default of -100 stands for a cooldown that is
    /// already over.
    /// </summary>
    private static PackScreenBed Bed(int progress, int goal, long cooldownIn = -100)
    {
        var album = CollectionBed.Album(progress: progress, goal: goal, cooldownIn: cooldownIn);
        album.duplicates!.rewardSlotTypeList = [.. Enumerable.Range(0, 5).Select(i => new CollectionsDuplicatesRewardSlotType { slot = i, type = i % 2 == 0 ? "chips" : "pack" })];
        var bed = new PackScreenBed(album);
        // The manager comes with the bed, so the styles can only be set once the bed exists and
        // before a test opens the screen.
        bed.Manager.UpdateCollectionsStyleConfig(new CollectionsStyleResponse
        {
            packs = [new PackStyle { id = "pack_1", layer = "standard" }, new PackStyle { id = "pack_2", layer = "gold" }],
            duplicateRewards = new DuplicateRewardsStyle { types = [new DuplicateRewardStyle { id = "chips", image1 = "dup_chips_1", image2 = "dup_chips_2" }] },
        });
        return bed;
    }

    private static CollectionDuplicatesUIView Open(PackScreenBed bed, Action? disposed = null) =>
        bed.Open(new CollectionDuplicatesUIViewModel { OnDisposeAction = disposed });

    /// <summary>
    /// Answers the newest claim with a success, so a claim must have been sent first; on an empty
    /// list the index ^1 throws. The new state is fixed at 0 of 100 with a day of cooldown,
    /// whatever goal the bed was built with.
    /// </summary>
    private static void Answer(PackScreenBed bed, params TransactionShopGoodUpdate[] rewards) =>
        bed.Backend.Claims[^1].Success(new ClaimDuplicatesRewardResult
        {
            status = "SUCCESS",
            grantedRewards = [.. rewards],
            updatedDuplicatesInfo = CollectionBed.Duplicates(0, 100, cooldownIn: 86_400),
        });

    /// <summary>
    /// change is what the claim adds and total the balance after it, so a test that checks the
    /// balance needs total to be the old balance plus change.
    /// </summary>
    private static TransactionShopGoodUpdate Chips(long change, long total) => new() { changeAmount = change, item = new InventoryCategoryItem { name = "chips", amount = total } };

    private static TransactionShopGoodUpdate Pack(string name, long total) => new() { changeAmount = 1, item = new InventoryCategoryItem { name = name, amount = total } };
}
