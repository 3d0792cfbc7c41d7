using Engine.Logging;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Engine.Storage;

/// <summary>
/// <see cref="ICredentialStore"/> as <c>credentials.json</c> in the data folder, mode 0600, replaced atomically on
/// every change. A file that cannot be parsed is moved aside to <c>credentials.json.corrupt</c> (still user-only)
/// and reported without its contents; the store then starts empty. The file is opened without following a symbolic
/// link (one is refused with a <see cref="DataFileException"/>, as are a file the system does not let us read, one
/// that is not a regular file and one over <see cref="MaxFileBytes"/>), and its mode is narrowed on the opened file
/// only when it is wider. A write that fails, on a read-only folder say, is reported and the change is kept in
/// memory.
/// </summary>
public sealed class CredentialStore : ICredentialStore
{
    public const string FileName = "credentials.json";

    /// <summary>The largest file read: a few sign-in tokens take some kilobytes.</summary>
    public const int MaxFileBytes = 256 * 1024;

    private const UnixFileMode UserReadWrite = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private readonly string _path;
    private readonly IConsoleLog _console;
    private readonly Dictionary<string, string> _values = new(StringComparer.Ordinal);

    public CredentialStore(DataFolder folder, IConsoleLog console)
    {
        ArgumentNullException.ThrowIfNull(folder);
        ArgumentNullException.ThrowIfNull(console);
        _path = folder.PathOf(FileName);
        _console = console;
        Load();
    }

    public string? Get(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return _values.GetValueOrDefault(key);
    }

    public void Set(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(value);
        _values[key] = value;
        Write();
    }

    public void Delete(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (_values.Remove(key))
        {
            Write();
        }
    }

    public override string ToString() => $"{nameof(CredentialStore)} ({_values.Count} entries)";

    private void Warn(string problem) => _console.LogWarning($"CredentialStore ## {problem}");

    private void Write()
    {
        var root = new JObject();
        foreach (var (key, value) in _values)
        {
            root[key] = value;
        }

        try
        {
            AtomicFile.WriteAllText(_path, root.ToString(Formatting.None), UserReadWrite);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _console.LogWarning(
                $"CredentialStore ## {_path} could not be written ({StoredFile.Reason(exception)}); the change holds until the program ends.");
        }
    }

    private void Load()
    {
        AtomicFile.RemoveStaleTemporaryFiles(_path, Warn);
        if (StoredFile.ReadUserOnlyText(_path, MaxFileBytes, Warn) is not { } text)
        {
            return;
        }

        try
        {
            var root = JsonObjectText.Parse(text);
            foreach (var property in root.Properties())
            {
                if (property.Value.Type != JTokenType.String)
                {
                    throw new FormatException("a value is not a string");
                }

                _values[property.Name] = (string)property.Value!;
            }
        }
        catch (Exception exception) when (exception is JsonException or FormatException)
        {
            _values.Clear();
            StoredFile.MoveAside(_path);
            _console.LogWarning(
                $"CredentialStore ## {FileName} could not be read ({exception.GetType().Name}); it was moved aside and the stored sign-ins are forgotten.");
        }
    }
}
