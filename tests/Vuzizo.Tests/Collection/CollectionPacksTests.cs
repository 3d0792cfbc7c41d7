/*
 * Checks how packs and duplicate points change through backend answers, and how a pack won during
 * a game waits until it may be shown. For openings and claims, a test synchronises an album,
 * starts the request on the manager and then invokes the stored success or error callback by hand.
 * It compares stock, signals, analytics and the caller's answer, since a refused or offline
 * request must leave the album's state alone. The in-game tests need no album: a grant is handed
 * to the manager, time passes, and the ends of rounds decide whether the view receives it.
 */
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Setup;

using static Vuzizo.Tests.Collection.CollectionBed;

namespace Vuzizo.Tests.Collection;

/// <summary>Opening packs, the pack stock, the duplicates reward and packs won during a game.</summary>
public class CollectionPacksTests
{
    private readonly CollectionBed _bed = new();

    /// <summary>
    /// Collects what the callbacks report, success and error alike, so an answer sent to the wrong
    /// callback or sent twice shows up in the comparison. It is new for each case, as is the bed.
    /// </summary>
    private readonly List<string> _answers = [];

    /// <summary>
    /// The total drops by one and stops at 0, while the opened kind takes the server's count: a
    /// stock of 3 becomes 2 and pack_1 becomes 5. Without an item update pack_1 keeps its 3,
    /// although the total still drops to 2.
    /// </summary>
    [Theory]
    [InlineData(3, true, 2, 5)]
    [InlineData(0, true, 0, 5)]
    [InlineData(3, false, 2, 3)]
    public void AnOpening_TakesOneFromTheStock_AndSetsTheOpenedKindToTheServersCount(long packs, bool withUpdate, long total, long pack_1)
    {
        _bed.Manager.OnSynchronizationDone(Sync(Album(packs: packs)));
        // Sets the count of the kind apart from the total, so that the case with an empty total
        // still starts with 3 of pack_1.
        _bed.Manager.GetPacks()![0].packItemList![0].amount = 3;
        _bed.Fired.Clear();

        Open(new OpenCollectionsPackResult
        {
            status = "SUCCESS",
            packItemUpdate = withUpdate ? new CollectionsPackOpenPackItemInfo { type = "standard", name = "pack_1", amount = 5 } : null,
        });

        Assert.Equal(total, _bed.Manager.GetNumUnopenedPacks());
        Assert.Equal(pack_1, _bed.Manager.GetPacks()![0].packItemList![0].amount);
        // The pack of the same name in another type keeps its count.
        Assert.Equal(0, _bed.Manager.GetPacks()![1].packItemList![0].amount);
        // This "opened" is the signal on the bus, sent ahead of the update. The one below is the
        // answer to the caller.
        Assert.Equal(["opened", "updated"], _bed.Fired);
        Assert.Equal(["opened"], _answers);
    }

    [Fact]
    public void AnOpening_TakesTheRevealedStickers_ButNotTheDuplicates_AndTheNewPoints()
    {
        _bed.Manager.OnSynchronizationDone(Sync(Album(progress: 80)));
        _bed.Fired.Clear();

        // The answer mixes a new sticker that is listed twice, a duplicate and a sticker of a
        // collection the album lacks. The last one must be skipped without an error and without
        // touching sticker a of collection 1.
        Open(new OpenCollectionsPackResult
        {
            status = "SUCCESS",
            grantedAndDuplicateItems =
            [
                new CollectionsPackOpenGrantedOrDuplicateItem { collectionId = 1, item = Sticker("b", CollectionItem.OwnedNew) },
                new CollectionsPackOpenGrantedOrDuplicateItem { collectionId = 1, item = Sticker("c", CollectionItem.Duplicate) },
                new CollectionsPackOpenGrantedOrDuplicateItem { collectionId = 42, item = Sticker("a", CollectionItem.OwnedNew) },
            ],
            duplicatesUpdate = new CollectionsPackOpenDuplicatesUpdate { pointsRewardProgressIncrease = 20, updatedState = Duplicates(100, 100) },
        });

        var collection = _bed.Manager.GetCollectionById(1)!;
        // Both entries of b become new, so the owned count rises from 1 to 3, and the duplicate c
        // stays as it was.
        Assert.Equal(["OWNED", "OWNED_NEW", "OWNED_NEW", "NOT_OWNED"], collection.items!.Select(i => i.status));
        Assert.Equal((3L, true), (collection.itemsOwnedCount, collection.hasNewItems));
        Assert.Equal(["opened", "updated", "duplicates"], _bed.Fired);
        // The points went from 80 to 100, which equals the goal, and the cooldown in the new state
        // is already over.
        Assert.True(_bed.Manager.CanClaimDuplicates());
    }

    /// <summary>
    /// The mark follows the sticker's status and not its name: a new sticker that the collection
    /// does not list still sets it.
    /// </summary>
    [Theory]
    [InlineData("b", CollectionItem.OwnedNew, true)]
    [InlineData("unlisted", CollectionItem.OwnedNew, true)]
    [InlineData("c", CollectionItem.Duplicate, false)]
    public void A_revealed_sticker_marks_its_collection_as_holding_new_ones_a_duplicate_does_not(string name, string status, bool marked)
    {
        _bed.Manager.OnSynchronizationDone(Sync(Album()));
        Assert.False(_bed.Manager.GetCollectionById(1)!.hasNewItems);

        _bed.Manager.UpdateCollectionWithGrantedItems([new CollectionsPackOpenGrantedOrDuplicateItem { collectionId = 1, item = Sticker(name, status) }]);

        Assert.Equal(marked, _bed.Manager.GetCollectionById(1)!.hasNewItems);
    }

    /// <summary>
    /// The three rows fail at different stages. Offline, no request is sent and no signal fires. A
    /// refused status reaches the caller's error callback without a log entry, while a failed
    /// request also logs a warning. In both online cases the opened signal still fires.
    /// </summary>
    [Theory]
    [InlineData(false, "SUCCESS", null, "offline")]
    [InlineData(true, "NO_PACK_AVAILABLE", null, "No success ... NO_PACK_AVAILABLE")]
    [InlineData(true, null, "Connection refused", "Connection refused")]
    public void AFailedOpening_ChangesNothing(bool online, string? status, string? error, string expected)
    {
        _bed.Manager.OnSynchronizationDone(Sync(Album(packs: 3)));
        _bed.Network.IsOnline = online;
        _bed.Fired.Clear();

        _bed.Manager.OpenCollectionsPack("pack_1", _ => _answers.Add("opened"), e => _answers.Add(e));
        if (online)
        {
            var (_, success, fail) = _bed.Scripted.Openings.Single();
            if (error is null)
            {
                // The refused answer carries a count of 0 for pack_1, which must be ignored: the
                // check below still expects 3.
                success(new OpenCollectionsPackResult { status = status, packItemUpdate = new CollectionsPackOpenPackItemInfo { type = "standard", name = "pack_1", amount = 0 } });
            }
            else
            {
                fail(error);
            }
        }

        Assert.Equal([expected], _answers);
        Assert.Equal(3, _bed.Manager.GetNumUnopenedPacks());
        Assert.Equal(3, _bed.Manager.GetPacks()![0].packItemList![0].amount);
        Assert.Equal(online ? ["opened"] : [], _bed.Fired);
        Assert.Equal(error is null ? [] : ["## OpenCollectionsPack ## error => " + error], _bed.Warnings());
    }

    [Fact]
    public void GrantedPacks_JoinTheFirstPackOfTheirName_AndUnknownNamesAreLeftOut()
    {
        _bed.Manager.OnSynchronizationDone(Sync(Album(packs: 3)));

        // The total rises by the 2 packs that found a match, from 3 to 5, and the 9 unknown ones
        // are not added. Both pack types have a pack_1, and the first one alone receives the
        // grant.
        _bed.Manager.UpdatePackInfo([new CollectionsPackItem { name = "pack_1", amount = 2 }, new CollectionsPackItem { name = "pack_unknown", amount = 9 }]);

        Assert.Equal(5, _bed.Manager.GetNumUnopenedPacks());
        Assert.Equal([5L, 0L], _bed.Manager.GetPacks()!.Select(g => g.packItemList![0].amount));
    }

    [Fact]
    public void ABalancePush_ReloadsThePackStock_AndWithoutAlbumDoesNothing()
    {
        // There is no album yet, so the push must not send a request.
        _bed.Manager.OnPackBalanceChangedNotification();
        Assert.Empty(_bed.Scripted.PackLoads);

        _bed.Manager.OnSynchronizationDone(Sync(Album(packs: 3)));
        _bed.Fired.Clear();
        _bed.Manager.OnPackBalanceChangedNotification();
        _bed.Scripted.PackLoads.Single().Success(new CollectionsPackInfo { availablePackAmount = 8 });

        // The reloaded amount replaces the old stock; adding the two would give 11.
        Assert.Equal(8, _bed.Manager.GetNumUnopenedPacks());
        Assert.Equal(["updated"], _bed.Fired);
    }

    [Fact]
    public void TheRewardBecomingReady_IsTrackedOnce()
    {
        _bed.Manager.OnSynchronizationDone(Sync(Album(progress: 80)));

        // The step from 80 to 100 reaches the goal and is tracked. The two later updates start
        // from a reward that was already ready, so they add nothing, even with a new cooldown.
        _bed.Manager.UpdateDuplicates(Duplicates(100, 100));
        _bed.Manager.UpdateDuplicates(Duplicates(120, 100));
        _bed.Manager.UpdateDuplicates(Duplicates(130, 100, cooldownIn: 60));

        // The cooldown in that update ended 100 seconds before Now, yet the tracked time is Now. A
        // cooldown still running is tracked with its own end, as the next test shows.
        Assert.Equal(["ready " + Now], _bed.Tracking.Events);
    }

    [Fact]
    public void TheRewardReadyDuringACooldown_IsTrackedWithTheCooldownsEnd()
    {
        _bed.Manager.OnSynchronizationDone(Sync(Album(progress: 80)));

        _bed.Manager.UpdateDuplicates(Duplicates(100, 100, cooldownIn: 60));

        Assert.Equal(["ready " + (Now + 60)], _bed.Tracking.Events);
    }

    /// <summary>
    /// The ratio is progress divided by goal, compared to three decimals. A goal of 0 gives 0
    /// instead of infinity or NaN, with progress or without.
    /// </summary>
    [Theory]
    [InlineData(35, 100, 0.35f)]
    [InlineData(0, 0, 0f)]
    [InlineData(5, 0, 0f)]
    public void TheProgressRatio_IsGuardedAgainstAZeroGoal(int progress, int goal, float expected)
    {
        _bed.Manager.OnSynchronizationDone(Sync(Album(progress: progress, goal: goal)));

        Assert.Equal(expected, _bed.Manager.GetDuplicatesRewardProgressPercentage(), 3);
    }

    [Fact]
    public void AClaim_TakesItsRewardsAndPoints_AndTracksTheCollection()
    {
        _bed.Manager.OnSynchronizationDone(Sync(Album(progress: 120)));
        ClaimDuplicatesRewardResult? answer = null;

        _bed.Manager.ClaimDuplicatesReward(a => answer = a, e => _answers.Add(e));
        _bed.Scripted.Claims.Single().Success(new ClaimDuplicatesRewardResult
        {
            status = "SUCCESS",
            grantedRewards = [new TransactionShopGoodUpdate { changeAmount = 2500, item = new InventoryCategoryItem { name = "chips" } }],
            updatedDuplicatesInfo = Duplicates(20, 100, cooldownIn: 3600),
        });

        Assert.NotNull(answer);
        Assert.Equal(2500, _bed.Manager.GetGrantedDuplicateRewards().Single().changeAmount);
        // The server's new state replaces the old 120 points. Its 20 points are below the goal and
        // its cooldown is running, so nothing can be claimed.
        Assert.Equal((20, true, false), (_bed.Manager.GetDuplicatesRewardProgress(), _bed.Manager.HasDuplicatesRewardCooldown(), _bed.Manager.CanClaimDuplicates()));
        // Tracks the state after the claim. No ready event comes before it, because the album
        // arrived with its goal already reached.
        Assert.Equal(["collected 20/100 " + (Now + 3600)], _bed.Tracking.Events);
    }

    [Fact]
    public void ARefusedClaim_StillAnswers_AndChangesNothing()
    {
        _bed.Manager.OnSynchronizationDone(Sync(Album(progress: 120)));
        ClaimDuplicatesRewardResult? answer = null;

        _bed.Manager.ClaimDuplicatesReward(a => answer = a, e => _answers.Add(e));
        _bed.Scripted.Claims.Single().Success(new ClaimDuplicatesRewardResult { status = "NOT_ENOUGH_POINTS", updatedDuplicatesInfo = Duplicates(0, 100) });

        // Unlike a refused pack opening, a refused claim goes to the success callback, so a caller
        // has to look at the status itself.
        Assert.Equal("NOT_ENOUGH_POINTS", answer!.status);
        // The refused answer carries 0 points, which must not be taken over.
        Assert.Equal(120, _bed.Manager.GetDuplicatesRewardProgress());
        Assert.Empty(_bed.Tracking.Events);
    }

    [Fact]
    public void AnOfflineClaim_FailsAtOnce_AndEmptiesTheRewardsOfTheLastClaim()
    {
        _bed.Manager.OnSynchronizationDone(Sync(Album(progress: 120)));
        _bed.Manager.ClaimDuplicatesReward(_ => { }, _ => { });
        // Fills the list of granted rewards, so that the offline claim below has something to
        // empty.
        _bed.Scripted.Claims[0].Success(new ClaimDuplicatesRewardResult
        {
            status = "SUCCESS",
            grantedRewards = [new TransactionShopGoodUpdate { changeAmount = 1 }],
            updatedDuplicatesInfo = Duplicates(20, 100),
        });
        _bed.Network.IsOnline = false;

        _bed.Manager.ClaimDuplicatesReward(_ => _answers.Add("claimed"), e => _answers.Add(e));

        Assert.Equal(["offline"], _answers);
        Assert.Empty(_bed.Manager.GetGrantedDuplicateRewards());
        // The one request is that of the first claim; the offline one did not reach the backend.
        Assert.Single(_bed.Scripted.Claims);
    }

    /// <summary>
    /// A null list of possible packs means no restriction and allows the question, while an empty
    /// list means that no pack can be won. Training games and a disabled feature rule it out
    /// whatever the list holds.
    /// </summary>
    public static TheoryData<GameType, List<string>?, bool, bool> PackRequests => new()
    {
        { GameType.Training, null, true, false },
        { GameType.Standard, [], true, false },
        { GameType.Standard, null, true, true },
        { GameType.Standard, ["pack_1"], true, true },
        { GameType.Tournament, ["pack_2"], true, true },
        { GameType.Standard, ["pack_1"], false, false },
    };

    [Theory]
    [MemberData(nameof(PackRequests))]
    public void AGame_AsksForAPack_UnlessTrainingOrNoPackIsPossible(GameType type, List<string>? possible, bool feature, bool expected)
    {
        if (!feature)
        {
            _bed.Flags.UpdateFeatures([]);
        }

        Assert.Equal(expected, _bed.Manager.CanAskForCollectionsPack(new GameInformation { Type = type, PossibleCollectionPacks = possible }));
    }

    [Fact]
    public void ANewGame_ForgetsAnEarlierGrant()
    {
        _bed.Manager.OnCollectionPackGranted(Grant());
        Assert.True(_bed.Manager.HasGrantedPackPending());

        // The question whether to ask for a pack has a side effect: it drops the pending grant. It
        // must therefore not be used as a plain query while a grant is waiting.
        _bed.Manager.CanAskForCollectionsPack(new GameInformation());

        Assert.False(_bed.Manager.HasGrantedPackPending());
    }

    /// <summary>
    /// The cooldown of 30 seconds must be exceeded, so 30 is too early and 31 is enough. The last
    /// round ignores it, as the game offers no later chance. A grant that was not shown stays
    /// pending.
    /// </summary>
    [Theory]
    [InlineData(10, false, false)]
    [InlineData(10, true, true)]
    [InlineData(30, false, false)]
    [InlineData(31, false, true)]
    public void AGrantedPack_ShowsAfterItsCooldown_OrAtTheLastRound(int secondsLater, bool lastRound, bool shown)
    {
        _bed.Manager.OnCollectionPackGranted(Grant());
        _bed.Pass(TimeSpan.FromSeconds(secondsLater));

        _bed.Manager.OnRoundEndTryShowGrantedCollectionPacks(1, lastRound);

        Assert.Equal(shown ? 1 : 0, _bed.Views.Shown.Count);
        Assert.Equal(!shown, _bed.Manager.HasGrantedPackPending());
    }

    [Fact]
    public void AGrantedPack_IsShownOnce_WithTheGameItCameIn()
    {
        var grant = Grant();
        _bed.Manager.OnCollectionPackGranted(grant);
        _bed.Pass(TimeSpan.FromSeconds(10));
        _bed.Manager.OnRoundEndTryShowGrantedCollectionPacks(0, false);
        _bed.Pass(TimeSpan.FromSeconds(25));
        // The clock is 35 seconds past the grant, so this call shows it. The try at 10 seconds
        // came too early but kept the grant, and the last round after it finds nothing left to
        // show.
        _bed.Manager.OnRoundEndTryShowGrantedCollectionPacks(1, false);
        _bed.Manager.OnRoundEndTryShowGrantedCollectionPacks(2, true);

        var shown = Assert.Single(_bed.Views.Shown);
        Assert.Equal(("pack_2", 1L, "pack_1"), (shown.Pack!.name, shown.Pack.amount, shown.PackGrantedBeforeModifier));
        // The manager writes the game's data and the used mark into the very object it was given,
        // which is why the test keeps a reference to it.
        Assert.Equal(("coi", 2, "match-5", true), (grant.Variant, grant.TableId, grant.CompetitionId, grant.IsUsed));
    }

    /// <summary>
    /// A new grant result replaces the kept one even when it cannot be used itself. Both an
    /// unsuccessful status and a missing game leave nothing pending.
    /// </summary>
    [Fact]
    public void AGrant_WithoutSuccessOrOutsideAGame_DropsTheOneKept()
    {
        _bed.Manager.OnCollectionPackGranted(Grant());
        _bed.Manager.OnCollectionPackGranted(Grant("NO_PACK"));
        Assert.False(_bed.Manager.HasGrantedPackPending());

        _bed.Manager.OnCollectionPackGranted(Grant());
        _bed.Games.Game = null;
        _bed.Manager.OnCollectionPackGranted(Grant());
        Assert.False(_bed.Manager.HasGrantedPackPending());

        // The last round would show a waiting grant without regard to its cooldown, so an empty
        // view proves that the grant is gone.
        _bed.Manager.OnRoundEndTryShowGrantedCollectionPacks(0, true);
        Assert.Empty(_bed.Views.Shown);
    }

    [Fact]
    public void ASynchronisation_ForgetsTheGrant()
    {
        _bed.Manager.OnCollectionPackGranted(Grant());

        _bed.Manager.OnSynchronizationDone(Sync(Album()));

        Assert.False(_bed.Manager.HasGrantedPackPending());
    }

    /// <summary>
    /// The pack names before and after the modifier differ, so a test can tell which one ended up
    /// in which field of the view model.
    /// </summary>
    private static TryGrantCollectionsPackResult Grant(string status = "SUCCESS") =>
        new() { status = status, packGranted = "pack_2", packGrantedBeforeModifier = "pack_1", ingameShowGrantCooldownInSec = 30 };

    /// <summary>
    /// Needs the bed to be online: offline no request is stored, and Last would throw on the empty
    /// list. The answer runs within this call, so the results can be checked right after it.
    /// </summary>
    private void Open(OpenCollectionsPackResult answer)
    {
        _bed.Manager.OpenCollectionsPack("pack_1", _ => _answers.Add("opened"), e => _answers.Add(e));
        _bed.Scripted.Openings.Last().Success(answer);
    }
}
