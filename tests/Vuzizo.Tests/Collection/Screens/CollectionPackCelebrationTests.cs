/*
 * Tests what follows on the album screen once a pack has been opened: the celebration of finished
 * collections, then that of a finished album, or else the packs screen if packs are left. Each
 * test calls DistributePackRewards with a result that says what was finished, lets the animation
 * run out and looks at the views lying over the album. Finishing the album also makes the screen
 * load its data again, and the last test answers that load and checks the page drawn from it.
 */
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Collection;
using Vuzizo.Collection.Celebrations;
using Vuzizo.Collection.Packs;
using Vuzizo.Interface.Framework;

namespace Vuzizo.Tests.Collection.Screens;

public class CollectionPackCelebrationTests
{
    /// <summary>
    /// A finished album keeps the packs screen from coming back even with 2 packs left, as the
    /// third and fourth rows show. With nothing finished and no packs left, no screen follows.
    /// </summary>
    public static TheoryData<bool, bool, long, string> Followers => new()
    {
        // collections finished, album finished, packs left -> the screens that follow one another
        { true, false, 2, "CollectionComplete>MyPacks" },
        { true, false, 0, "CollectionComplete" },
        { true, true, 2, "CollectionComplete>AlbumComplete" },
        { false, true, 2, "AlbumComplete" },
        { false, false, 2, "MyPacks" },
        { false, false, 0, string.Empty },
    };

    [Theory]
    [MemberData(nameof(Followers))]
    public void What_a_pack_completed_is_celebrated_in_turn_before_the_packs_screen_comes_back(bool collections, bool album, long packs, string expected)
    {
        var (bed, view, controller) = CollectionScreenTests.Open(CollectionBed.Album(packs: packs));
        // Counted before the rewards are handed out, so that only a load caused by them makes a
        // difference: one more if the album was finished, none otherwise.
        var loads = bed.Backend.Loads.Count;

        view.DistributePackRewards([], Finished(collections, album));
        bed.Popups.Run(1.5f);
        Assert.False(controller.AnimationRunning);
        Assert.False(view.Parts.Blocker.ActiveSelf);

        var shown = new List<string>();
        // Back closes each celebration and lets the next come. The longest expected chain has two
        // screens, so the limit of four ends the loop even if a screen keeps returning, and the
        // surplus names then fail the comparison.
        for (var step = 0; step < 4 && Follower(bed) is { } next; step++)
        {
            shown.Add(Name(next));
            if (next is CollectionMyPacksView)
            {
                // The packs screen ends every chain it is part of, so it is not closed.
                break;
            }

            bed.Popups.PressBack();
            bed.Popups.Run(0.6f);
        }

        Assert.Equal(expected, string.Join('>', shown));
        Assert.Equal(!album, view.Parts.TopButtonBar.ActiveSelf);
        Assert.Equal(album ? loads + 1 : loads, bed.Backend.Loads.Count);
    }

    [Fact]
    public void The_collection_celebration_gets_the_finished_collections_in_their_order()
    {
        // No packs are left, so the packs screen does not follow.
        var (bed, view, _) = CollectionScreenTests.Open(CollectionBed.Album(packs: 0));

        view.DistributePackRewards([], new OpenCollectionPackFinishedInfo
        {
            collectionInAlbumFinishedInfoList = [new CollectionsPackOpenCollectionInAlbumFinishedInfo { collectionInAlbumId = 1 }, new CollectionsPackOpenCollectionInAlbumFinishedInfo { collectionInAlbumId = 2 }],
        });
        bed.Popups.Run(1.5f);

        var celebration = bed.Popups.Views.OfType<CollectionCompleteAnimationUIView>().Single();
        var tiles = celebration.Node.GetComponent<UIViewInstaller<CollectionCompleteAnimationUIView, CollectionCompleteAnimationUIViewController>>()!.UIViewController!.FinishedItemViews;
        Assert.Equal([1, 2], tiles.Select(t => t.CollectionId));
    }

    /// <summary>
    /// The album starts unfinished, and the finished one is known to the screen only through the
    /// answer to the reload, which is given after the celebration has been closed.
    /// </summary>
    [Fact]
    public void After_the_album_celebration_the_album_page_shows_the_finished_album_as_the_reload_answers()
    {
        var (bed, view, _) = CollectionScreenTests.Open(CollectionBed.Album(packs: 0));
        view.DistributePackRewards([], Finished(false, true));
        bed.Popups.Run(1.5f);
        Assert.Single(bed.Popups.Views.OfType<AlbumCompleteAnimationUIView>());
        bed.Popups.PressBack();
        bed.Popups.Run(0.6f);

        var finished = CollectionBed.Album(packs: 0);
        var collection = finished.collectionList![0];
        collection.enabled = true;
        collection.itemsOwnedCount = collection.itemsMaxCount;
        collection.items!.ForEach(i => i.status = CollectionItem.Owned);
        // The bar must read 400 of 400: the 700 chips for the album itself are not part of either
        // number.
        finished.rewardInfo = new AlbumRewardInfo
        {
            albumRewards = [new CollectionReward { name = "chips", amount = 700 }],
            allRewards = [new CollectionReward { name = "chips", amount = 400 }],
            collectedRewards = [new CollectionReward { name = "chips", amount = 400 }],
            allCollectionInAlbumRewards = [new CollectionReward { name = "chips", amount = 400 }],
        };
        bed.AnswerLoad(finished);
        bed.Popups.Run(0.5f);

        Assert.Equal("Album", view.Parts.MainLayerComp.Active?.Name);
        Assert.Equal("4 / 4", view.Parts.CollectionView.Views[0].CollectionProgressBar!.ProgressBarText!.Text);
        Assert.Equal("collection.view.rewardProgress|400|400", view.Parts.RewardProgressBar.ProgressBarText!.Text);
        Assert.False(view.Parts.TopButtonBar.ActiveSelf);
    }

    /// <summary>
    /// The album's own view is always on the bed, so it is skipped; null means that nothing lies
    /// over it, which ends the loop above.
    /// </summary>
    private static UIView? Follower(CollectionScreenBed bed) => bed.Popups.Views.FirstOrDefault(v => v is not CollectionUIView);

    /// <summary>
    /// A screen that is not expected appears under its type name, so a failed comparison tells
    /// which one came.
    /// </summary>
    private static string Name(UIView view) => view switch
    {
        CollectionCompleteAnimationUIView => "CollectionComplete",
        AlbumCompleteAnimationUIView => "AlbumComplete",
        CollectionMyPacksView => "MyPacks",
        _ => view.GetType().Name,
    };

    /// <summary>
    /// Both parts are always present: unfinished collections are an empty list, and an unfinished
    /// album is a flag set to false.
    /// </summary>
    private static OpenCollectionPackFinishedInfo Finished(bool collections, bool album) => new()
    {
        collectionInAlbumFinishedInfoList = collections ? [new CollectionsPackOpenCollectionInAlbumFinishedInfo { collectionInAlbumId = 1 }] : [],
        albumFinishedInfo = new CollectionsPackOpenAlbumFinishedInfo { finishedDueToPackOpening = album },
    };
}
