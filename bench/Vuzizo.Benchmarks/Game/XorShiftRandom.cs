using Engine.Randomness;

namespace Vuzizo.Benchmarks.Game;

/// <summary>A cheap seeded generator, to tell the cost of the rules from the cost of the random source.</summary>
public sealed class XorShiftRandom(ulong seed) : IRandom
{
    private ulong _state = seed == 0 ? 0x9E3779B97F4A7C15UL : seed;

    public int Range(int minInclusive, int maxExclusive)
    {
        if (maxExclusive <= minInclusive)
        {
            return minInclusive;
        }

        _state ^= _state << 13;
        _state ^= _state >> 7;
        _state ^= _state << 17;
        return minInclusive + (int)((_state >> 33) % (ulong)(maxExclusive - minInclusive));
    }

    public float Range(float minInclusive, float maxInclusive) =>
        minInclusive + (Range(0, 1 << 24) / (float)((1 << 24) - 1)) * (maxInclusive - minInclusive);
}
