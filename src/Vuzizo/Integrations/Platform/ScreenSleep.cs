namespace Vuzizo.Integrations.Platform;

/// <summary>How long the screen stays on: as the system sets it, or always while a game runs.</summary>
public enum ScreenSleep
{
    SystemSetting = 0,
    NeverSleep = 1,
}
