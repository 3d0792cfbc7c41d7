/*
 * Exercises DelayedTaskIssuer's queue, in which each action is followed by its own pause, and its
 * separate solo timers, without real time passing. Each test gets a fresh headless host whose
 * routines and clock drive the issuer. Note records an action's name with the clock time at which
 * it ran, and Run or direct frame calls advance that clock. Comparing the log therefore checks
 * order and timing together.
 */
using Engine.Hosting;
using Vuzizo.Game.Servers.Tasks;

namespace Vuzizo.Game.Tests.Servers.Tasks;

public class DelayedTaskIssuerTests
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _log = [];
    private readonly DelayedTaskIssuer _issuer;

    public DelayedTaskIssuerTests() => _issuer = new DelayedTaskIssuer(_host.Routines, _host.Clock);

    private Action Note(string name) => () => _log.Add($"{name}@{_host.Clock.Time:0.00}");

    private void Run(float seconds, float step = 0.05f)
    {
        // Stopping 0.0001 s short keeps rounding in the summed steps from adding a frame:
        // Run(0.95f) takes 19 steps of 0.05 and ends before 1.00.
        var target = _host.Clock.Time + seconds - 1e-4;
        while (_host.Clock.Time < target)
        {
            _host.Frame(step);
        }
    }

    [Fact]
    public void OnAnIdleQueue_TheFirstTaskRunsAtOnce_AndItsPauseSeparatesItFromTheNext()
    {
        _issuer.ScheduleTask(Note("a"), 1f);
        Assert.Equal(["a@0.00"], _log);

        _issuer.ScheduleTask(Note("b"), 0f);
        Run(0.95f);
        Assert.Equal(["a@0.00"], _log);
        Run(0.1f);
        Assert.Equal(["a@0.00", "b@1.00"], _log);

        _host.Frame(0.05f);
        Assert.False(_issuer.IsRunning);
        Assert.Equal(0, _issuer.PendingTaskCount);
    }

    [Fact]
    public void AZeroPause_StillWaitsForTheNextFrame()
    {
        _issuer.ScheduleTask(Note("a"), 0f);
        _issuer.ScheduleTask(Note("b"), 0f);
        Assert.Single(_log);
        // The clock does not move in a frame of zero length, yet b runs, so a zero pause is a wait
        // for a frame and not for time.
        _host.Frame(0f);
        Assert.Equal(2, _log.Count);
    }

    [Fact]
    public void ATaskScheduledFromAnAction_RunsAfterThatTasksPause_AndBehindEveryTaskAlreadyQueued()
    {
        _issuer.ScheduleTask(Note("first"), 0.5f);
        _issuer.ScheduleTask(
            () =>
            {
                Note("outer")();
                // By now "queued" is already waiting, so "nested" goes behind it: 0.50 plus
                // outer's pause gives queued at 1.00, and queued's pause gives nested at 1.50.
                _issuer.ScheduleTask(Note("nested"), 0f);
            },
            0.5f);
        _issuer.ScheduleTask(Note("queued"), 0.5f);

        Run(2f);

        Assert.Equal(["first@0.00", "outer@0.50", "queued@1.00", "nested@1.50"], _log);
    }

    [Fact]
    public void StopAllTasks_DuringAPause_DropsTheQueue_AndALaterTaskWaitsForThePauseToEnd()
    {
        _issuer.ScheduleTask(Note("a"), 1f);
        _issuer.ScheduleTask(Note("dropped"), 0f);
        Run(0.5f);

        _issuer.StopAllTasks();
        // Stopping empties the queue but leaves a's pause running until 1.00, so this task,
        // scheduled at 0.50, does not start at once.
        _issuer.ScheduleTask(Note("late"), 0f);
        Assert.Equal(["a@0.00"], _log);

        Run(1f);
        Assert.Equal(["a@0.00", "late@1.00"], _log);
    }

    [Fact]
    public void Pauses_FollowTheScaledGameClock()
    {
        _host.Clock.TimeScale = 2f;
        _issuer.ScheduleTask(Note("a"), 1f);
        _issuer.ScheduleTask(Note("b"), 0f);

        // Nine frames at double speed make 0.9 game seconds, short of a's pause of 1; two more
        // reach 1.1.
        _host.Frames(9, 0.05f);
        Assert.Single(_log);
        _host.Frames(2, 0.05f);
        Assert.Equal(2, _log.Count);
    }

    [Fact]
    public void MissingActions_AreIgnored()
    {
        _issuer.ScheduleTask(null, 1f);
        Assert.False(_issuer.IsRunning);
        Assert.Null(_issuer.ScheduleSoloTask(null, 1f));
    }

    [Fact]
    public void ASoloTask_FiresOnceAfterItsDelay_ApartFromTheQueue()
    {
        // The 5 s pause would hold back anything queued, so a solo task at 1.00 must have its own
        // timer.
        _issuer.ScheduleTask(Note("queued"), 5f);
        var solo = _issuer.ScheduleSoloTask(Note("solo"), 1f)!;

        Run(0.95f);
        Assert.False(solo.IsDone);
        Run(0.1f);
        Assert.True(solo.IsDone);
        Run(1f);

        Assert.Equal(["queued@0.00", "solo@1.00"], _log);
        Assert.Equal(0, _issuer.ActiveSoloTaskCount);
    }

    [Fact]
    public void AStoppedSoloTask_NeverRuns_AndStoppingAgainDoesNothing()
    {
        var solo = _issuer.ScheduleSoloTask(Note("solo"), 1f)!;
        Run(0.5f);
        solo.Stop();
        solo.Stop();
        Run(2f);

        Assert.Empty(_log);
        Assert.True(solo.IsDone);
        Assert.Null(_issuer.NextWakeTime);
    }

    [Fact]
    public void AThrowingAction_EndsTheRoutine_AndTheNextTaskStartsTheQueueAgain()
    {
        // An idle queue runs the action inside ScheduleTask, so the exception is logged within
        // this scope.
        using (_host.ExpectLoggedExceptions())
        {
            _issuer.ScheduleTask(() => throw new InvalidOperationException("step failed"), 1f);
        }

        Assert.False(_issuer.IsRunning);
        // The failed task's 1 s pause is lost with its routine, hence 0.00 in the log and not
        // 1.00.
        _issuer.ScheduleTask(Note("after"), 0f);
        Assert.Equal(["after@0.00"], _log);
    }

    [Fact]
    public void NextWakeTime_IsTheEarlierOfThePauseEndAndASoloTask()
    {
        Assert.Null(_issuer.NextWakeTime);
        _issuer.ScheduleTask(Note("a"), 2f);
        Assert.Equal(2.0, _issuer.NextWakeTime!.Value, 3);
        _issuer.ScheduleSoloTask(Note("solo"), 0.5f);
        Assert.Equal(0.5, _issuer.NextWakeTime!.Value, 3);
    }
}
