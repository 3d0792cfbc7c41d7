namespace Engine.Device;

/// <summary>
/// The sound device. Without one (<see cref="IsAvailable"/> false) every call does nothing and fails nothing; the
/// engine keeps play state from clip lengths itself, so nothing depends on the device answering.
/// </summary>
public interface IAudioOutput
{
    /// <summary>True when a sound device was opened.</summary>
    bool IsAvailable { get; }

    /// <summary>Loads the sound file at <paramref name="filePath"/> as clip <paramref name="clipId"/>; false when it cannot.</summary>
    bool LoadClip(string clipId, string filePath);

    /// <summary>Takes 16-bit mono <paramref name="samples"/> at <paramref name="sampleRate"/> per second as clip <paramref name="clipId"/>; false when it cannot.</summary>
    bool LoadClip(string clipId, short[] samples, int sampleRate);

    /// <summary>Starts clip <paramref name="clipId"/>; returns a voice for the other calls, or -1 when nothing plays.</summary>
    int Play(string clipId, float volume, bool loop);

    void Stop(int voice);

    void Pause(int voice);

    void Resume(int voice);

    void SetVolume(int voice, float volume);

    /// <summary>Called once per frame: restarts looping voices that ended.</summary>
    void Update();
}
