using Engine.Injection;
using Engine.Signals;
using Engine.Storage;
using Framework.Communication.V1;
using Vuzizo.Accounts;
using Vuzizo.App.EngineSide;
using Vuzizo.App.Payments;
using Vuzizo.App.Settings;
using Vuzizo.App.Storage;
using Vuzizo.Integrations.Adjust;
using Vuzizo.Integrations.Analytics;
using Vuzizo.Integrations.Apple;
using Vuzizo.Integrations.Braze;
using Vuzizo.Integrations.Firebase;
using Vuzizo.Integrations.Google;
using Vuzizo.Integrations.Leanplum;
using Vuzizo.Integrations.Platform;
using Vuzizo.Shop;
using Vuzizo.Tests.Integrations.Platform;
using Vuzizo.Tests.Inventory;
using Vuzizo.Tests.Support;

namespace Vuzizo.Tests.Integrations.Analytics;

/// <summary>
/// An analytics manager over recording receivers: the own tracking service and the four vendors write every call to
/// one list, in order, as "receiver name key=value, …". A second manager over the same preference store stands for
/// the next run of the app.
/// </summary>
internal sealed class AnalyticsBed
{
    private readonly StorageBed _storage;
    private readonly LocalStorageManager _preferences;
    /// <summary>
    /// Nothing in the bed subscribes to this bus, so signals fired on it have to be ignored rather
    /// than reported as unheard.
    /// </summary>
    private readonly SignalBus _bus = new(MissingSubscriberResponse.Ignore);

    public AnalyticsBed(StorageBed? storage = null)
    {
        // Without an argument the bed gets a store of its own, so tests don't see each other's
        // preferences; NextRun passes the existing one instead.
        _storage = storage ?? new StorageBed();
        _preferences = _storage.Start();
        Platform = new RecordingPlatform(_bus, _preferences, _storage);
        Settings = new SettingsManager(new Switches(), new FakeTexts(), _preferences, new FakePlatform(), new Switches(), _bus);
        var container = new DiContainer();
        container.Bind<IPlayerPrefs>().FromInstance(_storage.Prefs);
        // The vendor recorders are created here, once for this manager, while the own tracking
        // service stays lazy and is made when the manager first asks for it. Account, Inventory
        // and Facebook can be used already, because property initialisers run before the
        // constructor body.
        Manager = new AnalyticsManager(container, new Lazy<ITrackingService>(() => Tracking), Leanplum, Firebase, Adjust, Braze, Facebook, Platform, Settings,
            _storage.Prefs, Inventory.Manager, Account, new FakeDevice(), _storage.Host.Clock);
        // The manager received the container before this binding existed. It is added now because
        // the instance had to be built first, and before Initialize so that it can be resolved
        // from then on.
        container.Bind<IAnalyticsManager>().FromInstance(Manager);
        Manager.Initialize();
        // The inventory bed's own host must not take the console: the logs are read on this bed's host.
        _storage.Host.Engine.MakeCurrent();
    }

    /// <summary>
    /// Shared by the recorders of this bed, so the order between different receivers can be
    /// asserted too. Tests clear it to drop the lines of their preparation. A bed from NextRun
    /// starts with an empty list of its own.
    /// </summary>
    public List<string> Sent { get; } = [];

    public StorageBed Storage => _storage;

    public AnalyticsManager Manager { get; }

    public SettingsManager Settings { get; }

    public RecordingPlatform Platform { get; }

    /// <summary>
    /// A new account per bed: a PelorinId set on one run is not carried over by NextRun, unlike the
    /// stored preferences.
    /// </summary>
    public Account Account { get; } = new();

    public Vuzizo.Tests.Startup.Client.StandInFacebook Facebook { get; } = new();

    public InventoryBed Inventory { get; } = new();

    public PaymentItemsStandIn Items { get; } = new();

    public bool AnalyticsOn
    {
        // Writes the stored preference, so a test can switch analytics off after the constructor
        // has already initialised the manager.
        set => _preferences.Preference.HasAnalyticsEnabled = value;
    }

    /// <summary>
    /// Each read makes a new recorder. That is harmless to the result, since recorders hold no
    /// state except the bed whose list they fill.
    /// </summary>
    private ITrackingService Tracking => new Recorder(this);

    private ILeanplumManager Leanplum => new LeanplumRecorder(this);

    private IFirebaseManager Firebase => new FirebaseRecorder(this);

    private IAdjustManager Adjust => new AdjustRecorder(this);

    private IBrazeManager Braze => new BrazeRecorder(this);

    /// <summary>The same app started again over the same stores.</summary>
    public AnalyticsBed NextRun() => new(_storage);

    /// <summary>
    /// Joins the pairs in the order the map yields them: receiver "own", name "Mixed@3" and e="x",
    /// u=2 give "own Mixed@3 e=x, u=2". A null or empty map leaves a space at the end, which
    /// TrimEnd removes, giving for example "own Open_Inbox@1".
    /// </summary>
    public static string Line(string receiver, string name, IEnumerable<KeyValuePair<string, object?>>? properties) =>
        (receiver + " " + name + " " + string.Join(", ", (properties ?? []).Select(p => $"{p.Key}={Format(p.Value)}"))).TrimEnd();

    /// <summary>
    /// Numbers use the invariant culture, so 4.99 has a point on any machine. Booleans need their
    /// own arm, because bool is not IFormattable and its ToString would give "True". Strings reach
    /// the last arm unchanged.
    /// </summary>
    private static string Format(object? value) => value switch
    {
        null => "null",
        bool b => b ? "true" : "false",
        IFormattable f => f.ToString(null, System.Globalization.CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };

    /// <summary>
    /// A real platform manager in which just the answers the analytics events report are replaced:
    /// notification permission, vendor id and advertising info.
    /// </summary>
    internal sealed class RecordingPlatform(SignalBus bus, LocalStorageManager storage, StorageBed bed) : PlatformManager(
        bus, storage, new GoogleManager(bus, storage), new AppleManager(bus, storage), new FirebaseManager(),
        new FrameDelayRunner(bed.Host.Routines), new FakeDevice(), bed.Host.Shell, bed.Host.Lifecycle)
    {
        /// <summary>
        /// Null stands for a device without advertising service; Limited is passed on as the second
        /// argument of the success callback.
        /// </summary>
        public (string Id, bool Limited)? Advertising { get; set; } = ("ad-id-7", false);

        public bool Notifications { get; set; } = true;

        public override bool HasNotificationsEnabled => Notifications;

        public override string VendorId => "vendor-3";

        /// <summary>
        /// Answers before it returns and calls one of the two callbacks, never both. A test can
        /// therefore read Sent directly after the manager call that asked for the id.
        /// </summary>
        public override void RequestAdvertisingInfo(Action<string, bool>? onSuccess, Action<Exception>? onError)
        {
            if (Advertising is { } info)
            {
                onSuccess?.Invoke(info.Id, info.Limited);
            }
            else
            {
                onError?.Invoke(new InvalidOperationException("no advertising service"));
            }
        }
    }

    internal sealed class PaymentItemsStandIn : IPaymentItems
    {
        public Dictionary<string, PaymentItem> Items { get; } = [];

        /// <summary>
        /// An unknown product id gives null instead of an exception.
        /// </summary>
        public PaymentItem? GetAvailableHardCurrencyPaymentItem(string productId) => Items.GetValueOrDefault(productId);
    }

    /// <summary>
    /// Plain storage for both interfaces. SettingsManager is given two separate instances, which
    /// share no values.
    /// </summary>
    private sealed class Switches : IAudioSwitches, IFrameRate
    {
        public bool IsMusicEnabled { get; set; }

        public bool IsSfxEnabled { get; set; }

        public int TargetFrameRate { get; set; }
    }

    private sealed class Recorder(AnalyticsBed bed) : ITrackingService
    {
        /// <summary>
        /// The message version is joined to the name, so version 2 of App_Sync_Successful reads
        /// "own App_Sync_Successful@2" and a changed version fails the comparison.
        /// </summary>
        public void Track(string eventName, int messageVersion, IDictionary<string, object?>? parameters) =>
            bed.Sent.Add(Line("own", eventName + "@" + messageVersion, parameters));

        public void TrackDev(string eventName, IDictionary<string, object?>? parameters) => bed.Sent.Add(Line("dev", eventName, parameters));

        public void TrackAnonymously(string eventName, IDictionary<string, object?>? parameters) => bed.Sent.Add(Line("anonymous", eventName, parameters));

        /// <summary>
        /// Configuring and activating leave no line, so the expected lists hold events only.
        /// </summary>
        public void Configure(TrackingConfig config)
        {
        }

        public void Activate()
        {
        }

        public void ActivateAnonymous()
        {
        }
    }

    private sealed class LeanplumRecorder(AnalyticsBed bed) : LeanplumManager
    {
        public override void Track(string name, IDictionary<string, object?> properties) => bed.Sent.Add(Line("leanplum", name, properties));

        public override void SetUserAttribute(string key, object value) => bed.Sent.Add($"leanplum attribute {key}={Format(value)}");

        /// <summary>
        /// Receipt JSON and signature are written as separate fields, which shows that the manager
        /// has taken them out of the store receipt.
        /// </summary>
        public override void TrackPurchase(double price, string currency, string productId, string receiptJson, string receiptSignature) =>
            bed.Sent.Add($"leanplum purchase {Format(price)} {currency} {productId} json={receiptJson} signature={receiptSignature}");
    }

    private sealed class FirebaseRecorder(AnalyticsBed bed) : FirebaseManager
    {
        public override void Track(string name, IDictionary<string, object?> properties) => bed.Sent.Add(Line("firebase", name, properties));
    }

    private sealed class AdjustRecorder(AnalyticsBed bed) : AdjustManager
    {
        /// <summary>
        /// The brackets set events apart from the purchase, callback and partner lines, so tests
        /// can count events by the prefix "adjust [".
        /// </summary>
        public override void Track(string eventToken) => bed.Sent.Add("adjust [" + eventToken + "]");

        public override void TrackPurchase(double price, string currency) => bed.Sent.Add($"adjust purchase {Format(price)} {currency}");

        public override void AddSessionCallbackParameter(string key, string value) => bed.Sent.Add($"adjust callback {key}={value}");

        public override void AddSessionPartnerParameter(string key, string value) => bed.Sent.Add($"adjust partner {key}={value}");
    }

    private sealed class BrazeRecorder(AnalyticsBed bed) : BrazeManager
    {
        public override void Track(string name, IDictionary<string, object?> properties) => bed.Sent.Add(Line("braze", name, properties));

        /// <summary>
        /// Product, amount, currency and quantity become the name part of the line, as in "braze
        /// purchase chips_1 3.5 EUR x3", followed by the properties.
        /// </summary>
        public override void LogPurchase(string productId, string currency, decimal amount, int quantity, IDictionary<string, object?> properties) =>
            bed.Sent.Add(Line("braze purchase", $"{productId} {Format(amount)} {currency} x{quantity}", properties));
    }
}
