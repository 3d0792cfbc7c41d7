using System.Security.Cryptography;
using System.Text;
using System.Xml.Linq;

namespace Fixtures.Media;

/// <summary>
/// A bundle as a media server offers it: its files and the "config.xml" listing them with their MD5 sums. A listing
/// can be made to lie: a wrong checksum for a file, or a path of its own (such as "../x") beside the real files.
/// </summary>
public sealed class MediaBundle(string id, string version)
{
    private readonly List<(string Path, byte[] Data)> _files = [];
    private readonly HashSet<string> _wrongChecksums = new(StringComparer.Ordinal);
    private readonly List<(string Path, string Md5)> _extraEntries = [];

    public string Id { get; } = id;

    public string Version { get; } = version;

    public IReadOnlyList<(string Path, byte[] Data)> Files => _files;

    public static string Md5Of(byte[] data) => Convert.ToHexStringLower(MD5.HashData(data));

    public MediaBundle WithFile(string path, byte[] data)
    {
        _files.Add((path, data));
        return this;
    }

    public MediaBundle WithText(string path, string text) => WithFile(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Lists <paramref name="path"/> with a checksum that its bytes never match.</summary>
    public MediaBundle WithWrongChecksum(string path)
    {
        _wrongChecksums.Add(path);
        return this;
    }

    /// <summary>Adds a listing entry that no file stands behind, such as a path leaving the bundle's folder.</summary>
    public MediaBundle WithListedPath(string path, string md5 = "00000000000000000000000000000000")
    {
        _extraEntries.Add((path, md5));
        return this;
    }

    /// <summary>The "config.xml" text.</summary>
    public string Listing()
    {
        var entries = _files.Select(f => (f.Path, Md5: _wrongChecksums.Contains(f.Path) ? new string('0', 32) : Md5Of(f.Data))).Concat(_extraEntries);
        return new XElement(
            "bundle",
            new XAttribute("id", Id),
            new XAttribute("version", Version),
            entries.Select(e => new XElement("file", new XAttribute("path", e.Path), new XAttribute("md5", e.Md5)))).ToString();
    }
}
