/*
 * Covers the asset manager that answers loads from the view templates registered in the program.
 * One registry is shared by the asset manager and the tests, so a test can compare what is served
 * with what was registered. Loads are checked through the promise they return, and no frames are
 * run, so each promise must already be settled when the call returns.
 */
using Engine.Promises;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Pelorin.AssetManager.Exceptions;
using Vuzizo.DevTools;

namespace Vuzizo.Tests.DevTools;

/// <summary>
/// The development hooks' asset manager serves the templates built into the program, refuses every other load
/// naming why, whatever the load's options, and lets the set-up calls succeed doing nothing.
/// </summary>
public sealed class BuiltInTemplateAssetsTests
{
    private readonly TemplateRegistry _registry = new();
    private readonly BuiltInTemplateAssets _assets;

    public BuiltInTemplateAssetsTests()
    {
        _registry.Register("Built", () => new Node("Built"));
        _assets = new BuiltInTemplateAssets(_registry);
    }

    /// <summary>
    /// The columns are the asset type, the identifier and the expected refusal. An empty refusal
    /// means that the load must succeed.
    /// </summary>
    public static TheoryData<string, string, string> Loads => new()
    {
        { "template", "Built", "" },
        { "template", "Missing", "No view template is built in under Missing." },
        { "text", "Built", "Only view templates are built in here, not a String for Built." },
    };

    [Theory]
    [MemberData(nameof(Loads))]
    public void EveryFormOfLoadServesABuiltTemplateAndRefusesTheRest(string type, string identifier, string refusal)
    {
        // Both branches call the same four overloads, so the options cannot change the outcome.
        var loads = type == "template"
            ? new IPromise[] { _assets.Get<ViewTemplate>(identifier), _assets.Get<ViewTemplate>(identifier, 1f), _assets.Get<ViewTemplate>(identifier, true), _assets.Get<ViewTemplate>(identifier, true, 1f) }
            : [_assets.Get<string>(identifier), _assets.Get<string>(identifier, 1f), _assets.Get<string>(identifier, true), _assets.Get<string>(identifier, true, 1f)];

        foreach (var load in loads)
        {
            Exception? error = null;
            load.Catch(e => error = e);
            Assert.Equal(refusal == "" ? PromiseState.Resolved : PromiseState.Rejected, load.State);
            // An unexpected exception type yields its type name, which matches no expected
            // refusal, and no error yields an empty text.
            Assert.Equal(refusal, error is InvalidArgumentException ? error.Message : error?.GetType().Name ?? "");
        }
    }

    [Fact]
    public void TheServedTemplateIsTheRegisteredOne()
    {
        ViewTemplate? served = null;

        _assets.Get<ViewTemplate>("Built", true, 1f).Done(t => served = t);

        Assert.Same(_registry.Get("Built"), served);
    }

    [Fact]
    public void InitialisingDownloadingAndReleasingSucceedWithNothingToDo_AndTheTemplatesStayServed()
    {
        Assert.Equal(PromiseState.Resolved, _assets.Initialize("<config/>", [], "media").State);
        Assert.Equal(PromiseState.Resolved, _assets.DownloadDependencies(["Built", "Other"]).State);
        _assets.Release("Built");
        _assets.AbortRemoteLoading();

        // Releasing Built must not unregister it, so a later load still resolves.
        Assert.Equal(PromiseState.Resolved, _assets.Get<ViewTemplate>("Built").State);
    }
}
