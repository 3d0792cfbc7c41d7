using Engine.Promises;
using Engine.UI.Sprites;
using Fixtures.AssetClient;

namespace Vuzizo.Tests.Support;

/// <summary>Hands out a pending picture per identifier, which the test resolves or rejects.</summary>
internal sealed class PendingAssets : IdentifierAssetManager
{
    public Dictionary<string, Promise<Sprite>> Pending { get; } = new(StringComparer.Ordinal);

    public override IPromise<T> Get<T>(string identifier)
    {
        var promise = new Promise<Sprite>();
        Pending[identifier] = promise;
        return (IPromise<T>)(object)promise;
    }

    protected override string Serves => "avatar pictures";
}
