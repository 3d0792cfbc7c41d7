namespace Vuzizo.App.Settings;

/// <summary>What the settings manager needs of the window: the frame rate it aims at.</summary>
public interface IFrameRate
{
    int TargetFrameRate { get; set; }
}
