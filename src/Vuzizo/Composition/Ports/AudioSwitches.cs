using Vuzizo.App.Settings;
using Vuzizo.Interface.Audio;

namespace Vuzizo.Composition.Ports;

/// <summary>The settings manager's music and sound switches, applied to the audio manager.</summary>
public sealed class AudioSwitches(AudioManager audio) : IAudioSwitches
{
    private readonly AudioManager _audio = audio ?? throw new ArgumentNullException(nameof(audio));

    public bool IsMusicEnabled
    {
        get => _audio.IsMusicEnabled;
        set => _audio.IsMusicEnabled = value;
    }

    public bool IsSfxEnabled
    {
        get => _audio.IsSfxEnabled;
        set => _audio.IsSfxEnabled = value;
    }
}
