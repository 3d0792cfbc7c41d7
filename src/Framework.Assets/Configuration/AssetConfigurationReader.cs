using System.Globalization;
using System.Xml.Linq;
using Pelorin.AssetManager.Api;
using Pelorin.AssetManager.Utils;

namespace Pelorin.AssetManager;

/// <summary>
/// Reads the configuration document into an initialisation's settings: the configuration id, the download limit, the
/// repositories (addressable ones last) and the bundles in scope, tags replaced by the runtime properties. Any broken
/// rule throws, with a message naming the element and the value.
/// </summary>
public static class AssetConfigurationReader
{
    public static ParsedConfiguration Read(string? configXml, string xmlNameSpace, AssetManagerInitializationSettings settings, Action<string> warn)
    {
        ArgumentNullException.ThrowIfNull(settings);
        ArgumentNullException.ThrowIfNull(warn);
        if (string.IsNullOrEmpty(configXml))
        {
            return new ParsedConfiguration(null, null, null);
        }

        XNamespace ns = xmlNameSpace ?? string.Empty;
        var root = XmlText.Parse(configXml).Root!;
        var configId = root.DescendantsAndSelf(ns + "config").FirstOrDefault()?.Attribute("id")?.Value;
        var maxConnections = ReadMaxConnections(root.Element(ns + "maxConnections"), warn);
        var addressablePath = ReadRepositories(root, ns, settings);
        ReadBundles(root, ns, settings, configXml, warn);
        return new ParsedConfiguration(configId, maxConnections, addressablePath);
    }

    /// <summary>"true" or "false" in any letter case, white space around allowed; anything else, or nothing, is false.</summary>
    public static bool ReadBoolean(string? text) => bool.TryParse(text?.Trim(), out var value) && value;

    /// <summary>A member name exactly ("none", "preload", "async") or a member's decimal value; anything else is none.</summary>
    public static BundleLoadStrategy ReadLoadStrategy(string? text)
    {
        var trimmed = text?.Trim();
        switch (trimmed)
        {
            case "none":
                return BundleLoadStrategy.None;
            case "preload":
                return BundleLoadStrategy.Preload;
            case "async":
                return BundleLoadStrategy.Async;
        }

        return int.TryParse(trimmed, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
            && Enum.IsDefined((BundleLoadStrategy)number)
                ? (BundleLoadStrategy)number
                : BundleLoadStrategy.None;
    }

    /// <summary>Every "{key}" of the properties replaced by the value's text, in the map's order; unknown tags stay.</summary>
    public static string ReplaceTags(string text, IEnumerable<KeyValuePair<string, object?>> properties)
    {
        foreach (var (key, value) in properties)
        {
            text = text.Replace("{" + key + "}", Convert.ToString(value, CultureInfo.InvariantCulture) ?? string.Empty, StringComparison.Ordinal);
        }

        return text;
    }

    /// <summary>
    /// Whether the bundle is in the active scopes: a bundle without scope elements always is; otherwise one of its scope
    /// sets must be a subset of the active scopes.
    /// </summary>
    public static bool InScope(Bundle bundle, ISet<string> active) =>
        bundle.Scopes.Count == 0 || bundle.Scopes.Any(set => set.IsSubsetOf(active));

    private static int ReadMaxConnections(XElement? element, Action<string> warn)
    {
        if (element is null)
        {
            return WebLoader.DefaultMaxActiveRequests;
        }

        if (int.TryParse(element.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var limit) && limit > 0)
        {
            return limit;
        }

        // A limit of none would queue every download forever; one at a time is the safe reading of a bad value.
        warn($"maxConnections \"{element.Value}\" is not a positive whole number; downloading one file at a time");
        return 1;
    }

    private static string? ReadRepositories(XElement root, XNamespace ns, AssetManagerInitializationSettings settings)
    {
        string? addressableUrl = null;
        var index = 0;
        foreach (var element in root.Descendants(ns + "repository"))
        {
            index++;
            var id = Required(element, ns + "id", "repository", index);
            var url = ReplaceTags(Required(element, ns + "url", "repository", index), settings.RuntimeProperties);
            var addressable = ReadBoolean(element.Attribute("addressable")?.Value);
            if (url.StartsWith("http", StringComparison.Ordinal) && !RemoteAddress.IsAllowed(url))
            {
                throw new FormatException($"Repository {id} needs an https address, not \"{url}\" (plain http only to loopback).");
            }

            if (addressable)
            {
                if (!string.IsNullOrWhiteSpace(addressableUrl))
                {
                    throw new FormatException(
                        "multiple addressables repositories are not supported trying to add " + url + " when " + addressableUrl + " is already set");
                }

                addressableUrl = url;
            }

            settings.Repositories.Add(new Repository(localRepository: false, addressable, id, url));
        }

        var ordered = settings.Repositories.Where(r => !r.IsAddressable).Concat(settings.Repositories.Where(r => r.IsAddressable)).ToList();
        settings.Repositories.Clear();
        settings.Repositories.AddRange(ordered);
        return addressableUrl;
    }

    private static void ReadBundles(XElement root, XNamespace ns, AssetManagerInitializationSettings settings, string configXml, Action<string> warn)
    {
        var index = 0;
        var read = new List<Bundle>();
        foreach (var element in root.Descendants(ns + "bundle"))
        {
            index++;
            var id = ReplaceTags(Required(element, ns + "id", "bundle", index), settings.RuntimeProperties);
            var version = Required(element, ns + "version", "bundle", index);
            BundlePaths.RequireSafe(id, "bundle id");
            BundlePaths.RequireSafe(version, "version of bundle " + id);
            read.Add(new Bundle(id, version)
            {
                Scopes = [.. element.Elements(ns + "scope").Select(scope => (ISet<string>)new HashSet<string>(scope.Value.Split(','), StringComparer.Ordinal))],
                LoadStrategy = ReadLoadStrategy(element.Element(ns + "loadStrategy")?.Value),
                IsAddressable = ReadBoolean(element.Attribute("addressable")?.Value),
                LoadLabels = new HashSet<string>(element.Elements(ns + "loadLabel").SelectMany(label => label.Value.Split(',')), StringComparer.Ordinal),
            });
        }

        var inScope = read.Where(bundle => InScope(bundle, settings.Scopes)).ToList();
        settings.Bundles.AddRange(inScope);

        // A configuration that declares no bundle at all (the offline one: everything is built in) lacks nothing.
        if (inScope.Count == 0 && read.Count > 0)
        {
            warn("no bundles found for scope " + OneLine(configXml) + " and scopes " + string.Concat(settings.Scopes.Select(scope => scope + ",")));
        }
    }

    /// <summary>The most of a configuration's text a warning quotes.</summary>
    public const int QuotedLength = 240;

    // The configuration's text on one console line: its line breaks and indentation folded into single blanks, and
    // bounded, so that a warning stays one line however long the document.
    private static string OneLine(string text)
    {
        var folded = string.Join(' ', text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));
        return folded.Length <= QuotedLength ? folded : folded[..QuotedLength] + "…";
    }

    private static string Required(XElement parent, XName child, string what, int index) =>
        parent.Element(child)?.Value
        ?? throw new FormatException($"The {what} element {index} of the configuration has no {child.LocalName} element.");
}
