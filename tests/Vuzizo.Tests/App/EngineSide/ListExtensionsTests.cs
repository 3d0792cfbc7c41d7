/*
 * Tests the list extensions on small literal lists: rotation, removal in place, reads of missing
 * lists, copies, filling and shuffling. The shuffle gets a scripted random source, which makes its
 * draws and its resulting order exact.
 */
using Engine.Randomness;
using Vuzizo.App.EngineSide;

namespace Vuzizo.Tests.App.EngineSide;

public class ListExtensionsTests
{
    [Fact]
    public void ShiftingByTheLength_GivesTheSameList_ByOneLessARotatedCopy()
    {
        List<int> list = [1, 2, 3, 4];

        Assert.Same(list, list.ShiftLeft(4));
        // A shift of 5 on four elements is not reduced to a shift of 1; it returns the list
        // itself.
        Assert.Same(list, list.ShiftRight(5));
        // The first three elements move to the back; the last assertion shows that the source
        // keeps its order.
        Assert.Equal([4, 1, 2, 3], list.ShiftLeft(3));
        Assert.Equal([2, 3, 4, 1], list.ShiftRight(3));
        Assert.Equal([3, 4, 1, 2], list.ShiftLeft(2));
        Assert.Equal([1, 2, 3, 4], list);
    }

    [Fact]
    public void Remove_TakesAwayEveryMatch_AdjacentOnesToo()
    {
        List<int> list = [1, 2, 2, 2, 3, 2];

        // The run of three 2s catches a forward loop that skips the neighbour of an element it has
        // just removed.
        Assert.Equal(4, list.Remove(x => x == 2));
        Assert.Equal([1, 3], list);
        Assert.Equal(0, ((List<int>?)null).Remove(x => x == 2));
    }

    [Fact]
    public void TheReadingOperations_AnswerDefaultsForMissingOrEmptyLists()
    {
        List<int>? none = null;
        List<int> empty = [];

        // LINQ's Last would throw on an empty list, and its other operators on a null one.
        Assert.Equal(0, empty.Last());
        Assert.Equal(0, none.FirstOrDefault());
        Assert.Equal(0, none.FirstOrDefault(x => x > 0));
        Assert.Empty(none.Select(x => x * 2));
        Assert.Equal(0, none.Sum(x => x));
        Assert.Equal(string.Empty, empty.Join(", "));
    }

    [Fact]
    public void TheCopyingOperations_KeepOrderAndRepeats()
    {
        List<int> list = [5, 1, 5, 2, 3];

        // Unlike LINQ's set-based Except, this keeps both 5s.
        Assert.Equal([5, 5, 3], list.Except([1, 2]));
        Assert.Equal([5, 1], list.Limit(2));
        Assert.Equal(list, list.Limit(9));
        // A limit beyond the length still gives a new list, so changing the result leaves the
        // source alone.
        Assert.NotSame(list, list.Limit(9));
        Assert.Equal([5, 2, 3], list.GetRange(2));
        Assert.Equal([5, 5], list.Where(x => x == 5));
        Assert.Equal(3, list.Count(x => x > 2));
        Assert.True(list.Any(x => x == 2));
        Assert.Equal(16, list.Sum(x => x));
        Assert.Equal(2, list.FirstOrDefault(x => x % 2 == 0));
        Assert.Equal("5", new List<int> { 5 }.Join(", "));
        Assert.Equal("5|1", new List<int> { 5, 1 }.Join(null + "|"));
    }

    [Fact]
    public void Fill_SetsEveryElementToTheDefault()
    {
        List<string?> list = ["a", "b"];

        list.Fill();

        Assert.Equal([null, null], list);
    }

    [Fact]
    public void Shuffle_OfOneElement_DrawsNothing_AndOfMoreDrawsFromTheRestOfTheList()
    {
        var random = new RecordingRandom();
        List<int> single = [7];
        single.Shuffle(random);
        Assert.Equal([7], single);
        Assert.Empty(random.Draws);

        List<int> list = [1, 2, 3, 4];
        list.Shuffle(random);

        // Step i draws from i up to the length, and the last element needs no draw. As the last
        // index is drawn each time, the swaps give 4 2 3 1, then 4 1 3 2, then 4 1 2 3.
        Assert.Equal([(0, 4), (1, 4), (2, 4)], random.Draws);
        Assert.Equal([4, 1, 2, 3], list);
    }

    /// <summary>Draws the last index each time, and remembers what was asked.</summary>
    private sealed class RecordingRandom : IRandom
    {
        public List<(int Min, int Max)> Draws { get; } = [];

        public int Range(int minInclusive, int maxExclusive)
        {
            Draws.Add((minInclusive, maxExclusive));
            return maxExclusive - 1;
        }

        public float Range(float minInclusive, float maxInclusive) => minInclusive;
    }
}
