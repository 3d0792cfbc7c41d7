using System.Globalization;
using System.Runtime;
using System.Runtime.InteropServices;
using Engine.Device;
using Engine.Frames;
using Engine.Hosting;
using Engine.Resources;
using Engine.Storage;
using Engine.Timing;
using Raylib_cs;
using Vuzizo.Desktop.Platform;
using Vuzizo.Desktop.Rendering;
using Vuzizo.Interface.Platform;

namespace Vuzizo.Desktop.Hosting;

/// <summary>
/// Runs the program: takes the data folder, opens the window, and drives the engine's frame loop from it until
/// the quit sequence has run. Escape is the back key; the close button and SIGTERM quit; minimising is going to
/// the background (focus lost, then pause) and restoring comes back (pause false, then focus).
/// </summary>
internal sealed class DesktopHost
{
    public const int TargetFps = 60;

    /// <summary>A frame longer than this is logged in the test event lines: input pressed and released within one is lost.</summary>
    private const double LongFrameSeconds = 0.05;

    /// <summary>How many of the first frames the start's timeline follows at least (the app's, until its menu shows).</summary>
    private const int TimelineFrames = 12;

    /// <summary>The most frames the timeline follows while the menu has not shown (a start that stops at sign-in, say).</summary>
    private const int MostTimelineFrames = 900;

#if DEVELOPMENT_BUILD
    private static readonly BuildFlags Build = new(IsDevelopmentBuild: true);
#else
    private static readonly BuildFlags Build = BuildFlags.Release;
#endif

    private readonly SystemTimeSource _time;
    private readonly ProcessClock _sinceStart;
    private readonly EngineHost _engine;
    private readonly TestHooks _hooks;
    private readonly FrameStatistics _statistics = new();
    private readonly DesktopSceneFactory? _scenes;
    private bool _wasMinimized;
    private bool _loggedMinimized;

    private DesktopHost(TestHooks hooks, DesktopSceneFactory? scenes, SystemTimeSource time, ProcessClock sinceStart)
    {
        _hooks = hooks;
        _scenes = scenes;
        _time = time;
        _sinceStart = sinceStart;
        var output = hooks.StampLines ? TextWriter.Synchronized(new StampedWriter(Console.Out, sinceStart)) : Console.Out;
        var error = hooks.StampLines ? TextWriter.Synchronized(new StampedWriter(Console.Error, sinceStart)) : Console.Error;
        _engine = new EngineHost(time, output, error);
        _engine.MakeCurrent();
    }

    /// <summary>The platform's services once the window is open, for the app's composition.</summary>
    public EngineServices? Services { get; private set; }

    /// <summary>
    /// Runs the program with <paramref name="args"/>; returns the process exit code (<see cref="ExitCode"/>). A start
    /// that cannot go on says why in one line. A scene program passes <paramref name="scenes"/>, which the scene switch
    /// of the environment picks from; the program itself has none.
    /// </summary>
    public static int Run(string[] args, DesktopSceneFactory? scenes = null)
    {
        var time = new SystemTimeSource();
        var sinceStart = new ProcessClock(time);
        var mainAt = time.MonotonicSeconds;
        var hooks = TestHooks.FromEnvironment(Environment.GetEnvironmentVariable);
        DesktopOptions options;
        DataFolder folder;
        try
        {
            options = DesktopOptions.Parse(args);
            if (options.Help)
            {
                Console.Out.Write(DesktopOptions.HelpText);
                return ExitCode.Quit;
            }

            folder = DataFolder.Resolve(args, Environment.GetEnvironmentVariable);
        }
        catch (ArgumentException exception)
        {
            return Refuse(exception, ExitCode.BadCommandLine);
        }
        catch (DataFolderException exception)
        {
            return Refuse(exception, ExitCode.DataFolderUnusable);
        }

        try
        {
            return OpenWindow(hooks, scenes, time, sinceStart, options, folder, mainAt);
        }
        catch (DataFolderInUseException exception)
        {
            return Refuse(exception, ExitCode.DataFolderInUse);
        }
        catch (DataFolderException exception)
        {
            return Refuse(exception, ExitCode.DataFolderUnusable);
        }
        catch (DataFileException exception)
        {
            return Refuse(exception, ExitCode.DataFileUnusable);
        }
    }

    private static int Refuse(Exception exception, int exitCode)
    {
        Console.Error.WriteLine("Vuzizo: " + exception.Message);
        return exitCode;
    }

    /// <summary>
    /// Opens the window first: until it is open the main thread only waits in the window system, so the data folder's
    /// lock and files are taken on a thread of their own (logging to a console that keeps their lines until the
    /// engine's exists) and the rest of the first frame's first-time work is warmed on another. A folder in use or a
    /// file that cannot be used stops the start with its own exit code, ahead of a missing display: without a display,
    /// they are waited for before saying so.
    /// </summary>
    private static int OpenWindow(TestHooks hooks, DesktopSceneFactory? scenes, SystemTimeSource time, ProcessClock sinceStart, DesktopOptions options,
        DataFolder folder, double mainAt)
    {
        var pending = new PendingConsole();
        var dataFiles = DataFilesReading.Start(folder, pending);
        var fonts = DesktopFonts.At(ResourceLoader.DefaultRoot);
        StartWarmUp.Start(sinceStart, fonts);
        using var display = DisplayProbe.Connect();
        if (display.Problem is { } problem)
        {
            try
            {
                dataFiles.Join().Lock.Dispose();
            }
            finally
            {
                pending.ReplayTo(new DesktopHost(hooks, scenes, time, sinceStart)._engine.Console);
            }

            Console.Error.WriteLine("Vuzizo: cannot open the window, " + problem);
            return ExitCode.NoDisplay;
        }

        using var window = new RaylibWindow("Vuzizo", options.Width, options.Height, options.Dpi, hooks.Uncapped ? 0 : TargetFps);
        display.Dispose();
        var windowAt = time.MonotonicSeconds;
        return new DesktopHost(hooks, scenes, time, sinceStart).Run(options, folder, window, dataFiles, pending, fonts, mainAt, windowAt);
    }

    private int Run(DesktopOptions options, DataFolder folder, RaylibWindow window, DataFilesReading dataFiles, PendingConsole pending, DesktopFonts fonts,
        double mainAt, double windowAt)
    {
        Step(string.Create(CultureInfo.InvariantCulture, $"main entered at {_sinceStart.At(mainAt):0.000} s"));
        Step(string.Create(CultureInfo.InvariantCulture, $"window open at {_sinceStart.At(windowAt):0.000} s"));
        var console = _engine.Console;
        var lifecycle = _engine.Lifecycle;
        StartFiles files;
        try
        {
            files = dataFiles.Join();
        }
        finally
        {
            // What reading them said comes before what stops the start, as if the engine's console had had it.
            pending.ReplayTo(console);
        }

        using var folderLock = files.Lock;
        var (prefs, identity, credentials) = (files.Prefs, files.Identity, files.Credentials);
        lifecycle.ApplicationQuit += prefs.Save;
        Step("data files read");
        var roots = options.ResourceOverlay is null ? [ResourceLoader.DefaultRoot] : new[] { options.ResourceOverlay, ResourceLoader.DefaultRoot };
        var resources = new ResourceLoader(roots, _engine.Dispatcher);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, context =>
        {
            context.Cancel = true;
            lifecycle.RequestQuit();
        });
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, context =>
        {
            context.Cancel = true;
            lifecycle.RequestQuit();
        });
        using var checkedFonts = fonts.CheckFiles();
        Step("fonts loaded");
        using var audio = new RaylibAudio(console);
        using var renderer = new RaylibRenderer(fonts);
        using var rawClicks = RawClicks.Start();
        Step("sound, renderer and clicks ready");
        var input = new RaylibInput(rawClicks);
        var device = new DesktopDeviceInfo(
            identity,
            window,
            _engine.Clock,
            new SystemNetworkInterfaces(),
            AppVersion.Of(typeof(DesktopHost).Assembly),
            CultureInfo.CurrentUICulture,
            SystemFacts.Read());
        Services = new EngineServices(
            _engine, window, input, renderer, audio, device, new RaylibShell(new UrlOpener()), folder, prefs, credentials, new DataFiles(folder), resources);
        // The development and measuring scenes play the program's sounds themselves; the app makes its own after its start.
        var sounds = _hooks.Scene is null ? null : DesktopSounds.Start(_engine, audio, input, console);
        console.Log($"Vuzizo ## version {device.AppVersion}, window {device.ScreenWidth}x{device.ScreenHeight} at {device.Dpi:0} dpi, audio {(audio.IsAvailable ? "on" : "off")}, data in {folder.Path}");

        var loop = _engine.Loop;
        loop.Register(FramePhase.Input, () => Sample(window, input));
        if (rawClicks is not null)
        {
            // The window polls its events as it presents the frame (or, minimised, right after the frame).
            loop.Register(FramePhase.EndOfFrame, rawClicks.Settle);
        }
        using var testScene = _hooks.Scene is not { } name
            ? null
            : _scenes?.Invoke(name, new DesktopSceneContext(_engine, window, input, renderer, fonts, console, Services, _hooks.ShotsPrefix, sounds,
                _hooks.Table, _hooks.LogEvents))
                ?? throw new ArgumentException($"Unknown test scene '{name}'");
        if (testScene is { HasEnded: true })
        {
            return ExitCode.Quit;
        }

        // Only a test run (a development scene, or the app with its test lines) plays faster than the real clock.
        if (testScene is not null || _hooks.LogEvents)
        {
            _engine.Clock.TimeScale = _hooks.TimeScale;
        }

        // Told at the end of the frame that presented it, before the work that the app starts behind it.
        var firstFrameLogged = false;
        using var firstFrame = loop.Register(FramePhase.EndOfFrame, () =>
        {
            if (!firstFrameLogged && renderer.PresentedFrames > 0)
            {
                firstFrameLogged = true;
                console.Log($"Vuzizo ## first frame presented {SecondsSinceProcessStart():0.000} s after start");
            }
        });
        Action<string>? shoot = _hooks.ShotsPrefix is { } prefix ? moment => renderer.RequestScreenshot($"{prefix}-{moment}.png") : null;
        _engine.Routines.RecordsFrameWaits = _hooks.LogEvents;
        using var app = testScene is null
            ? AppComposition.Start(Services, window, input, renderer, console, SecondsSinceProcessStart, Build, _hooks.LogEvents, shoot)
            : null;
        Step("composition started");
        loop.Register(FramePhase.EndOfFrame, audio.Update);
        renderer.ScreenshotTaken += (path, saved) => console.Log(saved ? $"test: screenshot {path}" : $"test: screenshot failed {path}");

        var frameStart = _time.MonotonicSeconds;
        var allocatedAtStart = GC.GetAllocatedBytesForCurrentThread();
        var frames = 0L;
        while (!lifecycle.IsQuitting)
        {
            if (_hooks.ScreenshotPath is { } shot && renderer.PresentedFrames + 1 == _hooks.ScreenshotFrame)
            {
                renderer.RequestScreenshot(shot);
            }

            loop.RunFrame();
            frames++;
            if (!loop.DrawEnabled)
            {
                // Minimised: nothing is drawn, so poll the window's events and wait out the frame here.
                Raylib.PollInputEvents();
                Raylib.WaitTime(1.0 / TargetFps);
            }

            if (_hooks.LogEvents && (frames <= TimelineFrames || (app is { MenuSeen: false } && frames <= MostTimelineFrames)))
            {
                LogStartFrame(frames, renderer);
            }
            else
            {
                _engine.Routines.RecordsFrameWaits = false;
            }

            var now = _time.MonotonicSeconds;
            if (_hooks.LogEvents && now - frameStart > LongFrameSeconds)
            {
                console.Log(string.Create(CultureInfo.InvariantCulture, $"test: long frame {frames} of {(now - frameStart) * 1000:0} ms"));
            }

            var allocated = GC.GetAllocatedBytesForCurrentThread();
            _statistics.Add(now - frameStart, allocated - allocatedAtStart);
            frameStart = now;
            allocatedAtStart = allocated;
            if (_hooks.QuitAfterFrames is { } limit && frames >= limit)
            {
                lifecycle.RequestQuit();
            }
        }

        if (_hooks.LogEvents)
        {
            console.Log(string.Create(CultureInfo.InvariantCulture,
                $"test: frames {_statistics.Count}, median frame {_statistics.MedianMilliseconds():0.00} ms, 99th percentile {_statistics.PercentileMilliseconds(99):0.00} ms, " +
                $"allocated {_statistics.MeanAllocatedBytes() / 1024:0.0} KiB per frame (median {_statistics.MedianAllocatedBytes():0} B), peak memory {FrameStatistics.PeakMemoryMegabytes():0} MB"));
        }

        console.Log("Vuzizo ## quit");
        return ExitCode.Quit;
    }

    private void Sample(RaylibWindow window, RaylibInput input)
    {
        var lifecycle = _engine.Lifecycle;
        input.Sample();
        if (window.CloseRequested)
        {
            lifecycle.RequestQuit();
        }

        var minimized = window.IsMinimized;
        if (minimized != _wasMinimized)
        {
            _wasMinimized = minimized;
            if (minimized)
            {
                lifecycle.ReportFocus(false);
                lifecycle.ReportPause(true);
            }
            else
            {
                lifecycle.ReportPause(false);
                lifecycle.ReportFocus(true);
            }

            _engine.Loop.DrawEnabled = !minimized;
        }

        if (input.WasKeyPressed(Key.Escape))
        {
            lifecycle.ReportBackKeyDown();
        }

        if (input.WasKeyReleased(Key.Escape))
        {
            lifecycle.ReportBackKeyUp();
        }

        if (_hooks.LogEvents)
        {
            LogEvents(input, minimized);
        }
    }

    private void LogEvents(RaylibInput input, bool minimized)
    {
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

    private double SecondsSinceProcessStart() => _sinceStart.Seconds;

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

    /// <summary>With test lines, one line per step of the start before the first frame, for its timeline.</summary>
    private void Step(string what)
    {
        if (_hooks.LogEvents)
        {
            _engine.Console.Log(string.Create(CultureInfo.InvariantCulture,
                $"test: start, {what} ({JitInfo.GetCompiledMethodCount()} methods compiled in {JitInfo.GetCompilationTime().TotalMilliseconds:0} ms so far)"));
        }
    }
}
