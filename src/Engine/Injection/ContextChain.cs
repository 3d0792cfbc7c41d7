namespace Engine.Injection;

/// <summary>
/// The app's containers from the outside in: the project container, then one per loaded scene, each the child
/// of the one loaded before, each filled by its installers in order and started. Per-view containers hang
/// below a scene's container (<see cref="DiContainer.CreateSubContainer"/>). Hand <see cref="Tickables"/> to the frame loop.
/// </summary>
public sealed class ContextChain : IDisposable
{
    private readonly List<DiContainer> _scenes = [];

    /// <summary>Builds and starts the project container with its installers.</summary>
    public ContextChain(params Installer[] projectInstallers)
    {
        Project = new DiContainer();
        InstallAndStart(Project, projectInstallers);
    }

    public DiContainer Project { get; }

    /// <summary>The container of the scene loaded last; the project container before any scene.</summary>
    public DiContainer Last => _scenes.Count == 0 ? Project : _scenes[^1];

    /// <summary>Ticks every container, parents first (the project container's manager).</summary>
    public ITickable Tickables => Project.Tickables;

    /// <summary>Creates the container of a newly loaded scene below <see cref="Last"/>, runs its installers in order and starts it.</summary>
    public DiContainer LoadScene(params Installer[] installers)
    {
        var scene = Last.CreateSubContainer();
        _scenes.Add(scene);
        InstallAndStart(scene, installers);
        return scene;
    }

    /// <summary>Disposes every container, the last scene's first.</summary>
    public void Dispose() => Project.Dispose();

    private static void InstallAndStart(DiContainer container, Installer[] installers)
    {
        foreach (var installer in installers)
        {
            container.Install(installer);
        }

        container.Start();
    }
}
