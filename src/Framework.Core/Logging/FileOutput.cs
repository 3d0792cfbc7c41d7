using System.Text;

namespace Framework.Core.V1;

/// <summary>
/// Appends lines to "app.log" in a folder, keeping one backup ("app.log.1"): before a line is written, a file longer
/// than <see cref="MaxFileSize"/> bytes becomes the backup and a new file is started. Lines from several threads
/// are written one at a time.
/// </summary>
public sealed class FileOutput : ILogOutput
{
    public const string FileName = "app.log";
    public const long MaxFileSize = 102400;

    private static readonly UTF8Encoding Utf8NoBom = new(encoderShouldEmitUTF8Identifier: false);
    private readonly Func<string> _folder;
    private readonly Lock _writeLock = new();

    /// <param name="folder">The folder of the log file, asked for at each line (the app's persistent data folder).</param>
    public FileOutput(Func<string> folder)
    {
        ArgumentNullException.ThrowIfNull(folder);
        _folder = folder;
    }

    public void Output(LogLevel level, string message)
    {
        var path = _folder() + "/" + FileName;
        lock (_writeLock)
        {
            RotateIfTooLong(path);
            File.AppendAllText(path, message + "\n", Utf8NoBom);
        }
    }

    private static void RotateIfTooLong(string path)
    {
        var file = new FileInfo(path);
        if (!file.Exists || file.Length <= MaxFileSize)
        {
            return;
        }

        var backup = path + ".1";
        if (File.Exists(backup))
        {
            File.Delete(backup);
        }

        File.Move(path, backup);
    }
}
