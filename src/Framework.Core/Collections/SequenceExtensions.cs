using System.Collections;

namespace Framework.Core.V1;

/// <summary>
/// Operations on sequences that the standard ones lack. Lazy operations read nothing until the first element is
/// asked for, start afresh on each enumeration and close the inputs they opened when they end or are closed early;
/// the bounded counting tests read at most one element more than the amount, so they stay cheap on endless input.
/// </summary>
public static class SequenceExtensions
{
    /// <summary>Calls <paramref name="action"/> on every element in order.</summary>
    public static void ForEach<T>(this IEnumerable<T> first, Action<T> action)
    {
        foreach (var item in first)
        {
            action(item);
        }
    }

    /// <summary>
    /// The elements up to and including the first that satisfies <paramref name="predicate"/>; the predicate of an
    /// element runs only when the element after it is asked for.
    /// </summary>
    public static IEnumerable<TSource> TakeUntilInclusive<TSource>(this IEnumerable<TSource> source, Func<TSource, bool> predicate)
    {
        foreach (var item in source)
        {
            yield return item;
            if (predicate(item))
            {
                yield break;
            }
        }
    }

    /// <summary>The only element; the default when there is none or more than one.</summary>
    public static TSource? OnlyOrDefault<TSource>(this IEnumerable<TSource> source)
    {
        ArgumentNullException.ThrowIfNull(source);
        using var enumerator = source.GetEnumerator();
        if (!enumerator.MoveNext())
        {
            return default;
        }

        var only = enumerator.Current;
        return enumerator.MoveNext() ? default : only;
    }

    /// <summary>The elements from last to first; the input is read whole at the first step.</summary>
    public static IEnumerable<T> Reversed<T>(this IEnumerable<T> list)
    {
        var buffer = new List<T>(list);
        for (var i = buffer.Count - 1; i >= 0; i--)
        {
            yield return buffer[i];
        }
    }

    /// <summary>The elements of <paramref name="second"/>, then those of <paramref name="first"/>.</summary>
    public static IEnumerable<T> Prepend<T>(this IEnumerable<T> first, IEnumerable<T> second)
    {
        foreach (var item in second)
        {
            yield return item;
        }

        foreach (var item in first)
        {
            yield return item;
        }
    }

    /// <summary>True when the sequence holds at least <paramref name="amount"/> elements; false for a negative amount.</summary>
    public static bool HasAtLeast<T>(this IEnumerable<T> enumerable, int amount) => AtLeast(enumerable, amount);

    public static bool HasMoreThan<T>(this IEnumerable<T> enumerable, int amount) => AtLeast(enumerable, amount + 1L);

    public static bool HasLessThan<T>(this IEnumerable<T> enumerable, int amount) => AtMost(enumerable, amount - 1L);

    /// <summary>True when the sequence holds no more than <paramref name="amount"/> elements; false for a negative amount.</summary>
    public static bool HasAtMost<T>(this IEnumerable<T> enumerable, int amount) => AtMost(enumerable, amount);

    public static bool IsEmpty<T>(this IEnumerable<T> enumerable) => CountUpTo(enumerable, 1) == 0;

    /// <summary>Each value that occurs more than once, once, in the order of its first occurrence.</summary>
    public static IEnumerable<T> GetDuplicates<T>(this IEnumerable<T> list) =>
        list.GroupBy(item => item).Where(group => group.Skip(1).Any()).Select(group => group.First());

    /// <summary>
    /// Every element that <paramref name="match"/> accepts replaced by <paramref name="replacement"/>; when none was,
    /// the replacement is appended.
    /// </summary>
    public static IEnumerable<T> ReplaceOrAppend<T>(this IEnumerable<T> enumerable, Func<T, bool> match, T replacement)
    {
        var replaced = false;
        foreach (var item in enumerable)
        {
            if (match(item))
            {
                replaced = true;
                yield return replacement;
            }
            else
            {
                yield return item;
            }
        }

        if (!replaced)
        {
            yield return replacement;
        }
    }

    /// <summary>
    /// The rest of an untyped enumerator as a sequence, for one pass: it is never reset nor closed, and every
    /// enumeration continues from where it stands. A null element passes as null; another type fails.
    /// </summary>
    public static IEnumerable<T> ToEnumerable<T>(this IEnumerator enumerator)
    {
        while (enumerator.MoveNext())
        {
            var current = enumerator.Current;
            yield return current is null ? default! : (T)current;
        }
    }

    /// <summary>The rest of an enumerator as a sequence, for one pass: it is never reset nor closed.</summary>
    public static IEnumerable<T> ToEnumerable<T>(this IEnumerator<T> enumerator)
    {
        while (enumerator.MoveNext())
        {
            yield return enumerator.Current;
        }
    }

    public static HashSet<T> ToHashSet<T>(this IEnumerable<T> enumerable) => new(enumerable);

    /// <summary>True when the sequence holds exactly <paramref name="amount"/> elements.</summary>
    public static bool IsLength<T>(this IEnumerable<T> enumerable, int amount)
    {
        return amount >= 0 && CountUpTo(enumerable, amount + 1L) == amount;
    }

    /// <summary>
    /// The one element of type <typeparamref name="T"/> in the array (a null element is of no type). More than one
    /// always fails; none fails when <paramref name="required"/>, else gives the default.
    /// </summary>
    public static T? GetSingle<T>(this object?[] objectArray, bool required)
    {
        var found = false;
        T? single = default;
        foreach (var item in objectArray)
        {
            if (item is not T typed)
            {
                continue;
            }

            if (found)
            {
                throw new InvalidOperationException(
                    $"More than one element of type {typeof(T).FullName} in an array of {objectArray.Length}.");
            }

            found = true;
            single = typed;
        }

        if (!found && required)
        {
            throw new InvalidOperationException(
                $"No element of type {typeof(T).FullName} in an array of {objectArray.Length}.");
        }

        return single;
    }

    /// <summary>The first element of every key, in source order; the arguments are checked at the call.</summary>
    public static IEnumerable<TSource> DistinctBy<TSource, TKey>(this IEnumerable<TSource> source, Func<TSource, TKey> keySelector) =>
        DistinctBy(source, keySelector, null);

    /// <summary>
    /// The first element of every key under <paramref name="comparer"/> (the key type's default equality when null),
    /// in source order; the arguments are checked at the call. A null key is a key like any other.
    /// </summary>
    public static IEnumerable<TSource> DistinctBy<TSource, TKey>(
        this IEnumerable<TSource> source, Func<TSource, TKey> keySelector, IEqualityComparer<TKey>? comparer)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(keySelector);
        return DistinctByImpl(source, keySelector, comparer);
    }

    /// <summary>The second element; fails on fewer than two.</summary>
    public static T Second<T>(this IEnumerable<T> list)
    {
        using var enumerator = list.GetEnumerator();
        if (enumerator.MoveNext() && enumerator.MoveNext())
        {
            return enumerator.Current;
        }

        throw new InvalidOperationException("The sequence holds fewer than two elements.");
    }

    /// <summary>The second element; the default on fewer than two.</summary>
    public static T? SecondOrDefault<T>(this IEnumerable<T> list)
    {
        using var enumerator = list.GetEnumerator();
        return enumerator.MoveNext() && enumerator.MoveNext() ? enumerator.Current : default;
    }

    /// <summary>Removes every node whose value satisfies <paramref name="predicate"/>; returns how many were removed.</summary>
    public static int RemoveAll<T>(this LinkedList<T> list, Func<T, bool> predicate)
    {
        var removed = 0;
        var node = list.First;
        while (node is not null)
        {
            var next = node.Next;
            if (predicate(node.Value))
            {
                list.Remove(node);
                removed++;
            }

            node = next;
        }

        return removed;
    }

    /// <summary>True at the first element equal to <paramref name="value"/>, with null-safe equality.</summary>
    public static bool ContainsItem<T>(this IEnumerable<T> list, T value)
    {
        foreach (var item in list)
        {
            if (ReferenceEquals(item, value) || (item is not null && value is not null && item.Equals(value)))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// <paramref name="func"/> of the pairs of both sequences, as long as the shorter; both are advanced at each step,
    /// the second even when the first has just ended.
    /// </summary>
    public static IEnumerable<T> Zipper<A, B, T>(this IEnumerable<A> seqA, IEnumerable<B> seqB, Func<A, B, T> func)
    {
        using var a = seqA.GetEnumerator();
        using var b = seqB.GetEnumerator();
        while (true)
        {
            var hasA = a.MoveNext();
            var hasB = b.MoveNext();
            if (!hasA || !hasB)
            {
                yield break;
            }

            yield return func(a.Current, b.Current);
        }
    }

    /// <summary>The position of the first element that satisfies <paramref name="predicate"/>, or -1.</summary>
    public static int FindIndex<T>(this IEnumerable<T> collection, Func<T, bool> predicate)
    {
        var index = 0;
        foreach (var item in collection)
        {
            if (predicate(item))
            {
                return index;
            }

            index++;
        }

        return -1;
    }

    private static IEnumerable<TSource> DistinctByImpl<TSource, TKey>(
        IEnumerable<TSource> source, Func<TSource, TKey> keySelector, IEqualityComparer<TKey>? comparer)
    {
        var seenKeys = new HashSet<TKey>(comparer);
        foreach (var item in source)
        {
            if (seenKeys.Add(keySelector(item)))
            {
                yield return item;
            }
        }
    }

    private static bool AtLeast<T>(IEnumerable<T> enumerable, long amount) =>
        amount >= 0 && (amount == 0 || CountUpTo(enumerable, amount) == amount);

    private static bool AtMost<T>(IEnumerable<T> enumerable, long amount) =>
        amount >= 0 && CountUpTo(enumerable, amount + 1) <= amount;

    /// <summary>Reads at most <paramref name="limit"/> elements and says how many there were.</summary>
    private static long CountUpTo<T>(IEnumerable<T> enumerable, long limit)
    {
        var count = 0L;
        using var enumerator = enumerable.GetEnumerator();
        while (count < limit && enumerator.MoveNext())
        {
            count++;
        }

        return count;
    }
}
