using System.Runtime.Versioning;
using System.Text;

namespace Engine.Storage;

/// <summary>
/// Replaces a file so that a crash leaves either the old or the new content, never a mix: the text goes to a
/// temporary file in the same folder, is flushed to the disk, the temporary file is renamed over the target and the
/// folder is synced so that the rename itself survives a power cut. Files and folders made here are the user's only.
/// </summary>
public static class AtomicFile
{
    /// <summary>UTF-8 without a byte-order mark.</summary>
    public static readonly Encoding Utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

    private const UnixFileMode UserReadWrite = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const UnixFileMode UserOnlyFolder = UserReadWrite | UnixFileMode.UserExecute;
    private const string TemporarySuffix = ".tmp";

    /// <summary>Writes <paramref name="text"/> to <paramref name="path"/> atomically.</summary>
    /// <param name="mode">The Unix mode of the new file; user read and write only when null.</param>
    public static void WriteAllText(string path, string text, UnixFileMode? mode = null)
    {
        ArgumentNullException.ThrowIfNull(text);
        Write(path, stream =>
        {
            var bytes = Utf8.GetBytes(text);
            stream.Write(bytes, 0, bytes.Length);
        }, mode);
    }

    /// <summary>Writes what <paramref name="write"/> puts into the stream to <paramref name="path"/> atomically.</summary>
    /// <param name="mode">The Unix mode of the new file; user read and write only when null.</param>
    public static void Write(string path, Action<Stream> write, UnixFileMode? mode = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        ArgumentNullException.ThrowIfNull(write);
        var folder = Path.GetDirectoryName(Path.GetFullPath(path)) ?? throw new ArgumentException($"{path} has no folder.", nameof(path));
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(folder);
        }
        else
        {
            CreateUserOnlyFolders(folder);
        }

        var temporary = Path.Combine(folder, $"{TemporaryPrefix(path)}{Environment.ProcessId}.{Guid.NewGuid():N}{TemporarySuffix}");
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, Share = FileShare.None };
        var unixMode = mode ?? UserReadWrite;
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = unixMode;
        }

        try
        {
            using (var stream = new FileStream(temporary, options))
            {
                if (!OperatingSystem.IsWindows())
                {
                    // The creation mode passes through the umask; the opened file gets the mode exactly.
                    File.SetUnixFileMode(stream.SafeFileHandle, unixMode);
                }

                write(stream);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception original) when (File.Exists(temporary))
        {
            try
            {
                File.Delete(temporary);
            }
            catch (Exception cleanup) when (cleanup is IOException or UnauthorizedAccessException)
            {
                throw new IOException(
                    $"Writing {path} failed ({original.Message}) and its temporary file {temporary} could not be removed.",
                    new AggregateException(original, cleanup));
            }

            throw;
        }

        UnixFile.SyncFolder(folder);
    }

    /// <summary>
    /// Removes the temporary files that writes of <paramref name="path"/> left behind when the process was killed
    /// in the middle (those of a credential file hold the whole secret). Only one instance uses a data folder, so
    /// a store that opens finds no write of its file in flight. A file that cannot be removed is named to
    /// <paramref name="warn"/>.
    /// </summary>
    public static void RemoveStaleTemporaryFiles(string path, Action<string> warn)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        ArgumentNullException.ThrowIfNull(warn);
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (folder is null || !Directory.Exists(folder))
        {
            return;
        }

        var prefix = TemporaryPrefix(path);
        foreach (var leftover in Directory.EnumerateFiles(folder, prefix + "*" + TemporarySuffix))
        {
            if (!IsTemporaryName(Path.GetFileName(leftover)[prefix.Length..^TemporarySuffix.Length]))
            {
                continue;
            }

            try
            {
                File.Delete(leftover);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                warn($"the temporary file {Path.GetFileName(leftover)} of an interrupted save could not be removed: {StoredFile.Reason(exception)}");
            }
        }
    }

    // Directory.CreateDirectory gives the mode to the last folder only, and the default one (0755 under the usual
    // umask) to those it makes on the way: each missing folder is made here, from the top, and given the mode exactly,
    // as the umask may narrow it further. Existing folders keep their mode.
    [UnsupportedOSPlatform("windows")]
    private static void CreateUserOnlyFolders(string folder)
    {
        if (Directory.Exists(folder))
        {
            return;
        }

        if (Path.GetDirectoryName(folder) is { } parent)
        {
            CreateUserOnlyFolders(parent);
        }

        Directory.CreateDirectory(folder, UserOnlyFolder);
        File.SetUnixFileMode(folder, UserOnlyFolder);
    }

    private static string TemporaryPrefix(string path) => $".{Path.GetFileName(path)}.";

    // "<process id>.<32 hexadecimal digits>", as Write names them.
    private static bool IsTemporaryName(string middle)
    {
        var dot = middle.IndexOf('.', StringComparison.Ordinal);
        return dot > 0 && middle[..dot].All(char.IsAsciiDigit) && middle[(dot + 1)..] is { Length: 32 } id && id.All(char.IsAsciiHexDigitLower);
    }
}
