using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Tests.Collection.Screens;

/// <summary>The album's reward bar at the top: the chips its collections paid out of what they pay, full once every album reward is collected.</summary>
public class CollectionRewardBarTests
{
    public static TheoryData<long, long, long, float, string, string> Bars => new()
    {
        // collected so far, all collections pay, all album rewards -> bar fill, bar text, album reward text
        { 300, 500, 900, 0.6f, "collection.view.rewardProgress|300|500", "collection.view.albumReward|700" },
        // Everything collected: the bar is full over what was collected, not over what the collections pay.
        { 300, 500, 300, 1f, "collection.view.rewardProgress|300|300", "collection.view.albumRewardReceived|700" },
        // Collected beyond all the rewards is not "all collected": only the same amount is.
        { 600, 500, 300, 1f, "collection.view.rewardProgress|600|500", "collection.view.albumReward|700" },
        { 0, 500, 900, 0f, "collection.view.rewardProgress|0|500", "collection.view.albumReward|700" },
    };

    [Theory]
    [MemberData(nameof(Bars))]
    public void The_bar_counts_the_collected_chips_and_is_full_once_every_reward_is_collected(long collected, long all, long allRewards, float fill, string bar, string reward)
    {
        var album = CollectionBed.Album();
        album.rewardInfo = new AlbumRewardInfo
        {
            albumRewards = [new CollectionReward { name = "chips", amount = 700 }],
            allRewards = [new CollectionReward { name = "chips", amount = allRewards }],
            collectedRewards = collected == 0 ? [] : [new CollectionReward { name = "chips", amount = collected }],
            allCollectionInAlbumRewards = [new CollectionReward { name = "chips", amount = all }],
        };

        var (_, view, _) = CollectionScreenTests.Open(album);

        Assert.Equal(fill, view.Parts.RewardProgressBar.ProgressBar!.FillAmount, 3);
        Assert.Equal(bar, view.Parts.RewardProgressBar.ProgressBarText!.Text);
        Assert.Equal(reward, view.Parts.AlbumRewardText.Text);
    }

    [Fact]
    public void An_album_without_reward_information_shows_an_empty_bar()
    {
        var album = CollectionBed.Album();
        album.rewardInfo = new AlbumRewardInfo { albumRewards = [new CollectionReward { name = "chips", amount = 700 }] };

        var (_, view, _) = CollectionScreenTests.Open(album);

        Assert.Equal((0f, string.Empty, string.Empty), (view.Parts.RewardProgressBar.ProgressBar!.FillAmount, view.Parts.RewardProgressBar.ProgressBarText!.Text, view.Parts.AlbumRewardText.Text));
    }
}
