/*
 * Stands in for the asset manager so that a test decides when and how each load ends. Get notes
 * the request and hands back an open promise, which Resolve or Reject later settles through Take.
 */
using Engine.Promises;
using Fixtures.AssetClient;
using Pelorin.AssetManager.Api;

namespace Vuzizo.Tests.Events;

/// <summary>Assets by identifier whose loads stay pending until the test settles them; forgotten identifiers are kept.</summary>
internal sealed class ScriptedEventAssets : IdentifierAssetManager, IAssetManager
{
    public List<(string Identifier, Type Type, object Promise)> Asked { get; } = [];

    public List<string> Released { get; } = [];

    public override IPromise<T> Get<T>(string identifier)
    {
        var promise = new Promise<T>();
        Asked.Add((identifier, typeof(T), promise));
        return promise;
    }

    /// <summary>
    /// Hides the base method; since the class lists IAssetManager again, calls through that
    /// interface land here too.
    /// </summary>
    public new void Release(string identifier) => Released.Add(identifier);

    /// <summary>Resolves the pending load of the first identifier containing <paramref name="part"/>.</summary>
    public void Resolve<T>(string part, T value) => Take<T>(part).Resolve(value);

    public void Reject<T>(string part, Exception error) => Take<T>(part).Reject(error);

    private Promise<T> Take<T>(string part)
    {
        // Type and pending state count as well as the address, so a second load of an address
        // whose first one failed can still be settled.
        var index = Asked.FindIndex(a => a.Identifier.Contains(part, StringComparison.Ordinal) && a.Promise is Promise<T> { State: PromiseState.Pending });
        Assert.True(index >= 0, $"no pending load of {typeof(T).Name} at an address with \"{part}\" among: {string.Join(", ", Asked.Select(a => a.Identifier))}");
        return (Promise<T>)Asked[index].Promise;
    }

    protected override string Serves => "special-event files";
}
