using Engine.Memory;
using Engine.Timing;

namespace Engine.Tests.Memory;

/// <summary>The C heap is trimmed once an interval of real time, off the main thread, and never twice at once.</summary>
public sealed class NativeHeapTrimmingTests
{
    private readonly ManualTimeSource _time = new(new DateTime(2026, 12, 29, 12, 0, 0, DateTimeKind.Utc));
    private readonly CountingHeap _heap = new();
    private readonly List<Action> _queued = [];
    private readonly NativeHeapTrimming _trimming;

    public NativeHeapTrimmingTests() => _trimming = new NativeHeapTrimming(new FrameClock(_time), _heap, _queued.Add);

    [Theory]
    // case, seconds of frames at 60 a second, trims started
    [InlineData("not before the first interval", 29.9, 0)]
    [InlineData("one at the first interval", 30.1, 1)]
    [InlineData("one an interval after", 95, 3)]
    public void A_trim_is_queued_once_an_interval(string @case, double seconds, int trims)
    {
        RunFrames(seconds, runQueued: true);

        Assert.True(trims == _heap.Trims, $"{@case}: {_heap.Trims} trims");
    }

    [Fact]
    public void The_trim_runs_on_the_queue_given_never_in_the_tick()
    {
        RunFrames(31, runQueued: false);

        Assert.Equal((1, 0), (_queued.Count, _heap.Trims));
        _queued[0]();
        Assert.Equal(1, _heap.Trims);
    }

    [Fact]
    public void A_trim_still_running_at_the_next_interval_is_not_joined_by_a_second()
    {
        RunFrames(65, runQueued: false);

        Assert.Single(_queued);
        _queued[0]();
        RunFrames(31, runQueued: false);
        Assert.Equal(2, _queued.Count);
    }

    [Fact]
    public void A_heap_that_throws_leaves_the_next_interval_free_to_trim()
    {
        _heap.Throws = true;
        RunFrames(31, runQueued: false);
        Assert.Throws<InvalidOperationException>(() => _queued[0]());
        _queued.Clear();

        _heap.Throws = false;
        RunFrames(31, runQueued: true);
        Assert.Equal(1, _heap.Trims);
    }

    private void RunFrames(double seconds, bool runQueued)
    {
        for (var passed = 0.0; passed < seconds; passed += 1.0 / 60)
        {
            _time.AdvanceReal(1.0 / 60);
            _trimming.Tick();
            if (runQueued)
            {
                foreach (var work in _queued.ToArray())
                {
                    _queued.Remove(work);
                    work();
                }
            }
        }
    }

    private sealed class CountingHeap : INativeHeap
    {
        public int Trims { get; private set; }

        public bool Throws { get; set; }

        public bool GiveBackFreePages()
        {
            if (Throws)
            {
                throw new InvalidOperationException("The heap is broken.");
            }

            Trims++;
            return true;
        }
    }
}
