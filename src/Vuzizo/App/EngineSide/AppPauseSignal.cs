namespace Vuzizo.App.EngineSide;

/// <summary>The application was paused (true) or resumed (false).</summary>
public sealed class AppPauseSignal
{
    public bool IsPaused { get; set; }
}
