using System.Globalization;
using Engine.Promises;
using Pelorin.AssetManager.Exceptions;

namespace Pelorin.AssetManager;

public sealed partial class AssetManager
{
    private readonly List<PromiseTimer> _timedPromises = [];
    private readonly List<PromiseTimer> _timedMarkedForRemoval = [];

    /// <summary>The time-outs being stepped by the tick.</summary>
    public int TimedPromiseCount => _timedPromises.Count;

    public IPromise<T> Get<T>(string identifier) => Get<T>(identifier, completeBundle: true, timeout: null);

    public IPromise<T> Get<T>(string identifier, float? timeout) => Get<T>(identifier, completeBundle: true, timeout);

    public IPromise<T> Get<T>(string identifier, bool completeBundle) => Get<T>(identifier, completeBundle: true, timeout: null);

    /// <summary>
    /// Web addresses (identifiers starting with "http") are downloaded, "/" and "file:" identifiers read from the file
    /// system, anything else is a file of the first bundle that lists it. Results are cached per identifier and type;
    /// failed web and file loads stay cached, failed bundle files are tried again at the next request.
    /// </summary>
    public IPromise<T> Get<T>(string identifier, bool completeBundle, float? timeout)
    {
        if (string.IsNullOrEmpty(identifier))
        {
            return Promise<T>.Rejected(new InvalidArgumentException("identifier null or empty"));
        }

        var provider = Provider;
        var cache = provider.Cache;
        if (cache.Get<T>(identifier) is { } cached)
        {
            return cached;
        }

        var type = typeof(T);
        if (identifier.StartsWith("http", StringComparison.Ordinal))
        {
            if (!RemoteAddress.IsAllowed(identifier))
            {
                return Promise<T>.Rejected(new InvalidArgumentException(
                    $"{identifier} is not an address assets are downloaded from: only absolute https URLs (plain http to loopback) are."));
            }

            return Remember(identifier, type, WithTimeout(provider.WebLoader.LoadUrl(identifier).Then(bytes => Convert(type, bytes)), identifier, timeout)).Cast<T>();
        }

        if (identifier.StartsWith('/') || identifier.StartsWith("file:", StringComparison.Ordinal))
        {
            return Remember(identifier, type, WithTimeout(provider.FileSystemLoader.LoadAsync(identifier).Then(bytes => Convert(type, bytes)), identifier, timeout)).Cast<T>();
        }

        var bundle = FindBundle(identifier);
        if (bundle is null)
        {
            return Promise<T>.Rejected(NotInAnyBundle(identifier));
        }

        var result = Remember(identifier, type, WithTimeout(LoadFromBundle(bundle, identifier, type), identifier, timeout));
        result.Catch(error =>
        {
            // A bundle file that failed (a download, a time-out) is asked for again at the next request, unless the
            // request itself was wrong; a newer load cached meanwhile stays.
            if (error is not InvalidArgumentException
                && cache.GetCache(identifier) is { } loads
                && loads.TryGetValue(type, out var current)
                && ReferenceEquals(current, result))
            {
                cache.Remove(identifier, type);
            }
        });
        return result.Cast<T>();
    }

    private IPromise<object?> Remember(string identifier, Type type, IPromise<object?> load)
    {
        Provider.Cache.Add(identifier, type, load);
        return load;
    }

    /// <summary>Loads a file of a bundle as the kind of the bundle's repository requires.</summary>
    private IPromise<object?> LoadFromBundle(Bundle bundle, string identifier, Type type)
    {
        var repository = bundle.Repository;
        if (repository is null)
        {
            return Promise<object?>.Rejected(new InvalidOperationException($"Bundle {bundle.Id} {bundle.Version} has no repository to load {identifier} from."));
        }

        if (repository.IsAddressable)
        {
            return Provider.AddressableDelegate.LoadAddressable(type, identifier);
        }

        if (repository.LocalRepository)
        {
            // Every type the converter knows is read from the device copy, as it is from the download it was stored
            // from: a request must not start failing once its bundle has been copied.
            string path;
            byte[]? bytes;
            try
            {
                path = BundlePaths.OnDevice(bundle, identifier);
                bytes = Provider.StorageService.Get(path);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidArgumentException)
            {
                return Promise<object?>.Rejected(error);
            }

            return bytes is null
                ? Promise<object?>.Rejected(new FileNotFoundException("File not found", path))
                : Convert(type, bytes);
        }

        if (!repository.IsRemote)
        {
            return Provider.ResourceLoader.LoadAsync(BundlePaths.Of(repository.Url, bundle, identifier), type);
        }

        return RunningOrNewDownload(bundle).Then(files =>
        {
            var file = files.FirstOrDefault(f => string.Equals(f.Id, identifier, StringComparison.Ordinal));
            return file is null
                ? Promise<object?>.Rejected(new InvalidOperationException($"The download of bundle {bundle.Id} {bundle.Version} brought no {identifier}."))
                : Convert(type, file.Data);
        });
    }

    private IPromise<object?> Convert(Type type, byte[] bytes) =>
        Provider.FileConverter.ConvertToEngineObject(type, bytes)
        ?? Promise<object?>.Rejected(new InvalidOperationException($"The bytes do not convert to an engine object of the type {type.Name}"));

    /// <summary>
    /// The load bounded by <paramref name="timeout"/> seconds of ticks: the result rejects when the time elapses first,
    /// and only then, a failed load included; a value arriving after the time-out is dropped.
    /// </summary>
    private IPromise<object?> WithTimeout(IPromise<object?> load, string identifier, float? timeout)
    {
        if (timeout is not { } seconds)
        {
            return load;
        }

        var result = new Promise<object?>();
        var timer = new PromiseTimer();
        _timedPromises.Add(timer);
        timer.WaitFor(seconds).Done(() =>
        {
            _timedMarkedForRemoval.Add(timer);
            if (result.State == PromiseState.Pending)
            {
                result.Reject(new TimeoutException(string.Format(CultureInfo.InvariantCulture, "failed to load {0} in {1}", identifier, seconds)));
            }
        });
        load.Done(
            value =>
            {
                _timedMarkedForRemoval.Add(timer);
                if (result.State == PromiseState.Pending)
                {
                    result.Resolve(value);
                }
            },
            _ => { });
        return result;
    }

    /// <summary>Once per frame: drops the timers that are done, then steps the others by the frame's seconds.</summary>
    private void Tick(float elapsedSeconds)
    {
        foreach (var timer in _timedMarkedForRemoval)
        {
            _timedPromises.Remove(timer);
        }

        _timedMarkedForRemoval.Clear();
        for (var i = 0; i < _timedPromises.Count; i++)
        {
            _timedPromises[i].Update(elapsedSeconds);
        }
    }
}
