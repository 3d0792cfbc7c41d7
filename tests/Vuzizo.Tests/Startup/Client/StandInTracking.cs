/*
 * Records tracking requests in three separate lists and sends nothing. Calls keeps the order among
 * normal and anonymous events and activations, but developer events and configurations have their
 * own lists, so their order relative to Calls is not known.
 */
using Framework.Communication.V1;

namespace Vuzizo.Tests.Startup.Client;

/// <summary>Keeps what the start-up asks of tracking.</summary>
public sealed class StandInTracking : ITrackingService
{
    public List<string> Calls { get; } = [];

    public List<(string Name, IDictionary<string, object?>? Parameters)> DevEvents { get; } = [];

    public List<TrackingConfig> Configurations { get; } = [];

    public void Track(string eventName, int messageVersion, IDictionary<string, object?>? parameters) => Calls.Add("Track " + eventName);

    /// <summary>
    /// Holds the caller's dictionary itself, so a change made to it later shows up in the record.
    /// </summary>
    public void TrackDev(string eventName, IDictionary<string, object?>? parameters) => DevEvents.Add((eventName, parameters));

    public void TrackAnonymously(string eventName, IDictionary<string, object?>? parameters) => Calls.Add("TrackAnonymously " + eventName);

    public void Configure(TrackingConfig config) => Configurations.Add(config);

    public void Activate() => Calls.Add(nameof(Activate));

    public void ActivateAnonymous() => Calls.Add(nameof(ActivateAnonymous));
}
