using Engine.Timing;
using Framework.Core.V1;
using Pelorin.Common.V1;

namespace Framework.Core.Tests.Diagnostics;

public class AntiCheatLogTests
{
    private readonly ManualClock _clock = new();
    private readonly AntiCheatLog _log;

    public AntiCheatLogTests()
    {
        _clock.SetUtc(new DateTime(2023, 11, 14, 22, 13, 20, 5, DateTimeKind.Utc));
        _log = new AntiCheatLog(new DateTimeProvider(_clock));
    }

    [Fact]
    public void SameTextInTheSameTick_IsRecordedOnce()
    {
        _log.LogEvent("foreground");
        _log.LogEvent("foreground");
        _clock.AdvanceWall(TimeSpan.FromTicks(1));
        _log.LogEvent("foreground");
        _log.LogEvent("background");

        Assert.Equal(["1700000000005,foreground", "1700000000005,foreground", "1700000000005,background"],
            _log.Events.Select(e => e.ToString()));
    }

    [Fact]
    public void Events_KeepTheNewestWithinTheCapacity()
    {
        Assert.Equal(500, _log.EventCapacity);
        _log.EventCapacity = 2;

        foreach (var text in new[] { "a", "b", "c" })
        {
            _log.LogEvent(text);
        }

        Assert.Equal(["b", "c"], _log.Events.Select(e => e.Data));
    }

    [Fact]
    public void PropertiesAndEvents_AreCopiesAndResetEmptiesBoth()
    {
        _log.SetProperty("k", "1");
        _log.SetProperty("k", "2");
        _log.LogEvent("quit");

        var properties = _log.Properties;
        properties["other"] = "x";
        _log.Events[0] = default;

        Assert.Equal(new Dictionary<string, string> { ["k"] = "2" }, _log.Properties);
        Assert.Equal("quit", _log.Events[0].Data);

        _log.Reset();
        Assert.Empty(_log.Events);
        Assert.Empty(_log.Properties);
    }

    [Fact]
    public void EventsFromSeveralThreads_AreAllRecorded()
    {
        Parallel.For(0, 400, i => _log.LogEvent("ws," + i));

        Assert.Equal(400, _log.Events.Select(e => e.Data).Distinct().Count());
    }

    [Fact]
    public void DummyLog_RecordsNothing()
    {
        var dummy = new DummyAntiCheatLog();
        dummy.LogEvent("foreground");
        dummy.SetProperty("k", "v");
        dummy.EventCapacity = 7;

        Assert.Empty(dummy.Events);
        Assert.Empty(dummy.Properties);
        Assert.Equal(7, dummy.EventCapacity);
    }
}
