using Engine.Audio;

namespace Vuzizo.Interface.Audio;

/// <summary>One configured sound: its group, one or more clips of which each play picks one, and its volume.</summary>
public sealed class AudioModel
{
    public AudioModel(AudioGroup audioGroup, IReadOnlyList<AudioClip> audioClips, float volume = 1f)
    {
        ArgumentNullException.ThrowIfNull(audioClips);
        AudioGroup = audioGroup;
        AudioClips = audioClips;
        Volume = volume;
    }

    public AudioGroup AudioGroup { get; }

    public IReadOnlyList<AudioClip> AudioClips { get; }

    public float Volume { get; }

    /// <summary>The group's name, as the configuration shows it.</summary>
    public string Name => AudioGroup.ToString();
}
