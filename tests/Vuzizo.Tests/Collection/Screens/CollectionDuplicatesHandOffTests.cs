/*
 * Tests the way from the album screen into the duplicates screen and back. The album's duplicates
 * button goes through a tutorial until the onboarding flags say it was seen, after which it opens
 * the duplicates screen directly. The later tests change the manager's album while another view
 * lies on top and check that the album screen redraws its pack badge and points bar when it is in
 * focus again. The last one looks at the screen catalogue instead of a running screen.
 */
using Vuzizo.Collection;
using Vuzizo.Collection.Duplicates;
using Vuzizo.Composition.Setup;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Tests.Collection.Screens;

/// <summary>The album's duplicates button: its tutorial before the first visit leads into the duplicates screen, and leaving that screen brings the album's marks up to date.</summary>
public class CollectionDuplicatesHandOffTests
{
    /// <summary>
    /// The close button and the next button must have the same outcome, so closing the tutorial
    /// does not cancel the visit the player asked for.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Closing_the_duplicates_tutorial_either_way_leads_into_the_duplicates_screen(bool byClose)
    {
        var (bed, view, _) = CollectionScreenTests.Open(CollectionBed.Album());

        bed.Popups.Click(view.Parts.DuplicatesButton.Node);
        bed.Popups.Run(0.5f);
        var tutorial = bed.Popups.Views.OfType<CollectionDuplicatesTutorialUIView>().Single();
        Assert.Empty(bed.Popups.Views.OfType<CollectionDuplicatesUIView>());

        bed.Popups.Click(byClose ? tutorial.CloseButton.Node : tutorial.NextButton.Node);
        // Long enough for the tutorial to go and the duplicates screen to come, as both are
        // checked straight after.
        bed.Popups.Run(0.8f);

        Assert.True(tutorial.IsDestroyed);
        Assert.Single(bed.Popups.Views.OfType<CollectionDuplicatesUIView>());
    }

    [Fact]
    public void Once_the_tutorial_was_seen_the_button_opens_the_duplicates_screen_at_once()
    {
        var (bed, view, _) = CollectionScreenTests.Open(CollectionBed.Album());
        // The flags are set after the album screen has opened, so the button has to look at them
        // when it is clicked.
        bed.Onboarding.UpdateOnboardingFlags(["CollectionTutorial", "CollectionDuplicatesTutorial"]);

        bed.Popups.Click(view.Parts.DuplicatesButton.Node);
        bed.Popups.Run(0.5f);

        Assert.Empty(bed.Popups.Views.OfType<CollectionDuplicatesTutorialUIView>());
        Assert.Single(bed.Popups.Views.OfType<CollectionDuplicatesUIView>());
    }

    [Fact]
    public void Leaving_the_duplicates_screen_redraws_the_albums_packs_and_points()
    {
        var (bed, view, _) = CollectionScreenTests.Open(CollectionBed.Album(packs: 3, progress: 35, goal: 100));
        bed.Onboarding.UpdateOnboardingFlags(["CollectionTutorial", "CollectionDuplicatesTutorial"]);
        bed.Popups.Click(view.Parts.DuplicatesButton.Node);
        bed.Popups.Run(0.5f);
        var duplicates = bed.Popups.Views.OfType<CollectionDuplicatesUIView>().Single();

        // What a claim leaves behind, without any signal reaching the album underneath.
        var album = bed.Manager.GetCurrentAlbum()!;
        // The manager's own album object is changed in place, which raises no signal. The badge
        // still reading 3 shows that the album screen does not notice by itself, so the later 5
        // must come from the return to it.
        album.packInfo!.availablePackAmount = 5;
        album.duplicates!.pointsRewardProgress = 60;
        Assert.Equal("3", view.Parts.MyPacksButtonBadge.Text!.Text);

        bed.Popups.PressBack();
        bed.Popups.Run(0.8f);

        Assert.True(duplicates.IsDestroyed);
        Assert.Equal("5", view.Parts.MyPacksButtonBadge.Text!.Text);
        Assert.Equal("60/100", view.Parts.DuplicatesProgressBar.ProgressBarText!.Text);
    }

    [Fact]
    public void Points_that_come_while_another_view_covers_the_album_are_drawn_once_it_is_in_focus_again()
    {
        var (bed, view, _) = CollectionScreenTests.Open(CollectionBed.Album(packs: 3, progress: 35, goal: 100));
        // Reads the bar anew at each call, so the same helper serves before, during and after the
        // cover.
        string Bar() => view.Parts.DuplicatesProgressBar.ProgressBarText!.Text;

        // While the album has the focus, an update from the manager is drawn at once, without a
        // frame being run: 35 becomes 60 of 100.
        bed.Manager.UpdateDuplicates(CollectionBed.Duplicates(60, 100));
        Assert.Equal("60/100", Bar());

        view.Parts.InfoButton.OnClick.Invoke();
        bed.Popups.Run(0.5f);
        var tutorial = bed.Popups.Views.OfType<Vuzizo.Collection.Tutorial.CollectionTutorialUIView>().Single();
        // Under the tutorial the same kind of update must wait. The bar keeps 60/100 and the badge
        // 3 although the data already says 80 and 5, and both catch up when the tutorial closes.
        bed.Manager.UpdateDuplicates(CollectionBed.Duplicates(80, 100));
        bed.Manager.GetCurrentAlbum()!.packInfo!.availablePackAmount = 5;
        bed.Popups.Run(0.2f);
        Assert.Equal(("60/100", "3"), (Bar(), view.Parts.MyPacksButtonBadge.Text!.Text));

        bed.Popups.Click(tutorial.CloseButton.Node);
        bed.Popups.Run(0.8f);

        Assert.True(tutorial.IsDestroyed);
        Assert.Equal(("80/100", "5"), (Bar(), view.Parts.MyPacksButtonBadge.Text!.Text));
    }

    /// <summary>
    /// An opening by id would have no duplicates screen to hand over to. The check that the
    /// duplicates screen's own id is listed shows that the catalogue was really filled.
    /// </summary>
    [Fact]
    public void The_duplicates_tutorial_has_no_opening_by_id_since_only_the_album_gives_it_a_screen_to_lead_into()
    {
        var catalog = AppScreens.Register(new ScreenCatalog());

        Assert.DoesNotContain(ViewId.CollectionDuplicatesTutorial, catalog.Openings.Ids);
        Assert.Contains(ViewId.CollectionDuplicates, catalog.Openings.Ids);
    }
}
