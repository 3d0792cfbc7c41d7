namespace Engine.Injection;

/// <summary>
/// An installer with one value, given at install time: <c>BackendConfigInstaller.Install(container, config)</c>.
/// The subclass takes the value in its constructor.
/// </summary>
public abstract class Installer<TParam1, TDerived> : Installer
    where TDerived : Installer<TParam1, TDerived>
    where TParam1 : notnull
{
    /// <summary>Creates the installer through the container with <paramref name="param1"/> and runs it there.</summary>
    public static void Install(DiContainer container, TParam1 param1)
    {
        ArgumentNullException.ThrowIfNull(container);
        container.Install<TDerived>(param1);
    }
}
