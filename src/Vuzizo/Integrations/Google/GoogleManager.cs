/*
 * Answers the Google calls on a platform that cannot serve them. Login, loading and saving report
 * a NotSupportedException through onError before they return, and never call onSuccess or
 * onCanceled; logout only fires its signal. The members are virtual or have protected setters, so
 * that a subclass can put real behaviour behind the same interface.
 */
using Engine.Injection;
using Engine.Signals;
using Vuzizo.App.Storage;

namespace Vuzizo.Integrations.Google;

/// <summary>The Google manager of a platform without Play Games: no login, no cloud storage.</summary>
public class GoogleManager : IGoogleManager, IInitializable
{
    public const string CloudStorageNotSupported = "Cloud Storage not supported!";
    public const string LoginNotSupported = "Login not supported!";

    public GoogleManager(SignalBus signalBus, ILocalStorageManager storage)
    {
        ArgumentNullException.ThrowIfNull(signalBus);
        ArgumentNullException.ThrowIfNull(storage);
        SignalBus = signalBus;
        Storage = storage;
    }

    public bool IsInitialized { get; protected set; }

    public virtual bool HasLoginSupport => false;

    /// <summary>
    /// Null or empty PelorinId gives false before the comparison, so two missing ids do not count
    /// as a link: "u1" with "u1" is connected, "" with "" is not.
    /// </summary>
    public bool IsConnected =>
        Storage.Preference.PelorinId is { Length: > 0 } id && id == Storage.Preference.GoogleLinkedToPelorinUserId;

    public virtual bool IsLoggedIn => false;

    public CloudSaveModel? CloudSaveModel { get; protected set; }

    public bool IsCloudSaveLoaded { get; protected set; }

    public virtual string IdToken => string.Empty;

    public virtual string UserDisplayName => string.Empty;

    public virtual string UserId => string.Empty;

    public virtual string UserImageUrl => string.Empty;

    protected SignalBus SignalBus { get; }

    protected ILocalStorageManager Storage { get; }

    public virtual void LoadCloudSave(Action? onSuccess, Action<Exception> onError) =>
        onError(new NotSupportedException(CloudStorageNotSupported));

    public virtual void Login(Action? onSuccess, Action? onCanceled, Action<Exception> onError) =>
        onError(new NotSupportedException(LoginNotSupported));

    public virtual void Logout() => SignalBus.Fire(new GoogleManagerLogoutSignal());

    public virtual void SaveCloudSave(Action? onSuccess, Action<Exception> onError) =>
        onError(new NotSupportedException(CloudStorageNotSupported));

    /// <summary>
    /// Creates an empty record but leaves IsCloudSaveLoaded false, which tells callers that this
    /// record did not come from the cloud.
    /// </summary>
    public virtual void Initialize()
    {
        CloudSaveModel = new CloudSaveModel();
        IsInitialized = true;
    }
}
