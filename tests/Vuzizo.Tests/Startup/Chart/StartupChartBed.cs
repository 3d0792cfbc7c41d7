using System.Text.RegularExpressions;
using Engine.Hosting;
using Framework.Core.V1;
using Framework.Fsm.V1;
using Framework.Fsm.V1.Impl;
using Vuzizo.Tests.Startup.Chart.Double;

namespace Vuzizo.Tests.Startup.Chart;

/// <summary>
/// The start-up chart over the scripted manager, supervised as in the app and stepped by a headless host. The chart's
/// telemetry gives the path of entered states (full paths, as "Synchronizing/Load User Data") and the active states;
/// rejected events and expired bound events are kept too.
/// </summary>
internal sealed partial class StartupChartBed
{
    /// <summary>Where the main menu rests once its refresh pass is done.</summary>
    public const string MainMenu = "In main menu/Active/Updating";

    private readonly List<string> _active = [];

    public StartupChartBed()
        : this(new ScriptedStartupManager())
    {
    }

    /// <param name="manager">The scripted manager whose chart runs, the mobile one unless it declares another.</param>
    public StartupChartBed(ScriptedStartupManager manager)
    {
        Manager = manager;
        Manager.Fsm = new FsmFactoryImpl().CreateDomain().CreateFsm(Manager.DefineFsm, new FsmRoutineRunner(Host.Routines));
        var telemetry = Manager.Fsm.Telemetry;
        telemetry.LogLevel = 3;
        telemetry.AddLogger(new LineSink(this));
        Manager.Fsm.EventRejectedEvent += (_, args) => Rejected.Add(args.Event.Name ?? "?");
        Manager.Fsm.TerminateEvent += (_, _) => _active.Clear();
        var attribute = (FsmServiceAttribute)Attribute.GetCustomAttribute(typeof(ScriptedStartupManager), typeof(FsmServiceAttribute))!;
        Supervisor = new FsmServiceSupervisor(attribute, Manager, new FsmDelegatedLogger());
    }

    public HeadlessHost Host { get; } = new();

    public ScriptedStartupManager Manager { get; }

    public FsmServiceSupervisor Supervisor { get; }

    /// <summary>The entered states, in order.</summary>
    public List<string> Path { get; } = [];

    /// <summary>The events no active state took.</summary>
    public List<string> Rejected { get; } = [];

    /// <summary>The bound events triggered after their state was left.</summary>
    public List<string> Expired { get; } = [];

    /// <summary>The active states, outermost first.</summary>
    public IReadOnlyList<string> Active => _active;

    public List<string> Calls => Manager.Calls;

    /// <summary>The innermost active state.</summary>
    public string Current => _active.Count == 0 ? "(none)" : _active[^1];

    public void Start() => Manager.Initialize();

    /// <summary>Starts the chart and runs frames until it rests in <paramref name="state"/>.</summary>
    public void StartUntil(string state, int maxFrames = 60)
    {
        Start();
        RunUntil(state, maxFrames);
    }

    /// <summary>Boots a returning user online to the resting main menu and forgets the way there.</summary>
    public void BootToMainMenu()
    {
        StartUntil(MainMenu);
        Clear();
    }

    /// <summary>Boots a new user online to the sign-in choice and forgets the way there.</summary>
    public void BootToAccountSelector()
    {
        Manager.Set("IsNewUser", true);
        StartUntil("Synchronizing/Selecting account");
        Clear();
    }

    /// <summary>Sets the online guard and raises the matching network event, as the manager does.</summary>
    public void GoOnline(bool online)
    {
        Manager.Set("IsOnline", online);
        Manager.Raise(online ? "evOnline" : "evOffline");
    }

    public void RunUntil(string state, int maxFrames = 60) => Host.RunUntil(() => Current == state, maxFrames);

    public void Frames(int count) => Host.Frames(count);

    /// <summary>Lets <paramref name="seconds"/> of real time pass, in frames of a sixtieth of a second.</summary>
    public void Seconds(float seconds) => Host.Frames((int)MathF.Ceiling(seconds * 60f));

    /// <summary>Forgets the path, the calls and the rejections so far, so that a test can assert what follows.</summary>
    public void Clear()
    {
        Path.Clear();
        Manager.Calls.Clear();
        Manager.Timeline.Clear();
        Rejected.Clear();
    }

    public bool IsActive(string state) => _active.Contains(state);

    [GeneratedRegex(@"\[ (ENTRY|EXIT) \] '(.+)'\.\.\.$")]
    private static partial Regex StateLine();

    private void OnLine(string line)
    {
        if (line.Contains("is rejected as expired", StringComparison.Ordinal))
        {
            Expired.Add(line);
            return;
        }

        var match = StateLine().Match(line);
        if (!match.Success)
        {
            return;
        }

        var state = match.Groups[2].Value;
        if (match.Groups[1].Value == "EXIT")
        {
            _active.Remove(state);
            return;
        }

        _active.Add(state);
        Path.Add(state);
        Manager.Timeline.Add("> " + state);
    }

    /// <summary>Takes the chart's telemetry lines, so that none reaches the console.</summary>
    private sealed class LineSink(StartupChartBed bed) : IFsmLogger
    {
        public void Log(string message) => bed.OnLine(message);

        public void LogWarning(string message) => bed.OnLine(message);

        public void LogError(string message) => bed.OnLine(message);

        public void LogError(Exception exception, string message) => bed.OnLine(message);
    }
}
