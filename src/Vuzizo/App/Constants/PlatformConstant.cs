namespace Vuzizo.App.Constants;

/// <summary>The build's platform: the desktop program presents itself as the Android build.</summary>
public static class PlatformConstant
{
    public const string Platform = "Android";

    /// <summary>The engine's number of the platform, reported as the app's platform.</summary>
    public const int PlatformId = 11;

    public const bool IsAmazon = false;
    public const bool IsAndroid = true;
    public const bool IsEditor = false;
    public const bool IsIOS = false;
    public const bool IsWebGL = false;
}
