using Engine.Injection;
using Engine.Logging;
using Engine.Signals;
using Engine.Timing;
using Engine.UI.Scene;
using Vuzizo.Interface.Localization;

namespace Vuzizo.Lobby.Video;

/// <summary>
/// Plays a video of <see cref="IRenderedVideoLibrary"/> into its screen node, timed by the frame clock's unscaled
/// time: it is prepared at the first frame after <see cref="Prepare"/>, draws the moment played each frame, and stops
/// at the end, once. An address the library does not hold never prepares (a warning says which).
/// </summary>
public sealed class RenderedVideoPlayer : Component, IVideoPlayer
{
    private readonly HashSet<ushort> _muted = [];
    private string _url = string.Empty;
    private RenderedVideo? _video;
    private Action<double>? _draw;
    private Node? _picture;
    private bool _isPreparing;
    private double _time;

    /// <summary>Where the videos come from; set by the template.</summary>
    public IRenderedVideoLibrary? Library { get; set; }

    /// <summary>The texts of the pictures; a video drawn without them shows its keys.</summary>
    [Inject(Optional = true)]
    public ILocalizationManager? LocalizationManager { get; set; }

    /// <summary>Plays the video in real time, also while the game's clock is slowed.</summary>
    [Inject]
    public IClock Clock { get; set; } = null!;

    /// <summary>The node the picture is drawn under.</summary>
    public Node? Screen { get; set; }

    public string Url
    {
        get => _url;
        set
        {
            _url = value ?? string.Empty;
            ReleaseRenderTexture();
            _video = null;
            IsPrepared = false;
            IsPlaying = false;
            _isPreparing = false;
            _time = 0;
        }
    }

    public bool IsPrepared { get; private set; }

    public bool IsPlaying { get; private set; }

    public double Time => _time;

    public double Length => _video?.Length ?? 0;

    public long Frame => _video is { } video ? Math.Min((long)Math.Floor(_time * video.FrameRate), (long)video.FrameCount) : 0;

    public ulong FrameCount => _video?.FrameCount ?? 0;

    public float FrameRate => _video?.FrameRate ?? 0;

    public Signal PreparedSignal { get; } = new();

    public Signal LoopPointReachedSignal { get; } = new();

    public void Prepare()
    {
        if (IsPrepared || _isPreparing)
        {
            return;
        }

        _video = Library?.Find(_url);
        if (_video is null)
        {
            EngineConsole.LogWarning($"RenderedVideoPlayer ## No video at the address! Url: {_url}");
            return;
        }

        _isPreparing = true;
    }

    public void Play()
    {
        // As a platform player does, play prepares first and starts once prepared.
        Prepare();
        IsPlaying = _video is not null;
    }

    public void Pause() => IsPlaying = false;

    public void Stop()
    {
        IsPlaying = false;
        _time = 0;
        Draw();
    }

    public void Seek(long frame)
    {
        if (_video is not { } video)
        {
            return;
        }

        var clamped = Math.Clamp(frame, 0, (long)video.FrameCount);
        _time = clamped / (double)video.FrameRate;
        Draw();
    }

    public bool GetDirectAudioMute(ushort track) => _muted.Contains(track);

    public void SetDirectAudioMute(ushort track, bool mute)
    {
        if (mute)
        {
            _muted.Add(track);
        }
        else
        {
            _muted.Remove(track);
        }
    }

    public void ReleaseRenderTexture()
    {
        if (_picture is { IsDestroyed: false } picture)
        {
            picture.Destroy();
        }

        _picture = null;
        _draw = null;
        if (IsPrepared)
        {
            IsPrepared = false;
            _isPreparing = _video is not null;
        }
    }

    protected override void Update()
    {
        if (_isPreparing && _video is { } video)
        {
            _isPreparing = false;
            BuildPicture(video);
            IsPrepared = true;
            Draw();
            PreparedSignal.Invoke();
            return;
        }

        if (!IsPlaying || !IsPrepared || _video is null)
        {
            return;
        }

        _time += Clock.UnscaledDeltaTime;
        if (_time >= _video.Length)
        {
            _time = _video.Length;
            IsPlaying = false;
            Draw();
            LoopPointReachedSignal.Invoke();
            return;
        }

        Draw();
    }

    protected override void OnDestroy()
    {
        PreparedSignal.RemoveAllListeners();
        LoopPointReachedSignal.RemoveAllListeners();
    }

    private void BuildPicture(RenderedVideo video)
    {
        var parent = Screen ?? Node;
        _picture = Vuzizo.Interface.Style.Ui.Stretched(parent, "Picture");
        var texts = LocalizationManager;
        _draw = video.Build(_picture, key => texts?.GetLocalized(key) ?? key);
    }

    private void Draw() => _draw?.Invoke(_time);
}
