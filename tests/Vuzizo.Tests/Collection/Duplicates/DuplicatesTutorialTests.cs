using Vuzizo.Backend.GraphQl;
using Vuzizo.Collection.Duplicates;
using Vuzizo.Tests.Collection.Packs;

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
        Assert.Equal(byClose, bed.Popups.Sounds.Contains("GeneralClick"));
    }

    [Theory]
    [InlineData(true, "Rewards")]
    [InlineData(false, "NoRewards")]
    public void The_page_follows_whether_the_album_pays_chips(bool rewards, string page)
    {
        var album = CollectionBed.Album();
        album.rewardInfo!.albumRewards = rewards ? [new Vuzizo.Backend.Synchronisation.CollectionReward { name = "chips", amount = 100 }] : [];
        var bed = new PackScreenBed(album);
        var view = bed.Open(new CollectionDuplicatesTutorialModel());

        Assert.Equal(page, view.Pages.Active!.Name);
    }
}
