using Microsoft.Win32.SafeHandles;

namespace Engine.Storage;

/// <summary>
/// Reads the stores' files of the data folder. Whatever keeps a file from being read becomes a
/// <see cref="DataFileException"/> naming it; a missing file reads as null.
/// </summary>
internal static class StoredFile
{
    /// <summary>How a file that is a folder is reported, after its path.</summary>
    public const string FolderRefused = "is a folder, not a file.";

    /// <summary>How a symbolic link where none is followed is reported, after its path.</summary>
    public const string LinkRefused = "is a symbolic link; it is refused, since another user of the folder could have planted it.";

    private const UnixFileMode UserReadWrite = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>What an exception of the file system says went wrong, without the path it repeats.</summary>
    public static string Reason(Exception exception) =>
        exception is UnauthorizedAccessException ? "Permission denied" : exception.Message.TrimEnd('.');

    /// <summary>The text of <paramref name="path"/>, or null when there is no such file.</summary>
    public static string? ReadText(string path)
    {
        try
        {
            if (Directory.Exists(path))
            {
                throw new DataFileException(path, $"{path} {FolderRefused}");
            }

            return File.Exists(path) ? File.ReadAllText(path, AtomicFile.Utf8) : null;
        }
        catch (Exception exception) when (exception is (IOException or UnauthorizedAccessException) and not DataFileException)
        {
            throw new DataFileException(path, $"{path} cannot be read: {Reason(exception)}.", exception);
        }
    }

    /// <summary>
    /// The text of a file only the user may read, or null when there is no such file. A symbolic link is refused,
    /// not followed: another user of a shared folder may have planted it to have us read or change its target. A
    /// mode wider than user read and write is narrowed on the opened file; when that fails (a read-only folder, say)
    /// <paramref name="warn"/> hears why and the text is read all the same.
    /// </summary>
    public static string? ReadUserOnlyText(string path, Action<string> warn)
    {
        if (!UnixFile.IsAvailable)
        {
            return ReadText(path);
        }

        var handle = UnixFile.TryOpen(path, write: false, create: false, out var error);
        if (handle is null)
        {
            return error switch
            {
                UnixFile.NoSuchEntry => null,
                UnixFile.TooManyLinks => throw new DataFileException(path, $"{path} {LinkRefused}"),
                _ => throw new DataFileException(path, $"{path} cannot be read: {UnixFile.Describe(error)}."),
            };
        }

        try
        {
            using var stream = OpenRegular(path, handle, FileAccess.Read);
            NarrowMode(path, handle, warn);
            using var reader = new StreamReader(stream, AtomicFile.Utf8);
            return reader.ReadToEnd();
        }
        catch (Exception exception) when (exception is (IOException or UnauthorizedAccessException) and not DataFileException)
        {
            throw new DataFileException(path, $"{path} cannot be read: {Reason(exception)}.", exception);
        }
        finally
        {
            handle.Dispose();
        }
    }

    /// <summary>
    /// Moves a file that cannot be parsed to its name with <see cref="PlayerPrefs.CorruptSuffix"/>, replacing an older
    /// one, so that the store can start afresh without losing it.
    /// </summary>
    public static void MoveAside(string path)
    {
        try
        {
            File.Move(path, path + PlayerPrefs.CorruptSuffix, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new DataFileException(path, $"{path} cannot be parsed and cannot be moved aside: {Reason(exception)}.", exception);
        }
    }

    /// <summary>A stream over the opened <paramref name="handle"/>, which must be a regular file (not a folder or a pipe).</summary>
    public static FileStream OpenRegular(string path, SafeFileHandle handle, FileAccess access)
    {
        if (File.GetAttributes(handle).HasFlag(FileAttributes.Directory))
        {
            throw new DataFileException(path, $"{path} {FolderRefused}");
        }

        var stream = new FileStream(handle, access);
        if (!stream.CanSeek)
        {
            stream.Dispose();
            throw new DataFileException(path, $"{path} is not a regular file.");
        }

        return stream;
    }

    /// <summary>Narrows the opened file to user read and write when its mode is wider; a failure is only warned about.</summary>
    public static void NarrowMode(string path, SafeFileHandle handle, Action<string> warn)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        var mode = File.GetUnixFileMode(handle);
        if ((mode & ~UserReadWrite) == 0)
        {
            return;
        }

        try
        {
            File.SetUnixFileMode(handle, UserReadWrite);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            warn($"{Path.GetFileName(path)} may be read by other users (mode {Convert.ToString((int)mode, 8)}) and could not be narrowed: {Reason(exception)}.");
        }
    }
}
