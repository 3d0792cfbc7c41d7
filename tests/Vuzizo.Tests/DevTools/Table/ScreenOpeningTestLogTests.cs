using System.Text.RegularExpressions;
using Engine.Device;
using Vuzizo.DevTools.Table;
using Vuzizo.Interface.Framework;
using Vuzizo.Lobby.Menu;
using Vuzizo.Popups.Settings;
using Vuzizo.Tests.Composition.Support;

namespace Vuzizo.Tests.DevTools.Table;

/// <summary>
/// The window tests' opening lines in the composed app, offline: a screen a tap opens is told with the frames from the
/// tap's frame to the first frame that drew it with its pictures in, the time from the release's own moment to that
/// frame's present, and the tap's place; one that comes without a recent tap is told so, never charged to an old tap
/// that opened nothing. The stopwatch here is a counter each frame moves on by 10 ms, and each frame is presented at
/// its end.
/// </summary>
public sealed partial class ScreenOpeningTestLogTests : IDisposable
{
    private readonly CompositionBed _bed = new();
    private readonly List<string> _lines = [];
    private readonly IDisposable _tick;
    private readonly IDisposable _pointer;
    private readonly IDisposable _stopwatch;

    // The stopwatch's ticks in a frame (10 ms), and its ticks now.
    private static readonly long FrameTicks = System.Diagnostics.Stopwatch.Frequency / 100;
    private long _ticks = 1_000_000;
    private bool _picturesIn = true;

    public ScreenOpeningTestLogTests()
    {
        _bed.BootToMenu();
        // The window feeds the pointer to the world each frame; the headless host does it here.
        _pointer = _bed.Host.Loop.Register(Engine.Frames.FramePhase.Input, () => _bed.World.Input.Submit(_bed.Host.Input.Pointer));
        _bed.Host.Console.LogMessageReceived += (text, _, _) =>
        {
            if (text.StartsWith("test: opened ", StringComparison.Ordinal))
            {
                _lines.Add(text);
            }
        };
        _stopwatch = _bed.Host.Loop.Register(Engine.Frames.FramePhase.Input, () => _ticks += FrameTicks);
        var log = new ScreenOpeningTestLog(new TestLines(_bed.World, _bed.Host.Console), Views, _bed.Host.Input,
            () => _ticks, view => _picturesIn, () => _ticks);
        _tick = _bed.Host.Loop.Register(Engine.Frames.FramePhase.EndOfFrame, log.Tick);
        _bed.Host.Frames(2);
        _lines.Clear();
    }

    private ViewManager Views => _bed.Resolve<ViewManager>();

    public void Dispose()
    {
        _tick.Dispose();
        _stopwatch.Dispose();
        _pointer.Dispose();
        _bed.Dispose();
    }

    public static TheoryData<string, int> Waits => new()
    {
        // case, frames between a tap that opened nothing and the popup's coming
        { "right after the tap", 0 },
        { "a moment after it", 30 },
        { "long after it", ScreenOpeningTestLog.TapFrames + 1 },
    };

    [Fact]
    public void A_popup_a_tap_opens_is_told_with_its_frames_from_the_tap_and_the_taps_place()
    {
        Assert.True(Views.TryGet<MenuUIView>(out var menu));
        var lines = new TestLines(_bed.World, _bed.Host.Console);
        var at = lines.Centre(menu!.SettingsButtonElement.Button!.Transform);

        Tap(at);
        _bed.Host.RunUntil(() => _lines.Count > 0, 120);

        var opened = Assert.Single(_lines);
        var told = OpenedPattern().Match(opened);
        Assert.True(told.Success, "Not an opening with its frames: " + opened);
        Assert.Equal("SettingsPopup", told.Groups[1].Value);
        // The popup is built in the frame of the release and drawn at its end, or in the next one.
        Assert.InRange(int.Parse(told.Groups[2].Value, System.Globalization.CultureInfo.InvariantCulture), 1, 2);
        Assert.Equal(TestLines.Place(at), told.Groups[4].Value);
        Assert.Equal(told.Groups[2].Value, told.Groups[5].Value);
        Assert.True(Views.TryGet<SettingsPopupUIView>(out var popup) && popup!.IsVisible, "The settings popup is not shown.");
    }

    [Fact]
    public void A_popup_that_comes_frames_after_its_tap_is_told_as_drawn_in_the_frame_it_was_made()
    {
        // As a screen that waits for another's closing fade, or for a server's answer, before it is made.
        Tap(new System.Numerics.Vector2(640, 120));
        _bed.Host.Frames(30);

        Views.Create(Vuzizo.Interface.ViewModels.ViewId.SettingsPopup);
        _bed.Host.RunUntil(() => _lines.Count > 0, 120);

        var told = OpenedPattern().Match(Assert.Single(_lines));
        Assert.True(told.Success, "Not an opening with its frames: " + _lines[0]);
        Assert.InRange(int.Parse(told.Groups[2].Value, System.Globalization.CultureInfo.InvariantCulture), 31, 33);
        Assert.InRange(int.Parse(told.Groups[5].Value, System.Globalization.CultureInfo.InvariantCulture), 1, 2);
    }

    [Theory]
    [MemberData(nameof(Waits))]
    public void A_popup_that_comes_by_itself_is_charged_to_a_tap_that_opened_nothing_only_while_it_is_recent(string @case, int wait)
    {
        // A tap on the empty felt opens nothing.
        Tap(new System.Numerics.Vector2(640, 120));
        _bed.Host.Frames(wait);
        Assert.Empty(_lines);

        Views.Create(Vuzizo.Interface.ViewModels.ViewId.SettingsPopup);
        _bed.Host.RunUntil(() => _lines.Count > 0, 120);

        var opened = Assert.Single(_lines);
        var recent = wait < ScreenOpeningTestLog.TapFrames;
        Assert.True(recent == OpenedPattern().IsMatch(opened), $"{@case}: {opened}");
        Assert.True(recent || opened == "test: opened SettingsPopup without a tap", $"{@case}: {opened}");
    }

    [Fact]
    public void An_opening_is_timed_from_the_releases_own_moment_to_the_present_of_the_frame_that_drew_it()
    {
        Assert.True(Views.TryGet<MenuUIView>(out var menu));
        var at = new TestLines(_bed.World, _bed.Host.Console).Centre(menu!.SettingsButtonElement.Button!.Transform);

        // The release came a third of a frame before the frame that sees it.
        var releasedAt = Tap(at, earlier: FrameTicks / 3);
        _bed.Host.RunUntil(() => _lines.Count > 0, 120);

        var told = OpenedPattern().Match(Assert.Single(_lines));
        Assert.True(told.Success, "Not an opening with its times: " + _lines[0]);
        var frames = int.Parse(told.Groups[2].Value, System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(Milliseconds(_ticks - releasedAt), Parse(told.Groups[3].Value), 1);
        Assert.Equal(Parse(told.Groups[3].Value), Parse(told.Groups[6].Value));
        Assert.Equal("release", told.Groups[7].Value);
        Assert.True(Milliseconds((frames - 1) * FrameTicks) < Parse(told.Groups[3].Value), "The wait from the release to its frame is left out: " + _lines[0]);
    }

    [Fact]
    public void An_opening_without_the_releases_moment_is_timed_from_the_start_of_the_frame_that_saw_it()
    {
        Assert.True(Views.TryGet<MenuUIView>(out var menu));
        Tap(new TestLines(_bed.World, _bed.Host.Console).Centre(menu!.SettingsButtonElement.Button!.Transform));
        _bed.Host.RunUntil(() => _lines.Count > 0, 120);

        var told = OpenedPattern().Match(Assert.Single(_lines));
        Assert.True(told.Success, "Not an opening with its times: " + _lines[0]);
        Assert.Equal("frame", told.Groups[7].Value);
        var frames = int.Parse(told.Groups[2].Value, System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(Milliseconds(frames * FrameTicks), Parse(told.Groups[3].Value), 1);
    }

    [Fact]
    public void A_screen_drawn_before_its_pictures_are_in_is_told_once_they_are_timed_to_that_frame()
    {
        _picturesIn = false;
        Tap(new System.Numerics.Vector2(640, 120));
        Views.Create(Vuzizo.Interface.ViewModels.ViewId.SettingsPopup);
        _bed.Host.Frames(12);
        Assert.Empty(_lines);

        _picturesIn = true;
        _bed.Host.Frame();

        var told = OpenedPattern().Match(Assert.Single(_lines));
        Assert.True(told.Success, "Not an opening with its times: " + _lines[0]);
        var (ms, drawn) = (Parse(told.Groups[3].Value), Parse(told.Groups[6].Value));
        Assert.Equal(Milliseconds(12 * FrameTicks), ms - drawn, 1);
        Assert.InRange(int.Parse(told.Groups[2].Value, System.Globalization.CultureInfo.InvariantCulture), 13, 15);
    }

    [Fact]
    public void A_screen_whose_pictures_never_come_is_told_without_them_once_waited_for()
    {
        _picturesIn = false;
        Tap(new System.Numerics.Vector2(640, 120));
        Views.Create(Vuzizo.Interface.ViewModels.ViewId.SettingsPopup);
        var waited = (int)(ScreenOpeningTestLog.PictureWaitSeconds * System.Diagnostics.Stopwatch.Frequency / FrameTicks);
        _bed.Host.RunUntil(() => _lines.Count > 0, waited + 10);

        var opened = Assert.Single(_lines);
        Assert.Matches(OpenedPattern(), opened);
        Assert.EndsWith(" pictures=missing", opened, StringComparison.Ordinal);
        Assert.True(Parse(OpenedPattern().Match(opened).Groups[3].Value) >= ScreenOpeningTestLog.PictureWaitSeconds * 1000, opened);
    }

    private static double Parse(string ms) => double.Parse(ms, System.Globalization.CultureInfo.InvariantCulture);

    private static double Milliseconds(long ticks) => ticks * 1000.0 / System.Diagnostics.Stopwatch.Frequency;

    // A press and release at the place; with a release's own moment that many ticks before the frame that sees it,
    // answered.
    private long Tap(System.Numerics.Vector2 at, long earlier)
    {
        var input = _bed.Host.Input;
        input.SetPointer(new PointerFrame(at, true, true, false));
        _bed.Host.Frame();
        var releasedAt = _ticks + FrameTicks - earlier;
        input.SetPointer(new PointerFrame(at, false, false, true), releasedAt);
        _bed.Host.Frame();
        input.SetPointer(new PointerFrame(at, false, false, false));
        return releasedAt;
    }

    private void Tap(System.Numerics.Vector2 at)
    {
        var input = _bed.Host.Input;
        input.SetPointer(new PointerFrame(at, true, true, false));
        _bed.Host.Frame();
        input.SetPointer(new PointerFrame(at, false, false, true));
        _bed.Host.Frame();
        input.SetPointer(new PointerFrame(at, false, false, false));
    }

    [GeneratedRegex(@"^test: opened (\S+) frames=(\d+) ms=([0-9.]+) tap=(-?\d+,-?\d+) created=(\d+) drawn=([0-9.]+) from=(release|frame)( pictures=missing)?$")]
    private static partial Regex OpenedPattern();
}
