using System.Globalization;
using System.Runtime;
using Engine.Device;
using Engine.Logging;
using Vuzizo.Desktop.Development;
using Vuzizo.Desktop.Platform;
using Vuzizo.Desktop.Rendering;

namespace Vuzizo.Desktop.Hosting;

/// <summary>
/// What a development build's host adds: the test hooks of the environment (<see cref="TestHooks"/>), read once for
/// the process, and the scene the scene switch names, started in place of the app from the scenes the program passes.
/// A release build leaves this file out.
/// </summary>
internal sealed partial class DesktopHost
{
    /// <summary>A frame longer than this is logged in the test event lines: input pressed and released within one is lost.</summary>
    private const double LongFrameSeconds = 0.05;

    /// <summary>How many of the first frames the start's timeline follows at least (the app's, until its menu shows).</summary>
    private const int TimelineFrames = 12;

    /// <summary>The most frames the timeline follows while the menu has not shown (a start that stops at sign-in, say).</summary>
    private const int MostTimelineFrames = 900;

    private static readonly TestHooks Hooks = TestHooks.FromEnvironment(Environment.GetEnvironmentVariable);

    private readonly FrameStatistics _statistics = new();
    private bool _loggedMinimized;
    private long _frames;
    private double _frameStart;
    private long _allocatedAtStart;
    private long _unchangedFrames;
    private long _partlyPainted;
    private double _paintedShare;
    private FrameCosts _frameCosts;

    /// <summary>The scenes the scene switch picks from; none for a host that shows only the app.</summary>
    private DesktopSceneFactory? Scenes { get; init; }

    /// <summary>
    /// Runs the program as <see cref="Run(string[])"/> does; <paramref name="scenes"/> are the scenes the scene switch
    /// of the environment picks from (the program's development scenes, or the measuring scenes of a scene program).
    /// </summary>
    public static int Run(string[] args, DesktopSceneFactory scenes) =>
        Run(args, (time, sinceStart) => new DesktopHost(time, sinceStart) { Scenes = scenes });

    private TextWriter Stamped(TextWriter inner) => TextWriter.Synchronized(new StampedWriter(inner, SecondsSinceProcessStart));

    /// <summary>The scene the scene switch names, with the program's sounds; none without the switch. A name no scene has stops the start.</summary>
    private DesktopScene? StartScene(RaylibWindow window, RaylibInput input, RaylibRenderer renderer, DesktopFonts fonts, IConsoleLog console, RaylibAudio audio)
    {
        if (Hooks.Scene is not { } name)
        {
            return null;
        }

        // The development and measuring scenes play the program's sounds themselves; the app makes its own after its start.
        var sounds = DesktopSounds.Start(_engine, audio, input, console);
        var scene = Scenes?.Invoke(name, new DesktopSceneContext(_engine, window, input, renderer, fonts, console, Services!, Hooks.ShotsPrefix, sounds,
                Hooks.Table, Hooks.LogEvents, Hooks.WaitingTimeScale))
            ?? throw new ArgumentException($"Unknown test scene '{name}'");
        if (!scene.HasEnded)
        {
            // Only a test run (a development scene, or the app with its test lines) plays faster than the real clock.
            _engine.Clock.TimeScale = Hooks.TimeScale;
            _engine.Routines.RecordsFrameWaits = Hooks.LogEvents;
        }

        return scene;
    }

    /// <summary>The app, with the window tests' lines and screenshot moments when the hooks ask for them.</summary>
    private AppComposition StartApp(RaylibWindow window, RaylibInput input, RaylibRenderer renderer, IConsoleLog console)
    {
        // The development build sells through the simulated store, made as the interface scene loads.
        _ = Vuzizo.Shop.Simulated.SimulatedStoreKeys.MakeAhead();
        if (Hooks.LogEvents)
        {
            // An unattended run plays its games faster than a window test dares, but the start and sign-in's own
            // transitions do not take so fast a clock: its games' pace waits until the menu is in sight.
            _engine.Clock.TimeScale = Hooks.AutoPlay ? 1f : Hooks.TimeScale;
            // The screen shows no pointer under the test display, so the shape the program asked for is told instead.
            window.CursorChanged += cursor => console.Log("test: cursor " + (cursor == PointerCursor.Hand ? "hand" : "arrow"));
        }

        Action<string>? shoot = Hooks.ShotsPrefix is { } prefix ? moment => renderer.RequestScreenshot($"{prefix}-{moment}.png") : null;
        _engine.Routines.RecordsFrameWaits = Hooks.LogEvents;
        return AppComposition.Start(Services!, window, input, renderer, console, SecondsSinceProcessStart, Build, Hooks.LogEvents, shoot, Hooks.Link, Hooks.AutoPlay,
            Hooks.AutoPlay ? 1f : Hooks.WaitingTimeScale);
    }

    partial void BeforeFrames(RaylibRenderer renderer)
    {
        var console = _engine.Console;
        renderer.ScreenshotTaken += (path, saved) => console.Log(saved ? $"test: screenshot {path}" : $"test: screenshot failed {path}");
        _frameStart = _time.MonotonicSeconds;
        _frameCosts = FrameCosts.Now(renderer);
        _allocatedAtStart = GC.GetAllocatedBytesForCurrentThread();
    }

    partial void BeforeFrame(RaylibRenderer renderer)
    {
        // Counted in frames run, not presented: a still screen is not presented, and would never reach the frame.
        if (Hooks.ScreenshotPath is { } shot && _frames + 1 == Hooks.ScreenshotFrame)
        {
            renderer.RequestScreenshot(shot);
        }
    }

    partial void AfterFrame(RaylibRenderer renderer, AppComposition? app)
    {
        (_unchangedFrames, _partlyPainted, _paintedShare) = (renderer.UnchangedFrames, renderer.PartlyPaintedFrames, renderer.MeanPaintedShare);
        var frames = ++_frames;
        if (Hooks.AutoPlay && Hooks.LogEvents && app is { MenuSeen: true } && _engine.Clock.TimeScale != Hooks.TimeScale)
        {
            _engine.Clock.TimeScale = Hooks.TimeScale;
        }

        if (Hooks.LogEvents && (frames <= TimelineFrames || (app is { MenuSeen: false } && frames <= MostTimelineFrames)))
        {
            LogStartFrame(frames, renderer);
        }
        else
        {
            _engine.Routines.RecordsFrameWaits = false;
        }

        var now = _time.MonotonicSeconds;
        var costs = FrameCosts.Now(renderer);
        if (Hooks.LogEvents && now - _frameStart > LongFrameSeconds)
        {
            _engine.Console.Log(string.Create(CultureInfo.InvariantCulture, $"test: long frame {frames} of {(now - _frameStart) * 1000:0} ms ({costs.Since(_frameCosts)})"));
        }

        _frameCosts = costs;

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        _statistics.Add(now - _frameStart, allocated - _allocatedAtStart);
        _frameStart = now;
        _allocatedAtStart = allocated;
        if (Hooks.QuitAfterFrames is { } limit && frames >= limit)
        {
            _engine.Lifecycle.RequestQuit();
        }
    }

    partial void AfterFrames(RaylibRenderer renderer, RaylibAudio audio)
    {
        if (Hooks.LogEvents)
        {
            LogMemory(renderer, audio);
            _engine.Console.Log(string.Create(CultureInfo.InvariantCulture,
                $"test: frames {_statistics.Count} ({_unchangedFrames} unchanged, not painted; {_partlyPainted} painted where they changed, {_paintedShare:P0} of the window painted on average), median frame {_statistics.MedianMilliseconds():0.00} ms, 99th percentile {_statistics.PercentileMilliseconds(99):0.00} ms, " +
                $"allocated {_statistics.MeanAllocatedBytes() / 1024:0.0} KiB per frame (median {_statistics.MedianAllocatedBytes():0} B), peak memory {FrameStatistics.PeakMemoryMegabytes():0} MB"));
        }
    }

    /// <summary>
    /// Where the memory goes as the frames end: the managed heap, the renderer's textures by kind (the driver keeps
    /// them in the process under a software rasteriser), the generated sounds in the device's buffers, and the rest of
    /// the resident memory (the runtime and its code, the native window and driver, their heaps).
    /// </summary>
    private void LogMemory(RaylibRenderer renderer, RaylibAudio audio)
    {
        const double Mb = 1024 * 1024;
        var gc = GC.GetGCMemoryInfo();
        var (pages, pageBytes, glyphPages, glyphBytes, canvasBytes, fontBytes) = renderer.TextureFigures();
        var resident = FrameStatistics.ResidentMegabytes();
        var accounted = (gc.TotalCommittedBytes + pageBytes + glyphBytes + canvasBytes + fontBytes + audio.SampleBytes) / Mb;
        _engine.Console.Log(string.Create(CultureInfo.InvariantCulture,
            $"test: memory at the end: resident {resident:0} MB (peak {FrameStatistics.PeakMemoryMegabytes():0} MB); managed heap {gc.HeapSizeBytes / Mb:0.0} MB " +
            $"({gc.TotalCommittedBytes / Mb:0.0} MB committed); {pages} sprite pages {pageBytes / Mb:0.0} MB; {glyphPages} glyph pages {glyphBytes / Mb:0.0} MB; " +
            $"canvas {canvasBytes / Mb:0.0} MB; recipe fonts {fontBytes / Mb:0.0} MB; sounds {audio.SampleBytes / Mb:0.0} MB; the rest (runtime, code, window and driver) {resident - accounted:0} MB"));
    }

    /// <summary>With test lines, the pointer's presses and releases, the back key and minimising.</summary>
    partial void Sampled(RaylibInput input, bool minimized)
    {
        if (!Hooks.LogEvents)
        {
            return;
        }

        var console = _engine.Console;
        var pointer = input.Pointer;
        var at = string.Create(CultureInfo.InvariantCulture, $"{pointer.Position.X:0},{pointer.Position.Y:0}");
        if (pointer.Pressed)
        {
            console.Log("test: mouse down " + at);
        }

        if (pointer.Released)
        {
            console.Log("test: mouse up " + at);
        }

        if (input.WasKeyPressed(Key.Escape))
        {
            console.Log("test: back key down");
        }

        if (input.WasKeyReleased(Key.Escape))
        {
            console.Log("test: back key up");
        }

        if (minimized != _loggedMinimized)
        {
            _loggedMinimized = minimized;
            console.Log(minimized ? "test: minimised" : "test: restored");
        }
    }

    /// <summary>With test lines, one line per step of the start before the first frame, with the methods compiled so far.</summary>
    partial void Step(string what)
    {
        if (Hooks.LogEvents)
        {
            _engine.Console.Log(string.Create(CultureInfo.InvariantCulture,
                $"test: start, {what} ({JitInfo.GetCompiledMethodCount()} methods compiled in {JitInfo.GetCompilationTime().TotalMilliseconds:0} ms so far)"));
        }
    }

    /// <summary>
    /// A frame of the start, until the menu shows: how long it waited in its present for the next frame, and which
    /// routines had yielded a wait for the next frame, so that the timeline can tell the frames the start-up's own
    /// waits cost from its work.
    /// </summary>
    private void LogStartFrame(long frame, RaylibRenderer renderer)
    {
        var waits = _engine.Routines.TakeFrameWaits();
        Step(string.Create(CultureInfo.InvariantCulture,
            $"frame {frame} done, presented in {renderer.LastPresent.TotalMilliseconds:0.0} ms, frame waits [{string.Join(", ", waits)}]"));
    }
}
