namespace Vuzizo.App.Configuration;

/// <summary>
/// The runtime configuration of one backend environment, loaded from its configuration asset under
/// "Configurations/Runtime". The app's code reads the media and backend addresses, the tracking path, the version
/// check and the debug switch; the other fields are the vendors' settings kept with the environment.
/// </summary>
public class RuntimeConfig
{
    /// <summary>Lobby address; not read by the app.</summary>
    public string lobbyUrl = string.Empty;

    /// <summary>Media address.</summary>
    public string mediaUrl = string.Empty;

    /// <summary>The backend host and path prefix without a scheme, ending with "/".</summary>
    public string baseUrl = string.Empty;

    /// <summary>The tracking path.</summary>
    public string trackingUrl = string.Empty;

    /// <summary>Display name of the environment; not read by the app.</summary>
    public string environmentName = string.Empty;

    /// <summary>Whether the start-up runs the version check.</summary>
    public bool checkVersion;

    /// <summary>Index of the social-network SDK settings; not read by the app.</summary>
    public int facebookSettingsIndex;

    /// <summary>Address of the version check.</summary>
    public string checkVersionUrl = string.Empty;

    /// <summary>Messaging-vendor settings; not read by the app.</summary>
    public string leanplumAppId = string.Empty;

    public string leanplumAppVersion = string.Empty;

    public string leanplumKey = string.Empty;

    /// <summary>Whether debugging is allowed; the start-up allows it in every build but a live one.</summary>
    public bool allowDebug;

    /// <summary>Attribution settings; not read by the app.</summary>
    public string adjustToken = string.Empty;

    public AdjustEnvironment adjustEnvironment;

    public AdjustLogLevel adjustLogLevel;

    public AdjustAppSecret adjustAppSecret = new();
}
