/*
 * Sends the development tiles' duplicates and booking requests from a client bed to a local
 * backend fixture and compares the fixture user's state before and after. InitializeAsync starts
 * the backend, then builds a transport around its certificate, a client bed around that transport,
 * and storage naming the player. The helpers make tokens from credential files, send a request and
 * pump the bed until its callback arrives. Three records show how far a request came: the client's
 * proxy specifications, the requests the backend received, and those the administration module
 * took.
 */
using Engine.Hosting;
using Fixtures;
using Fixtures.Clients;
using Fixtures.GraphQl;
using Fixtures.GraphQl.Users;
using Fixtures.Rest;
using Newtonsoft.Json.Linq;
using Vuzizo.App.Configuration;
using Vuzizo.App.Payments;
using Vuzizo.App.Storage;
using Vuzizo.DevTools.Development;
using Vuzizo.Shop;
using Vuzizo.Tests.Support;

namespace Vuzizo.Tests.DevTools.Development;

/// <summary>
/// The development tiles' administrative requests (the collection duplicates and item bookings) as the tiles send
/// them, over https to the fixture, which checks the tester's credential against its own.
/// </summary>
[System.Runtime.Versioning.SupportedOSPlatform("linux")]
public sealed class DevelopmentRequestsAgainstFixtureTests : IAsyncLifetime
{
    /// <summary>
    /// The id of the player the fixture knows. Requests carry the id held in storage, so changing
    /// it there makes the fixture refuse them.
    /// </summary>
    private const string PlayerId = "fixture-user";

    /// <summary>
    /// Holds the credential files written by the tests and is deleted with them in DisposeAsync.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("devtiles-").FullName;
    private BackendFixture _backend = null!;
    private FixtureTlsProxyFactory _transport = null!;
    private HttpBed _bed = null!;
    private LocalStorageManager _storage = null!;

    private AdministrationModule Admin => _backend.Module<AdministrationModule>();

    private FixtureUser User => _backend.Module<GraphQlModule>().User;

    public async Task InitializeAsync()
    {
        _backend = await BackendFixture.StartAsync(new AdministrationModule());
        // Needs the running backend's certificate, so the backend has to be started first.
        _transport = new FixtureTlsProxyFactory(_backend.Certificate);
        _bed = new HttpBed(transport: _transport);
        _storage = new LocalStorageManager(new MemoryPrefs(), new MemoryCredentials(), _bed.Host.Console);
        _storage.Initialize();
        _storage.Preference.PelorinId = PlayerId;
        _storage.Preference.RuntimeConfigType = nameof(RuntimeConfigType.Staging);
    }

    public async Task DisposeAsync()
    {
        _transport.Dispose();
        await _backend.DisposeAsync();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void TheDuplicatesTotal_IsSetOnTheFixturesPlayer_AndReadBack()
    {
        var token = TokenFile(Admin.WriteCredentialFile(_folder));
        SendDuplicates(Request(token), 42);
        // The pair is the total and the reward slot. The slot must stay 1 even when the total is
        // set back to 0.
        Assert.Equal((42L, 1L), Duplicates());
        SendDuplicates(Request(token), 0);

        Assert.Equal((0L, 1L), Duplicates());
        // Zero is a real value to send and not a reason to skip the request, so two are taken.
        Assert.Equal(2, Admin.Taken.Count);
        var sent = _backend.Requests.To(AdministrationModule.Prefix + PlayerId + AdministrationModule.DuplicatesSuffix);
        Assert.All(sent, r => Assert.Equal("PUT", r.Method));
    }

    [Theory]
    [InlineData("7", 7L)]
    [InlineData("-5", 0L)]
    [InlineData(" 12", 12L)]
    [InlineData("abc", 35L)]
    [InlineData("2.5", 35L)]
    [InlineData("", 35L)]
    public void TheDuplicatesTile_SendsItsInputAsAWholeNumberNotBelowZero(string input, long points)
    {
        // The fixture's total starts at 35, so 35 marks the rows where nothing is sent. A row that
        // does send must therefore use another number.
        var sends = points != 35;
        // Counts only for inputs that are not sent: the pump then ends at the 21st check. For the
        // others it ends once a request was taken and none is in flight.
        var frames = 0;
        var controller = new DevelopmentMiscTiles(new DevelopmentUIViewController())
        {
            DuplicatesRequest = new CollectionDuplicatesDebugRequest(new Config(_backend), _storage, TokenFile(Admin.WriteCredentialFile(_folder)), _bed.Factory, _bed.Host.Routines),
        };

        controller.SetDuplicates(input);
        // A request not sent at once is not sent later either: a few idle frames show it.
        _bed.Pump(() => sends ? Admin.Taken.Count > 0 && !_bed.Proxies.InFlight : ++frames > 20);

        Assert.Equal(points, Duplicates().Points);
        // Shows that a rejected text such as 2.5 opened no request at all, rather than one the
        // backend turned down.
        Assert.Equal(sends ? 1 : 0, _bed.Proxies.Specifications.Count);
    }

    [Theory]
    [InlineData("pack_3", "4", 4L)]
    [InlineData("c_upgrade_modifier_timer_10_m", "1", 1L)]
    [InlineData("pack_3", "four", 0L)]
    [InlineData("pack_3", "1.5", 0L)]
    public void TheBookingTile_BooksThroughThePaymentManager(string item, string input, long booked)
    {
        // The fixture may already hold some of the item, so the result is judged by the
        // difference.
        var before = Amount(item);
        var bus = new Engine.Signals.SignalBus();
        using var store = new Vuzizo.Shop.Simulated.SimulatedStore(_bed.Host.Dispatcher);
        // The payment manager is the real one and its booking request goes to the fixture, while
        // its other requests and the inventory calls are scripted.
        var payments = new PaymentManager(bus, store, new Vuzizo.Shop.Purchasing.CustomPurchasingModule(canvasPayments: null), new Vuzizo.Tests.Shop.PaymentBed.ScriptedRequests(),
            new PaymentItemBookingRequest(Request(TokenFile(Admin.WriteCredentialFile(_folder))).Request),
            new Vuzizo.Inventory.InventoryManager(bus, new Vuzizo.Tests.Inventory.InventoryBed.ScriptedLoad(), new Vuzizo.Tests.Inventory.InventoryBed.ScriptedActivation(), new Vuzizo.Tests.Inventory.InventoryBed.ScriptedConsumption()),
            new PendingValidations(new MemoryCredentials()), new PaymentSettings(PaymentPlatform.Android));
        var controller = new DevelopmentMiscTiles(new DevelopmentUIViewController()) { PaymentManager = payments };
        var frames = 0;

        controller.Book(item, input);
        // Waiting for no request in flight as well lets the answer come back before the amounts
        // are compared.
        _bed.Pump(() => booked > 0 ? Admin.Taken.Count > 0 && !_bed.Proxies.InFlight : ++frames > 20);

        Assert.Equal(before + booked, Amount(item));
        // The amount travels in one request: booking 4 of pack_3 sends once and adds 4, not four
        // times 1.
        Assert.Equal(booked > 0 ? 1 : 0, _bed.Proxies.Specifications.Count);
    }

    [Theory]
    [InlineData("pack_3", 4)]
    [InlineData("c_drop_modifier_timer_30_m", 2)]
    [InlineData("chips", 500)]
    public void ABooking_IsCreditedOnce(string item, long amount)
    {
        var before = Amount(item);

        var error = Book(Request(Credential(Admin.Credential)), item, amount);

        // The booking callback reports success as an empty text and a failure as a message.
        Assert.Equal(string.Empty, error);
        Assert.Equal(before + amount, Amount(item));
        // Together with the amount this shows that the booking was neither repeated nor split.
        Assert.Single(Admin.Taken);
    }

    [Fact]
    public void AWrongCredential_IsRefused_AndNothingChanges()
    {
        var duplicates = Duplicates();
        var chips = Amount("chips");
        // The prefix guarantees a credential that differs from the fixture's, while the file
        // itself is well formed.
        var request = Request(Credential("not-" + Admin.Credential));

        SendDuplicates(request, 99);
        var bookingError = Book(request, "chips", 1_000);

        // Only the booking hands its error back. The duplicates request ends the same way on
        // failure, so its refusal shows in the unchanged totals.
        Assert.NotEqual(string.Empty, bookingError);
        Assert.Equal(duplicates, Duplicates());
        Assert.Equal(chips, Amount("chips"));
        Assert.Empty(Admin.Taken);
        // Both reached the fixture, which refused them.
        Assert.Single(_backend.Requests.To(AdministrationModule.Prefix + PlayerId + AdministrationModule.DuplicatesSuffix));
        Assert.Single(_backend.Requests.To(AdministrationModule.Prefix + PlayerId + AdministrationModule.BookingSuffix));
    }

    [Fact]
    public void WithoutACredentialFile_NothingIsSent()
    {
        // The lookup finds nothing for any name, so the token has no file to read.
        var request = Request(new DevToken(Builds.Development, _ => null));

        var error = Book(request, "chips", 1_000);
        var done = false;
        new CollectionDuplicatesDebugRequest(new Config(_backend), _storage, new DevToken(Builds.Development, _ => null), _bed.Factory, _bed.Host.Routines)
            .Send(10, () => done = true);

        // Nothing is pumped after Send, so the callback must already have run inside that call.
        Assert.True(done);
        Assert.StartsWith("no development credential", error, StringComparison.Ordinal);
        Assert.DoesNotContain(_backend.Requests.All, r => r.Path.StartsWith(AdministrationModule.Prefix, StringComparison.Ordinal));
        // Looks at the client's side too: no request was even prepared.
        Assert.Empty(_bed.Proxies.Specifications);
    }

    [Fact]
    public void ARequestForAnotherPlayer_IsRefused()
    {
        // The credential below is right, so the player's id is the only reason left for the
        // refusal.
        _storage.Preference.PelorinId = "someone-else";

        var error = Book(Request(Credential(Admin.Credential)), "chips", 1_000);

        Assert.NotEqual(string.Empty, error);
        Assert.Empty(Admin.Taken);
    }

    /// <summary>
    /// Reads both values under the user's gate. A missing slot becomes -1, which cannot be taken
    /// for the slot 1 that the tests expect.
    /// </summary>
    private (long Points, long Slot) Duplicates()
    {
        lock (User.Gate)
        {
            var duplicates = User.Me["collections"]!["currentAlbum"]!["duplicates"]!;
            return (duplicates.Value<long>("pointsRewardProgress"), duplicates.Value<long?>("currentRewardSlot") ?? -1);
        }
    }

    /// <summary>
    /// Chips are kept apart from the items. An item the user does not have counts as 0, so a first
    /// booking of 4 is expected to give 4.
    /// </summary>
    private long Amount(string item)
    {
        lock (User.Gate)
        {
            return item == "chips" ? UserInventory.Chips(User) : UserInventory.Item(User, item)?.Value<long>("amount") ?? 0;
        }
    }

    // A tester's own credential file, as they would write it.
    private DevToken Credential(string credential)
    {
        // Each call gets a fresh name, so credentials within one test cannot overwrite each other.
        var path = Path.Combine(_folder, Guid.NewGuid().ToString("N"));
        File.WriteAllText(path, credential + "\n");
        // Only the owner may read and write the file. Unix file modes are also a reason why the
        // class is marked for Linux.
        File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        return TokenFile(path);
    }

    /// <summary>
    /// Answers only the variable that names the credential file, and any other lookup gets null.
    /// </summary>
    private static DevToken TokenFile(string path) => new(Builds.Development, name => name == DevToken.FileVariable ? path : null);

    /// <summary>
    /// Returns the token beside the request because the two senders differ: duplicates build their
    /// own request from the token, bookings use the ready one.
    /// </summary>
    private (DevToken Token, DevelopmentBackendRequest Request) Request(DevToken token) =>
        (token, new DevelopmentBackendRequest(new Config(_backend), _storage, token, _bed.Factory, _bed.Host.Routines));

    // The duplicates tile's request, which logs an error itself and then says it is done.
    private void SendDuplicates((DevToken Token, DevelopmentBackendRequest Request) sender, int points)
    {
        var done = false;
        new CollectionDuplicatesDebugRequest(new Config(_backend), _storage, sender.Token, _bed.Factory, _bed.Host.Routines).Send(points, () => done = true);
        _bed.Pump(() => done);
    }

    // The booking the payment manager sends for each shop item of a tile's booking.
    private string Book((DevToken Token, DevelopmentBackendRequest Request) sender, string item, long amount)
    {
        string? error = null;
        new PaymentItemBookingRequest(sender.Request).Book(item, amount, e => error = e);
        // Null means still waiting, since an empty text is already the answer for success.
        _bed.Pump(() => error is not null);
        return error!;
    }

    private sealed class Config(BackendFixture backend) : IRuntimeConfigService
    {
        /// <summary>
        /// The address is host and port with a closing slash and no scheme, for example host:port/.
        /// </summary>
        public RuntimeConfig? CurrentConfig { get; } = new() { baseUrl = backend.SecureBaseUrl.Authority + "/", environmentName = "Staging" };

        public string OverrideBackendBaseUrl { get; set; } = string.Empty;

        public RuntimeConfig Load(RuntimeConfigType type) => CurrentConfig!;
    }
}
