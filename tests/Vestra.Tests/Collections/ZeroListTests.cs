/*
 * Checks the contract between ZeroList and its pooled iterators: an iterator that finds the list's
 * Version changed throws, and a disposed iterator is kept by its list for a later loop. Two
 * theories sort the operations into those that must break a running loop and those that must leave
 * it alone, with a new list of 1, 2, 3 for each case. The other tests mostly call GetEnumerator by
 * hand, because they compare iterator instances, which a foreach would hide. Drain steps an
 * iterator to its end but leaves disposing to its caller.
 */
using System.Collections;
using Vestra.Collections;

namespace Vestra.Tests.Collections;

public sealed class ZeroListTests
{
    /// <summary>
    /// Compared with the whole Message of the exception, so the iterator must throw exactly this
    /// text.
    /// </summary>
    private const string FailedVersion = "InvalidOperation_EnumFailedVersion";
    private const string CantHappen = "InvalidOperation_EnumOpCantHappen";

    /// <summary>
    /// Each entry must raise Version by exactly one, even when no element changes, because the
    /// version counts calls and not differences.
    /// </summary>
    public static TheoryData<string, Action<ZeroList<int>>> Modifications => new()
    {
        { "indexer write of the same element", l => l[0] = l[0] },
        { "Add", l => l.Add(4) },
        { "Clear", l => l.Clear() },
        { "Insert", l => l.Insert(0, 9) },
        { "InsertRange of nothing", l => l.InsertRange(0, []) },
        { "Remove of an absent element", l => l.Remove(99) },
        { "RemoveAll matching nothing", l => l.RemoveAll(_ => false) },
        { "RemoveAt", l => l.RemoveAt(0) },
        { "RemoveRange of nothing", l => l.RemoveRange(0, 0) },
        { "Reverse", l => l.Reverse() },
        { "Reverse of a range", l => l.Reverse(0, 1) },
        { "Sort", l => l.Sort() },
        { "Sort with a comparer", l => l.Sort(Comparer<int>.Default) },
        { "Sort of a range", l => l.Sort(0, 2, null) },
        { "Sort with a comparison", l => l.Sort((a, b) => a - b) },
        { "IList<T> indexer write", l => ((IList<int>)l)[0] = 5 },
        { "ICollection<T>.Add", l => ((ICollection<int>)l).Add(5) },
        { "ICollection<T>.Remove", l => ((ICollection<int>)l).Remove(1) },
        { "IList<T>.RemoveAt", l => ((IList<int>)l).RemoveAt(0) },
        { "IList.Add", l => ((IList)l).Add(5) },
        { "IList indexer write", l => ((IList)l)[0] = 5 },
        { "IList.Clear", l => ((IList)l).Clear() },
    };

    /// <summary>
    /// AddRange belongs here because it must leave Version alone, although it makes the list
    /// longer. The two failing calls must throw before they touch the version; they catch their own
    /// exception, so it does not end the loop that runs them.
    /// </summary>
    public static TheoryData<string, Action<ZeroList<int>>> Reads => new()
    {
        { "indexer read", l => _ = l[1] },
        { "Count and Contains", l => _ = l.Count + (l.Contains(2) ? 1 : 0) },
        { "IndexOf and ToArray", l => _ = l.IndexOf(3) + l.ToArray().Length },
        { "AddRange", l => l.AddRange([7, 8]) },
        { "a failed indexer write", l => Assert.Throws<ArgumentOutOfRangeException>(() => l[10] = 1) },
        { "a failed RemoveAt", l => Assert.Throws<ArgumentOutOfRangeException>(() => l.RemoveAt(-1)) },
    };

    [Theory]
    [MemberData(nameof(Modifications))]
    public void A_modification_inside_a_loop_fails_the_next_step_even_when_nothing_changed(string what, Action<ZeroList<int>> modify)
    {
        var list = new ZeroList<int> { 1, 2, 3 };
        int version = list.Version;
        using var iterator = list.GetEnumerator();
        // Puts the iterator on the first element, so the change comes in the middle of a loop.
        Assert.True(iterator.MoveNext());

        modify(list);

        // Goes through Assert.True because Assert.Equal has no place for the name of the failing
        // operation.
        Assert.True(list.Version == version + 1, what);
        Assert.Equal(FailedVersion, Assert.Throws<InvalidOperationException>(() => iterator.MoveNext()).Message);
        // Reset checks the version too, so an outdated iterator cannot be rewound into use.
        Assert.Equal(FailedVersion, Assert.Throws<InvalidOperationException>(iterator.Reset).Message);
    }

    [Theory]
    [MemberData(nameof(Reads))]
    public void Reads_failed_operations_and_AddRange_leave_a_loop_running(string what, Action<ZeroList<int>> operation)
    {
        var list = new ZeroList<int> { 1, 2, 3 };
        int version = list.Version;
        var seen = new List<int>();
        foreach (var item in list)
        {
            seen.Add(item);
            // Runs the operation during the first step only; AddRange on each step could keep the
            // loop growing without end.
            if (seen.Count == 1)
            {
                operation(list);
            }
        }

        Assert.Equal(version, list.Version);
        // A lower bound, because AddRange leaves five elements: the test does not fix whether the
        // running loop reaches the added 7 and 8.
        Assert.True(seen.Count >= 3, what);
    }

    [Fact]
    public void An_iterator_steps_through_the_list_and_guards_its_untyped_current_element()
    {
        var empty = new ZeroList<string>();
        var iterator = empty.GetEnumerator();
        IEnumerator untyped = iterator;
        // The untyped Current throws before the first step and after the last, while the typed one
        // returns the default, null for a string.
        Assert.Equal(CantHappen, Assert.Throws<InvalidOperationException>(() => untyped.Current).Message);
        Assert.False(iterator.MoveNext());
        Assert.Null(iterator.Current);
        // Index ends one past the count: 0 + 1 = 1 for this empty list, and 2 + 1 = 3 for the two
        // strings below.
        Assert.Equal(1, iterator.Index);
        Assert.Equal(CantHappen, Assert.Throws<InvalidOperationException>(() => untyped.Current).Message);

        var list = new ZeroList<string>(["a", "b"]);
        // Filling the list through the constructor does not count as a modification.
        Assert.Equal(0, list.Version);
        var cursor = list.GetEnumerator();
        Assert.True(cursor.MoveNext());
        Assert.Equal("a", ((IEnumerator)cursor).Current);
        cursor.Reset();
        Assert.Equal(0, cursor.Index);
        Assert.Null(cursor.Current);
        Assert.Equal(["a", "b"], Drain(cursor));
        Assert.Equal(3, cursor.Index);
        Assert.False(cursor.MoveNext());
    }

    [Fact]
    public void Nested_loops_use_two_iterators_and_the_one_disposed_last_is_handed_out_next_reset()
    {
        var list = new ZeroList<int> { 1, 2 };
        var outer = list.GetEnumerator();
        outer.MoveNext();
        var inner = list.GetEnumerator();
        Assert.NotSame(outer, inner);
        Drain(inner);
        // The order of the two disposals decides the result: the store works last in, first out,
        // so outer comes back first and inner after it.
        inner.Dispose();
        outer.Dispose();

        var next = list.GetEnumerator();
        Assert.Same(outer, next);
        // The iterator was left on the first element, so an index of 0 shows that it was reset.
        Assert.Equal(0, next.Index);
        Assert.Same(inner, list.GetEnumerator());
    }

    [Fact]
    public void Disposing_an_iterator_twice_never_lets_two_loops_share_it()
    {
        var list = new ZeroList<int> { 1 };
        var iterator = list.GetEnumerator();
        iterator.Dispose();
        // Must not store the iterator a second time, or both requests below would get it and two
        // loops would move one position.
        iterator.Dispose();

        var first = list.GetEnumerator();
        var second = list.GetEnumerator();
        Assert.NotSame(first, second);

        // A list takes back only its own iterators, and this one belongs to another list.
        Assert.Throws<ArgumentException>(() => new ZeroList<int>().ReturnToPool(first));
    }

    [Fact]
    public void Iterating_a_warm_list_allocates_nothing_through_either_enumeration_path()
    {
        var list = new ZeroList<int>(Enumerable.Range(0, 100));
        IEnumerable<int> sequence = list;
        // A warm-up round through both paths, so that the first iterator and the runtime's
        // one-time work are not measured.
        int sum = Sum(list) + SumSequence(sequence);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
        {
            sum += Sum(list) + SumSequence(sequence);
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // The numbers 0 to 99 add up to 4950; two passes a round and 101 rounds, the warm-up
        // included, make 999900.
        Assert.Equal(101 * 2 * 4950, sum);

        static int Sum(ZeroList<int> list)
        {
            int total = 0;
            foreach (var item in list)
            {
                total += item;
            }

            return total;
        }

        // The parameter type sends this foreach through the interface's GetEnumerator, whereas Sum
        // binds to the one ZeroList declares.
        static int SumSequence(IEnumerable<int> sequence)
        {
            int total = 0;
            foreach (var item in sequence)
            {
                total += item;
            }

            return total;
        }
    }

    [Fact]
    public void A_loop_that_fails_in_its_body_still_hands_its_iterator_back()
    {
        var list = new ZeroList<int> { 1, 2 };
        var iterator = list.GetEnumerator();
        iterator.Dispose();

        Assert.Throws<FormatException>(() =>
        {
            // A foreach disposes its iterator in a finally block, so the exception cannot keep it
            // from the list.
            foreach (var item in list)
            {
                throw new FormatException();
            }
        });

        Assert.Same(iterator, list.GetEnumerator());
    }

    private static List<T> Drain<T>(ZeroList<T>.Iterator iterator)
    {
        var items = new List<T>();
        while (iterator.MoveNext())
        {
            items.Add(iterator.Current);
        }

        return items;
    }
}
