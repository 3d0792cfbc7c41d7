using Engine.Audio;
using Engine.Device;
using Engine.Injection;
using Engine.Randomness;
using Engine.Timing;
using Vuzizo.Interface.Platform;

namespace Vuzizo.Interface.Audio;

/// <summary>
/// Plays the app's sounds by group: one music track at a time on the music source, and effects on a pool of sources
/// that grows while all are busy. Music and effects can each be switched off. Nothing sounds before the first frame
/// (before the first pointer press on the web build). Main thread only; ticked once per frame.
/// </summary>
public sealed class AudioManager : ITickable
{
    private AudioModel[] _models;
    private readonly AudioSourceTemplate _musicTemplate;
    private readonly IAudioOutput _output;
    private readonly IClock _clock;
    private readonly IRandom _random;
    private readonly IInputSource _input;
    private readonly BuildFlags _flags;
    private readonly List<AudioSource> _sfxAudioSources = [];
    private bool _isMusicEnabled;
    private bool _isFocusClicked;
    private AudioGroup? _musicGroup;
    private AudioModel? _musicAudioModel;
    private AudioClip? _musicAudioClip;
    private AudioSource? _musicAudioSource;

    public AudioManager(
        IEnumerable<AudioModel> audioModels,
        AudioSourceTemplate musicTemplate,
        IAudioOutput output,
        IClock clock,
        IRandom random,
        IInputSource input,
        BuildFlags flags)
    {
        ArgumentNullException.ThrowIfNull(audioModels);

        // Sorted by the groups' names, as the configuration keeps them; a lookup takes the first model of a group.
        _models = audioModels.OrderBy(m => m.Name, StringComparer.Ordinal).ToArray();
        _musicTemplate = musicTemplate ?? throw new ArgumentNullException(nameof(musicTemplate));
        _output = output ?? throw new ArgumentNullException(nameof(output));
        _clock = clock ?? throw new ArgumentNullException(nameof(clock));
        _random = random ?? throw new ArgumentNullException(nameof(random));
        _input = input ?? throw new ArgumentNullException(nameof(input));
        _flags = flags ?? throw new ArgumentNullException(nameof(flags));
    }

    /// <summary>The configured sounds, sorted by their groups' names.</summary>
    public IReadOnlyList<AudioModel> AudioModels => _models;

    /// <summary>Effects on or off; writing changes nothing else.</summary>
    public bool IsSfxEnabled { get; set; }

    /// <summary>Music on or off: on starts the current music, off pauses it.</summary>
    public bool IsMusicEnabled
    {
        get => _isMusicEnabled;
        set
        {
            _isMusicEnabled = value;
            if (value)
            {
                StartMusic();
            }
            else
            {
                _musicAudioSource?.Pause();
            }
        }
    }

    /// <summary>The music source, once made.</summary>
    public AudioSource? MusicSource => _musicAudioSource;

    /// <summary>The effect pool; it only grows.</summary>
    public IReadOnlyList<AudioSource> SfxSources => _sfxAudioSources;

    /// <summary>The clip chosen by the last <see cref="PlayMusic"/>.</summary>
    public AudioClip? MusicClip => _musicAudioClip;

    /// <summary>Chooses the music of <paramref name="group"/> and plays it when music is on.</summary>
    public void PlayMusic(AudioGroup group)
    {
        _musicGroup = group;
        _musicAudioModel = ModelOf(group);
        _musicAudioClip = _musicAudioModel is null ? null : PickClip(_musicAudioModel);
        if (_isMusicEnabled)
        {
            StartMusic();
        }
    }

    /// <summary>
    /// Adds sounds that were made after the manager (the program makes its sounds off the first frames): a music
    /// chosen before its sound existed starts now when music is on.
    /// </summary>
    public void AddModels(IEnumerable<AudioModel> audioModels)
    {
        ArgumentNullException.ThrowIfNull(audioModels);
        _models = _models.Concat(audioModels).OrderBy(m => m.Name, StringComparer.Ordinal).ToArray();
        if (_musicAudioModel is null && _musicGroup is { } group)
        {
            PlayMusic(group);
        }
    }

    /// <summary>Plays one effect of <paramref name="group"/>; answers the source used, or null when nothing was played.</summary>
    public AudioSource? PlaySfx(AudioGroup group)
    {
        var model = ModelOf(group);
        if (!IsSfxEnabled || model is null || !_isFocusClicked)
        {
            return null;
        }

        var clip = PickClip(model);
        if (clip is null)
        {
            return null;
        }

        var source = _sfxAudioSources.FirstOrDefault(s => !s.IsPlaying);
        if (source is null)
        {
            source = new AudioSource(_output, _clock) { RolloffMode = AudioRolloffMode.Linear };
            _sfxAudioSources.Add(source);
        }

        source.PlayOneShot(clip, model.Volume);
        return source;
    }

    public void Tick()
    {
        if (_isFocusClicked)
        {
            return;
        }

        if (_flags.IsWebBuild && !_input.Pointer.Pressed)
        {
            return;
        }

        _isFocusClicked = true;
        _musicAudioSource ??= _musicTemplate.Instantiate(_output, _clock);
        _musicAudioSource.Clip = null;
        _musicAudioSource.Clip = _musicAudioClip;
        if (_isMusicEnabled)
        {
            StartMusic();
        }
    }

    private void StartMusic()
    {
        _musicAudioSource ??= _musicTemplate.Instantiate(_output, _clock);
        if (!_isFocusClicked)
        {
            return;
        }

        if (ReferenceEquals(_musicAudioSource.Clip, _musicAudioClip) && _musicAudioSource.IsPlaying)
        {
            return;
        }

        _musicAudioSource.Clip = _musicAudioClip;
        _musicAudioSource.Play();
    }

    private AudioModel? ModelOf(AudioGroup group) => Array.Find(_models, m => m.AudioGroup == group);

    // A model without clips plays nothing rather than failing.
    private AudioClip? PickClip(AudioModel model) =>
        model.AudioClips.Count == 0 ? null : model.AudioClips[_random.Range(0, model.AudioClips.Count)];
}
