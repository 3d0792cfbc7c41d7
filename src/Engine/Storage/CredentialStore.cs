using Engine.Logging;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Engine.Storage;

/// <summary>
/// <see cref="ICredentialStore"/> as <c>credentials.json</c> in the data folder, mode 0600, replaced atomically on
/// every change. An unreadable file is moved aside to <c>credentials.json.corrupt</c> (still user-only) and
/// reported without its contents; the store then starts empty.
/// </summary>
public sealed class CredentialStore : ICredentialStore
{
    public const string FileName = "credentials.json";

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

    private void Write()
    {
        var root = new JObject();
        foreach (var (key, value) in _values)
        {
            root[key] = value;
        }

        AtomicFile.WriteAllText(_path, root.ToString(Formatting.None), UserReadWrite);
        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(_path, UserReadWrite);
        }
    }

    private void Load()
    {
        if (!File.Exists(_path))
        {
            return;
        }

        if (!OperatingSystem.IsWindows())
        {
            // A copy restored by hand may be readable by others; tighten it before reading.
            File.SetUnixFileMode(_path, UserReadWrite);
        }

        try
        {
            var root = JsonObjectText.Parse(File.ReadAllText(_path, AtomicFile.Utf8));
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
            File.Move(_path, _path + PlayerPrefs.CorruptSuffix, overwrite: true);
            _console.LogWarning(
                $"CredentialStore ## {FileName} could not be read ({exception.GetType().Name}); it was moved aside and the stored sign-ins are forgotten.");
        }
    }
}
