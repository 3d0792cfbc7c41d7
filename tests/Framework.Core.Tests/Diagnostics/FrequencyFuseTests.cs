using Engine.Logging;
using Engine.Timing;
using Framework.Core.Tests.Support;
using Framework.Core.V1;
using Pelorin.Common.V1;

namespace Framework.Core.Tests.Diagnostics;

public class FrequencyFuseTests
{
    private readonly ManualClock _clock = new();
    private readonly RecordingConsole _console = RecordingConsole.Install();
    private readonly FrequencyFuse _fuse;

    public FrequencyFuseTests()
    {
        _fuse = new FrequencyFuse(new DateTimeProvider(_clock));
    }

    [Fact]
    public void FourthLoadWithinTheWindow_BlowsOnceWithOneWarning()
    {
        _fuse.Init(TimeSpan.FromHours(1), 3, "/w/src/Vuzizo/EngineLogToTracking.cs", 42);

        var answers = new List<bool>();
        for (var i = 0; i < 5; i++)
        {
            answers.Add(_fuse.Load());
            _clock.AdvanceWall(TimeSpan.FromMilliseconds(200));
        }

        Assert.Equal([true, true, true, false, false], answers);
        Assert.True(_fuse.IsBlown);
        var warning = Assert.Single(_console.Texts(LogType.Warning));
        Assert.EndsWith("Frequency fuse has blown (EngineLogToTracking.cs:42 , load: 6.6666665Hz)", warning);
    }

    [Fact]
    public void Reset_RearmsTheFuse()
    {
        _fuse.Init(TimeSpan.FromHours(1), 1);
        _fuse.Load();
        Assert.False(_fuse.Load());

        _fuse.Reset();

        Assert.False(_fuse.IsBlown);
        Assert.True(_fuse.Load());
        Assert.False(_fuse.Load());
    }

    [Fact]
    public void LoadsSpacedWiderThanTheWindow_NeverBlow()
    {
        _fuse.Init(TimeSpan.FromMinutes(1), 1);

        for (var i = 0; i < 50; i++)
        {
            Assert.True(_fuse.Load());
            _clock.AdvanceWall(TimeSpan.FromMinutes(1) + TimeSpan.FromMilliseconds(1));
        }

        Assert.Empty(_console.Lines);
    }

    [Fact]
    public void RecordExactlyAtTheWindowStart_StillCounts()
    {
        _fuse.Init(TimeSpan.FromMinutes(1), 1);

        Assert.True(_fuse.Load());
        _clock.AdvanceWall(TimeSpan.FromMinutes(1));

        Assert.False(_fuse.Load());
    }

    [Fact]
    public void FirstLoad_NeverBlowsEvenWithALimitOfOne()
    {
        _fuse.Init(TimeSpan.FromHours(1), 1);

        Assert.True(_fuse.Load());
        Assert.False(_fuse.Load());
    }

    [Theory]
    [InlineData(0.5, 3, "Time limit too short")]
    [InlineData(1000.0, 0, "Volume limit too small")]
    [InlineData(0.0, 0, "Time limit too short")]
    public void Init_RejectsLimits(double milliseconds, int volume, string message)
    {
        var error = Assert.Throws<InvalidOperationException>(() => _fuse.Init(TimeSpan.FromMilliseconds(milliseconds), volume));

        Assert.Equal(message, error.Message);
    }

    [Fact]
    public void SecondInit_Fails()
    {
        _fuse.Init(TimeSpan.FromHours(1), 3);

        Assert.Equal("Already initialized", Assert.Throws<InvalidOperationException>(() => _fuse.Init(TimeSpan.FromHours(1), 3)).Message);
    }

    [Fact]
    public void LoadBeforeInit_Fails()
    {
        Assert.Throws<InvalidOperationException>(() => _fuse.Load());
    }
}
