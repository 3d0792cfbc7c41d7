namespace Engine.Injection;

/// <summary>
/// A unit of bindings. Subclass it, bind in <see cref="InstallBindings"/> through <see cref="Container"/>,
/// and run it with <c>container.Install(new MyInstaller())</c> or <c>container.Install&lt;MyInstaller&gt;(args)</c>.
/// An installer may install others on the same container.
/// </summary>
public abstract class Installer
{
    private DiContainer? _container;

    /// <summary>The container being filled; set while <see cref="InstallBindings"/> runs.</summary>
    protected DiContainer Container => _container ?? throw new InjectionException(
        $"{TypeNames.Of(GetType())} has no container: run it with container.Install(...).");

    public abstract void InstallBindings();

    internal void InstallInto(DiContainer container)
    {
        _container = container;
        InstallBindings();
    }
}
