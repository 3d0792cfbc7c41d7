using Engine.Injection;
using Engine.UI.Scene;

namespace Vuzizo.Composition.Root;

/// <summary>The Preloader scene of a build without a preloader screen: it loads the interface scene as it wakes.</summary>
public sealed class PreloaderSceneStart : Component
{
    [Inject]
    public InterfaceSceneLoader Loader { get; set; } = null!;

    protected override void Start() => Loader.Load();
}
