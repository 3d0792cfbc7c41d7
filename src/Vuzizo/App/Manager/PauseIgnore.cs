namespace Vuzizo.App.Manager;

/// <summary>Whether application pauses are reported: always, not the next one, or none until set back.</summary>
public enum PauseIgnore
{
    None = 0,
    OnceForeground = 1,
    Persistent = 2,
}
