using System.Globalization;
using Engine.Device;

namespace Fixtures.Audio;

/// <summary>An audio output that takes every clip, notes its calls as short texts and hands out voice numbers from 1.</summary>
public sealed class RecordingAudioOutput : IAudioOutput
{
    private int _voices;

    public List<string> Calls { get; } = [];

    /// <summary>The clips taken from samples, by id, with their sample counts.</summary>
    public Dictionary<string, int> SampleClips { get; } = new(StringComparer.Ordinal);

    public bool IsAvailable => true;

    public bool LoadClip(string clipId, string filePath) => true;

    public bool LoadClip(string clipId, short[] samples, int sampleRate)
    {
        SampleClips[clipId] = samples.Length;
        return true;
    }

    public int Play(string clipId, float volume, bool loop)
    {
        Calls.Add(string.Create(CultureInfo.InvariantCulture, $"play {clipId} {volume} {(loop ? "loop" : "once")}"));
        return ++_voices;
    }

    public void Stop(int voice) => Calls.Add($"stop {voice}");

    public void Pause(int voice) => Calls.Add($"pause {voice}");

    public void Resume(int voice) => Calls.Add($"resume {voice}");

    public void SetVolume(int voice, float volume)
    {
    }

    public void Update()
    {
    }
}
