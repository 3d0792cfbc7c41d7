using System.Runtime.ExceptionServices;
using Engine.Device;
using Engine.Logging;
using Engine.Storage;

namespace Vuzizo.Desktop.Hosting;

/// <summary>
/// Takes the data folder's lock and reads its files (the preferences, the device's ids, the credentials) on a thread
/// of their own, so that the main thread opens the window meanwhile. <see cref="Join"/> hands them over, or throws on
/// the main thread what taking or reading them threw, so that a folder in use or a file that cannot be used stops the
/// start with its own exit code as before. It runs before the frame loop starts, the only time the main thread waits
/// for another. The preferences' saves are written by the queue given, off the main thread.
/// </summary>
internal sealed class DataFilesReading
{
    private readonly Thread _thread;
    private StartFiles? _read;
    private ExceptionDispatchInfo? _failure;

    private DataFilesReading(DataFolder folder, IConsoleLog console, FileWriteQueue writes)
    {
        _thread = new Thread(() =>
        {
            var folderLock = default(DataFolderLock);
            try
            {
                folderLock = folder.Lock();
                _read = new StartFiles(folderLock, new PlayerPrefs(folder, console, writes), DeviceIdentity.LoadOrCreate(folder, console), new CredentialStore(folder, console));
            }
            catch (Exception exception)
            {
                // The start stops on this: the folder is not left locked by a file that could not be read.
                folderLock?.Dispose();
                _failure = ExceptionDispatchInfo.Capture(exception);
            }
        })
        {
            IsBackground = true,
            Name = "Vuzizo data files",
        };
    }

    /// <summary>Starts taking the lock of <paramref name="folder"/> and reading its files; <paramref name="writes"/> writes the preferences' saves.</summary>
    public static DataFilesReading Start(DataFolder folder, IConsoleLog console, FileWriteQueue writes)
    {
        ArgumentNullException.ThrowIfNull(folder);
        ArgumentNullException.ThrowIfNull(console);
        ArgumentNullException.ThrowIfNull(writes);
        var reading = new DataFilesReading(folder, console, writes);
        reading._thread.Start();
        return reading;
    }

    /// <summary>
    /// Waits for the lock and the files; throws what taking or reading them threw (a <see cref="DataFolderInUseException"/>
    /// or a <see cref="DataFileException"/>, say). The caller releases the lock when the program ends.
    /// </summary>
    public StartFiles Join()
    {
        _thread.Join();
        _failure?.Throw();
        return _read ?? throw new InvalidOperationException("The data files' reader ended without the files or a failure.");
    }
}
