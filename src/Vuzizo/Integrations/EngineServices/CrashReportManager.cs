using Engine.Injection;
using Vuzizo.App.Constants;
using Vuzizo.App.Storage;

namespace Vuzizo.Integrations.EngineServices;

/// <summary>Labels the crash reports with the player's backend user id and install id.</summary>
public sealed class CrashReportManager : IInitializable
{
    private readonly ILocalStorageManager _storage;
    private readonly ICrashReportMetadata _metadata;

    public CrashReportManager(ILocalStorageManager storage, ICrashReportMetadata metadata)
    {
        ArgumentNullException.ThrowIfNull(storage);
        ArgumentNullException.ThrowIfNull(metadata);
        _storage = storage;
        _metadata = metadata;
    }

    public void Initialize() => WriteIds();

    public void OnSynchronizationDone() => WriteIds();

    /// <summary>Writes a value that is not empty and differs from the stored one; an empty value never clears an entry.</summary>
    public void SetValue(string key, string? value)
    {
        if (string.IsNullOrEmpty(value) || string.Equals(_metadata.Get(key), value, StringComparison.Ordinal))
        {
            return;
        }

        _metadata.Set(key, value);
    }

    private void WriteIds()
    {
        SetValue(CrashReportConstant.PelorinId, _storage.Preference.PelorinId);
        SetValue(CrashReportConstant.DeviceId, _storage.Preference.DeviceId);
    }
}
