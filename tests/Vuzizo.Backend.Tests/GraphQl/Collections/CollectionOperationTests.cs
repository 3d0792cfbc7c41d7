/*
 * Exercises the sticker album processes against the fixture: loading albums and pack stock,
 * opening packs, claiming rewards and clearing marks. Answers are collected in Calls recorders or
 * lists while the test pumps, and the stored state is then read through User.Me and UserInventory.
 * Refusals such as an empty stock or too few points reach the success callback with a status,
 * whereas failed exchanges and unknown albums reach the error callback. Tests that check a
 * sequence wait for each answer before the next request, because the outcome depends on the state
 * left behind.
 */
using Fixtures.GraphQl.Operations;
using Fixtures.GraphQl.Users;
using Fixtures.Http;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Backend.Tests.Support;

namespace Vuzizo.Backend.Tests.GraphQl;

/// <summary>The sticker album against the fixture: packs revealed and used up, duplicates paid, choices kept.</summary>
public sealed class CollectionOperationTests(SharedBackend backend) : FixtureTest(backend)
{
    [Fact]
    public void TheAlbums_AndAnEarlierAlbum_AndThePackStock_Load()
    {
        var data = new Calls<LoadCollectionDataResponseData, string>();
        var previous = new Calls<Album, string>();
        var packs = new Calls<CollectionsPackInfo, string>();

        new LoadCollectionDataProcess(Service).Execute(data.OnSuccess, data.OnError);
        new LoadPreviousCollectionAlbumProcess(Service).Execute(6, previous.OnSuccess, previous.OnError);
        new UpdateCollectionPacksProcess(Service).Execute(packs.OnSuccess, packs.OnError);
        // The three loads do not depend on each other, so they run together and the wait is on the
        // sum of their answers.
        PumpUntil(() => data.Count + previous.Count + packs.Count == 3);

        var collections = data.SingleSuccess().me!.collections!;
        Assert.Equal((7, 2, 8), (collections.currentAlbum!.id, collections.currentAlbum.collectionList!.Count, collections.nextAlbumOverview!.albumId));
        Assert.Equal((6, 2), (previous.SingleSuccess().id, previous.Successes[0].collectionList!.Count));
        Assert.Equal(7L, packs.SingleSuccess().availablePackAmount);
    }

    /// <summary>
    /// The fixture has no album 2 to give. The process reports that as a fixed text through the
    /// error callback and never hands over an empty album.
    /// </summary>
    [Fact]
    public void AnUnknownEarlierAlbum_FailsWithTheCollectionText()
    {
        var previous = new Calls<Album, string>();

        new LoadPreviousCollectionAlbumProcess(Service).Execute(2, previous.OnSuccess, previous.OnError);
        PumpUntil(() => previous.Count > 0);

        Assert.Equal("Could not parse collection data", previous.SingleError());
    }

    /// <summary>
    /// Traces the stock to its end: 1 pack_1 remains after the first opening, the second uses it,
    /// and the third is refused.
    /// </summary>
    [Fact]
    public void OpeningPacks_RevealsMissingStickersFirst_UsesUpTheStock_AndThenRefuses()
    {
        var openings = new List<OpenCollectionsPackResult>();

        for (var i = 0; i < 3; i++)
        {
            new OpenCollectionsPackProcess(Service).Execute("pack_1", openings.Add, e => Assert.Fail(e));
            // One opening at a time, since the assertions rely on openings[0] being the one that
            // met the missing stickers.
            PumpUntil(() => openings.Count == i + 1);
        }

        var first = openings[0];
        Assert.Equal(("SUCCESS", 1L), (first.status, first.packItemUpdate!.amount));
        // The first pack supplies one missing sticker for each of the two collections, then a
        // duplicate. That completes both collections and with them the album, as the finished info
        // below confirms.
        Assert.Equal([(1, "OWNED_NEW"), (2, "OWNED_NEW"), (1, "DUPLICATE")], first.grantedAndDuplicateItems!.Select(i => (i.collectionId, i.item!.status!)));
        Assert.Equal(CollectionOperations.DuplicatePoints, first.duplicatesUpdate!.pointsRewardProgressIncrease);
        Assert.Equal([1, 2], first.finishedInfo!.collectionInAlbumFinishedInfoList!.Select(f => f.collectionInAlbumId));
        Assert.True(first.finishedInfo.albumFinishedInfo!.finishedDueToPackOpening);
        // The expected total is 125000 + 2500 + 5000 + 100000 = 232500. It is read after all three
        // openings, so it also shows that the later two paid no further chips.
        Assert.Equal(125000L + 2500 + 5000 + 100000, UserInventory.Chips(User));
        // Nothing is missing after the first pack, so the second can only bring duplicates.
        Assert.All(openings[1].grantedAndDuplicateItems!, item => Assert.Equal("DUPLICATE", item.item!.status));
        Assert.Equal(["SUCCESS", "SUCCESS", "NO_PACK_AVAILABLE"], openings.Select(o => o.status!));
        // The stock was 7 before the test. Two successful openings leave 5, and the refused one
        // takes nothing.
        Assert.Equal(5L, User.Me["collections"]!["currentAlbum"]!["packInfo"]!.Value<long>("availablePackAmount"));
    }

    /// <summary>
    /// The same claim is made twice, first below the goal and then above it.
    /// </summary>
    [Fact]
    public void TheDuplicatesReward_PaysOnceItsGoalIsReached()
    {
        var claims = new Calls<ClaimDuplicatesRewardResult, string>();

        new ClaimDuplicatesRewardProcess(Service).Execute(claims.OnSuccess, claims.OnError);
        PumpUntil(() => claims.Count > 0);
        // Written straight into the fixture's state, and only after the first claim is answered,
        // or that claim would already find enough points.
        User.Me["collections"]!["currentAlbum"]!["duplicates"]!["pointsRewardProgress"] = 130;
        new ClaimDuplicatesRewardProcess(Service).Execute(claims.OnSuccess, claims.OnError);
        PumpUntil(() => claims.Count > 1);

        Assert.Equal(["NOT_ENOUGH_POINTS", "SUCCESS"], claims.Successes.Select(c => c.status!));
        // The claim deducts 100 points and keeps the rest, 130 - 100 = 30, instead of starting
        // again at zero. The chips rise by 2500, from 125000 to 127500.
        Assert.Equal((30L, 127500L), (claims.Successes[1].updatedDuplicatesInfo!.pointsRewardProgress, UserInventory.Chips(User)));
    }

    [Fact]
    public void TheStartingGoods_AndTheShortAlbum_AreGrantedOnce()
    {
        // Without this flag the fixture would have no starting goods to hand out, and the first
        // grant could not succeed.
        User.Me["collections"]!["currentAlbum"]!["initialInventoryItemsAvailable"] = true;
        var grants = new Calls<GrantCollectionsInitialInventoryItems, string>();
        var starts = new Calls<StartCollectionsShortAlbum, string>();

        new GrantCollectionsInitialInventoryItemsProcess(Service).Execute(grants.OnSuccess, grants.OnError);
        new StartCollectionsShortAlbumProcess(Service).Execute(71, starts.OnSuccess, starts.OnError);
        // Both first answers must be in before the repeats start, so that index 0 in each recorder
        // is the first attempt.
        PumpUntil(() => grants.Count + starts.Count == 2);
        new GrantCollectionsInitialInventoryItemsProcess(Service).Execute(grants.OnSuccess, grants.OnError);
        new StartCollectionsShortAlbumProcess(Service).Execute(71, starts.OnSuccess, starts.OnError);
        PumpUntil(() => grants.Count + starts.Count == 4);

        Assert.Equal(["SUCCESS", "ALREADY_GRANTED"], grants.Successes.Select(g => g.status!));
        Assert.Equal(3L, grants.Successes[0].grantedItems![0].changeAmount);
        Assert.Equal(["SUCCESS", "INVALID_SHORT_ALBUM"], starts.Successes.Select(s => s.status!));
        Assert.Equal(71, User.Me["collections"]!["currentAlbum"]!.Value<int>("shortAlbumId"));
    }

    [Fact]
    public void ClearingTheNewMarks_LeavesNoNewSticker()
    {
        var results = new Calls<RemoveCollectionItemsNewTagResult, string>();

        new RemoveCollectionItemsNewTagProcess(Service).Execute(results.OnSuccess, results.OnError);
        PumpUntil(() => results.Count > 0);

        Assert.Equal("SUCCESS", results.SingleSuccess().status);
        // Looks through the items of every collection in the current album, since the request
        // names no single collection.
        Assert.DoesNotContain(User.Me["collections"]!["currentAlbum"]!["collectionList"]!.SelectMany(c => c["items"]!), i => (string?)i["status"] == "OWNED_NEW");
    }

    /// <summary>
    /// All three operations fail with the same 500 answer, so any difference in the texts comes
    /// from the processes themselves.
    /// </summary>
    [Fact]
    public void AFailedExchange_GivesThePackTheMessageStylesText_AndTheLoadsTheBareMessage()
    {
        // Scripts are keyed by the operation's name in the request, which differs from the process
        // name: the duplicates claim is sent as openCollectionsDuplicatePack, the album load as
        // me.
        Endpoint.Script("openCollectionsPack").Then(ScriptedAnswer.Text("down", 500));
        Endpoint.Script("openCollectionsDuplicatePack").Then(ScriptedAnswer.Text("down", 500));
        Endpoint.Script("me").Then(ScriptedAnswer.Text("down", 500));
        var errors = new List<string>();

        new OpenCollectionsPackProcess(Service).Execute("pack_1", _ => { }, errors.Add);
        new ClaimDuplicatesRewardProcess(Service).Execute(_ => { }, errors.Add);
        new LoadCollectionDataProcess(Service).Execute(_ => { }, errors.Add);
        PumpUntil(() => errors.Count == 3);

        // The three errors may arrive in any order, so they are counted by prefix. The double
        // space belongs to the expected text.
        Assert.Single(errors, e => e.StartsWith("An error occurred  while fetching data: HTTP/1.1 500", StringComparison.Ordinal));
        Assert.Equal(2, errors.Count(e => e.StartsWith("HTTP/1.1 500", StringComparison.Ordinal)));
        // A failed duplicates claim leaves no "Response exception: " line in the console; the
        // error callback is where it shows.
        Assert.DoesNotContain(ConsoleLines, line => line.StartsWith("Response exception: ", StringComparison.Ordinal) && line.Contains("openCollectionsDuplicatePack", StringComparison.Ordinal));
    }
}
