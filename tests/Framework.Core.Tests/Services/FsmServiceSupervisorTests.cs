using Engine.Logging;
using Framework.Core.Tests.Support;
using Framework.Core.V1;
using Framework.Fsm.V1;
using Framework.Fsm.V1.Impl;

namespace Framework.Core.Tests.Services;

public class FsmServiceSupervisorTests
{
    private const string Restarted = "FSM is restarted due to the exception: ";
    private const string Terminated = "FSM is terminated due to the exception: ";

    private readonly RecordingConsole _console = RecordingConsole.Install();
    private readonly IFsmDomain _domain = new FsmFactoryImpl().CreateDomain();

    [Fact]
    public void TenTerminationsRestart_TheEleventhFailsTheServiceForGood()
    {
        var (service, supervisor) = Supervise(new CrashingService());
        service.Initialize();

        for (var i = 0; i < 10; i++)
        {
            service.Crash.Trigger();
            Assert.True(service.Fsm.Started);
        }

        Assert.Equal(10, FsmLines().Count(line => line.EndsWith(Restarted, StringComparison.Ordinal)));
        Assert.Equal(10, service.Hooks.Count(h => h == "before restart, started False"));
        Assert.False(service.IsFailed);

        FsmServiceFailedException? published = null;
        service.WhenFailed.Subscribe(failure => published = failure);
        service.Crash.Trigger();

        Assert.False(service.Fsm.Started);
        Assert.EndsWith(Terminated, FsmLines().Last());
        Assert.Equal("fatal, failed True", service.Hooks.Last());
        Assert.Same(service.Failure, published);
        Assert.Equal(-1, supervisor.RetryBudget);
        var error = Assert.Single(_console.Texts(LogType.Error));
        Assert.Contains("FSM service 'CrashingService' has failed", error);
    }

    [Fact]
    public void LateSubscriber_StillHearsTheFailure()
    {
        var (service, _) = Supervise(new FragileService());
        service.Initialize();
        service.Crash.Trigger();
        service.Crash.Trigger();

        var heard = new List<string>();
        service.WhenFailed.Subscribe(failure => heard.Add(failure.ServiceName), () => heard.Add("completed"));

        Assert.Equal(["FragileService", "completed"], heard);
    }

    [Fact]
    public void HealthyReport_RefillsTheRestartBudget()
    {
        var (service, supervisor) = Supervise(new CrashingService());
        service.Initialize();
        for (var i = 0; i < 10; i++)
        {
            service.Crash.Trigger();
        }

        service.OnHealthy();
        Assert.Equal(10, supervisor.RetryBudget);
        for (var i = 0; i < 10; i++)
        {
            service.Crash.Trigger();
        }

        Assert.True(service.Fsm.Started);
        Assert.False(service.IsFailed);
    }

    [Fact]
    public void ThrowingCallback_IsRestartedWithItsMessageAndStillReachesTheCaller()
    {
        var (service, _) = Supervise(new CrashingService());
        service.Initialize();

        var thrown = Assert.Throws<InvalidOperationException>(() => service.Throw.Trigger());

        Assert.Equal("socket lost", thrown.Message);
        Assert.EndsWith(Restarted + "socket lost", FsmLines().Last());
        Assert.True(service.Fsm.Started);
    }

    [Fact]
    public void RestartThatFailsAgain_SpendsTheNextUnitAtOnceUntilTheServiceFails()
    {
        var (service, _) = Supervise(new BrokenStartService());

        var thrown = Assert.Throws<InvalidOperationException>(service.Initialize);

        Assert.Equal("entry broken", thrown.Message);
        Assert.Equal(["before restart", "before restart", "fatal"], service.Hooks);
        Assert.Equal(2, FsmLines().Count(line => line.EndsWith(Restarted + "entry broken", StringComparison.Ordinal)));
        Assert.True(service.IsFailed);
        Assert.False(service.Fsm.Started);
    }

    [Fact]
    public void FaultyReport_RaisesVerbosityUntilFiveHealthyReports()
    {
        var (service, supervisor) = Supervise(new CrashingService());
        Assert.Equal(-1, service.Fsm.Telemetry.LogLevel);

        service.OnFaulty();
        Assert.Equal(2, service.Fsm.Telemetry.LogLevel);
        Assert.False(supervisor.IsHealthy);
        Assert.Matches(@"^\[ FSM \] SupervisedServiceFixture\.cs:\d+ FSM service is flagged as faulty by: 'FsmServiceSupervisorTests\.cs:\d+'$", FsmLines().Last());

        var levels = new List<int>();
        for (var i = 0; i < 5; i++)
        {
            service.OnHealthy();
            levels.Add(service.Fsm.Telemetry.LogLevel);
        }

        Assert.Equal([2, 2, 2, 2, -1], levels);
        Assert.Single(FsmLines(), line => line.Contains("flagged as healthy"));
    }

    [Fact]
    public void RestartRaisesVerbosityToo()
    {
        var (service, supervisor) = Supervise(new FragileService());
        service.Initialize();

        service.Crash.Trigger();

        Assert.Equal(4, service.Fsm.Telemetry.LogLevel);
        Assert.Equal(2, supervisor.VerbosityBudget);
    }

    [Fact]
    public void HealthyReportOnAHealthyService_WritesNothingButCountsDown()
    {
        var (service, supervisor) = Supervise(new CrashingService());

        service.OnHealthy();

        Assert.Empty(FsmLines());
        Assert.Equal(-1, supervisor.VerbosityBudget);
    }

    [Fact]
    public void HighDefaultLevel_IsNeverChanged()
    {
        var (service, _) = Supervise(new ChattyService());
        service.Initialize();

        service.OnFaulty();
        service.Crash.Trigger();

        Assert.Equal(3, service.Fsm.Telemetry.LogLevel);
    }

    [Fact]
    public void Fsm_CanBeSetOnceToANonNullValue()
    {
        var service = new CrashingService();

        Assert.Equal("Only non-null value is allowed", Assert.Throws<InvalidOperationException>(() => service.Fsm = null!).Message);
        service.Fsm = _domain.CreateFsm(service.DefineFsm, null);
        Assert.Equal("The value can be set only once", Assert.Throws<InvalidOperationException>(() => service.Fsm = service.Fsm).Message);
    }

    private (T Service, FsmServiceSupervisor Supervisor) Supervise<T>(T service)
        where T : SupervisedFsmService
    {
        var attribute = (FsmServiceAttribute)Attribute.GetCustomAttribute(typeof(T), typeof(FsmServiceAttribute))!;
        service.Fsm = _domain.CreateFsm(service.DefineFsm, null);
        service.Fsm.Telemetry.LogCategory = "#t";
        service.Fsm.Telemetry.LogLevel = attribute.DefaultLogLevel;
        var logger = new FsmDelegatedLogger();
        service.Fsm.Telemetry.AddLogger(logger);
        return (service, new FsmServiceSupervisor(attribute, service, logger));
    }

    private List<string> FsmLines() => _console.Lines
        .Where(l => l.Type == LogType.Log && l.Text.StartsWith("[ FSM ] ", StringComparison.Ordinal) && !l.Text.Contains("[ #t ]"))
        .Select(l => l.Text)
        .ToList();
}
