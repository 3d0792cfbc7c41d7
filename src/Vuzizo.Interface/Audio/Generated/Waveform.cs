namespace Vuzizo.Interface.Audio.Generated;

/// <summary>
/// A mono sound under construction as floating-point samples from -1 to 1, with the few shapes the app's sounds are
/// made of: enveloped tones, filtered noise, mixing and sequencing. Deterministic: noise comes from a fixed seed.
/// </summary>
internal sealed class Waveform
{
    public const int SampleRate = 22050;

    private readonly float[] _samples;

    public Waveform(float seconds)
    {
        if (!float.IsFinite(seconds) || seconds <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "A waveform needs a positive length.");
        }

        _samples = new float[(int)MathF.Ceiling(seconds * SampleRate)];
    }

    public int Length => _samples.Length;

    public float Seconds => (float)_samples.Length / SampleRate;

    public float this[int index] => _samples[index];

    /// <summary>Adds a tone from <paramref name="start"/> s: a sine of <paramref name="frequency"/> Hz with its given overtones, a linear attack and an exponential decay.</summary>
    public Waveform Tone(float start, float duration, float frequency, float volume, float attack = 0.005f, float decay = 0.1f, params (float Multiple, float Level)[] overtones)
    {
        var first = Index(start);
        var count = Math.Min((int)(duration * SampleRate), _samples.Length - first);
        for (var i = 0; i < count; i++)
        {
            var t = (float)i / SampleRate;
            var envelope = Envelope(t, duration, attack, decay);
            var value = MathF.Sin(2 * MathF.PI * frequency * t);
            foreach (var (multiple, level) in overtones)
            {
                value += level * MathF.Sin(2 * MathF.PI * frequency * multiple * t);
            }

            _samples[first + i] += volume * envelope * value;
        }

        return this;
    }

    /// <summary>
    /// Adds noise from <paramref name="start"/> s, smoothed by a one-pole low-pass of <paramref name="lowPass"/> Hz and
    /// thinned by a high-pass of <paramref name="highPass"/> Hz, under the same envelope as a tone.
    /// </summary>
    public Waveform Noise(float start, float duration, float volume, float lowPass, float highPass, float attack = 0.002f, float decay = 0.05f, int seed = 1)
    {
        var first = Index(start);
        var count = Math.Min((int)(duration * SampleRate), _samples.Length - first);
        var state = (uint)(seed * 2654435761u) | 1u;
        float low = 0, lowForHigh = 0;
        var lowAlpha = Alpha(lowPass);
        var highAlpha = Alpha(highPass);
        for (var i = 0; i < count; i++)
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            var white = state / (float)uint.MaxValue * 2 - 1;
            low += lowAlpha * (white - low);
            lowForHigh += highAlpha * (low - lowForHigh);
            var band = low - lowForHigh;
            var t = (float)i / SampleRate;
            _samples[first + i] += volume * Envelope(t, duration, attack, decay) * band;
        }

        return this;
    }

    /// <summary>Scales every sample so that the loudest one reaches <paramref name="peak"/>.</summary>
    public Waveform Normalize(float peak)
    {
        var max = 0f;
        foreach (var s in _samples)
        {
            max = Math.Max(max, Math.Abs(s));
        }

        if (max > 0)
        {
            var scale = peak / max;
            for (var i = 0; i < _samples.Length; i++)
            {
                _samples[i] *= scale;
            }
        }

        return this;
    }

    /// <summary>The samples as 16-bit integers, clipped at full scale.</summary>
    public short[] ToPcm16()
    {
        var pcm = new short[_samples.Length];
        for (var i = 0; i < pcm.Length; i++)
        {
            pcm[i] = (short)Math.Round(Math.Clamp(_samples[i], -1f, 1f) * short.MaxValue);
        }

        return pcm;
    }

    private int Index(float seconds)
    {
        var index = (int)(seconds * SampleRate);
        if (index < 0 || index >= _samples.Length)
        {
            throw new ArgumentOutOfRangeException(nameof(seconds), seconds, $"The start lies outside the {Seconds:0.###} s waveform.");
        }

        return index;
    }

    // Rises linearly over the attack, then falls exponentially with the decay's time constant, and reaches zero at the end.
    private static float Envelope(float t, float duration, float attack, float decay)
    {
        var rise = attack > 0 ? Math.Min(1f, t / attack) : 1f;
        var fall = t <= attack ? 1f : MathF.Exp(-(t - attack) / Math.Max(decay, 1e-4f));
        var tail = Math.Clamp((duration - t) / 0.004f, 0f, 1f);
        return rise * fall * tail;
    }

    private static float Alpha(float cutoff)
    {
        var rc = 1f / (2 * MathF.PI * Math.Max(cutoff, 1f));
        var dt = 1f / SampleRate;
        return dt / (rc + dt);
    }
}
