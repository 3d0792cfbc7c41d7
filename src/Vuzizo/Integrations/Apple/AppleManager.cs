/*
 * Fills the Sign in with Apple contract where the feature does not exist, so callers need no
 * platform check of their own. Identity and key-value members answer with fixed empty, null or
 * false values. Only the link to the backend user, read from stored preferences, and the logout
 * signal carry real information.
 */
using Engine.Injection;
using Engine.Signals;
using Vuzizo.App.Storage;

namespace Vuzizo.Integrations.Apple;

/// <summary>Sign in with Apple on a platform without it: nothing is supported, and a login ends in its error callback.</summary>
public sealed class AppleManager : IAppleManager, IInitializable, ITickable
{
    /// <summary>
    /// Message of the exception that a login hands to its error callback.
    /// </summary>
    public const string NotSupported = "Not supported!";

    private readonly SignalBus _signalBus;
    private readonly ILocalStorageManager _storage;

    public AppleManager(SignalBus signalBus, ILocalStorageManager storage)
    {
        ArgumentNullException.ThrowIfNull(signalBus);
        ArgumentNullException.ThrowIfNull(storage);
        _signalBus = signalBus;
        _storage = storage;
    }

    public bool HasLoginSupport => false;

    /// <summary>
    /// The length pattern rejects a null or empty backend id first, so two unset ids do not count
    /// as a link.
    /// </summary>
    public bool IsConnected => _storage.Preference.PelorinId is { Length: > 0 } id && id == _storage.Preference.AppleLinkedToPelorinUserId;

    public bool IsInitialized { get; private set; }

    public bool IsLoggedIn => false;

    public string IdToken => string.Empty;

    public string? InstallIdKey => null;

    public string? CloudInstallId => null;

    public string? KeychainInstallId => null;

    public string? LocalInstallId => null;

    public string UserDisplayName => string.Empty;

    public string UserId => string.Empty;

    public bool SetCloudString(string key, string value) => false;

    public string? GetCloudString(string key) => null;

    /// <summary>
    /// Calls back synchronously, before returning; the success and cancel callbacks are not used.
    /// </summary>
    public void Login(Action? onSuccess, Action? onCanceled, Action<Exception>? onError) => onError?.Invoke(new NotSupportedException(NotSupported));

    public void Logout() => _signalBus.Fire(new AppleManagerLogoutSignal());

    public void Initialize() => IsInitialized = true;

    public void Tick()
    {
    }
}
