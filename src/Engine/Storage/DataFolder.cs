namespace Engine.Storage;

/// <summary>
/// The user's data folder: <c>$XDG_DATA_HOME/vuzizo</c>, else <c>~/.local/share/vuzizo</c>, unless the command
/// line names another with <c>--data-dir</c>. Created with mode 0700 (only the user may enter it); an existing
/// folder keeps its mode.
/// </summary>
public sealed class DataFolder
{
    /// <summary>The folder's name under the XDG data home.</summary>
    public const string ApplicationName = "vuzizo";

    /// <summary>The command-line option that names another folder.</summary>
    public const string Option = "--data-dir";

    private const UnixFileMode UserOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    private DataFolder(string path)
    {
        Path = path;
    }

    /// <summary>The folder's full path.</summary>
    public string Path { get; }

    /// <summary>
    /// The folder chosen by <paramref name="args"/> (the value after <c>--data-dir</c>) or, without it, by the
    /// environment as <paramref name="environment"/> reads it; created when missing.
    /// </summary>
    public static DataFolder Resolve(IReadOnlyList<string> args, Func<string, string?> environment)
    {
        ArgumentNullException.ThrowIfNull(args);
        ArgumentNullException.ThrowIfNull(environment);
        return Open(ChoosePath(args, environment));
    }

    /// <summary>
    /// Opens (and creates when missing) the folder at <paramref name="path"/>; a <see cref="DataFolderException"/>
    /// says why it cannot be.
    /// </summary>
    public static DataFolder Open(string path)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(path);
        var full = System.IO.Path.GetFullPath(path);
        if (File.Exists(full))
        {
            throw new DataFolderException(full, $"The data folder {full} is a file, not a folder.");
        }

        // Only a folder made here gets the user-only mode: a folder named with --data-dir that already exists
        // (a shared one, even) keeps its own; the files inside are user-only whatever the folder's mode.
        if (!Directory.Exists(full))
        {
            try
            {
                var parent = System.IO.Path.GetDirectoryName(full);
                if (parent is not null)
                {
                    Directory.CreateDirectory(parent);
                }

                if (OperatingSystem.IsWindows())
                {
                    Directory.CreateDirectory(full);
                }
                else
                {
                    Directory.CreateDirectory(full, UserOnly);
                    File.SetUnixFileMode(full, UserOnly);
                }
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                var reason = FileAbove(full) is { } file ? $"{file} is a file, not a folder" : StoredFile.Reason(exception);
                throw new DataFolderException(full, $"The data folder {full} cannot be created: {reason}.", exception);
            }
        }

        return new DataFolder(full);
    }

    /// <summary>
    /// The path the folder would have, without touching the disk: an <see cref="ArgumentException"/> for an option
    /// without a folder, a <see cref="DataFolderException"/> when the environment names none.
    /// </summary>
    public static string ChoosePath(IReadOnlyList<string> args, Func<string, string?> environment)
    {
        for (var i = 0; i < args.Count; i++)
        {
            if (args[i] == Option)
            {
                if (i + 1 >= args.Count || string.IsNullOrWhiteSpace(args[i + 1]))
                {
                    // No parameter name: the message is shown to the player as it stands.
                    throw new ArgumentException($"{Option} needs a folder after it.");
                }

                return System.IO.Path.GetFullPath(args[i + 1]);
            }
        }

        var dataHome = environment("XDG_DATA_HOME");
        if (!string.IsNullOrWhiteSpace(dataHome) && System.IO.Path.IsPathRooted(dataHome))
        {
            return System.IO.Path.Combine(dataHome, ApplicationName);
        }

        var home = environment("HOME");
        if (string.IsNullOrWhiteSpace(home))
        {
            throw new DataFolderException(null, $"Neither XDG_DATA_HOME nor HOME is set; give the data folder with {Option} <folder>.");
        }

        return System.IO.Path.Combine(home, ".local", "share", ApplicationName);
    }

    /// <summary>The full path of <paramref name="relativePath"/> inside the folder; throws when it would leave it.</summary>
    public string PathOf(string relativePath)
    {
        ArgumentNullException.ThrowIfNull(relativePath);
        if (relativePath.Length == 0 || System.IO.Path.IsPathRooted(relativePath) || relativePath.Contains('\0'))
        {
            throw new ArgumentException($"\"{relativePath}\" is not a relative path inside the data folder.", nameof(relativePath));
        }

        var full = System.IO.Path.GetFullPath(System.IO.Path.Combine(Path, relativePath));
        var root = Path.EndsWith(System.IO.Path.DirectorySeparatorChar) ? Path : Path + System.IO.Path.DirectorySeparatorChar;
        if (!full.StartsWith(root, StringComparison.Ordinal))
        {
            throw new ArgumentException($"\"{relativePath}\" leads outside the data folder {Path}.", nameof(relativePath));
        }

        return full;
    }

    /// <summary>
    /// Takes the folder's lock file for this process, so a second instance over the same folder fails at start;
    /// throws <see cref="DataFolderInUseException"/> when another holds it, <see cref="DataFolderException"/> when the
    /// folder cannot be written and <see cref="DataFileException"/> when the lock file cannot be used.
    /// </summary>
    public DataFolderLock Lock() => DataFolderLock.Acquire(System.IO.Path.Combine(Path, "vuzizo.lock"));

    public override string ToString() => Path;

    private static string? FileAbove(string path)
    {
        for (var above = System.IO.Path.GetDirectoryName(path); above is not null; above = System.IO.Path.GetDirectoryName(above))
        {
            if (File.Exists(above))
            {
                return above;
            }
        }

        return null;
    }
}
