using Vuzizo.Lobby.Preloader;

namespace Vuzizo.Composition.Root;

/// <summary>The preloader's way to the interface scene: the device's scene, loaded once.</summary>
public sealed class InterfaceSceneLoad(InterfaceSceneLoader loader) : IInterfaceSceneLoad
{
    private readonly InterfaceSceneLoader _loader = loader ?? throw new ArgumentNullException(nameof(loader));

    public void Load(Action onLoaded)
    {
        ArgumentNullException.ThrowIfNull(onLoaded);
        _loader.Load().Completed += _ => onLoaded();
    }
}
