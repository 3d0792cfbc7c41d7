using Engine.Injection;
using Engine.UI.Templates;
using Pelorin.AssetManager.Api;
using Vuzizo.Interface.AssetManagers;

namespace Vuzizo.Composition.Views;

/// <summary>
/// The view manager's asset manager: the views' templates built into the program are served by their identifiers,
/// everything else (and a template the program does not build) goes to the app's asset manager.
/// </summary>
public sealed class ViewTemplateAssets(TemplateRegistry templates, [Inject(Id = ViewTemplateAssets.AppAssets)] IAssetManager assets)
    : BuiltInTemplatesFirst(templates, assets)
{
    /// <summary>The binding id under which this class takes the app's asset manager.</summary>
    public const string AppAssets = "ViewTemplateAssets.AppAssets";
}
