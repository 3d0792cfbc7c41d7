namespace Vuzizo.Composition.Setup;

/// <summary>The ids under which the composition binds a scene's container for the installers of a scene below it.</summary>
public static class ContainerIds
{
    /// <summary>The project scene's container, where the start-up installs the chosen backend's settings.</summary>
    public const string Project = "Project";
}
