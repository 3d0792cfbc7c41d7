namespace Vuzizo.App.Settings;

/// <summary>What the settings manager needs of the audio manager: its music and sound-effect switches.</summary>
public interface IAudioSwitches
{
    /// <summary>Setting it starts or stops the music.</summary>
    bool IsMusicEnabled { get; set; }

    bool IsSfxEnabled { get; set; }
}
