namespace Vuzizo.Backend.Rest;

/// <summary>
/// Which store's answer shape the purchase records read. The desktop program presents itself as the Android build,
/// so it is never the Apple store's.
/// </summary>
public static class StorePlatform
{
    public const bool IsIOS = false;
}
