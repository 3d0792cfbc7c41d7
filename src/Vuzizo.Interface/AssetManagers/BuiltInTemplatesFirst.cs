using Engine.Promises;
using Engine.UI.Templates;
using Pelorin.AssetManager.Api;

namespace Vuzizo.Interface.AssetManagers;

/// <summary>
/// An asset manager that serves the view templates built into the program by their identifiers, whatever the load's
/// options, and hands everything else (a template the program does not build included) to another asset manager.
/// </summary>
public abstract class BuiltInTemplatesFirst(TemplateRegistry templates, IAssetManager rest) : ForwardingAssetManager(rest)
{
    private readonly TemplateRegistry _templates = templates ?? throw new ArgumentNullException(nameof(templates));

    public override IPromise<T> Get<T>(string identifier) => TryTemplate<T>(identifier) ?? base.Get<T>(identifier);

    public override IPromise<T> Get<T>(string identifier, float? timeout) => TryTemplate<T>(identifier) ?? base.Get<T>(identifier, timeout);

    public override IPromise<T> Get<T>(string identifier, bool completeBundle) => TryTemplate<T>(identifier) ?? base.Get<T>(identifier, completeBundle);

    public override IPromise<T> Get<T>(string identifier, bool completeBundle, float? timeout) =>
        TryTemplate<T>(identifier) ?? base.Get<T>(identifier, completeBundle, timeout);

    private IPromise<T>? TryTemplate<T>(string identifier) =>
        typeof(T) == typeof(ViewTemplate) && _templates.TryGet(identifier, out var template) ? Promise<T>.Resolved((T)(object)template) : null;
}
