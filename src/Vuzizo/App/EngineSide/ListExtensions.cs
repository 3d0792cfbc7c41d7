using Engine.Randomness;

namespace Vuzizo.App.EngineSide;

/// <summary>
/// Operations on ordered lists that answer a new list (or a plain value) and tolerate a missing list where the
/// callers pass one; the rotations and <see cref="Limit{T}"/> copy, <see cref="Remove{T}"/>,
/// <see cref="Fill{T}"/> and <see cref="Shuffle{T}"/> change the list in place.
/// </summary>
public static class ListExtensions
{
    public static List<T> Where<T>(this List<T> list, Func<T, bool> predicate)
    {
        ArgumentNullException.ThrowIfNull(list);
        ArgumentNullException.ThrowIfNull(predicate);
        var result = new List<T>();
        foreach (var item in list)
        {
            if (predicate(item))
            {
                result.Add(item);
            }
        }

        return result;
    }

    /// <summary>The mapped elements in order; a new empty list for a missing or empty list.</summary>
    public static List<TResult> Select<T, TResult>(this List<T>? list, Func<T, TResult> selector)
    {
        ArgumentNullException.ThrowIfNull(selector);
        var result = new List<TResult>(list?.Count ?? 0);
        if (list is not null)
        {
            foreach (var item in list)
            {
                result.Add(selector(item));
            }
        }

        return result;
    }

    public static T? FirstOrDefault<T>(this List<T>? list) => list is { Count: > 0 } ? list[0] : default;

    public static T? FirstOrDefault<T>(this List<T>? list, Func<T, bool> predicate)
    {
        ArgumentNullException.ThrowIfNull(predicate);
        if (list is null)
        {
            return default;
        }

        foreach (var item in list)
        {
            if (predicate(item))
            {
                return item;
            }
        }

        return default;
    }

    /// <summary>The last element; the default value (0 for numbers) for an empty or missing list.</summary>
    public static T? Last<T>(this List<T>? list) => list is { Count: > 0 } ? list[^1] : default;

    public static int Sum<T>(this List<T>? list, Func<T, int> selector)
    {
        ArgumentNullException.ThrowIfNull(selector);
        var sum = 0;
        if (list is not null)
        {
            foreach (var item in list)
            {
                sum += selector(item);
            }
        }

        return sum;
    }

    public static int Sum(this List<int>? list) => list.Sum(static value => value);

    public static int Count<T>(this List<T> list, Func<T, bool> selector)
    {
        ArgumentNullException.ThrowIfNull(list);
        ArgumentNullException.ThrowIfNull(selector);
        var count = 0;
        foreach (var item in list)
        {
            if (selector(item))
            {
                count++;
            }
        }

        return count;
    }

    public static bool Any<T>(this List<T> list, Func<T, bool> selector)
    {
        ArgumentNullException.ThrowIfNull(list);
        ArgumentNullException.ThrowIfNull(selector);
        foreach (var item in list)
        {
            if (selector(item))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Removes every matching element, from the last index down; how many went (0 for a missing list).</summary>
    public static int Remove<T>(this List<T>? list, Func<T, bool> selector)
    {
        ArgumentNullException.ThrowIfNull(selector);
        if (list is null)
        {
            return 0;
        }

        var removed = 0;
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (selector(list[i]))
            {
                list.RemoveAt(i);
                removed++;
            }
        }

        return removed;
    }

    /// <summary>A new list from <paramref name="startIndex"/> to the end.</summary>
    public static List<T> GetRange<T>(this List<T> list, int startIndex)
    {
        ArgumentNullException.ThrowIfNull(list);
        return list.GetRange(startIndex, list.Count - startIndex);
    }

    /// <summary>The elements equal to none of <paramref name="removeList"/>, in order, repeats kept.</summary>
    public static List<T> Except<T>(this List<T> list, List<T> removeList)
    {
        ArgumentNullException.ThrowIfNull(list);
        ArgumentNullException.ThrowIfNull(removeList);
        var comparer = EqualityComparer<T>.Default;
        return list.Where(item => !removeList.Any(removed => comparer.Equals(item, removed)));
    }

    /// <summary>The elements from <paramref name="shiftBy"/> on, then the first ones; the list itself when the shift is not below its length.</summary>
    public static List<T> ShiftLeft<T>(this List<T> list, int shiftBy)
    {
        ArgumentNullException.ThrowIfNull(list);
        if (shiftBy >= list.Count)
        {
            return list;
        }

        var result = new List<T>(list.Count);
        result.AddRange(list.GetRange(shiftBy, list.Count - shiftBy));
        result.AddRange(list.GetRange(0, shiftBy));
        return result;
    }

    /// <summary>The last <paramref name="shiftBy"/> elements, then the others; the list itself when the shift is not below its length.</summary>
    public static List<T> ShiftRight<T>(this List<T> list, int shiftBy)
    {
        ArgumentNullException.ThrowIfNull(list);
        return shiftBy >= list.Count ? list : list.ShiftLeft(list.Count - shiftBy);
    }

    public static string Join<T>(this List<T> list, string? separator)
    {
        ArgumentNullException.ThrowIfNull(list);
        return string.Join(separator ?? string.Empty, list);
    }

    /// <summary>Sets every element to the default value.</summary>
    public static void Fill<T>(this List<T> list)
    {
        ArgumentNullException.ThrowIfNull(list);
        for (var i = 0; i < list.Count; i++)
        {
            list[i] = default!;
        }
    }

    /// <summary>A new list of the first <paramref name="limit"/> elements, or a copy of the whole list.</summary>
    public static List<T> Limit<T>(this List<T> list, int limit)
    {
        ArgumentNullException.ThrowIfNull(list);
        return limit < list.Count ? list.GetRange(0, Math.Max(limit, 0)) : new List<T>(list);
    }

    /// <summary>Shuffles in place: each index but the last swaps with one drawn from itself to the end.</summary>
    public static void Shuffle<T>(this List<T> list, IRandom random)
    {
        ArgumentNullException.ThrowIfNull(list);
        ArgumentNullException.ThrowIfNull(random);
        for (var i = 0; i < list.Count - 1; i++)
        {
            var j = random.Range(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}
