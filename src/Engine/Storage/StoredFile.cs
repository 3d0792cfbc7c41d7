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

    /// <summary>How a FIFO, a device or a socket in a store's place is reported, after its path.</summary>
    public const string NotRegularRefused = "is not a regular file (a pipe or a device, say); it is not read.";

    private const UnixFileMode UserReadWrite = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const int ChunkBytes = 64 * 1024;

    /// <summary>What an exception of the file system says went wrong, without the path it repeats.</summary>
    public static string Reason(Exception exception) =>
        exception is UnauthorizedAccessException ? "Permission denied" : exception.Message.TrimEnd('.');

    /// <summary>
    /// The text of <paramref name="path"/>, or null when there is no such file; a link is followed. What is not a
    /// regular file (a FIFO, a device) is refused before it is opened, and a file over <paramref name="limit"/> bytes
    /// is refused unread: either would hang the start or fill the memory.
    /// </summary>
    public static string? ReadText(string path, int limit) => ReadBytes(path, limit) is { } bytes ? Decode(bytes) : null;

    /// <summary>The bytes of <paramref name="path"/>, or null when there is no such file; refused as <see cref="ReadText"/> refuses.</summary>
    public static byte[]? ReadBytes(string path, int limit)
    {
        if (!UnixFile.IsAvailable)
        {
            return ReadByPath(path, limit);
        }

        var handle = OpenRegularFile(path, followLink: true);
        return handle is null ? null : ReadAndClose(path, handle, limit, narrowing: null);
    }

    /// <summary>
    /// The text of a file only the user may read, or null when there is no such file. A symbolic link is refused,
    /// not followed: another user of a shared folder may have planted it to have us read or change its target. What
    /// is not a regular file and a file over <paramref name="limit"/> bytes are refused as <see cref="ReadText"/>
    /// refuses them. A mode wider than user read and write is narrowed on the opened file; when that fails (a
    /// read-only folder, say) <paramref name="warn"/> hears why and the text is read all the same.
    /// </summary>
    public static string? ReadUserOnlyText(string path, int limit, Action<string> warn)
    {
        if (!UnixFile.IsAvailable)
        {
            return ReadByPath(path, limit) is { } bytes ? Decode(bytes) : null;
        }

        var handle = OpenRegularFile(path, followLink: false);
        return handle is null ? null : Decode(ReadAndClose(path, handle, limit, warn));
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

    /// <summary>
    /// A stream over the opened <paramref name="handle"/>, which must be a regular file (not a folder, a pipe or a
    /// device); the handle is the caller's to close when this throws.
    /// </summary>
    public static FileStream OpenRegular(string path, SafeFileHandle handle, FileAccess access)
    {
        if (UnixFile.IsAvailable)
        {
            CheckType(path, UnixFile.TypeOf(handle, out var error), error);
        }
        else if (File.GetAttributes(handle).HasFlag(FileAttributes.Directory))
        {
            throw new DataFileException(path, $"{path} {FolderRefused}");
        }

        var stream = new FileStream(handle, access);
        if (!stream.CanSeek)
        {
            stream.Dispose();
            throw new DataFileException(path, $"{path} {NotRegularRefused}");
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

    // Tells the type before the open, so that a FIFO, which blocks an open until a writer comes, is never opened;
    // the opened file is checked again, since the name may have changed in between (the open does not block).
    private static SafeFileHandle? OpenRegularFile(string path, bool followLink)
    {
        var type = UnixFile.TypeOf(path, followLink, out var error);
        if (error == UnixFile.NoSuchEntry)
        {
            return null;
        }

        CheckType(path, type, error);
        var handle = UnixFile.TryOpen(path, write: false, create: false, out error, followLink);
        return handle ?? error switch
        {
            UnixFile.NoSuchEntry => null,
            UnixFile.TooManyLinks => throw new DataFileException(path, $"{path} {LinkRefused}"),
            _ => throw new DataFileException(path, $"{path} cannot be read: {UnixFile.Describe(error)}."),
        };
    }

    private static void CheckType(string path, int? type, int error)
    {
        switch (type)
        {
            case null:
                throw new DataFileException(path, $"{path} cannot be read: {UnixFile.Describe(error)}.");
            case UnixFile.RegularType:
                return;
            case UnixFile.FolderType:
                throw new DataFileException(path, $"{path} {FolderRefused}");
            case UnixFile.LinkType:
                throw new DataFileException(path, $"{path} {LinkRefused}");
            default:
                throw new DataFileException(path, $"{path} {NotRegularRefused}");
        }
    }

    // Narrows the mode first when told whom to warn of a failure; the stores that follow links leave it alone.
    private static byte[] ReadAndClose(string path, SafeFileHandle handle, int limit, Action<string>? narrowing)
    {
        try
        {
            using var stream = OpenRegular(path, handle, FileAccess.Read);
            if (narrowing is not null)
            {
                NarrowMode(path, handle, narrowing);
            }

            return ReadLimited(path, stream, limit);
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

    // Where the calls of UnixFile are missing: the folder and size checks by path, without the type's.
    private static byte[]? ReadByPath(string path, int limit)
    {
        try
        {
            if (Directory.Exists(path))
            {
                throw new DataFileException(path, $"{path} {FolderRefused}");
            }

            if (!File.Exists(path))
            {
                return null;
            }

            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            return ReadLimited(path, stream, limit);
        }
        catch (Exception exception) when (exception is (IOException or UnauthorizedAccessException) and not DataFileException)
        {
            throw new DataFileException(path, $"{path} cannot be read: {Reason(exception)}.", exception);
        }
    }

    // Reads one byte past the limit at most, so that a file that grows while it is read is refused all the same.
    private static byte[] ReadLimited(string path, Stream stream, int limit)
    {
        if (stream.CanSeek && stream.Length > limit)
        {
            throw TooLarge(path, limit);
        }

        var buffer = new byte[Math.Min(ChunkBytes, limit + 1)];
        using var content = new MemoryStream();
        int read;
        while ((read = stream.Read(buffer, 0, (int)Math.Min(buffer.Length, limit + 1L - content.Length))) > 0)
        {
            content.Write(buffer, 0, read);
            if (content.Length > limit)
            {
                throw TooLarge(path, limit);
            }
        }

        return content.ToArray();
    }

    // As a reader would take it: a byte-order mark is skipped, and what is not UTF-8 becomes replacement characters.
    private static string Decode(byte[] bytes)
    {
        using var reader = new StreamReader(new MemoryStream(bytes), AtomicFile.Utf8);
        return reader.ReadToEnd();
    }

    private static DataFileException TooLarge(string path, int limit) =>
        new(path, $"{path} is larger than the {limit} bytes such a file may hold; it is not read.");
}
