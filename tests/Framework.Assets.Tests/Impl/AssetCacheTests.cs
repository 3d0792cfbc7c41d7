/*
 * Checks the cache that keeps one promise per asset type under each identifier. The tests work on
 * AssetCache directly, fill it with promises that are already resolved, and read the entries back
 * through the typed Get or the untyped GetCache. xUnit builds a new instance of the class for each
 * test, so entries left by one test cannot reach another.
 */
using Engine.Drawing;
using Engine.Promises;
using Engine.UI.Sprites;
using Pelorin.AssetManager.Impl;

namespace Framework.Assets.Tests.Impl;

public class AssetCacheTests
{
    private readonly AssetCache _cache = new();

    [Fact]
    public void EachTypeOfAnIdentifier_HasItsOwnEntry()
    {
        var texture = new SpriteTexture("t", 2, 2);
        var sprite = new Sprite("s", texture);
        _cache.Add("a", typeof(Sprite), Promise<object?>.Resolved(sprite));
        _cache.Add("a", typeof(SpriteTexture), Promise<object?>.Resolved(texture));

        Sprite? gotSprite = null;
        _cache.Get<Sprite>("a")!.Done(s => gotSprite = s);
        SpriteTexture? gotTexture = null;
        _cache.Get<SpriteTexture>("a")!.Done(t => gotTexture = t);
        Assert.Same(sprite, gotSprite);
        Assert.Same(texture, gotTexture);

        _cache.Remove("a", typeof(Sprite));

        Assert.Null(_cache.Get<Sprite>("a"));
        // The texture entry is still there, because Remove takes out one type and not the
        // identifier.
        Assert.Single(_cache.GetCache("a")!);
    }

    [Fact]
    public void RemovingTheLastType_LeavesAnEmptyMap_ReleasingTheIdentifierLeavesNone()
    {
        _cache.Add("a", typeof(string), Promise<object?>.Resolved("x"));

        _cache.Remove("a", typeof(string));
        Assert.Empty(_cache.GetCache("a")!);

        _cache.ReleaseIdentifier("a");
        Assert.Null(_cache.GetCache("a"));
    }

    [Fact]
    public void AnUnknownIdentifier_GivesNone_AndAnEntryOfAnotherType_FailsTheCast()
    {
        Assert.Null(_cache.Get<string>("never"));

        // The promise holds an int under the type string, so the mismatch shows up at Get, as a
        // rejected promise and not as a throw.
        _cache.Add("n", typeof(string), Promise<object?>.Resolved(42));
        Exception? error = null;
        _cache.Get<string>("n")!.Catch(e => error = e);

        Assert.IsType<InvalidCastException>(error);
    }
}
