/*
 * Builds configuration XML by joining strings: the element helpers each return one fragment, and
 * the root helper wraps the fragments, in the order given, in the namespace that tests also pass
 * to the manager's initialisation.
 */
using System.Security;

namespace Framework.Assets.Tests.Support;

/// <summary>Asset configurations in the app's namespace, written as a server writes them.</summary>
internal static class ConfigXml
{
    public static string Of(params string[] elements) =>
        "<assets xmlns=\"vuzizo\"><config id=\"test\" />" + string.Concat(elements) + "</assets>";

    /// <summary>
    /// Only the URL is escaped, so "a&amp;b" becomes "a&amp;amp;b"; ids and other values must
    /// already be valid XML text.
    /// </summary>
    public static string Repository(string id, string url, string? addressable = null) =>
        "<repository" + (addressable is null ? "" : $" addressable=\"{addressable}\"") + $"><id>{id}</id><url>{SecurityElement.Escape(url)}</url></repository>";

    /// <summary>
    /// Null options leave their elements out: ("core", "1", "preload") gives just id, version and
    /// loadStrategy.
    /// </summary>
    public static string Bundle(string id, string version, string? loadStrategy = null, string[]? scopes = null, string? addressable = null, string[]? labels = null) =>
        "<bundle" + (addressable is null ? "" : $" addressable=\"{addressable}\"") + $"><id>{id}</id><version>{version}</version>"
        + (loadStrategy is null ? "" : $"<loadStrategy>{loadStrategy}</loadStrategy>")
        + string.Concat((scopes ?? []).Select(s => $"<scope>{s}</scope>"))
        + string.Concat((labels ?? []).Select(l => $"<loadLabel>{l}</loadLabel>"))
        + "</bundle>";

    public static string MaxConnections(string text) => $"<maxConnections>{text}</maxConnections>";
}
