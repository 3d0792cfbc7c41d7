using Engine.Randomness;

namespace Vuzizo.Rules.Tests.Support;

/// <summary>A random source that answers the float draws given, in order, and counts the draws; whole numbers come from the low end.</summary>
public sealed class ScriptedRandom(params float[] draws) : IRandom
{
    private int _next;

    public int FloatDraws => _next;

    public int Range(int minInclusive, int maxExclusive) => minInclusive;

    public float Range(float minInclusive, float maxInclusive) =>
        _next < draws.Length
            ? draws[_next++]
            : throw new InvalidOperationException($"The test scripted {draws.Length} float draws; a further one was asked for.");
}
