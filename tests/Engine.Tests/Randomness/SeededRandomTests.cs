/*
 * Pins SeededRandom to the number sequence of System.Random with the same seed, for whole numbers,
 * floats and bulk fills. The comparing tests step both generators side by side, so one draw too
 * many or too few shifts everything after it and fails the comparison. The last test covers the
 * Fill that a bare IRandom source gets.
 */
using Engine.Randomness;

namespace Engine.Tests.Randomness;

public class SeededRandomTests
{
    [Fact]
    public void SameSeed_GivesSameSequence()
    {
        var a = new SeededRandom(42);
        var b = new SeededRandom(42);
        for (var i = 0; i < 100; i++)
        {
            Assert.Equal(a.Range(0, 1000), b.Range(0, 1000));
        }
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(-5, 5)]
    [InlineData(3, 4)]
    public void IntRange_StaysInHalfOpenInterval(int min, int max)
    {
        var random = new SeededRandom(7);
        for (var i = 0; i < 1000; i++)
        {
            var value = random.Range(min, max);
            // InRange includes both ends, hence max - 1; 0 to 1 and 3 to 4 leave a single legal
            // value.
            Assert.InRange(value, min, max - 1);
        }
    }

    [Fact]
    public void FloatRange_StaysInClosedInterval()
    {
        var random = new SeededRandom(7);
        for (var i = 0; i < 1000; i++)
        {
            Assert.InRange(random.Range(-1f, 1f), -1f, 1f);
        }
    }

    /// <summary>Seeds and spans for the replay check: small spans as in shuffles, wide ones, negative and extreme seeds.</summary>
    public static TheoryData<int, int, int> Spans => new()
    {
        { 0, 1, 32 },
        { 1, 0, 4 },
        { 42, -5, 5 },
        { -7, 0, 1_000_000 },
        { int.MinValue, int.MinValue, int.MaxValue },
        { int.MaxValue, -1_000_000_000, 2_000_000_000 },
        { 123_456, 0, int.MaxValue },
    };

    /// <summary>Stored seeds must replay the deals they always gave: the same numbers as System.Random with that seed.</summary>
    [Theory]
    [MemberData(nameof(Spans))]
    public void IntRange_DrawsWhatSystemRandomDrawsWithTheSameSeed(int seed, int min, int max)
    {
        var random = new SeededRandom(seed);
        var reference = new Random(seed);
        for (var i = 0; i < 5000; i++)
        {
            Assert.Equal(reference.Next(min, max), random.Range(min, max));
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(99)]
    [InlineData(-31)]
    public void FloatRange_DrawsWhatSystemRandomDrawsWithTheSameSeed(int seed)
    {
        var random = new SeededRandom(seed);
        var reference = new Random(seed);
        for (var i = 0; i < 5000; i++)
        {
            // Next gives 0 to int.MaxValue - 1, so dividing by that top value makes t run from 0
            // to 1 with both ends reachable. A draw of 0 maps to -2 and the top draw to -2 + 5 =
            // 3.
            var t = reference.Next(0, int.MaxValue) / (double)(int.MaxValue - 1);
            Assert.Equal((float)(-2 + Math.Min(1.0, t) * 5), random.Range(-2f, 3f));
        }
    }

    [Fact]
    public void IntAndFloatDraws_ShareOneSequence()
    {
        var random = new SeededRandom(5);
        var reference = new Random(5);
        for (var i = 0; i < 1000; i++)
        {
            // Every third draw is a float; it must use up exactly one step of the sequence, or the
            // whole numbers after it no longer match.
            if (i % 3 == 0)
            {
                var t = reference.Next(0, int.MaxValue) / (double)(int.MaxValue - 1);
                Assert.Equal((float)Math.Min(1.0, t), random.Range(0f, 1f));
            }
            else
            {
                Assert.Equal(reference.Next(1, 32), random.Range(1, 32));
            }
        }
    }

    /// <summary>
    /// Columns are draws made before, fill length, lower and upper bound. 54 draws then 2 cross the
    /// renewal after draw 55; 5 to 5 and 9 to 2 are empty spans, which fill with the lower bound.
    /// </summary>
    public static TheoryData<int, int, int, int> FillCases => new()
    {
        { 0, 3, 1, 32 },
        { 0, 3, 5, 5 },
        { 0, 8, 9, 2 },
        { 0, 11, int.MinValue, int.MaxValue },
        { 0, 200, -3, 3 },
        { 54, 2, 0, 1000 },
        { 55, 55, 0, 1000 },
        { 37, 256, 1, 32 },
        { 3, 100, 0, int.MaxValue },
        { 9, 64, -1000, 1000 },
    };

    /// <summary>
    /// A fill draws what as many single draws give, so a shuffle deals the same cards either way, also where it starts
    /// or ends next to a renewal of the generator's table (every 55 draws) or spans several.
    /// </summary>
    [Theory]
    [MemberData(nameof(FillCases))]
    public void Fill_DrawsWhatSingleDrawsGive(int drawnBefore, int length, int min, int max)
    {
        var filled = new int[length];
        var source = new SeededRandom(77);
        var reference = new Random(77);
        for (var i = 0; i < drawnBefore; i++)
        {
            Assert.Equal(reference.Next(0, 10), source.Range(0, 10));
        }

        source.Fill(filled, min, max);
        // One more draw shows whether the fill left the generator where single draws would.
        var after = source.Range(0, 1000);

        // Select is lazy, so the reference draws while this assertion runs and must do so before
        // the next one. Empty spans skip it, so the fill may not use up a draw for them.
        Assert.Equal(Enumerable.Range(0, length).Select(_ => max <= min ? min : reference.Next(min, max)), filled);
        Assert.Equal(reference.Next(0, 1000), after);
    }

    [Fact]
    public void Fill_OfASourceWithoutItsOwn_CallsRangeInOrder()
    {
        IRandom source = new CountingRandom();
        var filled = new int[4];

        source.Fill(filled, 10, 20);

        Assert.Equal([10, 11, 12, 13], filled);
    }

    private sealed class CountingRandom : IRandom
    {
        private int _next;

        /// <summary>
        /// Adds the number of earlier calls, so a skipped or reordered call shows in the filled
        /// array.
        /// </summary>
        public int Range(int minInclusive, int maxExclusive) => minInclusive + _next++;

        public float Range(float minInclusive, float maxInclusive) => minInclusive;
    }
}
