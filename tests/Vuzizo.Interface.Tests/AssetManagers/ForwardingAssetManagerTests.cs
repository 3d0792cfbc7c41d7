/*
 * Wraps one recording fake, _inner, in two small subclasses and compares the calls it logs with
 * the text expected for them. xUnit makes a new instance of the test class for each case, so the
 * log starts empty and an exact match proves one call and no second one. The template tests read
 * both the object that comes back and the log, because a template served from the registry must
 * leave no entry there.
 */
using Engine.Promises;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Pelorin.AssetManager.Api;
using Vuzizo.Interface.AssetManagers;
using Vuzizo.Interface.Tests.Support;

namespace Vuzizo.Interface.Tests.AssetManagers;

/// <summary>
/// The forwarding asset manager hands each call, with its arguments, to the same call of its inner manager; the
/// built-in templates first serve a template the program builds and forward every other load.
/// </summary>
public sealed class ForwardingAssetManagerTests
{
    private readonly FakeAssetManager _inner = new("inner");

    /// <summary>
    /// The key of each row is the exact line the fake logs, so a dropped or swapped argument
    /// changes the text. The second Initialize row leaves out the last argument and expects "zet",
    /// the value that then reaches the inner manager.
    /// </summary>
    public static TheoryData<string, Action<IAssetManager>> Calls => new()
    {
        { "Get a", m => m.Get<string>("a") },
        { "Get a timeout 2", m => m.Get<string>("a", 2f) },
        { "Get a complete True", m => m.Get<string>("a", true) },
        { "Get a complete True timeout 2", m => m.Get<string>("a", true, 2f) },
        { "Initialize media ns scopes 2", m => m.Initialize("<config/>", ["x", "y"], "media", "ns") },
        { "Initialize media zet scopes 0", m => m.Initialize("<config/>", [], "media") },
        { "SetProvider", m => m.SetProvider(null!) },
        { "RegisterHook IPostInitListener", m => m.RegisterHook<IPostInitListener>(null!) },
        { "RemoveHook IPreInitListener", m => m.RemoveHook<IPreInitListener>(null!) },
        { "AddRuntimeProperty key=7", m => m.AddRuntimeProperty("key", 7) },
        { "Suspend", m => m.SuspendRemoteLoading() },
        { "Continue", m => m.ContinueRemoteLoading() },
        { "Abort", m => m.AbortRemoteLoading() },
        { "Release a", m => m.Release("a") },
        { "DownloadDependencies a,b", m => m.DownloadDependencies(["a", "b"]) },
    };

    [Theory]
    [MemberData(nameof(Calls))]
    public void EveryCallReachesTheSameCallOfTheInnerManager(string expected, Action<IAssetManager> call)
    {
        // Needed by the "Release a" row alone: the fake refuses to release a key that is not
        // listed here, as the next test shows with "unknown".
        _inner.Releasable.Add("a");

        call(new Forwarder(_inner));

        Assert.Equal([expected], _inner.Calls);
    }

    [Fact]
    public void TheInnerManagersAnswersComeBackUnchanged()
    {
        _inner.Assets["a"] = "asset";
        var forwarder = new Forwarder(_inner);
        string? loaded = null;
        Exception? refused = null;

        // No frame is run here, so the promises must have settled by the time the callbacks are
        // read below.
        forwarder.Get<string>("a", 1f).Done(a => loaded = a);
        forwarder.Get<string>("missing").Catch(e => refused = e);

        Assert.Equal("asset", loaded);
        Assert.Contains("no asset missing", refused?.Message);
        Assert.Throws<Pelorin.AssetManager.Exceptions.InvalidArgumentException>(() => forwarder.Release("unknown"));
    }

    /// <summary>
    /// {0} stands for the identifier and is filled in by the test, one row for each overload of
    /// Get. An overload that skipped the registry would show up as an extra "Built" line in the
    /// log.
    /// </summary>
    public static TheoryData<string, Func<IAssetManager, string, IPromise<ViewTemplate>>> TemplateLoads => new()
    {
        { "Get {0}", (m, id) => m.Get<ViewTemplate>(id) },
        { "Get {0} timeout 2", (m, id) => m.Get<ViewTemplate>(id, 2f) },
        { "Get {0} complete False", (m, id) => m.Get<ViewTemplate>(id, false) },
        { "Get {0} complete False timeout 2", (m, id) => m.Get<ViewTemplate>(id, false, 2f) },
    };

    [Theory]
    [MemberData(nameof(TemplateLoads))]
    public void ABuiltTemplateIsServedByItsIdentifier_AndAnyOtherTemplateGoesToTheInnerManager(string forwarded, Func<IAssetManager, string, IPromise<ViewTemplate>> load)
    {
        var registry = new TemplateRegistry();
        var built = registry.Register("Built", () => new Node("Built"));
        var other = new ViewTemplate("Other", () => new Node("Other"));
        _inner.Assets["Other"] = other;
        var assets = new TemplatesFirst(registry, _inner);
        ViewTemplate? served = null;
        ViewTemplate? fromInner = null;

        load(assets, "Built").Done(t => served = t);
        load(assets, "Other").Done(t => fromInner = t);

        Assert.Same(built, served);
        Assert.Same(other, fromInner);
        // Two loads were made but one line is expected: "Built" was answered by the registry and
        // did not reach the inner manager.
        Assert.Equal([string.Format(forwarded, "Other")], _inner.Calls);
    }

    [Fact]
    public void ALoadOfAnotherTypeUnderATemplatesIdentifierGoesToTheInnerManager()
    {
        var registry = new TemplateRegistry();
        registry.Register("Built", () => new Node("Built"));
        // The same identifier now exists in both places, so only the requested type, string
        // instead of ViewTemplate, can decide who answers.
        _inner.Assets["Built"] = "text";
        string? loaded = null;

        new TemplatesFirst(registry, _inner).Get<string>("Built").Done(t => loaded = t);

        Assert.Equal("text", loaded);
        Assert.Equal(["Get Built"], _inner.Calls);
    }

    private sealed class Forwarder(IAssetManager inner) : ForwardingAssetManager(inner);

    private sealed class TemplatesFirst(TemplateRegistry templates, IAssetManager rest) : BuiltInTemplatesFirst(templates, rest);
}
