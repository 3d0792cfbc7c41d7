/*
 * Runs the rules video screen on a test host and checks tracking, playback controls, seeking and
 * the layout of the drawn scenes. The constructor registers the video screens and the platform
 * before starting the bed; Open then creates the screen for a game mode and returns its
 * controller, while Video gives the view. Time moves in frames of Step seconds where a test needs
 * exact sums, and through Run where it only needs enough time to pass. State is read between
 * frames, so the number of frames before an assertion is part of what it checks.
 */
using System.Numerics;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Lobby.Video;
using Vuzizo.Tests.Lobby.Support;
using Vuzizo.Tests.Popups.Support;

namespace Vuzizo.Tests.Lobby.Video;

/// <summary>The rules video on the headless host: its tracking, its controls, its seeking, its end and what it restores.</summary>
public sealed class VideoPlayerTests
{
    /// <summary>
    /// A quarter of a second adds up without rounding error in binary floating point, so the sums
    /// of frames come out exact.
    /// </summary>
    private const float Step = 0.25f;
    private readonly PopupBed _bed = new();
    /// <summary>
    /// The home button and, in the constructor, the music start switched on, so that switching them
    /// off and giving them back are both visible.
    /// </summary>
    private readonly MenuPlatform _platform = new() { HasActiveHomeButton = true };

    public VideoPlayerTests()
    {
        ScreenDeclaration.AddTemplates(_bed.Registry, VideoScreens.All);
        _bed.Container.Bind<Vuzizo.Integrations.Platform.IPlatformManager>().FromInstance(_platform);
        _bed.Audio.IsMusicEnabled = true;
        _bed.Start();
    }

    [Fact]
    public void Closed_with_the_close_button_after_twelve_and_a_half_seconds_tracks_the_watch_time_the_length_and_the_variant()
    {
        var controller = Open("coi");
        // A frame of zero length lets the opening event arrive without adding watch time. ToList
        // takes a copy, so events tracked later do not get into the opening check.
        _bed.Host.Frame(0);
        var opened = _bed.Analytics.Tracked.ToList();

        // Fifty frames of 0.25 s make 12.5 s, expected as exactly 12500 ms. The close event is
        // read straight after the click, with no further frame.
        _bed.Host.Frames(50, Step);
        Video().CloseButtonElement.Button!.OnClick.Invoke();

        var open = Assert.Single(opened);
        Assert.Equal(GameModeTutorialVideoUIViewController.OpenTrackingName, open.Name);
        Assert.Equal("coi", open.Properties!["variant"]);
        Assert.Equal(Vuzizo.Integrations.Analytics.AnalyticFlag.Pelorin, open.Flags);
        var close = _bed.Analytics.Tracked.Last();
        Assert.Equal(GameModeTutorialVideoUIViewController.DismissTrackingName, close.Name);
        Assert.Equal("x_button", close.Properties!["close_trigger"]);
        Assert.Equal(12500L, close.Properties["watch_time"]);
        Assert.Equal(25000L, close.Properties["video_length"]);
        Assert.Equal("coi", close.Properties["variant"]);
        Assert.Equal(2, _bed.Analytics.Tracked.Count);
    }

    [Fact]
    public void The_end_of_the_video_closes_the_screen_tracks_automatic_once_and_gives_back_the_music_and_the_home_button()
    {
        Open("bel");
        _bed.Host.Frames(2, Step);
        var whileOpen = (_bed.Audio.IsMusicEnabled, _platform.HasActiveHomeButton);

        // 26 / 0.25 gives 104 frames, which carries playback past the end of the 25 s video. The
        // extra second lets the screen finish closing before its view is looked for.
        _bed.Host.Frames((int)(26 / Step), Step);
        _bed.Run(1f);

        Assert.Equal((false, false), whileOpen);
        var dismissals = _bed.Analytics.Tracked.Where(t => t.Name == GameModeTutorialVideoUIViewController.DismissTrackingName).ToList();
        Assert.Equal("automatic", Assert.Single(dismissals).Properties!["close_trigger"]);
        Assert.DoesNotContain(_bed.Views, v => v is GameModeTutorialVideoUIView);
        Assert.Equal((true, true), (_bed.Audio.IsMusicEnabled, _platform.HasActiveHomeButton));
    }

    [Fact]
    public void Settings_that_were_off_stay_off_after_the_screen_closes()
    {
        // Both settings are off before the screen opens, so closing must put back the earlier
        // values and not simply switch everything on.
        _bed.Audio.IsMusicEnabled = false;
        _platform.HasActiveHomeButton = false;
        Open("bel");
        _bed.Host.Frames(4, Step);

        _bed.PressBack();
        _bed.Run(1f);

        Assert.Equal((false, false), (_bed.Audio.IsMusicEnabled, _platform.HasActiveHomeButton));
        Assert.Equal("back_button", _bed.Analytics.Tracked.Last().Properties!["close_trigger"]);
        Assert.Equal("bel", _bed.Analytics.Tracked.Last().Properties!["variant"]);
    }

    [Fact]
    public void Tapping_the_playing_video_hides_the_controls_at_once_and_again_shows_them_and_after_play_they_fade_two_seconds_later()
    {
        Open("bel");
        _bed.Run(0.5f);
        var view = Video();
        var playing = view.NavigationGroup.Alpha;

        // The visibility flag and the raycast blocking change with the tap, while the alpha takes
        // NavigationAnimationTime to reach 0. That is why the flags are read first and the alpha
        // only after the run.
        TapVideo();
        var hidden = (view.HasVisibleNavigation, view.NavigationGroup.BlocksRaycasts);
        _bed.Run(VideoUIViewController<VideoUIView>.NavigationAnimationTime);
        var hiddenAlpha = view.NavigationGroup.Alpha;
        TapVideo();
        var shown = (view.HasVisibleNavigation, view.NavigationGroup.BlocksRaycasts);

        Assert.Equal(1f, playing);
        Assert.Equal((false, false), hidden);
        Assert.Equal(0f, hiddenAlpha, 3);
        Assert.Equal((true, true), shown);

        // Pause, then play again: the controls stay two seconds and fade out over half a second.
        view.PlaybackButtonElement.SetState(true, isSilent: false);
        _bed.Run(1f);
        view.PlaybackButtonElement.SetState(false, isSilent: false);
        // Seven frames are 1.75 s, just inside the two-second delay, so the controls are still
        // fully visible. Four more make 2.75 s, past the end of the fade at 2.5 s.
        _bed.Host.Frames(7, Step);
        var beforeDelay = (view.HasVisibleNavigation, view.NavigationGroup.Alpha);
        _bed.Host.Frames(4, Step);

        Assert.Equal((true, 1f), beforeDelay);
        Assert.False(view.HasVisibleNavigation);
        Assert.Equal(0f, view.NavigationGroup.Alpha, 3);
        Assert.False(view.BottomPlaybackButtonElement.IsPositive);
    }

    [Fact]
    public void Dragging_the_bar_holds_the_picture_and_releasing_at_half_seeks_to_the_middle_frame_and_plays_on()
    {
        var controller = Open("bel");
        _bed.Run(1f);
        var view = Video();
        var player = view.VideoPlayer;

        view.SliderElement.OnPointerDownSignal.Invoke();
        // While the bar is held the player stands still but the controller keeps IsPlaying true.
        // That remembered state is what makes playback resume after the seek.
        var held = (player.IsPlaying, controller.IsPlaying);
        view.SliderElement.SetFillAmount(0.5f);
        view.SliderElement.OnPointerUpSignal.Invoke();
        // The target has to be read before the next frame, because the finished seek sets it back
        // to -1, meaning no seek is pending. With 600 frames, for instance, half the bar would
        // give 300.
        var target = controller.TargetFrame;
        _bed.Host.Frame();

        Assert.Equal((false, true), held);
        Assert.Equal((long)(player.FrameCount / 2), target);
        Assert.Equal(-1, controller.TargetFrame);
        Assert.True(player.IsPlaying);
        // Playback has already resumed, so the frame may lie past the target, by at most one
        // second's worth of frames.
        Assert.InRange(player.Frame, target, target + RulesVideoLibrary.FrameRate);
    }

    [Fact]
    public void A_paused_screen_stays_paused_after_a_seek()
    {
        var controller = Open("bel");
        _bed.Run(1f);
        var view = Video();
        view.PlaybackButtonElement.SetState(true, isSilent: false);

        view.SliderElement.OnPointerDownSignal.Invoke();
        view.SliderElement.SetFillAmount(0.25f);
        view.SliderElement.OnPointerUpSignal.Invoke();
        _bed.Run(1f);

        Assert.False(view.VideoPlayer.IsPlaying);
        Assert.False(controller.IsPlaying);
        Assert.Equal(-1, controller.TargetFrame);
        // An exact match is possible here, unlike after a seek during playback: the player stays
        // paused, so the second that has passed must not move the frame.
        Assert.Equal((long)(view.VideoPlayer.FrameCount / 4), view.VideoPlayer.Frame);
    }

    [Fact]
    public void A_video_that_never_prepares_keeps_the_ring_turning_and_the_close_reports_no_length()
    {
        // The model is built by hand because Open takes its address from the library of working
        // videos. Without a prepared video the length stays 0 in both the label and the close
        // event.
        var model = new GameModeTutorialVideoViewModel { GameMode = "bel", Url = "builtin://video/none" };
        _bed.Manager.Create(model);
        _bed.Run(3f);
        var view = Video();
        var ring = view.BufferImageElement.HasActiveBuffer;

        view.CloseButtonElement.Button!.OnClick.Invoke();

        Assert.True(ring);
        Assert.Equal("00:00 / 00:00", view.TimeTextElement.Text!.Text);
        Assert.Equal(0L, _bed.Analytics.Tracked.Last().Properties!["video_length"]);
    }

    [Fact]
    public void The_sound_switch_mutes_the_first_track_and_the_time_label_reads_minutes_and_seconds()
    {
        Open("bel");
        _bed.Run(0.5f);
        // Twenty frames of 0.25 s add 5 s to the half second already run, and the allowed range of
        // 4.5 to 5.5 leaves room for time spent starting up.
        _bed.Host.Frames(4 * 5, Step);
        var view = Video();

        view.SoundButtonElement.SetState(false, isSilent: false);
        var muted = view.VideoPlayer.GetDirectAudioMute(0);
        view.SoundButtonElement.SetState(true, isSilent: false);
        // Pausing before the last frame keeps the player's time still, so the label and the value
        // read after it describe the same moment.
        view.PlaybackButtonElement.SetState(true, isSilent: false);
        _bed.Host.Frame();
        var played = view.VideoPlayer.Time;

        Assert.InRange(played, 4.5, 5.5);
        Assert.True(muted);
        Assert.False(view.VideoPlayer.GetDirectAudioMute(0));
        Assert.Equal(VideoUIViewController<VideoUIView>.FormatTime(TimeSpan.FromSeconds(played)) + " / 00:25", view.TimeTextElement.Text!.Text);
    }

    /// <summary>
    /// The first address has no query, so the stamp follows a question mark; the second already has
    /// one, so the stamp is joined with an ampersand.
    /// </summary>
    public static TheoryData<string, string> Addresses => new()
    {
        { "builtin://video/rules-bel", "builtin://video/rules-bel?1700000000123" },
        { "https://media.example/rules.mp4?lang=fr", "https://media.example/rules.mp4?lang=fr&1700000000123" },
    };

    [Theory]
    [MemberData(nameof(Addresses))]
    public void The_cache_buster_starts_the_query_or_joins_the_one_there(string url, string expected) =>
        Assert.Equal(expected, VideoUIViewController<VideoUIView>.WithCacheBuster(url, 1700000000123));

    /// <summary>
    /// Minutes are not carried into hours: 3659 s reads as 60:59.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00")]
    [InlineData(65, "01:05")]
    [InlineData(200, "03:20")]
    [InlineData(3600 + 59, "60:59")]
    public void Times_read_as_two_digit_minutes_and_seconds(int seconds, string expected) =>
        Assert.Equal(expected, VideoUIViewController<VideoUIView>.FormatTime(TimeSpan.FromSeconds(seconds)));

    [Theory]
    [InlineData("bel")]
    [InlineData("coi")]
    public void No_card_of_the_rules_video_ever_passes_over_its_caption_nor_does_the_middle_switch_cover_one_while_playing(string code)
    {
        Open(code);
        _bed.Host.Frames(2, Step);
        var video = Video();
        var player = video.VideoPlayer;
        Assert.True(player.IsPlaying);
        var middle = video.Node.Find("Screen/Navigation/PlaybackMiddle")!;

        var faults = new List<string>();
        // Every frame number up to and including FrameCount is sought, and the picture is read
        // straight after Seek. No host frame runs inside the loop, so the middle switch keeps the
        // look it had after half a second of playing.
        for (var frame = 0L; frame <= (long)player.FrameCount; frame++)
        {
            player.Seek(frame);
            // Single also demands that exactly one scene is active at each frame.
            var scene = video.Node.Find("Screen/Video/Frames/Picture")!.Children.Single(c => c.ActiveSelf);
            var cards = scene.Children.Where(c => c.Name.StartsWith("Card", StringComparison.Ordinal)).Select(Bounds).ToList();
            var caption = Bounds(scene.Find("Caption")!);
            // Only what can be seen counts as covering a card, so graphics with zero alpha and
            // labels without text are left out.
            var drawn = middle.GetComponentsInChildren<Engine.UI.Widgets.Graphic>()
                .Where(g => g.Alpha > 0 && g is not Engine.UI.Widgets.Label { Text.Length: 0 }).Select(g => Bounds(g.Node)).ToList();
            if (cards.Any(c => Overlap(c, caption)))
            {
                faults.Add($"{scene.Name} {frame}: a card over the caption");
            }

            if (cards.Any(c => drawn.Any(d => Overlap(c, d))))
            {
                faults.Add($"{scene.Name} {frame}: the middle switch over a card");
            }
        }

        // Faults are collected over the whole video, and Take(5) keeps a failure message short
        // without letting any fault pass.
        Assert.Empty(faults.Take(5));
    }

    /// <summary>
    /// Gives the upright box around a node in world space, whatever order the corners come in. For
    /// a rotated node the box is larger than the node itself: a unit square turned by 45 degrees
    /// gets one about 1.41 wide. The overlap check may therefore report a near miss, but it does
    /// not overlook a real overlap.
    /// </summary>
    private static (Vector2 Min, Vector2 Max) Bounds(Engine.UI.Scene.Node node)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        node.Transform.GetWorldCorners(corners);
        var min = Vector2.Min(Vector2.Min(corners[0], corners[1]), Vector2.Min(corners[2], corners[3]));
        var max = Vector2.Max(Vector2.Max(corners[0], corners[1]), Vector2.Max(corners[2], corners[3]));
        return (min, max);
    }

    /// <summary>
    /// The comparisons are strict, so boxes that only share an edge do not overlap: with X from 0
    /// to 10 and from 10 to 20, 10 &lt; 10 is false.
    /// </summary>
    private static bool Overlap((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    /// <summary>
    /// The tracking parameter is set before the manager creates the screen. The controller can be
    /// fetched at once, without running a frame first.
    /// </summary>
    private GameModeTutorialVideoUIViewController Open(string code)
    {
        var model = new GameModeTutorialVideoViewModel { GameMode = code, Url = RulesVideoLibrary.UrlFor(code) };
        model.SetParameters([new ViewParameter(ViewParameterId.Tracking, "True")]);
        _bed.Manager.Create(model);
        return Video().Node.GetComponent<UIViewInstaller<GameModeTutorialVideoUIView, GameModeTutorialVideoUIViewController>>()!.UIViewController!;
    }

    private GameModeTutorialVideoUIView Video() => _bed.View<GameModeTutorialVideoUIView>();

    /// <summary>A tap on the picture away from every control.</summary>
    private void TapVideo()
    {
        // Press and release each get a frame of their own, so the input handling sees them as two
        // separate changes. The last call leaves the pointer neither pressed nor released for the
        // frames that follow.
        var at = _bed.World.CanvasToScreen(new Vector2(200, 360));
        _bed.Pointer(at, pressed: true, held: true);
        _bed.Host.Frame();
        _bed.Pointer(at, released: true);
        _bed.Host.Frame();
        _bed.Pointer(at);
    }
}
