namespace Vuzizo.Interface.AssetManagers;

/// <summary>
/// The asset set-up's configuration resource: the built-in asset configuration and the development switches that
/// take the media from a local server, never download the configuration, or fetch it from a fixed address.
/// </summary>
public sealed class AssetManagerConfig
{
    /// <summary>The resource path of this record.</summary>
    public const string ResourcePath = "Configurations/AssetManager/AssetManagerConfig";

    /// <summary>In the editor only: take the media files from a web server on this machine.</summary>
    public bool UseLocalhost { get; set; }

    /// <summary>In the editor only: never download the configuration; use the built-in one even online.</summary>
    public bool UseOfflineConfigOnly { get; set; }

    /// <summary>In the editor or a development build: the configuration's address, relative to the media address, instead of the user data's.</summary>
    public string? UrlOverride { get; set; }

    /// <summary>The resource path of the text asset that holds the built-in asset configuration.</summary>
    public string? OfflineConfig { get; set; }
}
