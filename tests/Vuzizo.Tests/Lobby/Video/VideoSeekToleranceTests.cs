/*
 * Drives the tutorial video screen through a slider seek whose landing is shifted by a chosen
 * number of frames, and checks whether the controller takes the seek as done. The constructor
 * builds the screen's template with a wrapped player that adds _landingOff to each seek, then
 * registers the template and starts the bed. The test opens the screen, sets the offset, drags the
 * slider to the middle and reads the controller's target frame before and after one host frame.
 */
using Engine.Signals;
using Vuzizo.Interface.Framework;
using Vuzizo.Lobby.Video;
using Vuzizo.Tests.Lobby.Support;
using Vuzizo.Tests.Popups.Support;

namespace Vuzizo.Tests.Lobby.Video;

/// <summary>
/// A seek the player lands near, as a platform's player lands on the key frame before or after the one asked for:
/// within the tolerance it counts as done and the video plays on; beyond it the screen waits for the player.
/// </summary>
public sealed class VideoSeekToleranceTests
{
    private readonly PopupBed _bed = new();
    /// <summary>
    /// The wrapper reads this through a closure at each Seek, so a test can still change it after
    /// the template has been built.
    /// </summary>
    private long _landingOff;

    public VideoSeekToleranceTests()
    {
        var screen = ScreenDeclaration.For<GameModeTutorialVideoViewModel, GameModeTutorialVideoUIView, GameModeTutorialVideoUIViewController>()
            .Template<VideoParts>(view =>
            {
                // The elements are handed on as built; only the player is replaced, so the screen
                // under test differs from the stock one in nothing but where a seek lands.
                var parts = VideoTemplates.Build(view);
                return new VideoParts
                {
                    BufferImageElement = parts.BufferImageElement,
                    CloseButtonElement = parts.CloseButtonElement,
                    VideoButtonElement = parts.VideoButtonElement,
                    ScreenGroup = parts.ScreenGroup,
                    NavigationGroup = parts.NavigationGroup,
                    BackgroundImage = parts.BackgroundImage,
                    BottomPlaybackButtonElement = parts.BottomPlaybackButtonElement,
                    PlaybackButtonElement = parts.PlaybackButtonElement,
                    SoundButtonElement = parts.SoundButtonElement,
                    SliderElement = parts.SliderElement,
                    TimeTextElement = parts.TimeTextElement,
                    VideoPlayer = new LandingOffPlayer(parts.VideoPlayer, () => _landingOff),
                };
            });
        ScreenDeclaration.AddTemplates(_bed.Registry, [screen]);
        _bed.Container.Bind<Vuzizo.Integrations.Platform.IPlatformManager>().FromInstance(new MenuPlatform { HasActiveHomeButton = true });
        _bed.Start();
    }

    /// <summary>
    /// Read from the controller's own constant, so the cases below move with it when the tolerance
    /// changes.
    /// </summary>
    private const long Tolerance = VideoUIViewController<VideoUIView>.SeekTolerance;

    /// <summary>
    /// The bound is inclusive on both sides: exactly Tolerance frames early or late is done, one
    /// frame further is not.
    /// </summary>
    public static TheoryData<long, bool> Landings => new()
    {
        // frames the player lands away from the frame asked for, the seek counts as done
        { 0, true },
        { Tolerance, true },
        { -Tolerance, true },
        { Tolerance + 1, false },
        { -Tolerance - 1, false },
    };

    [Theory]
    [MemberData(nameof(Landings))]
    public void A_seek_landed_within_the_tolerance_plays_on_and_one_beyond_it_stays_waiting(long off, bool done)
    {
        _bed.Manager.Create(new GameModeTutorialVideoViewModel { GameMode = "bel", Url = RulesVideoLibrary.UrlFor("bel") });
        _bed.Run(1f);
        var view = _bed.View<GameModeTutorialVideoUIView>();
        var controller = view.Node.GetComponent<UIViewInstaller<GameModeTutorialVideoUIView, GameModeTutorialVideoUIViewController>>()!.UIViewController!;
        // Set after the screen has opened and run for a second, so a seek made while opening is
        // not shifted.
        _landingOff = off;

        view.SliderElement.OnPointerDownSignal.Invoke();
        view.SliderElement.SetFillAmount(0.5f);
        view.SliderElement.OnPointerUpSignal.Invoke();
        // Read before the next host frame, because a seek that counts as done has set TargetFrame
        // back to -1 by then.
        var target = controller.TargetFrame;
        _bed.Host.Frame();

        Assert.Equal(done ? -1 : target, controller.TargetFrame);
        Assert.Equal(done, view.VideoPlayer.IsPlaying);
    }

    /// <summary>The program's player, landing a seek the given number of frames away from the frame asked for.</summary>
    private sealed class LandingOffPlayer(IVideoPlayer inner, Func<long> off) : IVideoPlayer
    {
        public string Url { get => inner.Url; set => inner.Url = value; }

        public bool IsPrepared => inner.IsPrepared;

        public bool IsPlaying => inner.IsPlaying;

        public double Time => inner.Time;

        public double Length => inner.Length;

        public long Frame => inner.Frame;

        public ulong FrameCount => inner.FrameCount;

        public float FrameRate => inner.FrameRate;

        public Signal PreparedSignal => inner.PreparedSignal;

        public Signal LoopPointReachedSignal => inner.LoopPointReachedSignal;

        public void Prepare() => inner.Prepare();

        public void Play() => inner.Play();

        public void Pause() => inner.Pause();

        public void Stop() => inner.Stop();

        /// <summary>
        /// The one member that departs from the wrapped player. With an offset of -3, a seek to
        /// frame 100 reaches the inner player as 97, while the caller still has 100 as its target.
        /// </summary>
        public void Seek(long frame) => inner.Seek(frame + off());

        public bool GetDirectAudioMute(ushort track) => inner.GetDirectAudioMute(track);

        public void SetDirectAudioMute(ushort track, bool mute) => inner.SetDirectAudioMute(track, mute);

        public void ReleaseRenderTexture() => inner.ReleaseRenderTexture();
    }
}
