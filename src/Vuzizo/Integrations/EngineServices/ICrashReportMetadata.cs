namespace Vuzizo.Integrations.EngineServices;

/// <summary>The user metadata the crash reporter attaches to its reports.</summary>
public interface ICrashReportMetadata
{
    string? Get(string key);

    void Set(string key, string value);
}
