namespace Engine.Injection;

/// <summary>
/// A component on a template that fills the container of each instance of that template: when the template is
/// instantiated through a container, the instance gets its own sub-container, every installer of the copy binds
/// into it, the copy's components are injected from it, and it starts; destroying the instance disposes it.
/// </summary>
public interface ITemplateInstaller
{
    void InstallBindings(DiContainer container);
}
