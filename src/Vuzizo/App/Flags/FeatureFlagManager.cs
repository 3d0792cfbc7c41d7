using Engine.Signals;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.App.Flags;

/// <summary>
/// The server's feature flags (split tests) of the last synchronisation. Before the first one every feature is off.
/// The server sends each name once; should it repeat one, the first entry counts.
/// </summary>
public sealed class FeatureFlagManager : IFeatureFlagManager
{
    private readonly Dictionary<string, List<FeatureData>> _features = new(StringComparer.Ordinal);
    private readonly SignalBus _signalBus;

    public FeatureFlagManager(SignalBus signalBus)
    {
        ArgumentNullException.ThrowIfNull(signalBus);
        _signalBus = signalBus;
    }

    public IReadOnlyDictionary<string, List<FeatureData>> Features => _features;

    public bool IsSetOnce { get; set; }

    public void UpdateFeatures(List<FeatureFlag>? features)
    {
        IsSetOnce = true;
        _features.Clear();
        foreach (var feature in features ?? [])
        {
            if (feature?.name is { } name)
            {
                _features.TryAdd(name, feature.data ?? []);
            }
        }

        _signalBus.Fire(new FeatureFlagManagerChangedSignal());
    }

    public void AddFeatureFlagSilently(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        _features.TryAdd(name, []);
    }

    public bool HasFeatureFlag(string name) => !string.IsNullOrEmpty(name) && _features.ContainsKey(name);

    public bool HasFeatureFlag(IEnumerable<FeatureFlag>? features, string? value) =>
        !string.IsNullOrEmpty(value) && features?.FirstOrDefault(feature => feature?.name == value) is not null;
}
