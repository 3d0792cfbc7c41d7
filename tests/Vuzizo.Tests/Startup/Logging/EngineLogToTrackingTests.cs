using Engine.Hosting;
using Engine.Logging;
using Fixtures.GameClient;
using Vuzizo.Tests.Startup.Client;
using Framework.Core.V1;
using Pelorin.Common.V1;
using Vuzizo.Startup.Logging;

namespace Vuzizo.Tests.Startup.Logging;

public class EngineLogToTrackingTests
{
    private readonly HeadlessHost _host = new();
    private readonly StandInTracking _tracking = new();
    private readonly EngineLogToTracking _forwarding;

    public EngineLogToTrackingTests()
    {
        // The fuse reads the host's clock, so a test can move it by hours with AdvanceWall instead
        // of waiting.
        _forwarding = new EngineLogToTracking(_tracking, new FrequencyFuse(new DateTimeProvider(_host.Clock)), _host.Console, new LoopbackDevice());
        _forwarding.Initialize();
    }

    /// <summary>
    /// Columns are line, trace, expected message and expected source. A leading source path is cut
    /// from the message and becomes the source. Otherwise the trace is used up to its first closing
    /// parenthesis, with the exception's name in front if the line has one: "Frame.Run() here"
    /// gives "Frame.Run()". A path outside the sources stays in the message, and a trace that
    /// starts with the parenthesis gives no source.
    /// </summary>
    public static TheoryData<string, string?, string, string?> Lines() => new()
    {
        { "Vuzizo/Startup/Manager/StartupManager.cs:42 The refresh failed\nwith two lines", null, "The refresh failed\nwith two lines", "Vuzizo/Startup/Manager/StartupManager.cs:42" },
        { "InvalidOperationException: the menu is gone", "Vuzizo.Menu.Open() (at Menu.cs:3)\nnext", "InvalidOperationException: the menu is gone", "InvalidOperationException: Vuzizo.Menu.Open()" },
        { "a plain line in lower case", null, "a plain line in lower case", null },
        { "a plain line with a trace", "Frame.Run() here", "a plain line with a trace", "Frame.Run()" },
        { "/home/me/elsewhere/File.cs:3 outside the sources", ")starts with a parenthesis", "/home/me/elsewhere/File.cs:3 outside the sources", null },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void AnError_IsSentWithItsMessage_AndItsSourceWhenOneIsFound(string line, string? stackTrace, string message, string? source)
    {
        _forwarding.HandleLog(line, stackTrace, LogType.Error);

        var (name, parameters) = Assert.Single(_tracking.DevEvents);
        Assert.Equal("Error_Tracing", name);
        Assert.Equal(("Error", message, "1.0.0", "Android"), ((string?)parameters!["type"], (string?)parameters["message"], (string?)parameters["app_version"], (string?)parameters["platform"]));
        Assert.Equal(source, parameters.TryGetValue("src", out var src) ? (string?)src : null);
        // Keys are compared in order, with "src" last. When no source is found the key is absent,
        // not present with null.
        Assert.Equal(["type", "message", "device_model", "app_version", "platform", .. source is null ? Array.Empty<string>() : ["src"]], parameters.Keys);
    }

    [Fact]
    public void WarningsAndPlainLines_AreNotSent_AndDoNotCountAgainstTheFuse()
    {
        // A hundred lines are more than the fuse lets through, so if warnings or plain lines
        // counted, the failures below would be dropped.
        for (var i = 0; i < 100; i++)
        {
            _forwarding.HandleLog("Noise " + i, null, i % 2 == 0 ? LogType.Warning : LogType.Log);
        }

        for (var i = 0; i < 60; i++)
        {
            // Indices 0, 3, 6 and so on are asserts and the rest exceptions, hence Assert,
            // Exception, Exception for the first three. Sixty failures fill the fuse exactly
            // without losing one.
            _forwarding.HandleLog("Failure " + i, null, i % 3 == 0 ? LogType.Assert : LogType.Exception);
        }

        Assert.Equal(60, _tracking.DevEvents.Count);
        Assert.Equal(["Assert", "Exception", "Exception"], _tracking.DevEvents.Take(3).Select(e => (string?)e.Parameters!["type"]));
    }

    [Fact]
    public void The61stErrorWithinAnHour_AndEveryLaterOne_AreDropped_EvenAfterTheHour()
    {
        // Failures 0 to 59 pass and number 60, the 61st, is dropped.
        for (var i = 0; i < 61; i++)
        {
            _forwarding.HandleLog("Failure " + i, null, LogType.Error);
        }

        // Two hours would clear an hourly window, but a fuse that has blown stays blown, so the
        // last event is still "Failure 59".
        _host.AdvanceWall(TimeSpan.FromHours(2));
        _forwarding.HandleLog("Later failure", null, LogType.Error);

        Assert.Equal(60, _tracking.DevEvents.Count);
        Assert.Equal("Failure 59", (string?)_tracking.DevEvents[^1].Parameters!["message"]);
    }

    [Fact]
    public void ALine_IsSentRedactedAndCut()
    {
        var secret = "eyJhbGciOiJIUzI1NiJ9.eyJwcm4iOiJ1In0.c2ln";
        // The token appears both as a bearer header and as a JSON value, and both must go. The
        // padding keeps the line over the limit even after redaction has shortened it, and the
        // ellipsis counts towards the limit.
        _forwarding.HandleLog($"Request failed: Authorization: Bearer {secret} {{\"accessToken\":\"{secret}\"}} " + new string('x', 3000), null, LogType.Error);

        var message = (string)_tracking.DevEvents.Single().Parameters!["message"]!;
        Assert.DoesNotContain(secret, message, StringComparison.Ordinal);
        Assert.Equal(EngineLogToTracking.MessageLimit, message.Length);
        Assert.EndsWith("…", message, StringComparison.Ordinal);
    }

    [Fact]
    public void AFilteredWord_KeepsItsLinesBack()
    {
        // The filter matches a word inside the line, not the whole line, and works when added
        // after Initialize.
        _forwarding.AddWordFilter("Ignorable");

        _forwarding.HandleLog("An Ignorable failure", null, LogType.Error);
        _forwarding.HandleLog("A real failure", null, LogType.Error);

        Assert.Equal(["A real failure"], _tracking.DevEvents.Select(e => (string?)e.Parameters!["message"]));
    }

    [Fact]
    public void TheConsolesErrors_ReachTrackingUntilDisposed()
    {
        _host.Console.LogError("Through the console");
        _host.Frame();
        // Disposed only after a frame has delivered the first error. The later frame gives the
        // second error the same chance, so its absence is due to Dispose.
        _forwarding.Dispose();
        _host.Console.LogError("After the end");
        _host.Frame();

        Assert.Equal(["Through the console"], _tracking.DevEvents.Select(e => (string?)e.Parameters!["message"]));
    }
}
