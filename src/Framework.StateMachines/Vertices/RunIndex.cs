using System.Numerics;

namespace Framework.Fsm.V1.Impl;

/// <summary>
/// What the runner's scans need without visiting every vertex: the trigger-mask epoch (a vertex is enabled unless
/// it was disabled in the current epoch, so enabling all is one increment), the set of active vertices, the set
/// of vertices prepared for entry and the set of waiting synchronizations. Sets are bits by handler index,
/// kept in step by every change of an inner state.
/// </summary>
internal sealed class RunIndex
{
    /// <summary>The index of a vertex not registered with a machine.</summary>
    public static readonly RunIndex Detached = new();

    public int epoch = 1;
    private ulong[] active = Array.Empty<ulong>();
    private ulong[] entering = Array.Empty<ulong>();
    private ulong[] synchronizing = Array.Empty<ulong>();
    private ulong[] validating = Array.Empty<ulong>();
    private ulong[] completable = Array.Empty<ulong>();
    private ulong[] deferring = Array.Empty<ulong>();
    private ulong[] takesCompletion = Array.Empty<ulong>();

    public void EnableAll() => epoch++;

    /// <summary>Rebuilds the sets for a new handler array, from the handlers' current states.</summary>
    public void Reset(VertexHandler[] handlers)
    {
        var words = (handlers.Length + 63) / 64;
        active = new ulong[words];
        entering = new ulong[words];
        synchronizing = new ulong[words];
        validating = new ulong[words];
        completable = new ulong[words];
        deferring = new ulong[words];
        takesCompletion = new ulong[words];
        for (var i = 0; i < handlers.Length; i++)
        {
            var handler = handlers[i];
            handler.index = i;
            var state = handler.vertexInnerState;
            if (state != VertexInnerStates.Inactive)
            {
                active[i >> 6] |= 1UL << i;
            }

            if (state == VertexInnerStates.Entering)
            {
                entering[i >> 6] |= 1UL << i;
            }
            else if (state == VertexInnerStates.Synchronizing)
            {
                synchronizing[i >> 6] |= 1UL << i;
            }

            if (handler is PseudoStateHandler or ShallowHistoryHandler)
            {
                validating[i >> 6] |= 1UL << i;
            }

            if (handler.subject.HasDeferral())
            {
                deferring[i >> 6] |= 1UL << i;
            }

            if (handler is ShallowHistoryHandler || handler.subject.HasCompletionTransition())
            {
                takesCompletion[i >> 6] |= 1UL << i;
                if (IsCompletable(state))
                {
                    completable[i >> 6] |= 1UL << i;
                }
            }
        }
    }

    /// <summary>Whether some active vertex declares a deferral; without one no event can be deferred.</summary>
    public bool AnyActiveDeferring()
    {
        for (var word = 0; word < active.Length; word++)
        {
            if ((active[word] & deferring[word]) != 0)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The highest index below <paramref name="below"/> of a vertex that can take the completion event now, or -1.</summary>
    public int PreviousCompletable(int below) => Previous(completable, below);

    private static bool IsCompletable(VertexInnerStates state) =>
        state is VertexInnerStates.Done or VertexInnerStates.WaitingCompletion;

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveInlining)]
    public void Changed(int index, VertexInnerStates previous, VertexInnerStates next)
    {
        if (index < 0)
        {
            return;
        }

        var bit = 1UL << index;
        var word = index >> 6;
        if (previous == VertexInnerStates.Inactive)
        {
            active[word] |= bit;
        }
        else if (next == VertexInnerStates.Inactive)
        {
            active[word] &= ~bit;
        }

        if (previous == VertexInnerStates.Entering)
        {
            entering[word] &= ~bit;
        }
        else if (previous == VertexInnerStates.Synchronizing)
        {
            synchronizing[word] &= ~bit;
        }

        if (next == VertexInnerStates.Entering)
        {
            entering[word] |= bit;
        }
        else if (next == VertexInnerStates.Synchronizing)
        {
            synchronizing[word] |= bit;
        }

        if ((takesCompletion[word] & bit) != 0)
        {
            if (IsCompletable(next))
            {
                completable[word] |= bit;
            }
            else
            {
                completable[word] &= ~bit;
            }
        }
    }

    /// <summary>The highest active index below <paramref name="below"/>, or -1: scans from the last registered vertex backwards.</summary>
    public int PreviousActive(int below) => Previous(active, below);

    private static int Previous(ulong[] set, int below)
    {
        if (below <= 0)
        {
            return -1;
        }

        var last = below - 1;
        for (var word = last >> 6; word >= 0; word--)
        {
            var bits = set[word];
            if (word == last >> 6)
            {
                var keep = (last & 63) + 1;
                bits &= keep == 64 ? ulong.MaxValue : (1UL << keep) - 1;
            }

            if (bits != 0)
            {
                return (word << 6) + 63 - BitOperations.LeadingZeroCount(bits);
            }
        }

        return -1;
    }

    /// <summary>The lowest active index from <paramref name="from"/> on, or -1.</summary>
    public int NextActive(int from) => Next(active, null, from);

    public int NextEntering(int from) => Next(entering, null, from);

    public int NextSynchronizing(int from) => Next(synchronizing, null, from);

    public int NextActiveValidating(int from) => Next(active, validating, from);

    private static int Next(ulong[] set, ulong[]? and, int from)
    {
        for (var word = from >> 6; word < set.Length; word++)
        {
            var bits = set[word];
            if (and is not null)
            {
                bits &= and[word];
            }

            if (word == from >> 6)
            {
                bits &= ulong.MaxValue << (from & 63);
            }

            if (bits != 0)
            {
                return (word << 6) + BitOperations.TrailingZeroCount(bits);
            }
        }

        return -1;
    }
}
