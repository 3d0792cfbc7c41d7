using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Engine.Randomness;

/// <summary>
/// <see cref="IRandom"/> with a known seed. It draws exactly the numbers that <see cref="System.Random"/> built with
/// the same seed draws (Knuth's subtractive generator, as .NET keeps it for seeded instances), so stored seeds
/// replay the same deals, but without the virtual calls of <see cref="System.Random"/>: every shuffle swap and every
/// computer player's draw pays for the source.
/// </summary>
public sealed class SeededRandom : IRandom
{
    private const int Lag = 55;
    private const int ShortLag = 21;

    // Index 0 is unused: the generator works on the 55 entries 1..55, as Knuth numbers them.
    private readonly int[] _state = new int[Lag + 1];

    // The entry handed out last; the 55 entries are renewed together once all of them were handed out.
    private int _next = Lag;

    public SeededRandom(int seed)
    {
        Seed = seed;
        Fill(seed);
    }

    public int Seed { get; }

    public int Range(int minInclusive, int maxExclusive)
    {
        if (maxExclusive <= minInclusive)
        {
            return minInclusive;
        }

        var span = (long)maxExclusive - minInclusive;
        return span <= int.MaxValue
            ? (int)(NextUnit() * span) + minInclusive
            : (int)((long)(NextUnitForWideSpan() * span) + minInclusive);
    }

    public void Fill(Span<int> destination, int minInclusive, int maxExclusive)
    {
        var span = (long)maxExclusive - minInclusive;
        if (span <= 0 || span > int.MaxValue)
        {
            for (var i = 0; i < destination.Length; i++)
            {
                destination[i] = Range(minInclusive, maxExclusive);
            }

            return;
        }

        // The entries in hand go out in runs, renewed between runs: no draw asks whether the table is used up.
        var scale = (double)span;
        var done = 0;
        while (done < destination.Length)
        {
            if (_next == Lag)
            {
                Renew();
            }

            var run = Math.Min(Lag - _next, destination.Length - done);
            var raws = _state.AsSpan(_next + 1, run);
            var into = destination.Slice(done, run);
            var i = 0;
            if (Sse2.IsSupported)
            {
                // Two at a time, through the very operations of the single draw (exact widening, two products rounded
                // as one by one, truncation), so that the numbers are the same to the last bit. The processor's
                // baseline set, so that ahead-of-time compilation compiles it rather than leaving it to the JIT.
                var unit = Vector128.Create(1.0 / int.MaxValue);
                var stretch = Vector128.Create(scale);
                var offset = Vector128.Create(minInclusive);
                ref var raw = ref MemoryMarshal.GetReference(raws);
                ref var drawnTo = ref MemoryMarshal.GetReference(into);
                for (; i <= into.Length - 2; i += 2)
                {
                    var pair = Vector128.CreateScalarUnsafe(Unsafe.ReadUnaligned<long>(ref Unsafe.As<int, byte>(ref Unsafe.Add(ref raw, i)))).AsInt32();
                    var units = Sse2.Multiply(Sse2.ConvertToVector128Double(pair), unit);
                    var drawn = Sse2.Add(Sse2.ConvertToVector128Int32WithTruncation(Sse2.Multiply(units, stretch)), offset);
                    Unsafe.WriteUnaligned(ref Unsafe.As<int, byte>(ref Unsafe.Add(ref drawnTo, i)), drawn.AsInt64().ToScalar());
                }
            }

            for (; i < into.Length; i++)
            {
                into[i] = (int)(raws[i] * (1.0 / int.MaxValue) * scale) + minInclusive;
            }

            _next += run;
            done += run;
        }
    }

    public float Range(float minInclusive, float maxInclusive)
    {
        if (maxInclusive <= minInclusive)
        {
            return minInclusive;
        }

        // The unit draw is in [0, 1); stretch it so that both ends can come out.
        var t = (int)(NextUnit() * int.MaxValue) / (double)(int.MaxValue - 1);
        return (float)(minInclusive + Math.Min(1.0, t) * (maxInclusive - minInclusive));
    }

    /// <summary>A number in [0, 1).</summary>
    private double NextUnit() => NextRaw() * (1.0 / int.MaxValue);

    /// <summary>
    /// A number in [0, 1) for spans wider than <see cref="int.MaxValue"/>, where one raw draw alone would only reach
    /// even results: a second draw gives the sign.
    /// </summary>
    private double NextUnitForWideSpan()
    {
        var raw = NextRaw();
        if (NextRaw() % 2 == 0)
        {
            raw = -raw;
        }

        return (raw + (double)(int.MaxValue - 1)) / (2.0 * int.MaxValue - 1);
    }

    /// <summary>The next raw number in [0, <see cref="int.MaxValue"/>).</summary>
    private int NextRaw()
    {
        if (_next == Lag)
        {
            Renew();
        }

        return _state[++_next];
    }

    /// <summary>
    /// Renews all 55 entries, in the order the generator hands them out: entry i becomes entry i less the entry 21
    /// places further on, counted round the table. The first 34 read entries not renewed yet, the last 21 entries
    /// renewed just before; so one pass gives the very numbers that renewing each entry as it is drawn gives. Within
    /// each of the two stretches no entry read is one written, so each goes several entries at a time.
    /// </summary>
    private void Renew()
    {
        var state = _state.AsSpan();
        RenewStretch(state.Slice(1, Lag - ShortLag), state.Slice(1 + ShortLag, Lag - ShortLag));
        RenewStretch(state.Slice(Lag - ShortLag + 1, ShortLag), state.Slice(1, ShortLag));
        _next = 0;
    }

    private static void RenewStretch(Span<int> entries, ReadOnlySpan<int> subtracted)
    {
        // Four lanes, the processor's baseline, so that ahead-of-time compilation compiles it rather than the JIT.
        var i = 0;
        if (Sse2.IsSupported)
        {
            var maximum = Vector128.Create(int.MaxValue);
            ref var entry = ref MemoryMarshal.GetReference(entries);
            ref var less = ref MemoryMarshal.GetReference(subtracted);
            for (; i <= entries.Length - Vector128<int>.Count; i += Vector128<int>.Count)
            {
                var value = Sse2.Subtract(Vector128.LoadUnsafe(ref entry, (nuint)i), Vector128.LoadUnsafe(ref less, (nuint)i));

                // As in Difference: a lane equal to the maximum is -1 in the comparison's mask.
                value = Sse2.Add(value, Sse2.CompareEqual(value, maximum));
                value = Sse2.Add(value, Sse2.And(Sse2.ShiftRightArithmetic(value, 31), maximum));
                value.StoreUnsafe(ref entry, (nuint)i);
            }
        }

        for (; i < entries.Length; i++)
        {
            entries[i] = Difference(entries[i], subtracted[i]);
        }
    }

    /// <summary>
    /// <paramref name="a"/> less <paramref name="b"/>, brought into [0, <see cref="int.MaxValue"/>): one below the
    /// maximum when it is the maximum, plus the maximum when negative. Written without branches, which the sign of a
    /// random difference would mispredict half the time.
    /// </summary>
    private static int Difference(int a, int b)
    {
        var value = a - b;
        value -= value == int.MaxValue ? 1 : 0;
        return value + ((value >> 31) & int.MaxValue);
    }

    private void Fill(int seed)
    {
        var state = _state;
        var last = 161_803_398 - (seed == int.MinValue ? int.MaxValue : Math.Abs(seed));
        state[Lag] = last;
        var step = 1;
        var at = 0;
        for (var n = 1; n < Lag; n++)
        {
            // Spreads the entries over the table in steps of 21, modulo 55.
            at = (at + ShortLag) % Lag;
            state[at] = step;
            step = last - step;
            if (step < 0)
            {
                step += int.MaxValue;
            }

            last = state[at];
        }

        for (var round = 0; round < 4; round++)
        {
            for (var n = 1; n <= Lag; n++)
            {
                state[n] -= state[1 + (n + 30) % Lag];
                if (state[n] < 0)
                {
                    state[n] += int.MaxValue;
                }
            }
        }
    }
}
