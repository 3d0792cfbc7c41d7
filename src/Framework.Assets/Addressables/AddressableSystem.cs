/*
 * Resolves string keys to built-in assets and counts how often each asset is held. Initialize adds
 * the built-in catalogue and LoadContentCatalog adds downloaded ones; LoadAsset finds a key only
 * once one of them lists it, so a catalogue must be in place before the first load. Each
 * successful LoadAsset needs one matching Release. Null arguments throw at the call, while failed
 * lookups and downloads come back as rejected promises.
 */
using System.Collections;
using Engine.Promises;
using Engine.Routines;
using Engine.Threading;
using Newtonsoft.Json.Linq;
using Pelorin.AssetManager.Utils;
using Pelorin.Common.Network.V1;

namespace Framework.Assets.Addressables;

/// <summary>
/// Addressable content over <see cref="BuiltInContent"/>: the built-in catalogue lists its keys, a downloaded catalogue
/// is a JSON array of keys, and every key resolves only to built-in content (anything else is a key-not-found error).
/// Dependencies are built in, so their download succeeds at once. Loads are counted per asset until released.
/// </summary>
public sealed class AddressableSystem : IAddressableSystem
{
    /// <summary>The id of the catalogue of built-in content.</summary>
    public const string BuiltInCatalogId = "BuiltIn";

    private readonly BuiltInContent _content;
    private readonly IMainThreadDispatcher _dispatcher;
    private readonly WebRequest.Factory.IRoutineBased _webRequests;
    private readonly IRoutineHost _routines;
    private readonly List<ContentCatalog> _catalogs = [];
    /// <summary>
    /// Counts are kept by object identity, so two equal but distinct assets are counted apart,
    /// while one asset registered under two keys shares a single count. A missing entry means zero.
    /// </summary>
    private readonly Dictionary<object, int> _held = new(ReferenceEqualityComparer.Instance);

    public AddressableSystem(BuiltInContent content, IMainThreadDispatcher dispatcher, WebRequest.Factory.IRoutineBased webRequests, IRoutineHost routines)
    {
        ArgumentNullException.ThrowIfNull(content);
        ArgumentNullException.ThrowIfNull(dispatcher);
        ArgumentNullException.ThrowIfNull(webRequests);
        ArgumentNullException.ThrowIfNull(routines);
        _content = content;
        _dispatcher = dispatcher;
        _webRequests = webRequests;
        _routines = routines;
    }

    public IReadOnlyList<ContentCatalog> Catalogs => _catalogs;

    /// <summary>How many loads of <paramref name="asset"/> have not been released.</summary>
    public int HeldCount(object asset) => _held.GetValueOrDefault(asset);

    public IPromise Initialize()
    {
        var done = new Promise();
        // The catalogue is added when the dispatcher runs this action, so loads should wait for
        // the promise. The check sits inside the action, so repeated calls still add a single
        // built-in catalogue.
        _dispatcher.Enqueue(() =>
        {
            if (!_catalogs.Any(c => c.Id == BuiltInCatalogId))
            {
                _catalogs.Insert(0, new ContentCatalog(BuiltInCatalogId, _content.Keys));
            }

            done.Resolve();
        });
        return done;
    }

    public IPromise<ContentCatalog> LoadContentCatalog(string url)
    {
        ArgumentNullException.ThrowIfNull(url);
        var result = new Promise<ContentCatalog>();
        _routines.StartRoutine(Download(url, result));
        return result;
    }

    public IPromise<T> LoadAsset<T>(string key)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(key);
        // The key must pass three checks: listed by a catalogue, present in the content, and of
        // type T. Content that is registered but not listed is therefore still refused. The count
        // rises only after the last check, so a rejected load must not be released.
        if (!_catalogs.Any(catalog => catalog.Contains(key)))
        {
            return Promise<T>.Rejected(new KeyNotFoundException($"No loaded catalogue locates the key \"{key}\"."));
        }

        if (!_content.TryGet(key, out var asset))
        {
            return Promise<T>.Rejected(new KeyNotFoundException($"The key \"{key}\" names no content built into the program."));
        }

        if (asset is not T typed)
        {
            return Promise<T>.Rejected(new KeyNotFoundException($"The key \"{key}\" names a {asset.GetType().Name}, not a {typeof(T).Name}."));
        }

        _held[asset] = HeldCount(asset) + 1;
        return Promise<T>.Resolved(typed);
    }

    public IPromise DownloadDependencies(IReadOnlyCollection<string> keys)
    {
        ArgumentNullException.ThrowIfNull(keys);
        return Promise.Resolved();
    }

    /// <summary>
    /// Undoes one load. After two loads of the same asset the count is 2; the first release leaves
    /// 1, the second removes the entry, and a third throws.
    /// </summary>
    public void Release(object asset)
    {
        ArgumentNullException.ThrowIfNull(asset);
        var held = HeldCount(asset);
        if (held == 0)
        {
            throw new InvalidOperationException($"{asset} is released more often than it was loaded.");
        }

        if (held == 1)
        {
            _held.Remove(asset);
        }
        else
        {
            _held[asset] = held - 1;
        }
    }

    private IEnumerator Download(string url, Promise<ContentCatalog> result)
    {
        // The request stays alive across the yield and is disposed when the routine ends, on
        // success or failure.
        using var request = _webRequests.Create(WebRequest.Specification.Builder.WithUrl(url).WithMethod(WebRequest.Specification.MethodType.Get));
        yield return request.Send();
        var response = request.Response;
        // A missing response, an unsuccessful one and one without data all reject the promise; the
        // text falls back to "cancelled" when there is no error message.
        if (response is not { Success: true, Data: { } data })
        {
            result.Reject(new InvalidOperationException($"The catalogue {url} could not be downloaded: {response?.ErrorMessage ?? "cancelled"}"));
            yield break;
        }

        ContentCatalog catalog;
        try
        {
            catalog = new ContentCatalog(url, ReadKeys(Utf8Text.Decode(data), url));
        }
        catch (FormatException error)
        {
            result.Reject(error);
            yield break;
        }

        // The url serves as the catalogue's id, so downloading it again replaces the earlier entry
        // in its place instead of adding a second. A failed download returns before this point and
        // leaves the earlier catalogue in use.
        var earlier = _catalogs.FindIndex(c => c.Id == url);
        if (earlier >= 0)
        {
            _catalogs[earlier] = catalog;
        }
        else
        {
            _catalogs.Add(catalog);
        }

        result.Resolve(catalog);
    }

    /// <summary>
    /// Both kinds of bad input become a FormatException, which Download turns into a rejection.
    /// </summary>
    private static List<string> ReadKeys(string json, string url)
    {
        JToken document;
        try
        {
            document = JToken.Parse(json);
        }
        catch (Newtonsoft.Json.JsonException error)
        {
            throw new FormatException($"The catalogue {url} is not JSON: {error.Message}", error);
        }

        // One element that is not a string refuses the whole catalogue: ["a", 1] fails, while an
        // empty array passes and gives a catalogue without keys. The check also guarantees that
        // the cast below yields strings.
        if (document is not JArray keys || keys.Any(key => key.Type != JTokenType.String))
        {
            throw new FormatException($"The catalogue {url} is not a JSON array of keys.");
        }

        return [.. keys.Select(key => (string)key!)];
    }
}
