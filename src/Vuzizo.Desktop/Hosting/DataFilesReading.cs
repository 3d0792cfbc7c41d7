using System.Runtime.ExceptionServices;
using Engine.Device;
using Engine.Logging;
using Engine.Storage;

namespace Vuzizo.Desktop.Hosting;

/// <summary>
/// Reads the data folder's files (the preferences, the device's ids, the credentials) on a thread of their own, so
/// that the main thread opens the window meanwhile. <see cref="Join"/> hands them over, or throws on the main thread
/// what reading them threw, so that a file that cannot be used stops the start with its own exit code as before. It
/// runs before the frame loop starts, the only time the main thread waits for another.
/// </summary>
internal sealed class DataFilesReading
{
    private readonly Thread _thread;
    private (PlayerPrefs Prefs, DeviceIdentity Identity, CredentialStore Credentials)? _read;
    private ExceptionDispatchInfo? _failure;

    private DataFilesReading(DataFolder folder, IConsoleLog console)
    {
        _thread = new Thread(() =>
        {
            try
            {
                _read = (new PlayerPrefs(folder, console), DeviceIdentity.LoadOrCreate(folder, console), new CredentialStore(folder, console));
            }
            catch (Exception exception)
            {
                _failure = ExceptionDispatchInfo.Capture(exception);
            }
        })
        {
            IsBackground = true,
            Name = "Vuzizo data files",
        };
    }

    /// <summary>Starts reading the files of <paramref name="folder"/>.</summary>
    public static DataFilesReading Start(DataFolder folder, IConsoleLog console)
    {
        ArgumentNullException.ThrowIfNull(folder);
        ArgumentNullException.ThrowIfNull(console);
        var reading = new DataFilesReading(folder, console);
        reading._thread.Start();
        return reading;
    }

    /// <summary>Waits for the files; throws what reading them threw (a <see cref="DataFileException"/>, say).</summary>
    public (PlayerPrefs Prefs, DeviceIdentity Identity, CredentialStore Credentials) Join()
    {
        _thread.Join();
        _failure?.Throw();
        return _read ?? throw new InvalidOperationException("The data files' reader ended without the files or a failure.");
    }
}
