using Pelorin.AssetManager.Exceptions;
using Pelorin.AssetManager.Utils;

namespace Pelorin.AssetManager;

/// <summary>
/// The layout of bundles in a repository and on the device ("bundles" / id / version / file), and the check that
/// keeps paths taken from configurations and downloaded listings inside their bundle's folder.
/// </summary>
public static class BundlePaths
{
    /// <summary>The folder of the device copies, relative to the persistent data folder.</summary>
    public const string DeviceFolder = "bundles";

    /// <summary>The bundle configuration's file name.</summary>
    public const string ConfigFile = "config.xml";

    /// <summary>The path of <paramref name="file"/> of <paramref name="bundle"/> below the base URL or folder <paramref name="root"/>.</summary>
    public static string Of(string? root, Bundle bundle, string file) => UrlUtil.Combine(root ?? string.Empty, bundle.Id, bundle.Version, file);

    /// <summary>The device copy's path of a file, relative to the persistent data folder; throws when a part is unsafe.</summary>
    public static string OnDevice(Bundle bundle, string file)
    {
        RequireSafe(bundle.Id, "bundle id");
        RequireSafe(bundle.Version, "bundle version");
        RequireSafe(file, "file path");
        return Of(DeviceFolder, bundle, file);
    }

    /// <summary>
    /// True for a relative path of plain parts joined by "/": not rooted, no drive letter, no backslash, no empty,
    /// "." or ".." part and no NUL, so that it cannot name anything outside the folder it is joined to.
    /// </summary>
    public static bool IsSafe(string? path)
    {
        if (string.IsNullOrEmpty(path) || path.Contains('\\') || path.Contains('\0') || Path.IsPathRooted(path)
            || (path.Length >= 2 && char.IsAsciiLetter(path[0]) && path[1] == ':'))
        {
            return false;
        }

        foreach (var part in path.Split('/'))
        {
            if (part is "" or "." or "..")
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Throws <see cref="InvalidArgumentException"/> naming <paramref name="what"/> when the path is unsafe.</summary>
    public static void RequireSafe(string? path, string what)
    {
        if (!IsSafe(path))
        {
            throw new InvalidArgumentException($"The {what} \"{path}\" is refused: only relative paths without \"..\", \".\", empty parts, drive letters or backslashes may be stored.");
        }
    }
}
