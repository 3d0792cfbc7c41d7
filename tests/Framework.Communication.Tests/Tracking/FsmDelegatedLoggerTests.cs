/*
 * Drives the FSM logger against a recording tracking service and checks both of its outputs: the
 * events handed to TrackDev and the lines in the headless host's log. The test never steps the
 * host, so its calls share one period of the hourly fuse.
 */
using Engine.Hosting;
using Framework.Communication.V1;
using Framework.Core.V1;
using Pelorin.Common.V1;
using TrackingLogger = Framework.Communication.V1.Impl.FsmDelegatedLogger;

namespace Framework.Communication.Tests.Tracking;

public sealed class FsmDelegatedLoggerTests
{
    [Fact]
    public void LinesBecomeDevelopmentEventsUntilTheHourlyFuseBlows()
    {
        var host = new HeadlessHost();
        var tracking = new Recorder();
        var logger = new TrackingLogger(new Lazy<ITrackingService>(() => tracking), new FrequencyFuse(new DateTimeProvider(host.Clock)));
        logger.Attach("/src/Services/RestService.cs", 42);

        logger.Log("entered");
        logger.LogWarning("odd");
        logger.LogError(Thrown(), "failed");
        for (var i = 0; i < 250; i++)
        {
            logger.Log("line " + i);
        }

        Assert.Equal(200, tracking.Events.Count);
        Assert.All(tracking.Events, e => Assert.Equal("FSM", e.Name));
        // Values are compared in insertion order. Only the file name of the attached path is kept,
        // with a trailing space, and a call without an exception adds no fourth value for a stack.
        Assert.Equal(new object?[] { "RestService.cs ", "L", "entered" }, tracking.Events[0].Parameters.Values);
        Assert.Equal("W", tracking.Events[1].Parameters["type"]);
        Assert.Equal(new[] { "source", "type", "message", "stack" }, tracking.Events[2].Parameters.Keys);
        Assert.Equal("line 196", tracking.Events[^1].Parameters["message"]);
        // Every call still writes its log line.
        Assert.Contains(host.Messages, m => m.Text.EndsWith("line 249", StringComparison.Ordinal) && m.Text.Contains("[ FSM ] RestService.cs", StringComparison.Ordinal));
    }

    private static InvalidOperationException Thrown()
    {
        // The exception has to be really thrown, because one that is only constructed has no stack
        // trace to put into the event.
        try
        {
            throw new InvalidOperationException("boom");
        }
        catch (InvalidOperationException e)
        {
            return e;
        }
    }

    /// <summary>
    /// Accepts TrackDev alone. The other members throw, so a logger that used another route would
    /// not go unnoticed.
    /// </summary>
    private sealed class Recorder : ITrackingService
    {
        public List<(string Name, IDictionary<string, object?> Parameters)> Events { get; } = [];

        public void TrackDev(string eventName, IDictionary<string, object?>? parameters) => Events.Add((eventName, parameters!));

        public void Track(string eventName, int messageVersion, IDictionary<string, object?>? parameters) => throw new InvalidOperationException();

        public void TrackAnonymously(string eventName, IDictionary<string, object?>? parameters) => throw new InvalidOperationException();

        public void Configure(TrackingConfig config) => throw new InvalidOperationException();

        public void Activate() => throw new InvalidOperationException();

        public void ActivateAnonymous() => throw new InvalidOperationException();
    }
}
