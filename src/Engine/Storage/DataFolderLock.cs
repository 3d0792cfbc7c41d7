using System.Globalization;

namespace Engine.Storage;

/// <summary>The held lock file of a data folder; disposing it releases the folder.</summary>
public sealed class DataFolderLock : IDisposable
{
    private readonly FileStream _stream;

    private DataFolderLock(FileStream stream, string path)
    {
        _stream = stream;
        Path = path;
    }

    public string Path { get; }

    internal static DataFolderLock Acquire(string path)
    {
        var stream = UnixFile.IsAvailable ? OpenWithoutFollowing(path) : OpenByPath(path);
        try
        {
            stream.SetLength(0);
            stream.Write(System.Text.Encoding.ASCII.GetBytes(Environment.ProcessId.ToString(CultureInfo.InvariantCulture)));
            stream.Flush(true);
            return new DataFolderLock(stream, path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            stream.Dispose();
            throw new DataFileException(path, $"The lock file {path} cannot be written: {StoredFile.Reason(exception)}.", exception);
        }
    }

    public void Dispose() => _stream.Dispose();

    // The folder may be shared (--data-dir), so the lock is opened without following a link that another user may
    // have planted to have its target cut to our process id. The lock is an advisory one on the open file, released
    // by the system if the process dies.
    private static FileStream OpenWithoutFollowing(string path)
    {
        var handle = UnixFile.TryOpen(path, write: true, create: true, out var error);
        if (handle is null)
        {
            throw OpenFailure(path, error, File.Exists(path));
        }

        FileStream? stream = null;
        try
        {
            stream = StoredFile.OpenRegular(path, handle, FileAccess.ReadWrite);
            if (!UnixFile.TryLock(handle, out error))
            {
                throw error == UnixFile.WouldBlock
                    ? new DataFolderInUseException(path, new IOException(UnixFile.Describe(error)))
                    : new DataFileException(path, $"The lock file {path} cannot be locked: {UnixFile.Describe(error)}.");
            }

            StoredFile.NarrowMode(path, handle, _ => { });
            return stream;
        }
        catch
        {
            stream?.Dispose();
            handle.Dispose();
            throw;
        }
    }

    /// <summary>
    /// What an open of the lock file that failed with <paramref name="error"/> says, by whether the file
    /// <paramref name="exists"/>: a read-only file system is the folder's fault whether the lock is there or not (no
    /// file of it can be written), and so is a denied creation; a lock file that is there and denied is the file's.
    /// </summary>
    internal static IOException OpenFailure(string path, int error, bool exists)
    {
        var folder = System.IO.Path.GetDirectoryName(path)!;
        return error switch
        {
            UnixFile.TooManyLinks => new DataFileException(path, $"The lock file {path} {StoredFile.LinkRefused}"),
            UnixFile.IsAFolder => new DataFileException(path, $"The lock file {path} {StoredFile.FolderRefused}"),
            UnixFile.ReadOnlyFileSystem => FolderUnwritable(folder, error),
            UnixFile.AccessDenied when !exists => FolderUnwritable(folder, error),
            _ => new DataFileException(path, $"The lock file {path} cannot be opened: {UnixFile.Describe(error)}."),
        };
    }

    private static DataFolderException FolderUnwritable(string folder, int error) =>
        new(folder, $"The data folder {folder} cannot be written: {UnixFile.Describe(error)}.");

    private static FileStream OpenByPath(string path)
    {
        try
        {
            // FileShare.None takes an exclusive advisory lock on Unix, released by the system if the process dies.
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException exception)
        {
            throw new DataFolderInUseException(path, exception);
        }
    }
}

/// <summary>Another instance of the program holds the data folder's lock.</summary>
public sealed class DataFolderInUseException : IOException
{
    public DataFolderInUseException(string lockPath, Exception inner)
        : base($"Another instance is using the data folder: its lock {lockPath} is held.", inner)
    {
        LockPath = lockPath;
    }

    public string LockPath { get; }
}
