/*
 * Plays the first-run menu tutorial on a test menu and checks its step order, its analytics events
 * and what it does to the menu around it. Started must come first: it switches the feature on,
 * shows the menu and leaves the tutorial open. Tap then moves the tutorial on, and Tutorial looks
 * its controller up afresh from the open views. The tests move time with Popups.Run, so the
 * seconds passed there decide which fades, scrolls and closings have finished when an assertion
 * reads the state.
 */
using Vuzizo.App.Tables;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Interface.Framework;
using Vuzizo.Lobby;
using Vuzizo.Lobby.Tutorials;
using Vuzizo.Popups.Message;
using Vuzizo.Tests.Lobby.Support;

namespace Vuzizo.Tests.Lobby.Tutorials;

/// <summary>The first-run menu tutorial over the real menu: its steps, the carousel between them, and the menu kept on top.</summary>
public class MenuTutorialTests
{
    [Fact]
    public void Leaving_the_game_mode_step_waits_for_the_carousel_to_reach_the_training_table()
    {
        var bed = Started();
        Assert.Equal(MenuTutorialSteps.StepIntroOrderId, Tutorial(bed).CurrentOrderId);
        Tap(bed);
        Assert.Equal(MenuTutorialSteps.StepGameModeOrderId, Tutorial(bed).CurrentOrderId);

        // A run of 0.35 s ends while the carousel is still scrolling, so the block and the
        // unchanged step id can be seen. The further 2 s let it arrive, and only then does the
        // step id change.
        Tap(bed, 0.35f);

        Assert.True(Tutorial(bed).IsBlocked);
        Assert.Equal(MenuTutorialSteps.StepGameModeOrderId, Tutorial(bed).CurrentOrderId);
        Assert.True(bed.View.TableScrollRect.IsScrolling);
        bed.Popups.Run(2f);
        Assert.False(Tutorial(bed).IsBlocked);
        Assert.Equal(MenuTutorialSteps.StepTrainingGameOrderId, Tutorial(bed).CurrentOrderId);
        Assert.Same(bed.Tile(TableId.Training), bed.View.TableScrollRect.GetMostCentered());
    }

    [Fact]
    public void Every_step_reports_itself_and_a_finished_tutorial_restores_the_buttons_it_hid()
    {
        var bed = Started();
        Assert.False(bed.View.PiggyBankButtonElement.Node.ActiveSelf);
        Assert.False(bed.View.SettingsButtonElement.Node.ActiveSelf);

        // Eight taps match the eight steps from Intro to Outro, the last one ending the tutorial.
        // Each runs 2.5 s because a step may have to wait for the carousel before it accepts
        // another tap.
        for (var i = 0; i < 8; i++)
        {
            Tap(bed, 2.5f);
        }

        bed.Popups.Run(1f);
        Assert.Empty(bed.Popups.Views.OfType<MenuTutorialUIView>());
        Assert.Equal(
            ["Menu_Tutorial_Start", "Menu_Tutorial_Intro", "Menu_Tutorial_Game_Mode", "Menu_Tutorial_Training_Game", "Menu_Tutorial_Multiplayer_Game",
                "Menu_Tutorial_Shop", "Menu_Tutorial_Daily_Bonus", "Menu_Tutorial_Bottom_Menu", "Menu_Tutorial_Outro", "Menu_Tutorial_Finish"],
            bed.Popups.Analytics.Tracked.Select(t => t.Name).Where(n => n.StartsWith("Menu_Tutorial", StringComparison.Ordinal)));
        Assert.True(bed.View.SettingsButtonElement.Node.ActiveSelf);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_popup_over_the_menu_is_closed_within_a_second_unless_it_is_a_critical_alert(bool critical, bool stays)
    {
        var bed = Started();

        bed.Controller.Escape();
        bed.Popups.Run(0.1f);
        var alert = bed.Popups.Views.OfType<AlertMessagePopupUIView>().Single();
        // The flag is set after the alert has opened but before the second passes, so the tutorial
        // has to read it from the live popup.
        alert.IsProtectedFromFocus = critical;
        bed.Popups.Run(1f);

        Assert.Equal(stays, bed.Popups.Views.OfType<AlertMessagePopupUIView>().Any(v => v.Node.ActiveSelf));
        Assert.Single(bed.Popups.Views.OfType<MenuTutorialUIView>());
    }

    [Fact]
    public void Skipping_stores_that_the_player_skipped()
    {
        var bed = Started();

        Tutorial(bed).OnSkipClicked();
        bed.Popups.Run(1f);

        var finish = bed.Popups.Analytics.Tracked.Single(t => t.Name == MenuTutorialSteps.FinishEvent);
        Assert.Equal((2, true), (finish.Version, (bool)finish.Properties!["skip_tutorial"]));
        Assert.Empty(bed.Popups.Views.OfType<MenuTutorialUIView>());
    }

    private static MenuBed Started()
    {
        var bed = new MenuBed();
        bed.Flags.UpdateFeatures([new FeatureFlag { name = FeatureFlagNames.EnableMenuTutorial }]);
        bed.GameStates.UpdateGameStates([]);
        bed.Create().Show();
        bed.Popups.Run(1f);
        return bed;
    }

    /// <summary>
    /// Moves on by one whole step: a click during typing only completes the text, so a second click
    /// is needed in that case.
    /// </summary>
    private static void Tap(MenuBed bed, float then = 1f)
    {
        var tutorial = Tutorial(bed);
        if (!tutorial.View.TalkingHeadView.IsDone)
        {
            tutorial.OnBackgroundClicked();
        }

        tutorial.OnBackgroundClicked();
        bed.Popups.Run(then);
    }

    /// <summary>
    /// Works only while exactly one tutorial view is open, since Single throws otherwise; tests
    /// that end the tutorial query the view list instead.
    /// </summary>
    private static MenuTutorialUIViewController Tutorial(MenuBed bed) =>
        bed.Popups.Views.OfType<MenuTutorialUIView>().Single().Node
            .GetComponent<UIViewInstaller<MenuTutorialUIView, MenuTutorialUIViewController>>()!.UIViewController!;
}
