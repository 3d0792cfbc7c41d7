using CommunicationUrls = Framework.Communication.V1.Impl.UrlUtil;

namespace Pelorin.AssetManager.Utils;

/// <summary>URL joining of the asset package, the same rules as the communication package's.</summary>
public static class UrlUtil
{
    /// <summary>
    /// Removes every leading and trailing "/" of each part and joins the parts with one "/"; the "//" after a scheme
    /// inside the first part stays, a part that starts with "/" loses it.
    /// </summary>
    public static string Combine(params string[] paths) => CommunicationUrls.Combine(paths);

    /// <summary>"https://" in front of a URL that has neither "https://" nor "http://"; null stays null.</summary>
    public static string? AddSchema(string? url) => CommunicationUrls.AddSchema(url);
}
