/*
 * Checks the sequence helpers for results, laziness, disposal and errors. Plain results come from
 * a table of named cases, each turning its outcome into text that is compared with the expected
 * text. The lazy operations have a second table, which feeds a counting probe through each of them
 * to see when the input is opened and closed. Endless probes show that an operation stops reading
 * as soon as its answer is known. The remaining tests cover the timing of callbacks and the
 * errors.
 */
using System.Collections;
using Framework.Core.V1;

namespace Framework.Core.Tests.Collections;

public class SequenceExtensionsTests
{
    /// <summary>
    /// DistinctBy and ToHashSet are called as static methods because System.Linq has extension
    /// methods of the same names. Names must be unique, since a case is looked up by its name. The
    /// number after "read" is how many elements the operation took: HasMoreThan(3) needs a fourth
    /// element to say yes, HasAtLeast(3) is done after the third.
    /// </summary>
    private static readonly (string Name, Func<string> Run, string Expected)[] Cases =
    [
        ("DistinctBy keeps the first of every key", () => Show(SequenceExtensions.DistinctBy(Probe<int>.Of(11, 12, 21, 13, 22), x => x % 10)), "11,12,13"),
        ("DistinctBy with a comparer", () => Show(SequenceExtensions.DistinctBy(new[] { "a", "B", "A", "b" }, x => x, StringComparer.OrdinalIgnoreCase)), "a,B"),
        ("DistinctBy takes a null key as a key", () => Show(SequenceExtensions.DistinctBy(new[] { "x", null, "y", null }, x => x)), "x,null,y"),
        ("DistinctBy of nothing", () => Show(SequenceExtensions.DistinctBy(Probe<int>.Of(), x => x)), ""),
        ("DistinctBy over an endless sequence", () => Show(SequenceExtensions.DistinctBy(Probe<int>.Endless(), x => x / 2).Take(3)), "0,2,4"),
        ("Prepend puts the other sequence in front", () => Show(Probe<int>.Of(3, 4).Prepend(Probe<int>.Of(1, 2))), "1,2,3,4"),
        ("Prepend of an empty second", () => Show(Probe<int>.Of(3, 4).Prepend(Probe<int>.Of())), "3,4"),
        ("Prepend of two empty sequences", () => Show(Probe<int>.Of().Prepend(Probe<int>.Of())), ""),
        ("Prepend in front of an endless sequence", () => Show(Probe<int>.Endless().Prepend([7]).Take(3)), "7,0,1"),
        ("ReplaceOrAppend replaces every match", () => Show(Probe<int>.Of(1, 2, 1).ReplaceOrAppend(x => x == 1, 9)), "9,2,9"),
        ("ReplaceOrAppend of nothing appends", () => Show(Probe<int>.Of().ReplaceOrAppend(x => x == 1, 9)), "9"),
        ("ReplaceOrAppend without a match appends", () => Show(Probe<int>.Of(1, 2).ReplaceOrAppend(x => x == 5, 9)), "1,2,9"),
        ("ReplaceOrAppend over an endless sequence", () => Show(Probe<int>.Endless().ReplaceOrAppend(x => x == 1, 9).Take(3)), "0,9,2"),
        ("TakeUntilInclusive stops after the match", () => Show(Probe<int>.Of(1, 2, 3, 4).TakeUntilInclusive(x => x == 2)), "1,2"),
        ("TakeUntilInclusive matching the first", () => Show(Probe<int>.Of(1, 2, 3).TakeUntilInclusive(x => x == 1)), "1"),
        ("TakeUntilInclusive without a match", () => Show(Probe<int>.Of(1, 2, 3).TakeUntilInclusive(_ => false)), "1,2,3"),
        ("TakeUntilInclusive ends an endless sequence", () => Show(Probe<int>.Endless().TakeUntilInclusive(x => x == 3)), "0,1,2,3"),
        ("Zipper is as long as the shorter input", () => Zipped(3, 5), "a0,b1,c2|second advanced 4"),
        ("Zipper of an empty first input", () => Zipped(0, 5), "|second advanced 1"),
        ("Zipper with an endless second input", () => Show(new[] { 'a', 'b' }.Zipper(Probe<int>.Endless(), (a, b) => $"{a}{b}")), "a0,b1"),
        ("Reversed", () => Show(Probe<int>.Of(1, 2, 3).Reversed()), "3,2,1"),
        ("GetDuplicates yields each duplicated value once", () => Show(new[] { "a", "b", "a", "c", "b", "a" }.GetDuplicates()), "a,b"),
        ("GetDuplicates counts nulls too", () => Show(new[] { null, "a", null }.GetDuplicates()), "null"),
        ("HasAtLeast 0 of nothing", () => Show(Probe<int>.Of().HasAtLeast(0)), "True"),
        ("HasAtLeast -1", () => Show(Probe<int>.Of(1).HasAtLeast(-1)), "False"),
        ("HasAtLeast 2 of two", () => Show(Probe<int>.Of(1, 2).HasAtLeast(2)), "True"),
        ("HasAtLeast 3 of two", () => Show(Probe<int>.Of(1, 2).HasAtLeast(3)), "False"),
        ("HasAtMost -1", () => Show(Probe<int>.Of().HasAtMost(-1)), "False"),
        ("HasAtMost 2 of two", () => Show(Probe<int>.Of(1, 2).HasAtMost(2)), "True"),
        ("HasAtMost 1 of two", () => Show(Probe<int>.Of(1, 2).HasAtMost(1)), "False"),
        ("HasMoreThan 1 of two", () => Show(Probe<int>.Of(1, 2).HasMoreThan(1)), "True"),
        ("HasMoreThan 2 of two", () => Show(Probe<int>.Of(1, 2).HasMoreThan(2)), "False"),
        ("HasLessThan 3 of two", () => Show(Probe<int>.Of(1, 2).HasLessThan(3)), "True"),
        ("HasLessThan 2 of two", () => Show(Probe<int>.Of(1, 2).HasLessThan(2)), "False"),
        ("HasMoreThan reads amount + 1 of an endless sequence", () => Counted(p => p.HasMoreThan(3)), "True|read 4"),
        ("HasAtLeast reads amount of an endless sequence", () => Counted(p => p.HasAtLeast(3)), "True|read 3"),
        ("HasAtMost reads amount + 1 of an endless sequence", () => Counted(p => p.HasAtMost(3)), "False|read 4"),
        ("HasLessThan reads amount of an endless sequence", () => Counted(p => p.HasLessThan(3)), "False|read 3"),
        ("IsLength reads amount + 1 of an endless sequence", () => Counted(p => p.IsLength(2)), "False|read 3"),
        ("IsEmpty reads one of an endless sequence", () => Counted(p => p.IsEmpty()), "False|read 1"),
        ("OnlyOrDefault reads two of an endless sequence", () => Counted(p => p.OnlyOrDefault()), "0|read 2"),
        ("IsEmpty of nothing", () => Show(Probe<int>.Of().IsEmpty()), "True"),
        ("IsLength 2 of two", () => Show(Probe<int>.Of(1, 2).IsLength(2)), "True"),
        ("IsLength 1 of two", () => Show(Probe<int>.Of(1, 2).IsLength(1)), "False"),
        ("IsLength 3 of two", () => Show(Probe<int>.Of(1, 2).IsLength(3)), "False"),
        ("OnlyOrDefault of one", () => Show(Probe<string>.Of("x").OnlyOrDefault()), "x"),
        ("OnlyOrDefault of none", () => Show(Probe<string>.Of().OnlyOrDefault()), "null"),
        ("OnlyOrDefault of two", () => Show(Probe<string>.Of("x", "y").OnlyOrDefault()), "null"),
        ("Second", () => Show(Probe<int>.Of(5, 6, 7).Second()), "6"),
        ("Second of an endless sequence", () => Counted(p => p.Second()), "1|read 2"),
        ("SecondOrDefault of one", () => Show(Probe<int>.Of(5).SecondOrDefault()), "0"),
        ("RemoveAll of every node", () => Removed([1, 2, 3], _ => true), "3|"),
        ("RemoveAll of an empty list", () => Removed([], _ => true), "0|"),
        ("RemoveAll keeps the order of the rest", () => Removed([1, 2, 3, 4, 5], x => x % 2 == 0), "2|1,3,5"),
        ("ContainsItem finds a null", () => Show(new[] { "a", null }.ContainsItem(null)), "True"),
        ("ContainsItem does not find null among others", () => Show(new[] { "a", "b" }.ContainsItem(null)), "False"),
        ("ContainsItem by equality", () => Show(new[] { "a", "b" }.ContainsItem(new string('b', 1))), "True"),
        ("ContainsItem stops at the first match of an endless sequence", () => Counted(p => p.ContainsItem(4)), "True|read 5"),
        ("FindIndex of nothing", () => Show(Probe<int>.Of().FindIndex(_ => true)), "-1"),
        ("FindIndex at the head", () => Show(Probe<int>.Of(4, 5).FindIndex(_ => true)), "0"),
        ("FindIndex without a match", () => Show(Probe<int>.Of(4, 5).FindIndex(x => x > 9)), "-1"),
        ("FindIndex stops at the first match of an endless sequence", () => Counted(p => p.FindIndex(x => x == 5)), "5|read 6"),
        ("GetSingle of a text", () => Show(new object?[] { "t", 3, null }.GetSingle<string>(true)), "t"),
        ("GetSingle of no match, not required", () => Show(new object?[] { "t", 3, null }.GetSingle<Uri>(false)), "null"),
        ("ToHashSet collapses duplicates", () => Show(SequenceExtensions.ToHashSet(new[] { 1, 2, 1 }).Order()), "1,2"),
        ("ForEach in order", () => { var seen = new List<int>(); Probe<int>.Of(1, 2, 3).ForEach(seen.Add); return Show(seen); }, "1,2,3"),
        ("ToEnumerable of a typed enumerator, walked twice", () => Twice(new List<int> { 1, 2, 3 }.GetEnumerator()), "1,2,3|"),
        ("ToEnumerable of an untyped enumerator passes null", () => Show(((IEnumerable)new object?[] { "a", null }).GetEnumerator().ToEnumerable<string>()), "a,null"),
        ("ToEnumerable continues where the enumerator stands", () => { var e = Probe<int>.Endless().GetEnumerator(); e.MoveNext(); return Show(e.ToEnumerable().Take(2)); }, "1,2"),
    ];

    /// <summary>
    /// Hands xUnit only the names, as plain strings it can list and serialise; the delegates stay
    /// in the table.
    /// </summary>
    public static TheoryData<string> CaseNames => new(Cases.Select(c => c.Name));

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void Operation_GivesItsResult(string name)
    {
        // Single fails if two cases share a name, so a copied case that was not renamed shows up
        // at once.
        var (_, run, expected) = Cases.Single(c => c.Name == name);

        Assert.Equal(expected, run());
    }

    /// <summary>
    /// Reads the dictionary that is declared below it. That works because this is a property,
    /// evaluated on access, when the static fields have already been set; a field here would run
    /// too early.
    /// </summary>
    public static TheoryData<string> LazyOperations => new(Lazy.Keys);

    /// <summary>
    /// Each entry places the probe at one input of an operation, so operations with two inputs
    /// appear twice. The Zipper entries pair it with an endless partner, so that the probe decides
    /// where the result ends.
    /// </summary>
    private static readonly Dictionary<string, Func<Probe<int>, IEnumerable<int>>> Lazy = new()
    {
        ["DistinctBy"] = p => SequenceExtensions.DistinctBy(p, x => x),
        ["Prepend as first"] = p => p.Prepend([]),
        ["Prepend as second"] = p => new[] { 1 }.Prepend(p).Skip(0),
        ["ReplaceOrAppend"] = p => p.ReplaceOrAppend(_ => false, 0),
        ["TakeUntilInclusive"] = p => p.TakeUntilInclusive(_ => false),
        ["Zipper first"] = p => p.Zipper(Probe<int>.Endless(), (a, _) => a),
        ["Zipper second"] = p => Probe<int>.Endless().Zipper(p, (_, b) => b),
        ["Reversed"] = p => p.Reversed(),
        ["GetDuplicates"] = p => p.GetDuplicates(),
    };

    [Theory]
    [MemberData(nameof(LazyOperations))]
    public void LazyOperation_OpensNothingUntilAskedAndClosesWhatItOpened(string name)
    {
        var probe = Probe<int>.Of(1, 1, 2);
        var result = Lazy[name](probe);
        // Building the result must not touch the input; opening starts with the walk.
        Assert.Equal(0, probe.Opens);

        var first = result.ToList();
        // A walk given up after one step: leaving the using block must close the input although it
        // was not read to its end.
        using (var early = result.GetEnumerator())
        {
            early.MoveNext();
        }

        Assert.Equal(first, result.ToList());
        // Three walks, the full one, the abandoned one and the repeated one, so each walk opens
        // the input exactly once.
        Assert.Equal(3, probe.Opens);
        Assert.Equal(probe.Opens, probe.Closes);
    }

    [Theory]
    [MemberData(nameof(LazyOperations))]
    public void LazyOperation_CannotBeRestartedInPlace(string name)
    {
        // The enumerators of C# iterator methods throw NotSupportedException from Reset. To start
        // over, a caller has to ask the sequence for a new enumerator.
        using var enumerator = Lazy[name](Probe<int>.Of(1, 2)).GetEnumerator();
        enumerator.MoveNext();

        Assert.Throws<NotSupportedException>(enumerator.Reset);
    }

    [Fact]
    public void TakeUntilInclusive_TestsAnElementOnlyWhenTheNextIsAskedFor()
    {
        var tested = new List<int>();
        using var enumerator = Probe<int>.Of(1, 2, 3).TakeUntilInclusive(x => { tested.Add(x); return x == 2; }).GetEnumerator();

        enumerator.MoveNext();
        enumerator.MoveNext();
        // Two elements have been handed out, but only 1 has been tested. The predicate runs on an
        // element when the following one is requested, so a consumer that stops early does not
        // trigger the last test.
        Assert.Equal([1], tested);

        // This step tests 2, finds the match and ends the sequence, so 3 is never tested.
        Assert.False(enumerator.MoveNext());
        Assert.Equal([1, 2], tested);
    }

    [Fact]
    public void Prepend_OpensTheFirstOnlyAfterTheSecondIsClosed()
    {
        var first = Probe<int>.Of(3);
        var second = Probe<int>.Of(1, 2);
        using var enumerator = first.Prepend(second).GetEnumerator();

        enumerator.MoveNext();
        enumerator.MoveNext();
        // Both elements of the second sequence are out, but its end has not been noticed yet, so
        // it is still open and the first is untouched.
        Assert.Equal((0, 0), (first.Opens, second.Closes));

        // Finds the second sequence exhausted, closes it and opens the first to deliver 3.
        enumerator.MoveNext();
        Assert.Equal((1, 1), (first.Opens, second.Closes));
    }

    [Fact]
    public void CallbackError_ReachesTheCallerAndClosesTheInput()
    {
        // One probe for each operation, so that a count of 1 at the end belongs to that operation
        // alone.
        var probes = Enumerable.Range(0, 4).Select(_ => Probe<int>.Of(1, 2)).ToArray();
        var boom = new InvalidOperationException("boom");
        Func<int, bool> fail = _ => throw boom;

        // Same instead of Equal: the exception must arrive as the very object thrown, not wrapped
        // in another. DistinctBy and ReplaceOrAppend need ToList because their callbacks run only
        // during a walk.
        Assert.Same(boom, Assert.Throws<InvalidOperationException>(() => probes[0].ForEach(x => fail(x))));
        Assert.Same(boom, Assert.Throws<InvalidOperationException>(() => probes[1].FindIndex(fail)));
        Assert.Same(boom, Assert.Throws<InvalidOperationException>(() => SequenceExtensions.DistinctBy(probes[2], x => fail(x)).ToList()));
        Assert.Same(boom, Assert.Throws<InvalidOperationException>(() => probes[3].ReplaceOrAppend(fail, 0).ToList()));
        Assert.All(probes, p => Assert.Equal(1, p.Closes));
    }

    [Fact]
    public void MisuseFailsWithTheRightError()
    {
        // Both arguments are null and "source" is reported, so it is checked first. There is no
        // ToList, so the check must happen at the call and not at the first step of a walk.
        Assert.Equal("source", Assert.Throws<ArgumentNullException>(() => SequenceExtensions.DistinctBy<int, int>(null!, null!)).ParamName);
        Assert.Equal("keySelector", Assert.Throws<ArgumentNullException>(() => SequenceExtensions.DistinctBy<int, int>(new[] { 1 }, null!)).ParamName);
        Assert.Equal("source", Assert.Throws<ArgumentNullException>(() => SequenceExtensions.OnlyOrDefault<int>(null!)).ParamName);
        Assert.Throws<InvalidOperationException>(() => new[] { 1 }.Second());
        // Two strings are too many even when a match is not required; the flag only decides
        // whether finding none is an error.
        Assert.Throws<InvalidOperationException>(() => new object?[] { "a", "b", 1 }.GetSingle<string>(false));
        // The null does not count as a string, so nothing matches, and a required match is
        // missing.
        Assert.Throws<InvalidOperationException>(() => new object?[] { 1, null }.GetSingle<string>(true));
        // The int cannot be cast to string. A null would pass, as the untyped case in the table
        // shows.
        Assert.Throws<InvalidCastException>(() => ((IEnumerable)new object[] { "a", 1 }).GetEnumerator().ToEnumerable<string>().ToList());
    }

    /// <summary>
    /// Shows the pairs and how often the second input was advanced. With lengths 3 and 5 that is 4:
    /// three pairs, plus one step taken although the first input had already ended. The first input
    /// is cut from an eight-letter text, so firstLength may be at most 8.
    /// </summary>
    private static string Zipped(int firstLength, int secondLength)
    {
        var second = Probe<int>.Of(Enumerable.Range(0, secondLength).ToArray());
        var result = "abcdefgh"[..firstLength].Zipper(second, (a, b) => $"{a}{b}").ToList();
        return Show(result) + "|second advanced " + second.Advances;
    }

    /// <summary>
    /// Runs an operation on an endless input and adds the number of elements it read. An operation
    /// that tried to read to the end would not return, so the test would hang rather than fail.
    /// </summary>
    private static string Counted(Func<Probe<int>, object?> operation)
    {
        var probe = Probe<int>.Endless();
        var result = operation(probe);
        return Show(result) + "|read " + probe.Reads;
    }

    private static string Removed(int[] items, Func<int, bool> predicate)
    {
        var list = new LinkedList<int>(items);
        // The operands are evaluated from left to right, so the list is shown after the removal: 1
        // to 5 without the even numbers gives "2|1,3,5".
        return list.RemoveAll(predicate) + "|" + Show(list);
    }

    /// <summary>
    /// The interface parameter boxes the struct enumerator of a List once, so both walks share one
    /// position. The first walk uses it up and the second finds nothing, hence "1,2,3|".
    /// </summary>
    private static string Twice(IEnumerator<int> enumerator)
    {
        var once = enumerator.ToEnumerable();
        return Show(once.ToList()) + "|" + Show(once.ToList());
    }

    /// <summary>
    /// Turns a result into comparable text and, for a lazy sequence, is also what walks it. The
    /// string arm must stand before the IEnumerable arm, because a string is a sequence of
    /// characters and "abc" would come out as "a,b,c". Elements go through Show again, so a null
    /// among them reads "null", while an empty sequence gives an empty text.
    /// </summary>
    private static string Show(object? value) => value switch
    {
        null => "null",
        string text => text,
        IEnumerable items => string.Join(",", items.Cast<object?>().Select(Show)),
        _ => value.ToString() ?? "null",
    };
}
