/*
 * Builds an InboxManager whose every collaborator a test can steer or inspect. Tests fill the
 * vendor lists or pass own records, call the manager's On… methods directly, and then read its
 * messages, the recorded actions, links, requests and formats, or the change counter. Nothing
 * answers by itself: a load waits until the test invokes one of its callbacks, and time stands
 * still until the clock is moved. The static builders make records, cards and notes with defaults,
 * so a test names only the values it is about.
 */
using Engine.Hosting;
using Engine.Signals;
using Engine.Timing;
using Vuzizo.App.DeepLinks;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Integrations;
using Vuzizo.Integrations.Braze;
using Vuzizo.Integrations.Leanplum;
using Vuzizo.Interface.Localization;
using Vuzizo.Social.Inbox;
using Vuzizo.Tests.Support;

namespace Vuzizo.Tests.Social.Inbox;

/// <summary>An inbox over scripted vendors and backend, texts whose remote merge a test switches, a hand-moved clock and a real signal bus.</summary>
public sealed class InboxBed
{
    /// <summary>The server's time at the start of every test, 2026-01-01 12:00 UTC.</summary>
    public const long Now = 1767268800;

    /// <summary>
    /// Without an argument the manager talks to the scripted Requests; with one, Requests stays
    /// empty because the manager never sees it.
    /// </summary>
    public InboxBed(IInboxRequests? requests = null)
    {
        Bus.DeclareSignal<InboxManagerChangedSignal>();
        // Subscribed before the manager exists, so a change it raised while being constructed
        // would be counted too.
        Bus.Subscribe<InboxManagerChangedSignal>(_ => Changes++);
        Timing = new ServerTiming(Clock, new Collection.CollectionBed.UtcZones());
        Manager = new InboxManager(Bus, requests ?? Requests, Braze, Leanplum, Flags, Texts, Timing, Clock, Links, Prefs);
    }

    /// <summary>
    /// The manager is not handed this host, yet its warnings and errors arrive in the host's
    /// Messages, where tests look for them.
    /// </summary>
    public HeadlessHost Host { get; } = new();

    public SignalBus Bus { get; } = new();

    public ManualClock Clock { get; } = new(new ManualTimeSource(DateTimeOffset.FromUnixTimeSeconds(Now).UtcDateTime));

    public ServerTiming Timing { get; }

    public ScriptedRequests Requests { get; } = new();

    public ScriptedBraze Braze { get; } = new();

    public ScriptedLeanplum Leanplum { get; } = new();

    public PresentFlags Flags { get; } = new();

    public InboxTexts Texts { get; } = new();

    public RecordingLinks Links { get; } = new();

    /// <summary>The device's preferences, where the opened own messages are remembered.</summary>
    internal MemoryPrefs Prefs { get; } = new();

    /// <summary>
    /// Settable, so a test can clear what its preparation raised and count a single step.
    /// </summary>
    public int Changes { get; set; }

    public InboxManager Manager { get; }

    /// <summary>
    /// Own records carry creationDate in milliseconds, unlike the two vendor builders below: noon
    /// of the test day is Now * 1000 = 1767268800000. An attribute's value may be null, and one
    /// that is not passed is left out entirely.
    /// </summary>
    public static Message Record(string id, string type, long creationDate, params (string Name, string? Value)[] attributes) => new()
    {
        messageId = id,
        type = type,
        creationDate = creationDate,
        attributes = [.. attributes.Select(a => new MessageAttributes { name = a.Name, value = a.Value })],
    };

    /// <summary>
    /// The rewards argument is the raw JSON text of the attribute, so a test can also pass text
    /// that does not parse.
    /// </summary>
    public static Message TournamentResult(string id, long creationDate, string rewards = """{"chips":"5000"}""", string rank = "2") =>
        Record(id, PelorinInboxMessages.TournamentResultType, creationDate, ("score", "1200"), ("rank", rank), ("rewards", rewards));

    /// <summary>
    /// The creation time is in seconds. An expiry of 0 or below means none, and the manager also
    /// accepts an expiry in milliseconds.
    /// </summary>
    public static ContentCardModel Card(string id, long created, long expiresAt = 0, bool viewed = false, IReadOnlyDictionary<string, string>? extras = null) =>
        new(new ContentCard(id, "Card " + id, "About " + id, "https://img.example/" + id, created, expiresAt, extras ?? new Dictionary<string, string>(), viewed, false, "{}"));

    /// <summary>
    /// Takes the delivery in seconds but hands the model a UTC DateTime; the expiry is already a
    /// DateTime, with null for none.
    /// </summary>
    public static LeanplumInboxMessage Note(string id, long delivered, DateTime? expires = null, bool read = false, IReadOnlyDictionary<string, object?>? data = null) =>
        new(id, "Note " + id, "Sub " + id, "https://img.example/" + id, data ?? new Dictionary<string, object?>(), read,
            DateTimeOffset.FromUnixTimeSeconds(delivered).UtcDateTime, expires);

    /// <summary>
    /// Calls the manager directly rather than through the bus. Without arguments it delivers an
    /// empty inbox, which clears the own messages and still makes the manager check the vendors'
    /// expiries.
    /// </summary>
    public void Synchronise(params Message[] inbox) => Manager.OnSynchronizationDone(new AllUserData { me = new PelorinUserData { inbox = [.. inbox] } });

    public void ShowVendors()
    {
        Flags.Names.Add(InboxManager.BrazeFlag);
        Flags.Names.Add(InboxManager.LeanplumFlag);
    }

    public sealed class ScriptedRequests : IInboxRequests
    {
        /// <summary>
        /// Holds the callbacks of each load in order of request; its count is the number of loads
        /// asked for, and invoking Success or Error plays the backend's answer.
        /// </summary>
        public List<(Action<List<Message>> Success, Action<Exception> Error)> Loads { get; } = [];

        public List<string> Deleted { get; } = [];

        public void Load(Action<List<Message>> onSuccess, Action<Exception> onError) => Loads.Add((onSuccess, onError));

        public void Delete(string messageId) => Deleted.Add(messageId);
    }

    public sealed class ScriptedBraze : BrazeManager
    {
        public List<ContentCardModel> Cards { get; } = [];

        public List<string> Actions { get; } = [];

        /// <summary>
        /// Hands out the live list, so a card added later is there at the next read; the test must
        /// still report the change to the manager.
        /// </summary>
        public override IReadOnlyList<ContentCardModel> GetInboxContentCardModels() => Cards;

        /// <summary>
        /// Only records, for example as "Delete card-1"; the card stays in Cards, since a real
        /// source would report its new list separately.
        /// </summary>
        public override void ExecuteInboxMessageAction(InboxMessageActionId actionId, string messageId) => Actions.Add($"{actionId} {messageId}");
    }

    public sealed class ScriptedLeanplum : LeanplumManager
    {
        public List<LeanplumInboxMessage> Messages { get; } = [];

        public List<string> Actions { get; } = [];

        public override IReadOnlyList<LeanplumInboxMessage> GetInboxMessages() => Messages;

        public override void ExecuteInboxMessageAction(InboxMessageActionId actionId, string messageId) => Actions.Add($"{actionId} {messageId}");
    }

    public sealed class RecordingLinks : IInboxLinks
    {
        public List<string> Run { get; } = [];

        public void Execute(string link, DeepLinkOrigin origin) => Run.Add($"{origin} {link}");
    }

    /// <summary>Texts that answer a key with its registered text or "[key]", format with the invariant culture and record every format's arguments.</summary>
    public sealed class InboxTexts : ILocalizationManager
    {
        /// <summary>
        /// Keeps no handlers, so switching Language or a text informs nobody; a test must call the
        /// manager's handler or fire the signal.
        /// </summary>
        public event Action<LocalizationUpdatedArgs>? LocalizationUpdatedEvent
        {
            add { }
            remove { }
        }

        public Dictionary<string, string> Texts { get; } = new(StringComparer.Ordinal);

        public List<(string Key, object?[] Args)> Formats { get; } = [];

        public string Language { get; set; } = "en";

        public bool IsRemoteLocalInitialized { get; set; } = true;

        /// <summary>
        /// A key without a registered text comes back in brackets, so "a.b" gives "[a.b]" and a
        /// test can tell which key was asked for; with keyAsFallback it comes back bare.
        /// </summary>
        public string GetLocalized(string key, bool keyAsFallback = false) =>
            Texts.TryGetValue(key, out var text) ? text : keyAsFallback ? key : "[" + key + "]";

        /// <summary>
        /// A null or blank key is returned as it is instead of being put in brackets.
        /// </summary>
        public string GetLocale(string key) => string.IsNullOrWhiteSpace(key) ? key : GetLocalized(key);

        public string GetLocalizedFormat(string key, params object?[]? args)
        {
            // Recorded before formatting, because a bracketed key has no placeholders and its
            // result would not show the arguments.
            Formats.Add((key, args ?? []));
            return string.Format(System.Globalization.CultureInfo.InvariantCulture, GetLocalized(key), args ?? []);
        }

        /// <summary>
        /// Wraps the argument, so a null is recorded as one null argument and not as an empty list.
        /// </summary>
        public string GetLocalizedFormat(string key, object? arg) => GetLocalizedFormat(key, [arg]);

        public string GetLanguageCode() => Language;

        /// <summary>
        /// The same suffix for every number, so 2 gives "2th" and 0 gives "0th"; expected values
        /// need no grammar of any language.
        /// </summary>
        public string FormatOrdinal(int number) => number + "th";

        public void SetLanguage(string lang) => Language = lang;

        public void LoadRemoteLocale(RemoteLocaleSource source, Action? onSuccess, Action<Exception>? onError) => throw new NotSupportedException();

        public void UpdateRemoteLocale(Action? onSuccess, Action<Exception>? onError) => throw new NotSupportedException();
    }
}
