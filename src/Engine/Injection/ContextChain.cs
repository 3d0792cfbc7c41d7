namespace Engine.Injection;

/// <summary>
/// The app's containers from the outside in: the project container, then one per loaded scene, each the child
/// of the one loaded before, each filled by its installers in order and started. Per-view containers hang
/// below a scene's container (<see cref="DiContainer.CreateSubContainer"/>). Hand <see cref="Tickables"/> to the frame loop.
/// </summary>
public sealed class ContextChain : IDisposable
{
    private readonly List<DiContainer> _scenes = [];
    private IDisposable? _ticking;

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

    /// <summary>Has the frame loop tick every container of the chain at its tickables step, until the chain is disposed.</summary>
    public void TickWith(ITickableHost loop)
    {
        ArgumentNullException.ThrowIfNull(loop);
        if (_ticking is not null)
        {
            throw new InvalidOperationException("This context chain is already ticked by a frame loop.");
        }

        _ticking = loop.AddTickable(Project.Tickables);
    }

    /// <summary>Creates the container of a newly loaded scene below <see cref="Last"/>, runs its installers in order and starts it.</summary>
    public DiContainer LoadScene(params Installer[] installers)
    {
        var scene = Last.CreateSubContainer();
        _scenes.Add(scene);
        InstallAndStart(scene, installers);
        return scene;
    }

    /// <summary>Disposes every container, the last scene's first.</summary>
    public void Dispose()
    {
        _ticking?.Dispose();
        _ticking = null;
        Project.Dispose();
    }

    private static void InstallAndStart(DiContainer container, Installer[] installers)
    {
        foreach (var installer in installers)
        {
            container.Install(installer);
        }

        container.Start();
    }
}
