using Engine.Device;
using Engine.Timing;

namespace Engine.Audio;

/// <summary>
/// Plays clips on the audio output: one clip of its own (<see cref="Play"/>, looping or not) and any number of
/// one-shots over it. Whether it is playing comes from the clips' lengths and the unscaled clock, not from the
/// device, so a machine without sound behaves the same. Main thread only.
/// </summary>
public sealed class AudioSource
{
    private readonly IAudioOutput _output;
    private readonly IClock _clock;
    private readonly List<(int Voice, double End)> _oneShots = new();
    private int _voice = -1;
    private double _clipStart;
    private double _clipEnd;
    private double _oneShotsEnd;
    private double _pausedAt = -1;
    private float _volume = 1f;

    public AudioSource(IAudioOutput output, IClock clock)
    {
        _output = output ?? throw new ArgumentNullException(nameof(output));
        _clock = clock ?? throw new ArgumentNullException(nameof(clock));
    }

    /// <summary>The clip that <see cref="Play"/> starts.</summary>
    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public AudioRolloffMode RolloffMode { get; set; } = AudioRolloffMode.Logarithmic;

    /// <summary>The source's volume, 0 to 1; it scales its own clip and later one-shots.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            _volume = float.IsNaN(value) ? 0 : Math.Clamp(value, 0f, 1f);
            if (_voice >= 0)
            {
                _output.SetVolume(_voice, _volume);
            }
        }
    }

    /// <summary>True while its clip or a one-shot is sounding and the source is not paused.</summary>
    public bool IsPlaying
    {
        get
        {
            if (_pausedAt >= 0)
            {
                return false;
            }

            var now = _clock.UnscaledTime;
            var clipPlaying = _clipEnd > _clipStart && (Loop && Clip is { Length: > 0 } || now < _clipEnd);
            return clipPlaying || now < _oneShotsEnd;
        }
    }

    /// <summary>True while paused by <see cref="Pause"/>.</summary>
    public bool IsPaused => _pausedAt >= 0;

    /// <summary>Starts <see cref="Clip"/> from its beginning, ending what the source played before; nothing without a clip.</summary>
    public void Play()
    {
        StopVoices();
        if (Clip is null)
        {
            return;
        }

        _voice = _output.Play(Clip.Id, _volume, Loop);
        _clipStart = _clock.UnscaledTime;
        _clipEnd = _clipStart + Math.Max(Clip.Length, 1e-6);
    }

    /// <summary>Plays <paramref name="clip"/> once over whatever the source plays, at the source's volume times <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        ArgumentNullException.ThrowIfNull(clip);
        Resume();
        var now = _clock.UnscaledTime;
        _oneShots.RemoveAll(shot => shot.End <= now);
        var voice = _output.Play(clip.Id, Math.Clamp(_volume * volumeScale, 0f, 1f), loop: false);
        if (voice >= 0)
        {
            _oneShots.Add((voice, now + clip.Length));
        }

        _oneShotsEnd = Math.Max(_oneShotsEnd, now + clip.Length);
    }

    /// <summary>Holds the sound where it is; <see cref="UnPause"/> goes on from there.</summary>
    public void Pause()
    {
        if (_pausedAt >= 0 || !IsPlaying)
        {
            return;
        }

        _pausedAt = _clock.UnscaledTime;
        ForEachVoice(_output.Pause);
    }

    public void UnPause() => Resume();

    /// <summary>Ends its clip and every one-shot.</summary>
    public void Stop() => StopVoices();

    private void Resume()
    {
        if (_pausedAt < 0)
        {
            return;
        }

        var held = _clock.UnscaledTime - _pausedAt;
        _clipStart += held;
        _clipEnd += held;
        _oneShotsEnd = _oneShotsEnd > _pausedAt ? _oneShotsEnd + held : _oneShotsEnd;
        for (var i = 0; i < _oneShots.Count; i++)
        {
            _oneShots[i] = (_oneShots[i].Voice, _oneShots[i].End + held);
        }

        _pausedAt = -1;
        ForEachVoice(_output.Resume);
    }

    private void StopVoices()
    {
        ForEachVoice(_output.Stop);
        _voice = -1;
        _oneShots.Clear();
        _clipStart = _clipEnd = _oneShotsEnd = 0;
        _pausedAt = -1;
    }

    private void ForEachVoice(Action<int> action)
    {
        if (_voice >= 0)
        {
            action(_voice);
        }

        foreach (var shot in _oneShots)
        {
            action(shot.Voice);
        }
    }
}
