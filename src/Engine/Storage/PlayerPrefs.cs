using Engine.Logging;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Engine.Storage;

/// <summary>
/// <see cref="IPlayerPrefs"/> in one JSON file, <c>prefs.json</c> of the data folder, written atomically. Each key
/// maps to an object naming its type, e.g. <c>{"volume":{"float":0.5}}</c>. A file that cannot be parsed is moved to
/// <c>prefs.json.corrupt</c>, reported without its contents, and the store starts empty; a number its type cannot
/// hold (an int past 32 bits, a float past its range) is dropped alone, with a warning. A file the system does not let us read is a <see cref="DataFileException"/>:
/// starting empty would overwrite it at the next save; so is one that is not a regular file (a FIFO, a link to a
/// device) or is over <see cref="MaxFileBytes"/>, which is never read. A save that fails is reported and the preferences stay in
/// memory for the next one. Given a <see cref="FileWriteQueue"/>, a save takes the preferences as they stand and leaves
/// their writing to the queue: the caller does not wait for the disk, and the failure of a write is reported as that of
/// a save made at once would be.
/// </summary>
public sealed class PlayerPrefs : IPlayerPrefs
{
    public const string FileName = "prefs.json";
    public const string CorruptSuffix = ".corrupt";

    /// <summary>The largest file read, ample for the tracking queues that are kept among the preferences.</summary>
    public const int MaxFileBytes = 16 * 1024 * 1024;

    private const string IntTag = "int";
    private const string FloatTag = "float";
    private const string StringTag = "string";

    private readonly string _path;
    private readonly IConsoleLog _console;
    private readonly Dictionary<string, object> _values = new(StringComparer.Ordinal);
    private readonly FileWriteQueue? _writes;

    /// <summary>
    /// Opens the store in <paramref name="folder"/>, reading what was saved there; its saves are written by
    /// <paramref name="writes"/> where given, else at once.
    /// </summary>
    public PlayerPrefs(DataFolder folder, IConsoleLog console, FileWriteQueue? writes = null)
    {
        ArgumentNullException.ThrowIfNull(folder);
        ArgumentNullException.ThrowIfNull(console);
        _path = folder.PathOf(FileName);
        _console = console;
        _writes = writes;
        Load();
    }

    public void SetInt(string key, int value) => Set(key, value);

    public int GetInt(string key, int defaultValue) => Get(key, defaultValue);

    public int GetInt(string key) => Get(key, 0);

    public void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value))
        {
            throw new ArgumentOutOfRangeException(nameof(value), value, $"Preference \"{key}\" needs a finite float.");
        }

        Set(key, value);
    }

    public float GetFloat(string key, float defaultValue) => Get(key, defaultValue);

    public float GetFloat(string key) => Get(key, 0f);

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Set(key, value);
    }

    public string GetString(string key, string defaultValue) => Get(key, defaultValue);

    public string GetString(string key) => Get(key, string.Empty);

    public bool HasKey(string key)
    {
        CheckKey(key);
        return _values.ContainsKey(key);
    }

    public void DeleteKey(string key)
    {
        CheckKey(key);
        _values.Remove(key);
    }

    public void DeleteAll() => _values.Clear();

    public void Save()
    {
        var root = new JObject();
        foreach (var (key, value) in _values)
        {
            root[key] = value switch
            {
                int i => new JObject { [IntTag] = i },
                float f => new JObject { [FloatTag] = f },
                string s => new JObject { [StringTag] = s },
                _ => throw new InvalidOperationException($"Preference \"{key}\" holds a {value.GetType().Name}."),
            };
        }

        var text = root.ToString(Formatting.None);
        if (_writes is not null)
        {
            _writes.Write(_path, text, NotSaved);
            return;
        }

        try
        {
            AtomicFile.WriteAllText(_path, text);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            NotSaved(exception);
        }
    }

    private void NotSaved(Exception exception) => _console.LogWarning(
        $"PlayerPrefs ## {_path} could not be saved ({StoredFile.Reason(exception)}); the preferences are kept for the next save.");

    private void Set(string key, object value)
    {
        CheckKey(key);
        _values[key] = value;
    }

    private T Get<T>(string key, T defaultValue)
    {
        CheckKey(key);
        return _values.TryGetValue(key, out var value) && value is T typed ? typed : defaultValue;
    }

    private static void CheckKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
    }

    private void Load()
    {
        AtomicFile.RemoveStaleTemporaryFiles(_path, problem => _console.LogWarning($"PlayerPrefs ## {problem}"));
        if (StoredFile.ReadText(_path, MaxFileBytes) is not { } text)
        {
            return;
        }

        try
        {
            foreach (var (key, tag, value) in Parse(text))
            {
                if (value is null)
                {
                    // Written by hand or by another program: the rest of the file is sound, and the next save could
                    // not write this one back as it stands.
                    _console.LogWarning($"PlayerPrefs ## the {tag} of \"{key}\" in {FileName} is out of range; that preference is dropped.");
                    continue;
                }

                _values[key] = value;
            }
        }
        catch (Exception exception) when (exception is JsonException or FormatException)
        {
            _values.Clear();
            StoredFile.MoveAside(_path);
            _console.LogWarning(
                $"PlayerPrefs ## {FileName} could not be read ({exception.GetType().Name}); it was moved to {FileName}{CorruptSuffix} and the preferences start empty.");
        }
    }

    // Each entry with its value, or with null for a number its type cannot hold.
    private static IEnumerable<(string Key, string Tag, object? Value)> Parse(string text)
    {
        var settings = new JsonLoadSettings { DuplicatePropertyNameHandling = DuplicatePropertyNameHandling.Error };
        var root = JsonObjectText.Parse(text, settings);
        var entries = new List<(string, string, object?)>();
        foreach (var property in root.Properties())
        {
            if (property.Value is not JObject entry || entry.Count != 1)
            {
                throw new FormatException("an entry is not a single typed value");
            }

            var typed = entry.Properties().Single();
            object? value = (typed.Name, typed.Value.Type) switch
            {
                (IntTag, JTokenType.Integer) => IntOf((JValue)typed.Value),
                (FloatTag, JTokenType.Float or JTokenType.Integer) => FloatOf((double)typed.Value),
                (StringTag, JTokenType.String) => (string)typed.Value!,
                _ => throw new FormatException("an entry has an unknown type"),
            };
            entries.Add((property.Name, typed.Name, value));
        }

        return entries;
    }

    // Past 64 bits the number is read as a BigInteger, which fits no int either.
    private static object? IntOf(JValue number) => number.Value is long value && value is >= int.MinValue and <= int.MaxValue ? (int)value : null;

    private static object? FloatOf(double number) => (float)number is var value && float.IsFinite(value) ? value : null;
}
