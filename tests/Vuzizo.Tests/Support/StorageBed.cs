using Engine.Hosting;
using Framework.Communication.V1;
using Vuzizo.App.Storage;

namespace Vuzizo.Tests.Support;

/// <summary>A preference store, a credential store and a storage manager over them.</summary>
internal sealed class StorageBed
{
    public HeadlessHost Host { get; } = new();

    public MemoryPrefs Prefs { get; } = new();

    public MemoryCredentials Credentials { get; } = new();

    public string StoredText => Prefs.GetString(LocalStorageManager.PreferencesKey);

    public static Token MakeToken(string data, string userId = "u-1") =>
        new("Bearer", 3600, data, 1000, new AccessToken { prn = userId });

    /// <summary>A new manager over the same stores, initialised as at start.</summary>
    public LocalStorageManager Start()
    {
        var manager = new LocalStorageManager(Prefs, Credentials, Host.Console);
        manager.Initialize();
        return manager;
    }
}
