namespace Engine.Injection;

/// <summary>An installer run by its static <see cref="Install"/>: <c>FrameworkInstaller.Install(container)</c>.</summary>
public abstract class Installer<TDerived> : Installer
    where TDerived : Installer<TDerived>
{
    /// <summary>Creates the installer through the container and runs it there.</summary>
    public static void Install(DiContainer container)
    {
        ArgumentNullException.ThrowIfNull(container);
        container.Install<TDerived>();
    }
}
