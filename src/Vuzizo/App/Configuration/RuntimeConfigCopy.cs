/*
 * Builds a fresh RuntimeConfig field by field from a loaded asset, so the baseUrl override in
 * RunTimeConfigService.Load changes only the copy. The nested secret gets its own object too,
 * since sharing the reference would tie both configurations together.
 */
namespace Vuzizo.App.Configuration;

/// <summary>Copies of configuration assets, so that a loaded asset is never changed in the resource store.</summary>
internal static class RuntimeConfigCopy
{
    /// <summary>
    /// A field added to RuntimeConfig must be added here too, or the copy keeps its default. A null
    /// adjustAppSecret becomes an object of zeros.
    /// </summary>
    public static RuntimeConfig Of(RuntimeConfig asset) => new()
    {
        lobbyUrl = asset.lobbyUrl,
        mediaUrl = asset.mediaUrl,
        baseUrl = asset.baseUrl,
        trackingUrl = asset.trackingUrl,
        environmentName = asset.environmentName,
        checkVersion = asset.checkVersion,
        facebookSettingsIndex = asset.facebookSettingsIndex,
        checkVersionUrl = asset.checkVersionUrl,
        leanplumAppId = asset.leanplumAppId,
        leanplumAppVersion = asset.leanplumAppVersion,
        leanplumKey = asset.leanplumKey,
        allowDebug = asset.allowDebug,
        adjustToken = asset.adjustToken,
        adjustEnvironment = asset.adjustEnvironment,
        adjustLogLevel = asset.adjustLogLevel,
        adjustAppSecret = new AdjustAppSecret
        {
            index = asset.adjustAppSecret?.index ?? 0,
            info1 = asset.adjustAppSecret?.info1 ?? 0,
            info2 = asset.adjustAppSecret?.info2 ?? 0,
            info3 = asset.adjustAppSecret?.info3 ?? 0,
            info4 = asset.adjustAppSecret?.info4 ?? 0,
        },
    };
}
