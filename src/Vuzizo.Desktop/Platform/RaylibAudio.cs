using Engine.Device;
using Engine.Logging;
using Raylib_cs;

namespace Vuzizo.Desktop.Platform;

/// <summary>
/// Sound through Raylib. When no sound device opens, <see cref="IsAvailable"/> is false and every call does
/// nothing, so a machine without sound runs the same program silently. The device is opened at the first call that
/// needs it, so that a start that plays nothing yet does not wait for it.
/// </summary>
internal sealed class RaylibAudio : IAudioOutput, IDisposable
{
    private readonly Dictionary<string, Sound> _clips = new(StringComparer.Ordinal);
    private readonly Dictionary<int, Voice> _voices = new();
    private readonly IConsoleLog _console;
    private int _nextVoice = 1;
    private bool _opened;
    private bool _available;

    public RaylibAudio(IConsoleLog console) => _console = console;

    public bool IsAvailable
    {
        get
        {
            Open();
            return _available;
        }
    }

    /// <summary>Opens the sound device unless that was done already.</summary>
    private void Open()
    {
        if (_opened)
        {
            return;
        }

        _opened = true;

        // Our own line below says when there is no sound device; Raylib's warning and ALSA's lines would repeat it.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        AlsaMessages.Hush(Raylib.InitAudioDevice);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        _available = Raylib.IsAudioDeviceReady();
        _console.Log(_available ? "Audio ## sound device open." : "Audio ## no sound device; the program runs silent.");
    }

    public bool LoadClip(string clipId, string filePath)
    {
        ArgumentNullException.ThrowIfNull(clipId);
        if (!IsAvailable || !File.Exists(filePath))
        {
            return false;
        }

        var sound = Raylib.LoadSound(filePath);
        if (!Raylib.IsSoundValid(sound))
        {
            return false;
        }

        Keep(clipId, sound);
        return true;
    }

    /// <summary>The bytes the generated clips loaded so far take in the device's buffers.</summary>
    public long SampleBytes { get; private set; }

    public unsafe bool LoadClip(string clipId, short[] samples, int sampleRate)
    {
        ArgumentNullException.ThrowIfNull(clipId);
        ArgumentNullException.ThrowIfNull(samples);
        if (!IsAvailable || samples.Length == 0 || sampleRate <= 0)
        {
            return false;
        }

        Sound sound;
        fixed (short* data = samples)
        {
            // Raylib copies the samples into its own buffer, so the array need not outlive the call.
            var wave = new Wave { SampleCount = (uint)samples.Length, SampleRate = (uint)sampleRate, SampleSize = 16, Channels = 1, Data = data };
            sound = Raylib.LoadSoundFromWave(wave);
        }

        // The device's buffer holds the clip converted to its own format, two channels of floats.
        SampleBytes += (long)samples.Length * 2 * sizeof(float) * Math.Max(1, (int)sound.Stream.SampleRate) / sampleRate;

        if (!Raylib.IsSoundValid(sound))
        {
            return false;
        }

        Keep(clipId, sound);
        return true;
    }

    public int Play(string clipId, float volume, bool loop)
    {
        if (!IsAvailable || !_clips.TryGetValue(clipId, out var sound))
        {
            return -1;
        }

        var alias = Raylib.LoadSoundAlias(sound);
        Raylib.SetSoundVolume(alias, Math.Clamp(volume, 0f, 1f));
        Raylib.PlaySound(alias);
        var voice = _nextVoice++;
        _voices[voice] = new Voice(alias, loop);
        return voice;
    }

    public void Stop(int voice)
    {
        if (_voices.Remove(voice, out var v))
        {
            Raylib.StopSound(v.Sound);
            Raylib.UnloadSoundAlias(v.Sound);
        }
    }

    public void Pause(int voice)
    {
        if (_voices.TryGetValue(voice, out var v))
        {
            v.Paused = true;
            Raylib.PauseSound(v.Sound);
        }
    }

    public void Resume(int voice)
    {
        if (_voices.TryGetValue(voice, out var v))
        {
            v.Paused = false;
            Raylib.ResumeSound(v.Sound);
        }
    }

    public void SetVolume(int voice, float volume)
    {
        if (_voices.TryGetValue(voice, out var v))
        {
            Raylib.SetSoundVolume(v.Sound, Math.Clamp(volume, 0f, 1f));
        }
    }

    public void Update()
    {
        if (_voices.Count == 0)
        {
            return;
        }

        foreach (var (id, voice) in _voices.ToArray())
        {
            if (voice.Paused || Raylib.IsSoundPlaying(voice.Sound))
            {
                continue;
            }

            if (voice.Loop)
            {
                Raylib.PlaySound(voice.Sound);
            }
            else
            {
                Stop(id);
            }
        }
    }

    public void Dispose()
    {
        if (!_available)
        {
            return;
        }

        foreach (var id in _voices.Keys.ToArray())
        {
            Stop(id);
        }

        foreach (var sound in _clips.Values)
        {
            Raylib.UnloadSound(sound);
        }

        _clips.Clear();
        Raylib.CloseAudioDevice();
        _available = false;
    }

    private void Keep(string clipId, Sound sound)
    {
        if (_clips.Remove(clipId, out var previous))
        {
            Raylib.UnloadSound(previous);
        }

        _clips[clipId] = sound;
    }

    private sealed class Voice(Sound sound, bool loop)
    {
        public Sound Sound { get; } = sound;

        public bool Loop { get; } = loop;

        public bool Paused { get; set; }
    }
}
