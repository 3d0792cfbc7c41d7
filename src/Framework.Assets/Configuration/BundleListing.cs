using System.Xml.Linq;
using Pelorin.AssetManager.Utils;

namespace Pelorin.AssetManager;

/// <summary>
/// The bundle configuration, "config.xml": every <c>file</c> element with its <c>path</c> and <c>md5</c>, read in
/// document order whatever the root; written as <c>bundle</c> with <c>id</c> and <c>version</c>. Paths are checked
/// when read, before anything is fetched or stored by them.
/// </summary>
public static class BundleListing
{
    /// <summary>The files listed; throws a format or argument error for a malformed listing or an unsafe path.</summary>
    public static IReadOnlyList<BundleFile> Read(string text)
    {
        var document = XmlText.Parse(text);
        var files = new List<BundleFile>();
        var index = 0;
        foreach (var element in document.Descendants("file"))
        {
            index++;
            var path = element.Attribute("path")?.Value
                ?? throw new FormatException($"File element {index} of the bundle configuration has no path.");
            var md5 = element.Attribute("md5")?.Value
                ?? throw new FormatException($"File element {index} ({path}) of the bundle configuration has no md5.");
            BundlePaths.RequireSafe(path, "file path");
            files.Add(new BundleFile(path, md5));
        }

        return files;
    }

    /// <summary>The listing of <paramref name="files"/> as the bundle <paramref name="id"/> of <paramref name="version"/>.</summary>
    public static string Write(string id, string version, IEnumerable<BundleFile> files)
    {
        var root = new XElement(
            "bundle",
            new XAttribute("id", id),
            new XAttribute("version", version),
            files.Select(file => new XElement("file", new XAttribute("path", file.Id), new XAttribute("md5", file.Md5))));
        return XmlText.Write(root);
    }
}
