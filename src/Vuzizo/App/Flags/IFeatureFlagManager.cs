using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Servers.Online;

namespace Vuzizo.App.Flags;

/// <summary>
/// The server feature flags of the last synchronisation: a feature is on when its flag name is present, whatever
/// its data. Every replacement of the flags fires <c>FeatureFlagManagerChangedSignal</c>.
/// </summary>
public interface IFeatureFlagManager : IFeatureFlags
{
    /// <summary>The flags by name with their data.</summary>
    IReadOnlyDictionary<string, List<FeatureData>> Features { get; }

    /// <summary>Flags were received at least once.</summary>
    bool IsSetOnce { get; set; }

    /// <summary>Replaces the flags with the list, in order (a repeated name keeps its first entry), and fires the changed signal.</summary>
    void UpdateFeatures(List<FeatureFlag>? features);

    /// <summary>Adds a flag without data and without telling anyone, until the next update replaces the list (a tester's switch).</summary>
    void AddFeatureFlagSilently(string name);

    /// <summary>The same test as <see cref="IFeatureFlags.HasFeatureFlag"/> on a given list: its first item of that exact name.</summary>
    bool HasFeatureFlag(IEnumerable<FeatureFlag>? features, string? value);
}
