/*
 * Pins the timing of routines against a headless host whose frames are pumped by hand with a
 * chosen length and time scale. The table of cases drives one shared theory: it starts the case's
 * body, pumps eight frames and compares the frame numbers the body marked. The remaining tests
 * look at what those numbers cannot show, such as order within a frame, the first segment and
 * order between hosts. Scene.Frame counts from 1 while the clock's FrameCount starts at 0, so
 * FrameCount reads one lower during the same frame.
 */
using System.Collections;
using Engine.Async;
using Engine.Frames;
using Engine.Hosting;
using Engine.Routines;

namespace Engine.Tests.Routines;

/// <summary>Which frame a routine resumes in, for each yield form and clock script. Frames are counted from 1.</summary>
public class RoutineYieldTests
{
    /// <summary>
    /// Body builds the routine from the scene; ExpectedResumeFrames holds the value of Scene.Frame
    /// at each Mark, with 0 for code run inside StartRoutine before any frame. BeforeEachFrame runs
    /// after Frame is set and before the host is pumped.
    /// </summary>
    public sealed record Case(
        string Name,
        Func<Scene, IEnumerator> Body,
        int[] ExpectedResumeFrames,
        float Delta = 0.1f,
        float TimeScale = 1f,
        Action<Scene>? BeforeEachFrame = null)
    {
        public override string ToString() => Name;
    }

    /// <summary>What a case can touch: the host, the frame being pumped, a flag and an operation.</summary>
    public sealed class Scene
    {
        public required HeadlessHost Host { get; init; }

        public int Frame { get; set; }

        public bool Flag { get; set; }

        public AsyncOperation Operation { get; } = new();

        public List<int> Resumes { get; } = new();

        public void Mark() => Resumes.Add(Frame);
    }

    /// <summary>
    /// With steps of 0.1, a wait of 0.25 passes 0.1 and 0.2 and ends at 0.3, in frame 3; at time
    /// scale 0.5 the steps are 0.05, so it takes until frame 5. The cap case ends a wait of 0.6 in
    /// frame 2 despite a step of 5, which holds only if the cap is at least 0.3 and below 0.6. In
    /// the nested case the inner marks 0 and 2 and the outer resumes in that same frame, giving 0,
    /// 2, 2.
    /// </summary>
    public static TheoryData<Case> Cases => new()
    {
        new("null resumes at the next frame", s => Body(s, null), [1]),
        new("three nulls end in frame three", ThreeNulls, [1, 2, 3]),
        new("WaitSeconds resumes at the first step at or past its end", s => Body(s, new WaitSeconds(0.25f)), [3]),
        new("WaitSeconds of zero waits for the next frame", s => Body(s, new WaitSeconds(0f)), [1]),
        new("WaitSeconds below zero waits for the next frame", s => Body(s, new WaitSeconds(-2f)), [1]),
        new("WaitSeconds follows the time scale", s => Body(s, new WaitSeconds(0.25f)), [5], TimeScale: 0.5f),
        new("WaitSecondsRealtime ignores the time scale", s => Body(s, new WaitSecondsRealtime(0.25f)), [3], TimeScale: 0.5f),
        new("WaitSecondsRealtime runs at time scale zero", s => Body(s, new WaitSecondsRealtime(0.25f)), [3], TimeScale: 0f),
        new("a frame longer than the cap counts as the cap", s => Body(s, new WaitSeconds(0.6f)), [2], Delta: 5f),
        new("WaitUntil already true still waits a frame", s => { s.Flag = true; return Body(s, new WaitUntil(() => s.Flag)); }, [1]),
        new("WaitUntil resumes in the frame its predicate turns true", s => Body(s, new WaitUntil(() => s.Flag)), [3],
            BeforeEachFrame: s => s.Flag = s.Frame >= 3),
        new("WaitWhile resumes in the frame its predicate turns false", s => { s.Flag = true; return Body(s, new WaitWhile(() => s.Flag)); }, [2],
            BeforeEachFrame: s => s.Flag = s.Frame < 2),
        new("an operation done before the first frame resumes it", s => { s.Operation.Complete(); return Body(s, s.Operation); }, [1]),
        new("an operation finished by the dispatcher resumes the same frame", s => Body(s, s.Operation), [2],
            BeforeEachFrame: s => { if (s.Frame == 2) { s.Host.Dispatcher.Enqueue(s.Operation.Complete); } }),
        new("a nested routine runs its first segment at once and hands back when it ends", NestedTwoFrames, [0, 2, 2]),
        new("a nested routine ending at once resumes the outer at once", s => Body(s, Empty()), [0]),
        new("a routine handle resumes when that routine ends", WaitForOther, [2]),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void ResumesInTheExpectedFrame(Case c)
    {
        var host = new HeadlessHost();
        host.Clock.TimeScale = c.TimeScale;
        var scene = new Scene { Host = host };
        host.Routines.StartRoutine(c.Body(scene));
        // The scene's own counter is the loop variable, so Mark and the hook see the frame being
        // pumped. Eight frames go past the latest expected resume, 5.
        for (scene.Frame = 1; scene.Frame <= 8; scene.Frame++)
        {
            c.BeforeEachFrame?.Invoke(scene);
            host.Frame(c.Delta);
        }

        Assert.Equal(c.ExpectedResumeFrames, scene.Resumes);
    }

    [Fact]
    public void EndOfFrame_ResumesAfterTheDrawOfTheSameFrame()
    {
        var host = new HeadlessHost();
        var seen = new List<string>();
        // Registered before the Routines callback yet run after it: the phase sets the order
        // within a frame.
        host.Loop.Register(FramePhase.Draw, () => seen.Add("draw"));
        host.Loop.Register(FramePhase.Routines, () =>
        {
            if (host.Clock.FrameCount == 0)
            {
                host.Routines.StartRoutine(AtEndOfFrame(seen, host));
            }
        });

        host.Frames(3);

        // FrameCount still reads 0 after the first draw, so it moves on only after the
        // end-of-frame resumes. A second EndOfFrame yielded from there waits for the next frame,
        // and the third frame only draws.
        Assert.Equal(["start", "draw", "end of frame 0", "draw", "end of frame 1", "draw"], seen);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWaiterOnAHandle_ResumesInTheStepTheOtherEnds_WhicheverStartedFirst(bool waiterFirst)
    {
        var host = new HeadlessHost();
        var resumedAt = new List<long>();
        var other = waiterFirst ? null : host.Routines.StartRoutine(TwoFrames());
        // The waiter may start before the other handle exists, so it reads the handle from this
        // array in frame 1, after it has been filled.
        var gate = new RoutineHandle[1];
        host.Routines.StartRoutine(Waiter());
        if (waiterFirst)
        {
            other = host.Routines.StartRoutine(TwoFrames());
        }

        gate[0] = other!;
        host.Frames(4);

        // The other ends in frame 2. With the waiter first it is stepped before the other, so one
        // pass in start order would resume it only in frame 3.
        Assert.Equal([2L], resumedAt);

        IEnumerator Waiter()
        {
            yield return null;
            yield return gate[0];
            resumedAt.Add(host.Clock.FrameCount + 1);
        }

        static IEnumerator TwoFrames()
        {
            yield return null;
            yield return null;
        }
    }

    [Fact]
    public void FirstSegment_RunsInsideStartRoutine()
    {
        var host = new HeadlessHost();
        var ran = false;

        var handle = host.Routines.StartRoutine(SetThenWait(() => ran = true));

        Assert.True(ran);
        Assert.False(handle.IsDone);
    }

    [Fact]
    public void RoutineEndingInItsFirstSegment_IsDoneWhenStartReturns()
    {
        var host = new HeadlessHost();

        var handle = host.Routines.StartRoutine(Empty());

        Assert.True(handle.IsDone);
        Assert.Equal(RoutineEnd.Finished, handle.End);
    }

    [Fact]
    public void RoutineStartedDuringTheStep_TakesItsSecondStepNextFrame()
    {
        var host = new HeadlessHost();
        var marks = new List<long>();
        host.Routines.StartRoutine(StartsAnother(host, marks));

        host.Frames(3);

        // The inner routine was started in frame 1's step (frame count 0) and resumed only in frame 2.
        Assert.Equal([0L, 1L], marks);
    }

    [Fact]
    public void Steps_RunInStartOrderAcrossHosts()
    {
        var host = new HeadlessHost();
        var order = new List<string>();
        var first = new RoutineHost(host.RoutineScheduler);
        var second = new RoutineHost(host.RoutineScheduler);
        // Started alternately on two hosts: stepping host by host would give a, c, b or b, a, c.
        second.StartRoutine(Named(order, "a"));
        first.StartRoutine(Named(order, "b"));
        second.StartRoutine(Named(order, "c"));

        host.Frame();

        Assert.Equal(["a", "b", "c"], order);
    }

    private static IEnumerator Body(Scene s, object? yielded)
    {
        yield return yielded;
        s.Mark();
    }

    private static IEnumerator ThreeNulls(Scene s)
    {
        for (var i = 0; i < 3; i++)
        {
            yield return null;
            s.Mark();
        }
    }

    private static IEnumerator NestedTwoFrames(Scene s)
    {
        yield return Inner();
        s.Mark();

        IEnumerator Inner()
        {
            s.Mark();
            yield return null;
            yield return null;
            s.Mark();
        }
    }

    private static IEnumerator WaitForOther(Scene s)
    {
        // The other routine's first yield is reached inside this call, so its two waits end in
        // frame 2.
        var other = s.Host.Routines.StartRoutine(TwoFrames());
        yield return other;
        s.Mark();

        static IEnumerator TwoFrames()
        {
            yield return null;
            yield return null;
        }
    }

    private static IEnumerator Empty()
    {
        yield break;
    }

    private static IEnumerator SetThenWait(Action set)
    {
        set();
        yield return null;
    }

    private static IEnumerator AtEndOfFrame(List<string> seen, HeadlessHost host)
    {
        seen.Add("start");
        yield return Yield.EndOfFrame;
        seen.Add("end of frame " + host.Clock.FrameCount);
        yield return Yield.EndOfFrame;
        seen.Add("end of frame " + host.Clock.FrameCount);
    }

    private static IEnumerator StartsAnother(HeadlessHost host, List<long> marks)
    {
        // Moves the start of Inner into a frame's step; without this yield it would run inside
        // StartRoutine, before any frame.
        yield return null;
        host.Routines.StartRoutine(Inner());

        IEnumerator Inner()
        {
            marks.Add(host.Clock.FrameCount);
            yield return null;
            marks.Add(host.Clock.FrameCount);
        }
    }

    private static IEnumerator Named(List<string> order, string name)
    {
        yield return null;
        order.Add(name);
    }
}
