/*
 * Answers for the Amazon, Apple and Google managers with one object whose login support is set per
 * vendor by the constructor. State is reported as initialised but not connected or logged in, with
 * no ids and no cloud save. Logging in or out, fetching a profile and loading or saving the cloud
 * save throw, so a screen that tries one fails its test.
 */
using Vuzizo.Integrations.Amazon;
using Vuzizo.Integrations.Apple;
using Vuzizo.Integrations.Google;

namespace Vuzizo.Tests.Lobby.SignIn;

/// <summary>The three vendor logins, each with or without login support; nothing else of them is asked by the sign-in screen.</summary>
internal sealed class StandInLogins(bool amazon, bool apple, bool google) : IAmazonManager, IAppleManager, IGoogleManager
{
    /// <summary>
    /// The three interfaces share this member's name; explicit implementations let each give its
    /// own answer.
    /// </summary>
    bool IAmazonManager.HasLoginSupport => amazon;

    bool IAppleManager.HasLoginSupport => apple;

    bool IGoogleManager.HasLoginSupport => google;

    public bool IsConnected => false;

    public bool IsInitialized => true;

    public bool IsLoggedIn => false;

    public string Token => string.Empty;

    public string IdToken => string.Empty;

    public string UserName => string.Empty;

    public string UserDisplayName => string.Empty;

    public string UserId => string.Empty;

    public string UserImageUrl => string.Empty;

    public string? InstallIdKey => null;

    public string? CloudInstallId => null;

    public string? KeychainInstallId => null;

    public string? LocalInstallId => null;

    public CloudSaveModel? CloudSaveModel => null;

    public bool IsCloudSaveLoaded => false;

    /// <summary>
    /// Nothing is stored: false is returned, and GetCloudString gives null for every key.
    /// </summary>
    public bool SetCloudString(string key, string value) => false;

    public string? GetCloudString(string key) => null;

    public void FetchProfile(Action? onSuccess, Action<Exception> onError) => throw Unasked();

    public void Login(Action? onSuccess, Action? onCanceled, Action<Exception>? onError) => throw Unasked();

    void IAmazonManager.Login(Action? onSuccess, Action? onCanceled, Action<Exception> onError) => throw Unasked();

    void IGoogleManager.Login(Action? onSuccess, Action? onCanceled, Action<Exception> onError) => throw Unasked();

    public void Logout(Action? onSuccess, Action<Exception>? onError) => throw Unasked();

    public void Logout() => throw Unasked();

    public void LoadCloudSave(Action? onSuccess, Action<Exception> onError) => throw Unasked();

    public void SaveCloudSave(Action? onSuccess, Action<Exception> onError) => throw Unasked();

    /// <summary>
    /// Returns the exception instead of throwing it, so the stack trace starts at the member that
    /// was called.
    /// </summary>
    private static InvalidOperationException Unasked() => new("The sign-in screen never logs in itself: it hands the choice back.");
}
