using System.Globalization;
using Engine.Device;
using Engine.Frames;
using Engine.Hosting.Headless;
using Engine.Lifecycle;
using Engine.Logging;
using Engine.Resources;
using Engine.Routines;
using Engine.Storage;
using Engine.Threading;
using Engine.Timing;

namespace Engine.Hosting;

/// <summary>
/// The host of tests: the engine core on a hand-moved clock, pumped one frame at a time from the test's thread.
/// Time passes only through <see cref="Frame"/>, <see cref="Frames"/>, <see cref="RunUntil"/> and the wall-clock
/// setters. An exception logged during a pumped frame fails that frame with <see cref="UnexpectedLogException"/>,
/// unless the test said it expects one (<see cref="ExpectLoggedExceptions"/>). Console lines are kept, not printed.
/// </summary>
public sealed class HeadlessHost
{
    /// <summary>The default length of a pumped frame: 1/60 s.</summary>
    public const float DefaultDelta = 1f / 60f;

    private readonly List<LoggedMessage> _messages = new();
    private int _expectDepth;

    /// <param name="utcStart">The wall clock at start; 2026-01-01 12:00 UTC when omitted.</param>
    /// <param name="zone">The player's zone; UTC when omitted.</param>
    public HeadlessHost(DateTime? utcStart = null, TimeZoneInfo? zone = null)
    {
        Time = new ManualTimeSource(utcStart ?? new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc), zone);
        Output = new StringWriter();
        ErrorOutput = new StringWriter();
        Engine = new EngineHost(Time, TextWriter.Synchronized(Output), TextWriter.Synchronized(ErrorOutput));
        Engine.Console.LogMessageReceived += (text, stack, type) =>
            _messages.Add(new LoggedMessage(text, stack, type, Engine.Clock.FrameCount));
        Engine.Loop.Register(FramePhase.Input, Input.Sample);
        Engine.MakeCurrent();
    }

    /// <summary>The window the device facts read; set its size, DPI or state by hand.</summary>
    public HeadlessWindow Window { get; } = new();

    /// <summary>Scripted input, sampled at step 0 of every frame.</summary>
    public ScriptedInput Input { get; } = new();

    /// <summary>Keeps what would be drawn (nothing registers a draw step by itself).</summary>
    public RecordingRenderer Renderer { get; } = new();

    public SilentAudioOutput Audio { get; } = new();

    public HeadlessShell Shell { get; } = new();

    public FixedNetworkInterfaces Network { get; } = new();

    public EngineHost Engine { get; }

    public ManualTimeSource Time { get; }

    public FrameClock Clock => Engine.Clock;

    public MainThreadDispatcher Dispatcher => Engine.Dispatcher;

    public MainThreadScheduler Scheduler => Engine.Scheduler;

    /// <summary>The host's unowned routine host.</summary>
    public RoutineHost Routines => Engine.Context.Routines;

    public RoutineScheduler RoutineScheduler => Engine.Routines;

    public ApplicationLifecycle Lifecycle => Engine.Lifecycle;

    public FrameLoop Loop => Engine.Loop;

    public ConsoleLog Console => Engine.Console;

    /// <summary>Every console message raised so far, in order.</summary>
    public IReadOnlyList<LoggedMessage> Messages => _messages;

    /// <summary>What the console wrote to standard output.</summary>
    public StringWriter Output { get; }

    /// <summary>What the console wrote to standard error.</summary>
    public StringWriter ErrorOutput { get; }

    /// <summary>
    /// The platform's services over this host's fakes and the data folder <paramref name="folder"/> (a temporary
    /// one per test), as the app's composition receives them from the Desktop program.
    /// </summary>
    public EngineServices CreateServices(DataFolder folder, IReadOnlyList<string>? resourceRoots = null, CultureInfo? uiCulture = null)
    {
        ArgumentNullException.ThrowIfNull(folder);
        var device = new DesktopDeviceInfo(
            DeviceIdentity.LoadOrCreate(folder, Console),
            Window,
            Clock,
            Network,
            "1.0.0",
            uiCulture ?? CultureInfo.GetCultureInfo("fr-FR"),
            new SystemFacts("Headless", "Headless test host"));
        return new EngineServices(
            Engine,
            Window,
            Input,
            Renderer,
            Audio,
            device,
            Shell,
            folder,
            new PlayerPrefs(folder, Console),
            new CredentialStore(folder, Console),
            new DataFiles(folder),
            new ResourceLoader(resourceRoots ?? [ResourceLoader.DefaultRoot], Dispatcher));
    }

    /// <summary>Lets <paramref name="delta"/> seconds pass and runs one frame.</summary>
    public void Frame(float delta = DefaultDelta)
    {
        if (delta < 0 || float.IsNaN(delta) || float.IsInfinity(delta))
        {
            throw new ArgumentOutOfRangeException(nameof(delta), delta, "A frame lasts a finite, non-negative number of seconds.");
        }

        var before = _messages.Count;
        Time.AdvanceReal(delta);
        Engine.Loop.RunFrame();
        if (_expectDepth > 0)
        {
            return;
        }

        var exceptions = _messages.Skip(before).Where(m => m.Type == LogType.Exception).ToList();
        if (exceptions.Count > 0)
        {
            throw new UnexpectedLogException(exceptions);
        }
    }

    /// <summary>Runs <paramref name="count"/> frames of <paramref name="delta"/> seconds each.</summary>
    public void Frames(int count, float delta = DefaultDelta)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        for (var i = 0; i < count; i++)
        {
            Frame(delta);
        }
    }

    /// <summary>
    /// Runs frames until <paramref name="condition"/> holds (tested before each frame) and returns how many ran;
    /// throws when it still does not hold after <paramref name="maxFrames"/> frames.
    /// </summary>
    public int RunUntil(Func<bool> condition, int maxFrames, float delta = DefaultDelta)
    {
        ArgumentNullException.ThrowIfNull(condition);
        ArgumentOutOfRangeException.ThrowIfNegative(maxFrames);
        for (var frames = 0; frames <= maxFrames; frames++)
        {
            if (condition())
            {
                return frames;
            }

            if (frames < maxFrames)
            {
                Frame(delta);
            }
        }

        throw new TimeoutException($"The condition did not hold within {maxFrames} frames of {delta} s.");
    }

    /// <summary>Moves the wall clock alone (midnight, a changed system clock); real and engine time do not pass.</summary>
    public void AdvanceWall(TimeSpan by) => Time.AdvanceWall(by);

    /// <summary>Sets the wall clock alone.</summary>
    public void SetUtc(DateTime utc) => Time.SetUtc(utc);

    /// <summary>Changes the player's zone (daylight saving, travel).</summary>
    public void SetZone(TimeZoneInfo zone) => Time.SetZone(zone);

    /// <summary>While the result is not disposed, logged exceptions do not fail the frames; they stay in <see cref="Messages"/>.</summary>
    public IDisposable ExpectLoggedExceptions()
    {
        _expectDepth++;
        return new Expectation(this);
    }

    private sealed class Expectation : IDisposable
    {
        private HeadlessHost? _host;

        public Expectation(HeadlessHost host) => _host = host;

        public void Dispose()
        {
            if (_host is not null)
            {
                _host._expectDepth--;
                _host = null;
            }
        }
    }
}

/// <summary>A pumped frame logged an exception that the test did not expect.</summary>
public sealed class UnexpectedLogException : Exception
{
    public UnexpectedLogException(IReadOnlyList<LoggedMessage> messages)
        : base("A frame logged " + messages.Count + " unexpected exception(s):" + Environment.NewLine +
               string.Join(Environment.NewLine, messages.Select(m => m.Text + Environment.NewLine + m.StackTrace)))
    {
        Messages = messages;
    }

    public IReadOnlyList<LoggedMessage> Messages { get; }
}
