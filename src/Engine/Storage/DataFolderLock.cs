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
        try
        {
            // FileShare.None takes an exclusive advisory lock on Unix, released by the system if the process dies.
            var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            stream.SetLength(0);
            var pid = System.Text.Encoding.ASCII.GetBytes(Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture));
            stream.Write(pid);
            stream.Flush(true);
            return new DataFolderLock(stream, path);
        }
        catch (IOException exception)
        {
            throw new DataFolderInUseException(path, exception);
        }
    }

    public void Dispose() => _stream.Dispose();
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
