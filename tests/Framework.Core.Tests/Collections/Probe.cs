/*
 * Wraps a sequence so that tests can see how an operation treats its input. Each GetEnumerator
 * call asks the source for a fresh enumerator, and the wrappers around them add to the counters of
 * the one owning probe, so the numbers cover all walks together.
 */
using System.Collections;

namespace Framework.Core.Tests.Collections;

/// <summary>A sequence that counts how often it is opened, advanced, read and closed; endless when made so.</summary>
internal sealed class Probe<T> : IEnumerable<T>
{
    private readonly Func<IEnumerator<T>> _source;

    private Probe(Func<IEnumerator<T>> source)
    {
        _source = source;
    }

    public int Opens { get; private set; }

    public int Advances { get; private set; }

    public int Reads { get; private set; }

    public int Closes { get; private set; }

    public static Probe<T> Of(params T[] items) => new(() => ((IEnumerable<T>)items).GetEnumerator());

    /// <summary>
    /// Gives a Probe&lt;int&gt; whatever T is; the numbers run from 0 up.
    /// </summary>
    public static Probe<int> Endless() => new(() => Count());

    public IEnumerator<T> GetEnumerator()
    {
        Opens++;
        return new Enumerator(this, _source());
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private static IEnumerator<int> Count()
    {
        for (var i = 0; ; i++)
        {
            yield return i;
        }
    }

    private sealed class Enumerator(Probe<T> owner, IEnumerator<T> inner) : IEnumerator<T>
    {
        public T Current => inner.Current;

        object? IEnumerator.Current => Current;

        public bool MoveNext()
        {
            // Counts the failing last step too: a full walk over two items makes 3 advances but 2
            // reads.
            owner.Advances++;
            var moved = inner.MoveNext();
            if (moved)
            {
                owner.Reads++;
            }

            return moved;
        }

        public void Reset() => inner.Reset();

        public void Dispose()
        {
            // Counts each Dispose call, so disposing one enumerator twice would show.
            owner.Closes++;
            inner.Dispose();
        }
    }
}
