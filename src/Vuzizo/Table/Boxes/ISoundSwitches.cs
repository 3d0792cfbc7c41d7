namespace Vuzizo.Table.Boxes;

/// <summary>What the side settings panel needs of the settings manager: the player's music and sound switches, stored and applied.</summary>
public interface ISoundSwitches
{
    bool HasMusicEnabled { get; }

    bool HasSoundEnabled { get; }

    /// <summary>Stores the music switch in the preference record and applies it to the audio manager.</summary>
    void SetMusicActive(bool value);

    /// <summary>Stores the sound switch in the preference record and applies it to the audio manager.</summary>
    void SetSoundActive(bool value);
}
