using Engine.Audio;
using Engine.Device;

namespace Vuzizo.Interface.Audio.Generated;

/// <summary>The generated clips and the audio models of the groups that play them.</summary>
public sealed record GeneratedSoundSet(IReadOnlyList<AudioClip> Clips, IReadOnlyList<AudioModel> Models)
{
    /// <summary>The bytes the clips' samples take.</summary>
    public long SampleBytes => Clips.Sum(c => (long)(c.Samples?.Length ?? 0) * sizeof(short));

    /// <summary>Hands every clip to <paramref name="output"/>; answers how many it took (none without a sound device).</summary>
    public int LoadInto(IAudioOutput output)
    {
        ArgumentNullException.ThrowIfNull(output);
        return Clips.Count(c => c.Samples is { } samples && output.LoadClip(c.Id, samples, c.SampleRate));
    }
}
