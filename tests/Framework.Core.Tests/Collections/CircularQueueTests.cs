/*
 * Checks a first-in, first-out queue with an upper limit, which drops its oldest items when it is
 * full or when the limit is lowered. The tests fill it with rising numbers, so the items left over
 * show which end was trimmed.
 */
using Framework.Core.V1;

namespace Framework.Core.Tests.Collections;

public class CircularQueueTests
{
    [Fact]
    public void Enqueue_DropsTheOldestBeyondTheCapacity()
    {
        var queue = new CircularQueue<int>(3);
        foreach (var item in new[] { 1, 2, 3, 4 })
        {
            queue.Enqueue(item);
        }

        Assert.Equal([2, 3, 4], queue);
        Assert.Equal(2, queue.Dequeue());
        Assert.Equal([3, 4], queue.ToArray());
    }

    [Fact]
    public void SmallerCapacity_TrimsAtOnceAndAnInvalidOneChangesNothing()
    {
        var queue = new CircularQueue<int>(3);
        foreach (var item in new[] { 1, 2, 3, 4 })
        {
            queue.Enqueue(item);
        }

        queue.Capacity = 2;
        Assert.Equal([3, 4], queue);

        // The rejected value must leave both the items and the old capacity of 2 in place, as the
        // last two assertions check.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => queue.Capacity = 0);
        Assert.Equal("Capacity", error.ParamName);
        Assert.StartsWith("Values below 1 are not supported", error.Message);
        Assert.Equal([3, 4], queue);
        Assert.Equal(2, queue.Capacity);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    public void Construction_RejectsCapacityBelowOne(int capacity)
    {
        // The constructor reports the same name, "Capacity", as the property setter does.
        Assert.Equal("Capacity", Assert.Throws<ArgumentOutOfRangeException>(() => new CircularQueue<int>(capacity)).ParamName);
    }

    [Fact]
    public void DefaultCapacity_Is5000()
    {
        var queue = new CircularQueue<int>();
        // Adds 0 to 5000, one item more than fits, so 0 is dropped and 1 comes out first.
        for (var i = 0; i < 5001; i++)
        {
            queue.Enqueue(i);
        }

        Assert.Equal(5000, queue.Count);
        Assert.Equal(1, queue.Dequeue());
    }

    [Fact]
    public void EmptyQueue_FailsOnDequeue()
    {
        var queue = new CircularQueue<string>(2);
        queue.Enqueue("a");
        queue.Clear();

        Assert.Throws<InvalidOperationException>(() => queue.Dequeue());
    }

    [Fact]
    public void ChangeDuringAWalk_MakesTheWalkFail()
    {
        var queue = new CircularQueue<int>(5);
        queue.Enqueue(1);
        queue.Enqueue(2);

        // Five places for two items: the walk fails because of the change itself, not because an
        // item was dropped.
        Assert.Throws<InvalidOperationException>(() =>
        {
            foreach (var item in queue)
            {
                queue.Enqueue(item);
            }
        });
    }
}
