/*
 * Bridges a type known only at run time to the generic LoadAsync of the resources. LoadAsync
 * starts a routine on the provider's host and returns its promise; the routine obtains a starter
 * for the type, waits for the operation and settles the promise. Provider must be set first.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using Engine.Async;
using Engine.Promises;
using Engine.Resources;
using Pelorin.AssetManager.Api;
using Pelorin.AssetManager.Exceptions;

namespace Pelorin.AssetManager;

/// <summary>Loads assets built into the app (files under Resources and objects registered in code) by path and type.</summary>
public sealed class ResourceLoader : IResourceLoader
{
    /// <summary>
    /// Shared by all loaders, which works because a starter receives the resources as an argument
    /// and captures no instance.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, Func<IResources, string, TypedLoad>> Starters = new();

    private readonly IResources _resources;
    private IProvider? _provider;

    public ResourceLoader(IResources resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        _resources = resources;
    }

    public IProvider Provider
    {
        set => _provider = value ?? throw new ArgumentNullException(nameof(value));
    }

    public IPromise<object?> LoadAsync(string url, Type type)
    {
        ArgumentNullException.ThrowIfNull(url);
        ArgumentNullException.ThrowIfNull(type);
        // A null argument or missing provider throws to the caller; failures inside the routine
        // reject the promise.
        var provider = _provider ?? throw new InvalidOperationException($"The resource loader has no provider to load {url} with.");
        var promise = new Promise<object?>();
        provider.RoutineHost.StartRoutine(Load(url, type, promise));
        return promise;
    }

    /// <summary>The path without its extension: everything from the last "." of the whole text on is cut off.</summary>
    public static string WithoutExtension(string path)
    {
        // "cards/back.png" gives "cards/back", and "v1.2/back" gives "v1", since a dot in a folder
        // name counts too.
        var dot = path.LastIndexOf('.');
        return dot < 0 ? path : path[..dot];
    }

    private IEnumerator Load(string url, Type type, Promise<object?> promise)
    {
        var path = WithoutExtension(url);
        TypedLoad load;
        // C# allows no yield return inside a try with a catch, so only the start is guarded and
        // the wait follows outside.
        try
        {
            load = Starters.GetOrAdd(type, MakeStarter)(_resources, path);
        }
        catch (Exception error)
        {
            promise.Reject(error);
            yield break;
        }

        yield return load.Operation;
        var asset = load.Asset();
        if (asset is null)
        {
            promise.Reject(new ResourceNotFoundException($"no resource of type {type.Name} found at {path}"));
        }
        else
        {
            promise.Resolve(asset);
        }
    }

    private static Func<IResources, string, TypedLoad> MakeStarter(Type type)
    {
        // StartTyped accepts only classes, and MakeGenericMethod would throw for a value type.
        // This starter throws instead when called, with the path in its message, and Load turns
        // that into a rejection.
        if (type.IsValueType)
        {
            return (_, path) => throw new ResourceNotFoundException($"no resource of type {type.Name} found at {path}: resources are objects");
        }

        var method = typeof(ResourceLoader).GetMethod(nameof(StartTyped), BindingFlags.NonPublic | BindingFlags.Static)!.MakeGenericMethod(type);
        // Reflection runs when a starter is made; later loads of the type call the delegate
        // directly, and its exceptions arrive unwrapped.
        return method.CreateDelegate<Func<IResources, string, TypedLoad>>();
    }

    private static TypedLoad StartTyped<T>(IResources resources, string path)
        where T : class
    {
        var request = resources.LoadAsync<T>(path);
        // The asset is read through a function so that Load can fetch it after the operation has
        // ended.
        return new TypedLoad(request, () => request.Asset);
    }

    private readonly record struct TypedLoad(IAsyncOperation Operation, Func<object?> Asset);
}
