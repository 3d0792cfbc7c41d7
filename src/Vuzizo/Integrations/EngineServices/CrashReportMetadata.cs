/*
 * Keeps crash-report entries in memory under case-sensitive keys; Get returns null for an unknown
 * key, and Set replaces any earlier value.
 */
namespace Vuzizo.Integrations.EngineServices;

/// <summary>The desktop's crash-report metadata, kept for the run.</summary>
public sealed class CrashReportMetadata : ICrashReportMetadata
{
    private readonly Dictionary<string, string> _entries = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, string> Entries => _entries;

    public string? Get(string key) => _entries.GetValueOrDefault(key);

    public void Set(string key, string value) => _entries[key] = value;
}
