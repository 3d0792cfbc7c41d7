/*
 * Answers login and profile requests with an error and reports no login, so callers can use one
 * interface where Amazon login is absent. AndroidAmazonManager derives from it, overrides those
 * answers and reuses the signal bus, the storage and IsConnected.
 */
using Engine.Injection;
using Engine.Signals;
using Vuzizo.App.Storage;

namespace Vuzizo.Integrations.Amazon;

/// <summary>Login with Amazon on a platform without it: nothing is supported.</summary>
public class AmazonManager : IAmazonManager, IInitializable
{
    public const string FetchProfileNotSupported = "FetchProfile not supported!";
    public const string LoginNotSupported = "Login not supported!";

    public AmazonManager(SignalBus signalBus, ILocalStorageManager storage)
    {
        ArgumentNullException.ThrowIfNull(signalBus);
        ArgumentNullException.ThrowIfNull(storage);
        SignalBus = signalBus;
        Storage = storage;
    }

    public virtual bool HasLoginSupport => false;

    /// <summary>
    /// Compares two stored ids and not the live login, so it can be true while IsLoggedIn is false.
    /// A null or empty PelorinId gives false first, so two missing ids never count as linked.
    /// </summary>
    public bool IsConnected => Storage.Preference.PelorinId is { Length: > 0 } id && id == Storage.Preference.AmazonLinkedToPelorinUserId;

    public bool IsInitialized { get; protected set; }

    public virtual bool IsLoggedIn => false;

    public virtual string Token => string.Empty;

    public virtual string UserName => string.Empty;

    public virtual string UserId => string.Empty;

    protected SignalBus SignalBus { get; }

    protected ILocalStorageManager Storage { get; }

    /// <summary>
    /// onError runs before the method returns, and onSuccess is never called.
    /// </summary>
    public virtual void FetchProfile(Action? onSuccess, Action<Exception> onError) => onError(new NotSupportedException(FetchProfileNotSupported));

    public virtual void Login(Action? onSuccess, Action? onCanceled, Action<Exception> onError) => onError(new NotSupportedException(LoginNotSupported));

    /// <summary>Fires the logout signal; no callback is called.</summary>
    public virtual void Logout(Action? onSuccess, Action<Exception>? onError) => SignalBus.Fire(new AmazonManagerLogoutSignal());

    public virtual void Initialize() => IsInitialized = true;
}
