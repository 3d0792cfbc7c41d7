/*
 * Wires an AndroidBrazeManager to a recording SDK so that tests can play the native side. Deliver
 * hands cards to the start-up manager, which fires a signal on the bus, and the manager receives
 * it through the subscriptions made in the constructor. Enabled has to run before tests that
 * expect cards or links to be processed, and SyncAs sets the current user. Results are read from
 * Sdk.Calls, CardsChanged, InboxIds and the deep-link bed.
 */
using Newtonsoft.Json.Linq;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Integrations.Braze;
using Vuzizo.Interface.Platform;
using Vuzizo.Tests.App.DeepLinks;
using Vuzizo.Tests.Startup.Client;

namespace Vuzizo.Tests.Integrations.Braze;

/// <summary>The Braze manager over the fake SDK, with the real deep-link queue, feature flags, preferences and start-up manager on one signal bus.</summary>
internal sealed class BrazeBed
{
    public BrazeBed(BuildFlags? build = null)
    {
        Links = new DeepLinkBed(build);
        // Declared ahead of the subscriptions below and of the managers that use the same bus.
        Bus.DeclareSignal<BrazeStartupManagerOnContentCardsSignal>();
        Bus.DeclareSignal<BrazeStartupManagerOnInAppMessageSignal>();
        Bus.DeclareSignal<BrazeManagerContentCardsChangedSignal>();
        Bus.Subscribe<BrazeManagerContentCardsChangedSignal>(_ => CardsChanged++);
        Preferences = Links.Storage.Start();
        Platform = new StandInPlatform(Preferences);
        Startup = new BrazeStartupManager(Bus);
        // The factory returns the same SDK instance as the first argument, so calls through either
        // way end up in one list.
        Manager = new AndroidBrazeManager(Sdk, () => Sdk, Startup, Links.Manager, Links.Flags, Preferences, Platform, Bus, build ?? BuildFlags.Release);
        // These come last because the handlers belong to the manager just created. Without them a
        // delivery would stop at the bus.
        Bus.Subscribe<BrazeStartupManagerOnContentCardsSignal>(Manager.OnBrazeStartupManagerContentCards);
        Bus.Subscribe<BrazeStartupManagerOnInAppMessageSignal>(Manager.OnBrazeStartupManagerInAppMessage);
    }

    public DeepLinkBed Links { get; }

    public Engine.Signals.SignalBus Bus => Links.Bus;

    public FakeBrazeSdk Sdk { get; } = new();

    public Vuzizo.App.Storage.LocalStorageManager Preferences { get; }

    public StandInPlatform Platform { get; }

    public BrazeStartupManager Startup { get; }

    public AndroidBrazeManager Manager { get; }

    public int CardsChanged { get; private set; }

    /// <summary>The content-card delivery of the native side: each card as (id, type, viewed, dismissed).</summary>
    public static string Cards(bool offline, params (string Id, string? Type, bool Viewed, bool Dismissed)[] cards) =>
        new JObject
        {
            [AndroidBrazeManager.KeyFromOfflineStorage] = offline,
            [AndroidBrazeManager.KeyContentCards] = new JArray(cards.Select(c => new JObject
            {
                ["id"] = c.Id,
                ["title"] = "Title " + c.Id,
                ["description"] = "Text " + c.Id,
                ["created"] = 1700000000,
                ["extras"] = c.Type is null ? new JObject() : new JObject { ["type"] = c.Type },
                ["viewed"] = c.Viewed,
                ["dismissed"] = c.Dismissed,
            })),
        }.ToString();

    /// <summary>
    /// The key can be changed to test other spellings and a message in which no link is found.
    /// </summary>
    public static string InAppMessage(string deepLink, string key = "deeplink") =>
        new JObject { ["message"] = "Hello", ["extras"] = new JObject { [key] = deepLink } }.ToString(Newtonsoft.Json.Formatting.None);

    /// <summary>Started, with the flag "BRAZE_ENABLED" on.</summary>
    public BrazeBed Enabled()
    {
        Manager.Initialize();
        Links.Flags.UpdateFeatures([new FeatureFlag { name = BrazeManager.FeatureFlag }]);
        // The bed doesn't subscribe the manager to flag changes, so a test has to pass each change
        // on by hand after UpdateFeatures.
        Manager.OnFeatureFlagManagerChanged();
        return this;
    }

    public void Deliver(string cards) => Startup.OnContentCards(cards);

    public void SyncAs(string pelorinId)
    {
        // The id must be stored first: OnSynchronizationDone takes no argument and has to find the
        // user in the preferences.
        Preferences.Preference.PelorinId = pelorinId;
        Manager.OnSynchronizationDone();
    }

    /// <summary>
    /// Reads the manager's list afresh on each call, in the order of the manager.
    /// </summary>
    public IReadOnlyList<string> InboxIds() => Manager.GetInboxContentCardModels().Select(c => c.Id).ToList();
}
