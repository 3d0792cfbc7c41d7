/*
 * Checks what the manager derives from synchronised album data and the clock: the badge number,
 * the lock, the album dates and the signals sent by a tick. Most cases follow one path:
 * synchronise an album built with offsets from the start time, clear the signals that this caused,
 * pass time, tick and compare. The later tests follow a request instead, by answering the
 * callbacks kept in the scripted backend and checking both the caller's answer and the album that
 * results. Ticks and synchronisations share the manager's memory of what was already signalled, so
 * the order of the steps within a test matters.
 */
using Vuzizo.Backend.Synchronisation;

using static Vuzizo.Tests.Collection.CollectionBed;

namespace Vuzizo.Tests.Collection;

/// <summary>The album's state from synchronisations, the unlock rule, the badge and the one-shot signals of the tick.</summary>
public class CollectionManagerTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each case, so no album, signal or clock time
    /// carries over between cases.
    /// </summary>
    private readonly CollectionBed _bed = new();

    /// <summary>
    /// Lists a state, the steps that lead to it and the badge it must give. Packs count one by one
    /// and a claimable reward adds one, so 3 packs with progress 120 of 100 give 4. A lock, a
    /// missing album or an expired one gives 0 in spite of packs, while the new album flag gives 1
    /// even after expiry. An offered short album gives 1 and hides the 3 packs.
    /// </summary>
    public static TheoryData<string, Action<Vuzizo.Collection.CollectionManager>, long> Badges => new()
    {
        { "locked", m => m.OnSynchronizationDone(Sync(Album(packs: 3), level: 2)), 0 },
        { "new album flagged, even once expired", m => { m.OnSynchronizationDone(Sync(Album(expireIn: -10))); m.SetNewAlbumAvailableNotificationFlag(); }, 1 },
        { "expired", m => m.OnSynchronizationDone(Sync(Album(packs: 3, expireIn: -10))), 0 },
        { "expiring this very second", m => m.OnSynchronizationDone(Sync(Album(packs: 3, expireIn: 0))), 0 },
        { "no album", m => m.OnSynchronizationDone(Sync(null)), 0 },
        { "short album to choose", m => m.OnSynchronizationDone(Sync(ShortAlbum(Album(packs: 3)))), 1 },
        { "packs only", m => m.OnSynchronizationDone(Sync(Album(packs: 3))), 3 },
        { "packs and a claimable reward", m => m.OnSynchronizationDone(Sync(Album(packs: 3, progress: 120))), 4 },
        { "progress equal to the goal is claimable", m => m.OnSynchronizationDone(Sync(Album(packs: 3, progress: 100))), 4 },
        { "a running cooldown is not claimable", m => m.OnSynchronizationDone(Sync(Album(packs: 3, progress: 100, cooldownIn: 60))), 3 },
        { "a goal of 0 is no goal", m => m.OnSynchronizationDone(Sync(Album(packs: 3, progress: 0, goal: 0))), 3 },
        { "packs beyond 32 bits", m => m.OnSynchronizationDone(Sync(Album(packs: 3_000_000_000L))), 3_000_000_000L },
    };

    [Theory]
    [MemberData(nameof(Badges))]
    public void TheBadge_CountsWhatWaits(string state, Action<Vuzizo.Collection.CollectionManager> arrange, long expected)
    {
        arrange(_bed.Manager);

        // The state's name is passed as the failure message, because the arranging delegate would
        // not tell a reader which row failed.
        Assert.True(expected == _bed.Manager.GetNumNotifications(), state);
    }

    /// <summary>
    /// A level requirement decides by itself: with 10 required, level 7 is locked although the
    /// feature is listed, and level 10 is enough. Without a requirement the unlocked list decides,
    /// so level 50 stays locked when the list is empty, and the unlock level is reported as 1.
    /// </summary>
    [Theory]
    [InlineData(new[] { "collections" }, 10, 7, true, 10)]
    [InlineData(new[] { "collections" }, 10, 10, false, 10)]
    [InlineData(new[] { "collections" }, null, 1, false, 1)]
    [InlineData(new string[0], null, 50, true, 1)]
    public void TheUnlock_FollowsTheLevelRequirementOverTheUnlockedList(string[] unlocked, int? requirement, int level, bool locked, int unlockLevel)
    {
        // The tournaments entry comes first and asks for level 99, so taking the first requirement
        // instead of the one named collections would fail the test.
        _bed.Manager.UpdateXpRequirementsAndUnlocks(new XpData
        {
            unlockedFeatures = [.. unlocked],
            status = new XpStatus { level = level },
            requirements = new XpRequirements { features = requirement is { } r ? [new Feature { item = "tournaments", level = 99 }, new Feature { item = "collections", level = r }] : [] },
        });

        Assert.Equal((locked, unlockLevel), (_bed.Manager.IsLocked, _bed.Manager.UnlockLevel));
    }

    /// <summary>
    /// Both offsets count from the moment of the check, 3600 seconds after the start. With -60 and
    /// 60 the warning began a minute ago and the end is a minute away, so it shows. With an end
    /// offset of 0 the end is reached at that very second and the warning is gone.
    /// </summary>
    [Theory]
    [InlineData(0, -1, false)]
    [InlineData(0, 1, false)]
    [InlineData(-60, 60, true)]
    [InlineData(-60, 0, false)]
    [InlineData(60, 120, false)]
    public void TheTimerWarning_ShowsOnlyBetweenTheWarningAndTheEnd(long warnIn, long endIn, bool shown)
    {
        // With no warning time of its own, the window starts at the end and is empty.
        var album = Album(endIn: 3600 + endIn, warnIn: warnIn == 0 ? 0 : 3600 + warnIn);
        _bed.Manager.OnSynchronizationDone(Sync(album));
        _bed.Pass(TimeSpan.FromSeconds(3600));

        Assert.Equal(shown, _bed.Manager.CanShowTimerWarning());
    }

    /// <summary>
    /// Even 400 days without an album must not look like an end, an expiry or a finished cooldown.
    /// </summary>
    [Fact]
    public void ATick_BeforeAnyAlbum_SignalsNothing()
    {
        _bed.Tick();
        _bed.Pass(TimeSpan.FromDays(400));
        _bed.Tick();

        Assert.Empty(_bed.Fired);
    }

    [Fact]
    public void TheAlbumsEndAndExpiry_AreSignalledOncePerAlbum_AndAgainForANewOne()
    {
        // The distant cooldown keeps its own signal out of this test, which compares the full list
        // of signals.
        _bed.Manager.OnSynchronizationDone(Sync(Album(endIn: 10, expireIn: 20, cooldownIn: 100_000)));
        _bed.Fired.Clear();

        _bed.Tick();
        _bed.Pass(TimeSpan.FromSeconds(10));
        _bed.Tick();
        // The ticks fall at 0, 10, 11 and twice at 21 seconds, on both sides of the end at 10 and
        // the expiry at 20. The last tick repeats the time to show that nothing fires twice.
        _bed.Pass(TimeSpan.FromSeconds(1));
        _bed.Tick();
        _bed.Pass(TimeSpan.FromSeconds(10));
        _bed.Tick();
        _bed.Tick();
        Assert.Equal(["ended", "expired"], _bed.Fired);

        // The same album synchronised again with its past dates fires nothing more.
        _bed.Manager.OnSynchronizationDone(Sync(Album(endIn: 10, expireIn: 20, cooldownIn: 100_000)));
        _bed.Fired.Clear();
        _bed.Tick();
        Assert.Empty(_bed.Fired);

        // This album differs in id and dates. The clock goes from 21 to 41 seconds, past both its
        // end at 30 and its expiry at 40, so one tick has to send both signals, the end first.
        _bed.Manager.OnSynchronizationDone(Sync(Album(id: 8, endIn: 30, expireIn: 40, cooldownIn: 100_000)));
        _bed.Fired.Clear();
        _bed.Pass(TimeSpan.FromSeconds(20));
        _bed.Tick();
        Assert.Equal(["ended", "expired"], _bed.Fired);
    }

    [Fact]
    public void TheNextAlbumsStart_IsSignalledOnce()
    {
        // Goes through UpdateCollectionData because the start of the next album is part of the
        // collection response. The start lies 5 seconds ahead, and the tick at 6 seconds signals
        // it once.
        _bed.Manager.UpdateCollectionData(Response(Album(cooldownIn: 100_000), nextStartIn: 5));
        _bed.Fired.Clear();

        _bed.Tick();
        _bed.Pass(TimeSpan.FromSeconds(6));
        _bed.Tick();
        _bed.Tick();

        Assert.Equal(["started"], _bed.Fired);
    }

    [Fact]
    public void TheCooldownsEnd_IsSignalledOncePerEndTime_EvenWhenAnswersRepeatThatPastTime()
    {
        _bed.Manager.OnSynchronizationDone(Sync(Album(cooldownIn: 30)));
        _bed.Tick();
        _bed.Pass(TimeSpan.FromSeconds(31));
        _bed.Fired.Clear();

        // The clock stands at 31 seconds, one past the cooldown's end, so this tick sends the
        // first signal. The list was cleared just before it.
        _bed.Tick();
        Assert.Equal(["duplicates"], _bed.Fired);

        // A reload on that signal brings the same past cooldown: one update signal, and no second cooldown end.
        for (var i = 0; i < 3; i++)
        {
            _bed.Manager.UpdateDuplicates(Duplicates(35, 100, cooldownIn: 30));
            _bed.Tick();
        }

        // One signal came from the tick and three from the updates. A signal from any tick in the
        // loop would make the list longer, and with a listener that reloads on it this could go on
        // without end.
        Assert.Equal(["duplicates", "duplicates", "duplicates", "duplicates"], _bed.Fired);

        // A new end time arms the signal again. The update at 31 seconds is the fifth signal, and
        // the tick at 41, one second past the new end at 40, is the sixth.
        _bed.Manager.UpdateDuplicates(Duplicates(0, 100, cooldownIn: 40));
        _bed.Pass(TimeSpan.FromSeconds(10));
        _bed.Tick();
        Assert.Equal(6, _bed.Fired.Count);
    }

    [Fact]
    public void AResponseWithoutAlbum_ClearsTheAlbum_ButKeepsItsDates()
    {
        _bed.Manager.OnSynchronizationDone(Sync(Album(endIn: 100, expireIn: 200)));
        var end = _bed.Manager.AlbumEndDate;

        _bed.Manager.UpdateCollectionData(Response(null));

        Assert.Null(_bed.Manager.GetCurrentAlbum());
        Assert.False(_bed.Manager.IsAvailable());
        // The kept expiry date is still 200 seconds ahead, so it is the missing album that makes
        // this true. Code that reads the dates must therefore check for an album as well.
        Assert.True(_bed.Manager.IsCurrentAlbumExpired());
        Assert.Equal((DateTimeOffset.FromUnixTimeSeconds(Now + 100).UtcDateTime, DateTimeKind.Utc), (end, end.Kind));
        Assert.Equal(DateTimeOffset.FromUnixTimeSeconds(Now + 200).UtcDateTime, _bed.Manager.AlbumExpiryDate);
    }

    /// <summary>
    /// A null response differs from a response without an album: the current album stays, no signal
    /// is sent and one warning is logged.
    /// </summary>
    [Fact]
    public void NoCollectionData_OnlyWarns()
    {
        _bed.Manager.OnSynchronizationDone(Sync(Album()));
        _bed.Fired.Clear();

        _bed.Manager.UpdateCollectionData(null);

        Assert.Empty(_bed.Fired);
        Assert.Equal(["## UpdateCollectionData ## response is null"], _bed.Warnings());
        Assert.NotNull(_bed.Manager.GetCurrentAlbum());
    }

    /// <summary>
    /// The first value is the bed's start time in milliseconds and must give the same date as
    /// 1767268800 in seconds. The largest long fits no date, so a null expectation stands for
    /// DateTime.MaxValue instead of an exception.
    /// </summary>
    [Theory]
    [InlineData(1767268800000L, 1767268800L)]
    [InlineData(long.MaxValue, null)]
    public void BackendTimes_InSecondsOrMilliseconds_AreRead_AndOutOfRangeOnesHeldAtTheEnd(long timestamp, long? seconds)
    {
        var album = Album();
        album.endTs = timestamp;

        _bed.Manager.UpdateCollectionData(Response(album));

        var expected = seconds is { } s ? DateTimeOffset.FromUnixTimeSeconds(s).UtcDateTime : DateTime.MaxValue;
        Assert.Equal(expected, _bed.Manager.AlbumEndDate);
    }

    [Fact]
    public void TheAtlasName_IsTheAtlasProperty_OrNone()
    {
        var album = Album();
        Assert.Null(_bed.Manager.GetAlbumSpriteAtlasName(album));

        // The first check passed the album in directly. From here the album is made the current
        // one, and the overload without arguments reads the name from it.
        album.clientProperties!.Add(new CollectionClientProperty { name = "atlas", value = "summer_atlas" });
        _bed.Manager.UpdateCollectionData(Response(album));

        Assert.Equal("summer_atlas", _bed.Manager.GetAlbumSpriteAtlasName());
    }

    [Fact]
    public void ALoad_TakesTheAlbums_ThenAnswers_AndAnErrorGoesToTheCaller()
    {
        var answers = new List<string>();
        // The callback reads the album's id when it is called, so "loaded 9" proves that the new
        // album was in place before the caller was told.
        _bed.Manager.LoadCollectionData(() => answers.Add("loaded " + _bed.Manager.GetCurrentAlbum()?.id), e => answers.Add(e));
        _bed.Scripted.Loads[0].Success(new Backend.GraphQl.LoadCollectionDataResponseData { me = new Backend.GraphQl.LoadCollectionDataResponseMe { collections = Response(Album(id: 9)) } });
        _bed.Manager.LoadCollectionData(() => answers.Add("loaded again"), e => answers.Add("failed " + e));
        // The caller gets the backend's message unchanged, and the album of the earlier load
        // remains.
        _bed.Scripted.Loads[1].Error("Could not parse collection data");

        Assert.Equal(["loaded 9", "failed Could not parse collection data"], answers);
        Assert.Equal(9, _bed.Manager.GetCurrentAlbum()!.id);
    }

    [Fact]
    public void AShortAlbumStart_AnswersAtOnce_AndReloadsTheAlbumsBehindIt()
    {
        var answers = new List<string>();

        _bed.Manager.StartShortAlbum(71, () => answers.Add("started"), e => answers.Add(e));
        _bed.Scripted.ShortAlbums[0].Success(new StartCollectionsShortAlbum { status = "SUCCESS" });

        // The reload has been requested but not answered at this point, so the caller is told
        // without waiting for it.
        Assert.Equal(["started"], answers);
        Assert.Single(_bed.Scripted.Loads);

        // Nobody waits for that reload, so its failure is logged.
        _bed.Scripted.Loads[0].Error("down");
        Assert.Equal(["CollectionManager ## Could not load data! Error: down"], _bed.Warnings());
    }

    [Fact]
    public void TheInitialGoods_AreGrantedOnce_AsPacksIntoTheStock()
    {
        var album = Album(packs: 2);
        // Must be set before the synchronisation, since that is what sends the grant request
        // answered below.
        album.initialInventoryItemsAvailable = true;
        _bed.Manager.OnSynchronizationDone(Sync(album));
        _bed.Fired.Clear();

        _bed.Scripted.Grants.Single().Success(new GrantCollectionsInitialInventoryItems
        {
            status = "SUCCESS",
            grantedItems = [new TransactionShopGoodUpdate { changeAmount = 3, item = new InventoryCategoryItem { name = "pack_1" } }],
        });

        // The 3 granted packs join the 2 in stock, both in the total and in the count of pack_1.
        // The availability flag is then cleared, and one signal covers the whole change.
        Assert.Equal(5, _bed.Manager.GetNumUnopenedPacks());
        Assert.Equal(5, _bed.Manager.GetPacks()![0].packItemList![0].amount);
        Assert.False(_bed.Manager.GetCurrentAlbum()!.initialInventoryItemsAvailable);
        Assert.Equal(["updated"], _bed.Fired);
    }

    /// <summary>
    /// Changes the album passed in and returns the same object, so the call can be nested inside
    /// Sync.
    /// </summary>
    private static Album ShortAlbum(Album album)
    {
        album.shortAlbumChoiceInfo = new ShortAlbumChoiceInfo { available = true, choices = [new ShortAlbumChoice { shortAlbumId = 71 }] };
        return album;
    }
}
