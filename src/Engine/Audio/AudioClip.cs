namespace Engine.Audio;

/// <summary>
/// A sound the output can play, known by its id, with its length in seconds. A clip made from samples carries its
/// 16-bit mono PCM so that the output can take it without a file.
/// </summary>
public sealed class AudioClip
{
    public AudioClip(string id, float length)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(id);
        if (!float.IsFinite(length) || length < 0)
        {
            throw new ArgumentOutOfRangeException(nameof(length), length, $"The clip '{id}' needs a finite length of at least 0 s.");
        }

        Id = id;
        Length = length;
    }

    private AudioClip(string id, short[] samples, int sampleRate)
        : this(id, (float)samples.Length / sampleRate)
    {
        Samples = samples;
        SampleRate = sampleRate;
    }

    public string Id { get; }

    /// <summary>The length in seconds.</summary>
    public float Length { get; }

    /// <summary>The 16-bit mono samples of a clip made from samples; null for a clip loaded from a file.</summary>
    public short[]? Samples { get; }

    /// <summary>Samples per second of <see cref="Samples"/>; 0 without samples.</summary>
    public int SampleRate { get; }

    /// <summary>A clip of 16-bit mono samples at <paramref name="sampleRate"/> per second.</summary>
    public static AudioClip FromSamples(string id, short[] samples, int sampleRate)
    {
        ArgumentNullException.ThrowIfNull(samples);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        return new AudioClip(id, samples, sampleRate);
    }

    public override string ToString() => Id;
}
