using Engine.Promises;
using Engine.UI.Sprites;
using Fixtures.AssetClient;

namespace Vuzizo.Tests.Social;

/// <summary>An asset manager that hands out a pending picture per identifier, which the test resolves, and notes every identifier asked for.</summary>
internal sealed class PendingPictures : IdentifierAssetManager
{
    public Dictionary<string, Promise<Sprite>> Pending { get; } = new(StringComparer.Ordinal);

    public List<string> Asked { get; } = [];

    public override IPromise<T> Get<T>(string identifier)
    {
        Asked.Add(identifier);
        var promise = new Promise<Sprite>();
        Pending[identifier] = promise;
        return (IPromise<T>)(object)promise;
    }

    protected override string Serves => "player pictures";
}
