namespace Vuzizo.Lobby.Preloader;

/// <summary>The interface scene of the device, which the preloader loads once its atlases are in: asked once, answered when loaded.</summary>
public interface IInterfaceSceneLoad
{
    /// <summary>Starts the load (a second call answers the same load); <paramref name="onLoaded"/> runs once the scene is there.</summary>
    void Load(Action onLoaded);
}
