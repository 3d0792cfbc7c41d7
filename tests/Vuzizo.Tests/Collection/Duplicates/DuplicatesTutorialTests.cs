/*
 * Tests the tutorial that introduces duplicates: its ways out, the page it picks and the layout of
 * that page. Each test opens it on a fresh PackScreenBed, and the page depends on the rewards put
 * into the album before the bed is built. The layout test measures rectangles in the popup world
 * instead of comparing fixed positions.
 */
using Vuzizo.Backend.GraphQl;
using Vuzizo.Collection.Duplicates;
using Vuzizo.Tests.Collection.Packs;
using Vuzizo.Tests.Support;

namespace Vuzizo.Tests.Collection.DuplicateScreens;

public class DuplicatesTutorialTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Either_way_out_marks_the_tutorial_seen_once_and_runs_the_openers_action_once(bool byClose)
    {
        var bed = new PackScreenBed();
        var next = 0;
        var view = bed.Open(new CollectionDuplicatesTutorialModel { OnDisposeAction = () => next++ });
        // Checked before either button is pressed: opening the tutorial is enough to set the flag
        // and add one upload.
        Assert.True(bed.Onboarding.HasFlag(OnboardingFlag.CollectionDuplicatesTutorial));
        Assert.Equal([OnboardingFlag.CollectionDuplicatesTutorial], bed.Uploads.Added);
        Assert.Equal("collection.tutorial.button.ok", view.NextButton.TextElement!.Locale!.LocalizationKey);

        if (byClose)
        {
            view.CloseButton.OnClick.Invoke();
        }
        else
        {
            view.NextButton.Button!.OnClick.Invoke();
        }

        bed.Popups.Run(0.5f);
        Assert.DoesNotContain(view, bed.Popups.Views);
        Assert.Equal(1, next);
        // The click sound separates the two ways out: it plays for the close button and not for
        // the next button.
        Assert.Equal(byClose, bed.Popups.Sounds.Contains("GeneralClick"));
    }

    [Theory]
    [InlineData(true, "Rewards")]
    [InlineData(false, "NoRewards")]
    public void The_page_follows_whether_the_album_pays_chips(bool rewards, string page)
    {
        var album = CollectionBed.Album();
        // The album rewards alone select the page; an empty list leads to NoRewards.
        album.rewardInfo!.albumRewards = rewards ? [new Vuzizo.Backend.Synchronisation.CollectionReward { name = "chips", amount = 100 }] : [];
        var bed = new PackScreenBed(album);
        var view = bed.Open(new CollectionDuplicatesTutorialModel());

        Assert.Equal(page, view.Pages.Active!.Name);
    }

    [Fact]
    public void The_chips_line_stands_right_under_the_page_text_inside_the_panel()
    {
        var album = CollectionBed.Album();
        album.rewardInfo!.albumRewards = [new Vuzizo.Backend.Synchronisation.CollectionReward { name = "chips", amount = 100 }];
        var bed = new PackScreenBed(album);
        var view = bed.Open(new CollectionDuplicatesTutorialModel());
        // Single requires the active page to hold exactly one node, which then serves as the
        // panel.
        var page = view.Pages.Active!.Objects!.OfType<Engine.UI.Scene.Node>().Single();

        var text = ScreenRects.Of(bed.Popups.World, page.Find("Text")!.Transform);
        var rewards = ScreenRects.Of(bed.Popups.World, page.Find("Rewards")!.Transform);
        var panel = ScreenRects.Of(bed.Popups.World, page.Transform);

        Assert.False(ScreenRects.Overlap(text, rewards), $"The chips line {rewards} runs into the page text {text}.");
        // Y grows downwards, so a negative gap would mean that the chips line starts above the end
        // of the text.
        Assert.InRange(rewards.Y - text.YMax, 0, Vuzizo.Interface.Style.Spacing.S);
        Assert.True(ScreenRects.Inside(panel, text) && ScreenRects.Inside(panel, rewards), $"The texts {text} and {rewards} leave the panel {panel}.");
    }
}
