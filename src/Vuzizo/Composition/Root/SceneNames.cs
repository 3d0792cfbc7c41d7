namespace Vuzizo.Composition.Root;

/// <summary>The scenes the app loads, by the names the scene loader knows them.</summary>
public static class SceneNames
{
    /// <summary>The first scene, which the engine loads at start.</summary>
    public const string Boot = "Scenes/Boot";

    public const string Decorator = "Scenes/Decorator";

    public const string Preloader = "Scenes/Preloader";

    public const string Phone = "UIPhone";

    public const string Tablet = "UITablet";

    public const string Web = "UIWeb";

    /// <summary>The interface scene of a device: the web one off mobile devices, the tablet one on a mobile tablet, else the phone one.</summary>
    public static string Interface(bool isMobile, bool isTablet) => !isMobile ? Web : isTablet ? Tablet : Phone;
}
