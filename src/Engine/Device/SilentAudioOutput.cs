namespace Engine.Device;

/// <summary>The audio output of tests and of machines without a sound device: nothing plays, nothing fails.</summary>
public sealed class SilentAudioOutput : IAudioOutput
{
    public bool IsAvailable => false;

    public bool LoadClip(string clipId, string filePath) => false;

    public bool LoadClip(string clipId, short[] samples, int sampleRate) => false;

    public int Play(string clipId, float volume, bool loop) => -1;

    public void Stop(int voice)
    {
    }

    public void Pause(int voice)
    {
    }

    public void Resume(int voice)
    {
    }

    public void SetVolume(int voice, float volume)
    {
    }

    public void Update()
    {
    }
}
