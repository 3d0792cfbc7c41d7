/*
 * Runs the collection manager with the real GraphQL processes against a backend fixture started
 * anew for each test. A call to the manager is only answered while the client is pumped, so Load,
 * Open and Claim start a call and pump until its callback has run. Tests change the seeded player
 * directly, script an answer or push a message, then compare what the manager holds with what the
 * backend should have made of it. After each test the fixture's faults must be empty.
 */
using System.Reactive.Linq;
using System.Reactive.Subjects;
using Fixtures;
using Fixtures.Clients;
using Fixtures.GameClient;
using Fixtures.GraphQl;
using Framework.Communication.V1;
using Framework.Core.V1;
using Newtonsoft.Json.Linq;
using Vuzizo.App.Notifications;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using FixtureCollection = Fixtures.GraphQl.Operations.CollectionOperations;

namespace Vuzizo.Tests.Collection;

/// <summary>The collection manager over the backend's real collection operations, against the fixture's seeded player.</summary>
public sealed class CollectionAgainstFixtureTests : IAsyncLifetime
{
    private readonly BackendFixture _backend;
    private readonly GraphQlClientBed _client;
    private readonly CollectionBed _bed;
    private readonly List<string> _answers = [];

    /// <summary>
    /// A constructor cannot await, so it blocks until the backend has started. The readonly fields
    /// can then be set here, and InitializeAsync has nothing left to do.
    /// </summary>
    public CollectionAgainstFixtureTests()
    {
        _backend = BackendFixture.StartAsync().GetAwaiter().GetResult();
        _client = new GraphQlClientBed(_backend, new FixedAuthentication());
        var service = _client.GraphQl;
        _bed = new CollectionBed(new Vuzizo.Collection.CollectionOperations(
            new LoadCollectionDataProcess(service),
            new LoadPreviousCollectionAlbumProcess(service),
            new OpenCollectionsPackProcess(service),
            new UpdateCollectionPacksProcess(service),
            new RemoveCollectionItemsNewTagProcess(service),
            new StartCollectionsShortAlbumProcess(service),
            new ClaimDuplicatesRewardProcess(service),
            new GrantCollectionsInitialInventoryItemsProcess(service)));

        // The manager's server clock reads the seeded player's time.
        _bed.ServerTiming.SyncDone(new AllUserData { serverUnixTime = Graph.User.State.Value<long>("serverUnixTime") });
    }

    private GraphQlModule Graph => _backend.Module<GraphQlModule>();

    private Vuzizo.Collection.CollectionManager Manager => _bed.Manager;

    public Task InitializeAsync() => Task.CompletedTask;

    /// <summary>
    /// The faults are fetched while the backend still exists but asserted last, so a failing check
    /// does not leave client or backend undisposed.
    /// </summary>
    public async Task DisposeAsync()
    {
        var faults = Graph.Faults;
        _client.Dispose();
        await _backend.DisposeAsync();
        Assert.Empty(faults);
    }

    [Fact]
    public void TheSeededAlbum_IsInProgress_WithPacksAndDuplicates()
    {
        Load();

        Assert.Equal(7, Manager.GetCurrentAlbum()!.id);
        Assert.Equal(7, Manager.GetNumUnopenedPacks());
        Assert.Equal((35, 100), (Manager.GetDuplicatesRewardProgress(), Manager.GetDuplicatesRewardGoal()));
        Assert.False(Manager.IsCurrentAlbumExpired());
        // The short-album choice comes before the packs on the badge.
        Assert.Equal(1, Manager.GetNumNotifications());
    }

    [Fact]
    public void OpeningPacks_TakesTheServersAnswer_UntilTheStockOfThatPackIsEmpty()
    {
        Load();
        // A sticker is missing when it is neither owned nor a duplicate; the count runs over all
        // collections of the album.
        var missing = Manager.GetCurrentAlbum()!.collectionList!.Sum(c => c.items!.Count(i => !i.IsOwned && !i.IsDuplicate));
        // Loading fires events as well; clearing them leaves only those of the opening.
        _bed.Fired.Clear();

        Open("pack_1");
        Assert.Equal(["opened"], _answers);
        Assert.Equal(["opened", "updated", "duplicates"], _bed.Fired);
        Assert.Equal((6L, 1L), (Manager.GetNumUnopenedPacks(), PackAmount("pack_1")));
        // This is again the count of stickers still missing, now after the pack. It must have
        // fallen by the stickers of one pack, but not below 0.
        var owned = Manager.GetCurrentAlbum()!.collectionList!.Sum(c => c.items!.Count(i => !i.IsOwned && !i.IsDuplicate));
        Assert.Equal(Math.Max(0, missing - FixtureCollection.StickersPerPack), owned);

        // The stock of pack_1 was 2, so the second opening empties it and the third is refused.
        // Two packs are gone from the total: 7 - 2 = 5.
        Open("pack_1");
        Open("pack_1");
        Assert.Equal(["opened", "opened", "No success ... NO_PACK_AVAILABLE"], _answers);
        Assert.Equal((5L, 0L), (Manager.GetNumUnopenedPacks(), PackAmount("pack_1")));

        // What the manager holds is what the server now holds.
        var progress = Manager.GetDuplicatesRewardProgress();
        // A fresh load replaces the manager's state with the backend's, so equal numbers show that
        // the manager applied the answers correctly.
        Load();
        Assert.Equal((5L, 0L, progress), (Manager.GetNumUnopenedPacks(), PackAmount("pack_1"), Manager.GetDuplicatesRewardProgress()));
    }

    [Fact]
    public void AClaimedDuplicatesReward_PaysOnce_AndARepeatedClaimIsRefusedDuringItsCooldown()
    {
        // The backend's state is changed only under its gate, as the running fixture uses it too.
        // With 120 points the goal of 100 is passed, so a claim is possible.
        lock (Graph.User.Gate)
        {
            FixtureCollection_Duplicates()["pointsRewardProgress"] = 120;
        }

        Load();
        Assert.True(Manager.CanClaimDuplicates());
        var statuses = new List<string?>();

        Claim(statuses);
        Assert.Equal(["SUCCESS"], statuses);
        Assert.Contains(Manager.GetGrantedDuplicateRewards(), r => r.item?.name == "chips" && r.changeAmount == FixtureCollection.DuplicatesRewardChips);
        // A claim takes the goal off the points and keeps the rest: 120 - 100 = 20.
        Assert.Equal(20, Manager.GetDuplicatesRewardProgress());
        Assert.True(Manager.HasDuplicatesRewardCooldown());
        Assert.False(Manager.CanClaimDuplicates());
        Assert.Single(_bed.Tracking.Events, e => e.StartsWith("collected 20/100 ", StringComparison.Ordinal));

        // With 150 points on the server a second claim can fail only for its cooldown, not for
        // lack of points. The manager is not loaded again, so it still holds 20.
        lock (Graph.User.Gate)
        {
            FixtureCollection_Duplicates()["pointsRewardProgress"] = 150;
        }

        Claim(statuses);
        // The refusal arrives as a status in the ordinary answer; the error callback would have
        // failed the test.
        Assert.Equal(["SUCCESS", "COOLDOWN_RUNNING"], statuses);
        Assert.Equal(20, Manager.GetDuplicatesRewardProgress());
    }

    [Fact]
    public void AFailingOpening_LeavesTheStateAsItWas_WithOneWarning()
    {
        Load();
        // Warnings from the loading are counted first, so the single one expected is that of the
        // failed opening.
        var before = _bed.Warnings().Count;
        Graph.Script("openCollectionsPack").Then(GraphQlAnswers.Errors("INTERNAL_SERVER_ERROR"));

        // Open would record the error's own text; calling the manager directly records a fixed
        // word instead.
        Manager.OpenCollectionsPack("pack_1", _ => _answers.Add("opened"), e => _answers.Add("failed"));
        _client.Pump(() => _answers.Count == 1);

        Assert.Equal(["failed"], _answers);
        Assert.Equal((7L, 2L, 35), (Manager.GetNumUnopenedPacks(), PackAmount("pack_1"), Manager.GetDuplicatesRewardProgress()));
        Assert.Single(_bed.Warnings().Skip(before), w => w.StartsWith("## OpenCollectionsPack ## error => ", StringComparison.Ordinal));
        Assert.Equal(before + 1, _bed.Warnings().Count);
    }

    [Fact]
    public void APackWonInAGame_ComesByPush_JoinsTheStockOnItsBalancePush_AndShowsAfterItsCooldown()
    {
        Load();
        var service = new Vuzizo.Tests.Support.PushStream();
        _bed.Bus.DeclareSignal<CollectionPackGrantedSignal>();
        _bed.Bus.DeclareSignal<CollectionPackAmountChangedSignal>();
        // The two subscriptions link the notifications to the manager: a push becomes a signal on
        // the bus, and the signal calls the manager. Both signals are declared before anything
        // subscribes to them.
        _bed.Bus.Subscribe<CollectionPackGrantedSignal>(s => Manager.OnCollectionPackGranted(s.GrantedCollectionPack));
        _bed.Bus.Subscribe<CollectionPackAmountChangedSignal>(_ => Manager.OnPackBalanceChangedNotification());
        new NotificationManager(() => service, _bed.Bus, _bed.Host.Dispatcher).Init();

        // The grant changes the seeded player and gives the message to push, so backend and
        // notification agree. The manager then holds the pack as pending, and the stock follows
        // with the balance push.
        service.Push("collections", "packGranted", FixtureCollection.GrantPackDuringGame(Graph.User, "pack_gold"));
        Assert.True(Manager.HasGrantedPackPending());
        service.Push("collections", "balance_update", new JObject { ["consumable"] = "pack_gold", ["old_value"] = "0", ["new_value"] = "1" });
        // The new stock does not come with the push itself, so the client is pumped until the 7
        // seeded packs have become 8.
        _client.Pump(() => Manager.GetNumUnopenedPacks() == 8);

        // The first attempt falls within the cooldown and shows nothing, but must keep the pack
        // pending. After 31 s the same call shows it.
        Manager.OnRoundEndTryShowGrantedCollectionPacks(0, false);
        Assert.Empty(_bed.Views.Shown);
        _bed.Pass(TimeSpan.FromSeconds(31));
        Manager.OnRoundEndTryShowGrantedCollectionPacks(1, false);

        Assert.Equal("pack_gold", Assert.Single(_bed.Views.Shown).Pack!.name);
        Assert.Equal(1, PackAmount("pack_gold"));
        Assert.False(Manager.HasGrantedPackPending());
    }

    /// <summary>
    /// Gives the live JSON of the backend's player, not the manager's copy: what is written here
    /// reaches the manager only through an answer.
    /// </summary>
    private JObject FixtureCollection_Duplicates() => (JObject)Graph.User.Me["collections"]!["currentAlbum"]!["duplicates"]!;

    [Fact]
    public void A_finished_collection_counts_its_chips_among_what_the_album_has_collected()
    {
        Load();
        var paid = 0L;
        // Seven is the whole seeded stock, so the loop ends at the latest with the last pack, or
        // earlier once no sticker is missing.
        for (var opened = 0; opened < 7 && Manager.GetCurrentAlbum()!.collectionList!.Any(c => c.items!.Any(i => !i.IsOwned && !i.IsDuplicate)); opened++)
        {
            var done = false;
            // Uses up pack_1 first and then turns to the other kind, since opening an empty stock
            // is refused and would fail the test.
            var pack = PackAmount("pack_1") > 0 ? "pack_1" : "pack_2_incPackDropChance";
            Manager.OpenCollectionsPack(pack, answer =>
            {
                // Adds the chips of each collection this pack finished. A pack that finished none,
                // or a collection without chips, adds 0.
                paid += (answer.finishedInfo?.collectionInAlbumFinishedInfoList ?? []).Sum(f => f?.rewards?.FirstOrDefault(r => r?.item?.name == "chips")?.changeAmount ?? 0);
                done = true;
            }, e => Assert.Fail(e));
            _client.Pump(() => done);
        }

        // Without a paid collection the comparison below would prove nothing, so the test demands
        // that the packs finished at least one.
        Assert.True(paid > 0, "No pack finished a collection of the seeded album.");
        Assert.Equal(paid, Manager.GetCurrentAlbumRewardInfo()!.collectedRewards!.Single(r => r.name == "chips").amount);
    }

    /// <summary>
    /// A pack whose stock is used up stays listed with amount 0; a name in no group makes First
    /// throw.
    /// </summary>
    private long PackAmount(string name) =>
        Manager.GetPacks()!.SelectMany(g => g.packItemList!).First(p => p.name == name).amount;

    private void Load()
    {
        var loaded = false;
        Manager.LoadCollectionData(() => loaded = true, e => Assert.Fail(e));
        _client.Pump(() => loaded);
    }

    /// <summary>
    /// Success and failure both add one entry, so the wait ends either way and the test can compare
    /// the order of answers.
    /// </summary>
    private void Open(string pack)
    {
        var count = _answers.Count;
        Manager.OpenCollectionsPack(pack, _ => _answers.Add("opened"), e => _answers.Add(e));
        _client.Pump(() => _answers.Count > count);
    }

    /// <summary>
    /// Only the status is kept, and a refused claim has one too. An error ends the test.
    /// </summary>
    private void Claim(List<string?> statuses)
    {
        var count = statuses.Count;
        Manager.ClaimDuplicatesReward(answer => statuses.Add(answer.status), e => Assert.Fail(e));
        _client.Pump(() => statuses.Count > count);
    }
}
