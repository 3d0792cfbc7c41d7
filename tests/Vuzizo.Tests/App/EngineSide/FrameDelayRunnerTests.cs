/*
 * Pins the frame in which FrameDelayRunner calls back, by noting the clock's frame count in each
 * callback while the test steps the host by hand.
 */
using Engine.Hosting;
using Vuzizo.App.EngineSide;

namespace Vuzizo.Tests.App.EngineSide;

public class FrameDelayRunnerTests
{
    private readonly HeadlessHost _host = new();
    private readonly List<long> _calledAt = [];

    [Theory]
    [InlineData(0, 0)]
    [InlineData(-3, 0)]
    [InlineData(1, 0)]
    [InlineData(4, 3)]
    public void WaitFrames_CallsBackAfterThatManyFrames_AtOnceForNone(int frames, int expectedFrameIndex)
    {
        var runner = new FrameDelayRunner(_host.Routines);

        runner.WaitFrames(frames, () => _calledAt.Add(_host.Clock.FrameCount));
        // Waits of 0 and 1 both record frame 0; only this tells a call made inside WaitFrames from
        // one made in the first frame.
        var calledInTheStartCall = _calledAt.Count == 1;
        _host.Frames(6);

        Assert.Equal(frames <= 0, calledInTheStartCall);
        Assert.Equal([expectedFrameIndex], _calledAt);
    }

    [Fact]
    public void WaitSeconds_CallsBackOnceTheGameTimeHasPassed_AndToleratesNoCallback()
    {
        var runner = new FrameDelayRunner(_host.Routines);

        runner.WaitSeconds(0.5f, () => _calledAt.Add(_host.Clock.FrameCount));
        runner.WaitSeconds(0.5f, null);
        // With steps of 0.1 s the half second is reached in the fifth, which has index 4.
        _host.Frames(10, 0.1f);

        Assert.Equal([4], _calledAt);
    }

    [Fact]
    public void AStoppedWait_NeverCallsBack()
    {
        var runner = new FrameDelayRunner(_host.Routines);

        var handle = runner.WaitFrames(3, () => _calledAt.Add(_host.Clock.FrameCount));
        // One of the three frames passes, so the wait is under way when stopped.
        _host.Frame();
        runner.StopRoutine(handle);
        _host.Frames(5);

        Assert.Empty(_calledAt);
    }
}
