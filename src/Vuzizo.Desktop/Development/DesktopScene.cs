namespace Vuzizo.Desktop.Development;

/// <summary>
/// A scene started in place of the first screen by a scene program (the measuring scenes of bench/): it runs in the
/// frames until the program quits, or it ran to its end when it was started (a measurement), and the program ends.
/// </summary>
internal sealed class DesktopScene : IDisposable
{
    private readonly IDisposable? _running;

    private DesktopScene(IDisposable? running) => _running = running;

    /// <summary>A scene that already ran to its end.</summary>
    public static DesktopScene Ended { get; } = new(null);

    public bool HasEnded => _running is null;

    /// <summary>A scene that runs in the frames until it is disposed.</summary>
    public static DesktopScene Running(IDisposable running)
    {
        ArgumentNullException.ThrowIfNull(running);
        return new DesktopScene(running);
    }

    public void Dispose() => _running?.Dispose();
}
