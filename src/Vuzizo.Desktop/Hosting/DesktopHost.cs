using System.Globalization;
using System.Runtime.InteropServices;
using Engine.Device;
using Engine.Frames;
using Engine.Hosting;
using Engine.Logging;
using Engine.Memory;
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
/// the background (focus lost, then pause) and restoring comes back (pause false, then focus). A development build
/// adds the test hooks and the scenes (<c>DesktopHost.Development.cs</c>); a release build has neither: the calls of the
/// partial methods below are compiled away with them.
/// </summary>
internal sealed partial class DesktopHost
{
    public const int TargetFps = 60;

#if DEVELOPMENT_BUILD
    private static readonly BuildFlags Build = new(IsDevelopmentBuild: true);
#else
    private static readonly BuildFlags Build = BuildFlags.Release;
#endif

    private readonly SystemTimeSource _time;
    private readonly ProcessClock _sinceStart;
    private readonly EngineHost _engine;
    private bool _wasMinimized;

    private DesktopHost(SystemTimeSource time, ProcessClock sinceStart)
    {
        _time = time;
        _sinceStart = sinceStart;
#if DEVELOPMENT_BUILD
        var (output, error) = Hooks.StampLines ? (Stamped(Console.Out), Stamped(Console.Error)) : (Console.Out, Console.Error);
        _engine = new EngineHost(time, output, error);
#else
        _engine = new EngineHost(time, Console.Out, Console.Error);
#endif
        _engine.MakeCurrent();
    }

    /// <summary>The platform's services once the window is open, for the app's composition.</summary>
    public EngineServices? Services { get; private set; }

    /// <summary>
    /// Runs the program with <paramref name="args"/>; returns the process exit code (<see cref="ExitCode"/>). A start
    /// that cannot go on says why in one line.
    /// </summary>
    public static int Run(string[] args) => Run(args, (time, sinceStart) => new DesktopHost(time, sinceStart));

    private static int Run(string[] args, Func<SystemTimeSource, ProcessClock, DesktopHost> newHost)
    {
        var time = new SystemTimeSource();
        var sinceStart = new ProcessClock(time);
        var mainAt = time.MonotonicSeconds;
        DesktopOptions options;
        DataFolder folder;
        try
        {
            options = DesktopOptions.Parse(args);
            if (options.Help)
            {
                // The text ends its last line, so a shell prompt after it starts on a line of its own.
                Console.Out.WriteLine(DesktopOptions.HelpText);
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
            return OpenWindow(newHost, time, sinceStart, options, folder, mainAt);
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
    private static int OpenWindow(Func<SystemTimeSource, ProcessClock, DesktopHost> newHost, SystemTimeSource time, ProcessClock sinceStart,
        DesktopOptions options, DataFolder folder, double mainAt)
    {
        var pending = new PendingConsole();
        // The preferences are saved many times on the way to the first screen: the frames do not wait for the disk.
        var writes = new FileWriteQueue(work => ThreadPool.UnsafeQueueUserWorkItem(_ => work(), null));
        var dataFiles = DataFilesReading.Start(folder, pending, writes);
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
                var console = newHost(time, sinceStart)._engine.Console;
                console.Verbose = options.Verbose;
                pending.ReplayTo(console);
            }

            Console.Error.WriteLine("Vuzizo: cannot open the window, " + problem);
            return ExitCode.NoDisplay;
        }

#if DEVELOPMENT_BUILD
        var framesPerSecond = Hooks.Uncapped ? 0 : TargetFps;
#else
        var framesPerSecond = TargetFps;
#endif
        using var window = new RaylibWindow("Vuzizo", options.Width, options.Height, options.Dpi, framesPerSecond);
        display.Dispose();
        var windowAt = time.MonotonicSeconds;
        return newHost(time, sinceStart).Run(options, folder, window, dataFiles, writes, pending, fonts, mainAt, windowAt);
    }

    private int Run(DesktopOptions options, DataFolder folder, RaylibWindow window, DataFilesReading dataFiles, FileWriteQueue writes, PendingConsole pending, DesktopFonts fonts,
        double mainAt, double windowAt)
    {
        _engine.Console.Verbose = options.Verbose;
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
            // What reading them said comes before what stops the start, as if the engine's console had had it; what
            // the stores say later (a save that fails) goes straight to it.
            pending.ReplayTo(console);
        }

        using var folderLock = files.Lock;
        // Written out before the folder's lock goes, whichever way the program ends.
        using var savesWritten = writes;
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
        using var rawClicks = RawClicks.Start();
        using var renderer = new RaylibRenderer(fonts, () => window.TargetFrameRate, rawClicks is null ? null : rawClicks.WaitForButton);
        console.LogDetail("Vuzizo ## frames reach the window by " + renderer.Presentation);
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
        console.Log(string.Create(CultureInfo.InvariantCulture,
            $"Vuzizo ## version {device.AppVersion}, window {device.ScreenWidth}x{device.ScreenHeight} at {device.Dpi:0} dpi, audio {(audio.IsAvailable ? "on" : "off")}, data in {folder.Path}"));

        var loop = _engine.Loop;
        loop.Register(FramePhase.Input, () => Sample(window, input));
        if (rawClicks is not null)
        {
            // The window polls its events as it presents the frame (or, minimised, right after the frame).
            loop.Register(FramePhase.EndOfFrame, rawClicks.Settle);
        }

        if (GlibcHeap.TryOpen() is { } heap)
        {
            var trimming = new NativeHeapTrimming(_engine.Clock, heap, work => ThreadPool.UnsafeQueueUserWorkItem(_ => work(), null));
            loop.Register(FramePhase.EndOfFrame, trimming.Tick);
            console.LogDetail(string.Create(CultureInfo.InvariantCulture, $"Vuzizo ## the C heap gives back its free pages every {NativeHeapTrimming.Interval.TotalSeconds:0} s"));
        }

        // Told at the end of the frame that presented it, before the work that the app starts behind it.
        var firstFrameLogged = false;
        using var firstFrame = loop.Register(FramePhase.EndOfFrame, () =>
        {
            if (!firstFrameLogged && renderer.PresentedFrames > 0)
            {
                firstFrameLogged = true;
                console.Log(StartTimeLine.Of("Vuzizo", "first frame presented", SecondsSinceProcessStart()));
            }
        });
#if DEVELOPMENT_BUILD
        // The scene switch shows a scene in place of the app.
        using var scene = StartScene(window, input, renderer, fonts, console, audio);
        if (scene is { HasEnded: true })
        {
            return ExitCode.Quit;
        }

        using var app = scene is null ? StartApp(window, input, renderer, console) : null;
#else
        using var app = AppComposition.Start(Services, window, input, renderer, console, SecondsSinceProcessStart, Build);
#endif
        Step("composition started");
        loop.Register(FramePhase.EndOfFrame, audio.Update);
        BeforeFrames(renderer);
        while (!lifecycle.IsQuitting)
        {
            BeforeFrame(renderer);
            loop.RunFrame();
            if (!loop.DrawEnabled)
            {
                // Minimised: nothing is drawn, so poll the window's events and wait out the frame here.
                Raylib.PollInputEvents();
                Raylib.WaitTime(1.0 / TargetFps);
            }

            AfterFrame(renderer, app);
        }

        AfterFrames(renderer, audio);
        console.Log("Vuzizo ## quit");
        return ExitCode.Quit;
    }

    /// <summary>Before the first frame.</summary>
    partial void BeforeFrames(RaylibRenderer renderer);

    partial void BeforeFrame(RaylibRenderer renderer);

    /// <summary>After each frame, with the app when it runs (none under a scene).</summary>
    partial void AfterFrame(RaylibRenderer renderer, AppComposition? app);

    /// <summary>Once the frames have ended, before the program quits.</summary>
    partial void AfterFrames(RaylibRenderer renderer, RaylibAudio audio);

    /// <summary>After the input of a frame has been sampled.</summary>
    partial void Sampled(RaylibInput input, bool minimized);

    /// <summary>A step of the start before the first frame, for its timeline.</summary>
    partial void Step(string what);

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

        Sampled(input, minimized);
    }

    private double SecondsSinceProcessStart() => _sinceStart.Seconds;
}
