/*
 * Turns a resource path into an object, taking registered objects first, then the cache, then
 * files under the roots. Load checks the path, and only when neither dictionary answers does it
 * let Find choose a file and Read convert its text to the requested type. LoadAsync queues that
 * same Load on the dispatcher and hands its result to the request. Null means that nothing fitting
 * was found, while an ambiguous or unreadable file throws.
 */
using Engine.Threading;
using Newtonsoft.Json;

namespace Engine.Resources;

/// <summary>
/// <see cref="IResources"/> over folders of files (an overlay first, in development builds, then the program's own
/// <c>Resources</c> folder) and objects registered in code. Loaded assets are cached per path and type.
/// </summary>
public sealed class ResourceLoader : IResources
{
    /// <summary>The extensions a text resource may have, in the order they are looked for.</summary>
    public static readonly IReadOnlyList<string> TextExtensions = [".json", ".txt", ".xml"];

    /// <summary>
    /// Members the type lacks are skipped, a JSON null leaves the member at its default, and
    /// strings that look like dates stay strings.
    /// </summary>
    private static readonly JsonSerializerSettings RecordSettings = new()
    {
        MissingMemberHandling = MissingMemberHandling.Ignore,
        NullValueHandling = NullValueHandling.Ignore,
        DateParseHandling = DateParseHandling.None,
    };

    private readonly IReadOnlyList<string> _roots;
    private readonly IMainThreadDispatcher _dispatcher;
    private readonly Dictionary<string, object> _registered = new(StringComparer.Ordinal);
    /// <summary>
    /// The type is part of the key because one file can be read as a TextAsset, a string or a
    /// record, each cached on its own.
    /// </summary>
    private readonly Dictionary<(string Path, Type Type), object> _cache = new();

    /// <param name="roots">Folders searched in order; the first that has the path wins.</param>
    /// <param name="dispatcher">Runs asynchronous loads at its next drain.</param>
    public ResourceLoader(IReadOnlyList<string> roots, IMainThreadDispatcher dispatcher)
    {
        ArgumentNullException.ThrowIfNull(roots);
        ArgumentNullException.ThrowIfNull(dispatcher);
        // Made absolute and copied here, so a later change of the working directory or of the
        // caller's list does not move the search.
        _roots = roots.Select(Path.GetFullPath).ToList();
        _dispatcher = dispatcher;
    }

    /// <summary>The <c>Resources</c> folder next to the program's assemblies, where projects copy their resources.</summary>
    public static string DefaultRoot => Path.Combine(AppContext.BaseDirectory, "Resources");

    /// <summary>Makes <paramref name="asset"/> the resource at <paramref name="path"/>, ahead of any file.</summary>
    public void Register(string path, object asset)
    {
        CheckPath(path);
        ArgumentNullException.ThrowIfNull(asset);
        if (!_registered.TryAdd(path, asset))
        {
            throw new InvalidOperationException($"A resource is already registered at \"{path}\" ({_registered[path].GetType().Name}).");
        }
    }

    public T? Load<T>(string path)
        where T : class
    {
        CheckPath(path);
        if (_registered.TryGetValue(path, out var registered))
        {
            // A registered object of another type gives null; the files are not tried, so a
            // registration hides them for every type.
            return registered as T;
        }

        if (_cache.TryGetValue((path, typeof(T)), out var cached))
        {
            return (T)cached;
        }

        // A miss is not cached, so a file added later is found by the next call.
        var file = Find(path);
        if (file is null)
        {
            return null;
        }

        var asset = Read<T>(path, file);
        // Later calls for this path and type get this same instance, so a change made to it is
        // seen by all who load it.
        _cache[(path, typeof(T))] = asset;
        return asset;
    }

    public ResourceRequest<T> LoadAsync<T>(string path)
        where T : class
    {
        // Checked here as well as in Load, so that a bad path throws to the caller and not later
        // during the drain.
        CheckPath(path);
        var request = new ResourceRequest<T>(path);
        // The lookup happens when the action runs, so an asset registered before then is still
        // found.
        _dispatcher.Enqueue(() => request.Finish(Load<T>(path)));
        return request;
    }

    private string? Find(string path)
    {
        foreach (var root in _roots)
        {
            // All extensions are tried before choosing, so that two files of one name in the same
            // root are reported. The same name in two roots is no conflict: the earlier root
            // returns first.
            var found = TextExtensions
                .Select(extension => Path.Combine(root, path + extension))
                .Where(File.Exists)
                .ToList();
            if (found.Count > 1)
            {
                throw new InvalidOperationException(
                    $"Resource \"{path}\" is ambiguous: {string.Join(" and ", found.Select(Path.GetFileName))} both exist in {root}.");
            }

            if (found.Count == 1)
            {
                return found[0];
            }
        }

        return null;
    }

    private static T Read<T>(string path, string file)
        where T : class
    {
        var text = File.ReadAllText(file);
        // Asking for plain object gives a TextAsset too. The cast goes through object because the
        // compiler cannot relate T to a concrete type.
        if (typeof(T) == typeof(TextAsset) || typeof(T) == typeof(object))
        {
            return (T)(object)new TextAsset(Path.GetFileName(path), text);
        }

        if (typeof(T) == typeof(string))
        {
            return (T)(object)text;
        }

        if (!file.EndsWith(".json", StringComparison.Ordinal))
        {
            throw new InvalidOperationException(
                $"Resource \"{path}\" is the text file {Path.GetFileName(file)}; only a .json resource can be read as {typeof(T).Name}.");
        }

        try
        {
            // Empty text or a bare null deserializes to null and throws, so it is not mistaken for
            // a missing resource. This exception is no JsonException and passes the catch below.
            return JsonConvert.DeserializeObject<T>(text, RecordSettings)
                ?? throw new InvalidOperationException($"Resource \"{path}\" holds null, not a {typeof(T).Name}.");
        }
        catch (JsonException exception)
        {
            throw new InvalidOperationException($"Resource \"{path}\" could not be read as {typeof(T).Name}: {exception.Message}", exception);
        }
    }

    private static void CheckPath(string path)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(path);
        // Splitting "a//b" or "a/" yields an empty part, so those are refused along with "." and
        // "..". This keeps lookups below the roots by name and gives an asset one spelling as a
        // key.
        if (Path.IsPathRooted(path) || path.Contains('\\') || path.Split('/').Any(part => part is "" or "." or ".."))
        {
            throw new ArgumentException($"\"{path}\" is not a resource path (folders separated by '/', no '..').", nameof(path));
        }

        if (TextExtensions.Any(extension => path.EndsWith(extension, StringComparison.OrdinalIgnoreCase)))
        {
            throw new ArgumentException($"Resource paths have no extension: \"{path}\".", nameof(path));
        }
    }
}
