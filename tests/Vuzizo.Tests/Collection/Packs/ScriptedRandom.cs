/*
 * Makes draws predictable by keeping whole and real numbers in separate queues, each served by the
 * Range overload of its type. A draw is recorded before the queue is read, so it is listed whether
 * or not a number was waiting.
 */
using Engine.Randomness;

namespace Vuzizo.Tests.Collection.Packs;

/// <summary>Gives the numbers queued, in turn, and the lower bound once they run out; notes every draw's bounds.</summary>
internal sealed class ScriptedRandom : IRandom
{
    private readonly Queue<int> _whole = new();
    private readonly Queue<float> _real = new();

    public List<(int Min, int Max)> WholeDraws { get; } = [];

    public List<(float Min, float Max)> RealDraws { get; } = [];

    public void Queue(params int[] values) => Array.ForEach(values, _whole.Enqueue);

    public void Queue(params float[] values) => Array.ForEach(values, _real.Enqueue);

    public int Range(int minInclusive, int maxExclusive)
    {
        WholeDraws.Add((minInclusive, maxExclusive));
        // A queued number is given back as it is, without a check against the bounds: with 9
        // queued, Range(0, 5) answers 9.
        return _whole.TryDequeue(out var v) ? v : minInclusive;
    }

    public float Range(float minInclusive, float maxInclusive)
    {
        RealDraws.Add((minInclusive, maxInclusive));
        return _real.TryDequeue(out var v) ? v : minInclusive;
    }
}
