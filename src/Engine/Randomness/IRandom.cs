namespace Engine.Randomness;

/// <summary>An injected source of random numbers; seeded in tests so that a run can be replayed.</summary>
public interface IRandom
{
    /// <summary>A whole number in [<paramref name="minInclusive"/>, <paramref name="maxExclusive"/>).</summary>
    int Range(int minInclusive, int maxExclusive);

    /// <summary>A number in [<paramref name="minInclusive"/>, <paramref name="maxInclusive"/>].</summary>
    float Range(float minInclusive, float maxInclusive);

    /// <summary>
    /// Fills <paramref name="destination"/> with whole numbers in [<paramref name="minInclusive"/>,
    /// <paramref name="maxExclusive"/>): the numbers that as many calls of <see cref="Range(int, int)"/> give, in
    /// order. A source can draw them in one loop where many draws are wanted at once (a shuffle).
    /// </summary>
    void Fill(Span<int> destination, int minInclusive, int maxExclusive)
    {
        for (var i = 0; i < destination.Length; i++)
        {
            destination[i] = Range(minInclusive, maxExclusive);
        }
    }
}
