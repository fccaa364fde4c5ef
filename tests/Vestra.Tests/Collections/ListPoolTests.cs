/*
 * Checks how a ListPool recycles its lists: Dispose or Return takes a list back, and the next Rent
 * hands the same instance out, emptied, which the tests prove by comparing references.
 */
using Vestra.Collections;

namespace Vestra.Tests.Collections;

public sealed class ListPoolTests
{
    [Fact]
    public void A_returned_list_comes_back_empty_with_its_version_raised_and_its_capacity_kept()
    {
        var pool = new ListPool<string>();
        var list = pool.Rent();
        Assert.Same(pool, list.Pool);
        list.AddRange(Enumerable.Repeat("sound", 50));
        int capacity = list.Capacity;
        int version = list.Version;

        list.Dispose();
        var again = pool.Rent();

        Assert.Same(list, again);
        Assert.Empty(again);
        // The version was read after AddRange, so this single step comes from the return and the
        // new rent alone.
        Assert.Equal(version + 1, again.Version);
        Assert.Equal(capacity, again.Capacity);
        Assert.NotSame(again, pool.Rent());
    }

    [Fact]
    public void A_list_returned_twice_is_rented_to_one_holder_only()
    {
        var pool = new ListPool<int>();
        var list = pool.Rent();
        list.Dispose();
        // The second return must not store the list again, or both rents below would get the same
        // instance.
        pool.Return(list);

        var first = pool.Rent();
        var second = pool.Rent();

        Assert.Same(list, first);
        Assert.NotSame(first, second);
    }

    [Fact]
    public void A_list_of_another_pool_is_refused()
    {
        var stranger = new ListPool<int>().Rent();
        stranger.Add(3);
        Assert.Throws<ArgumentException>(() => new ListPool<int>().Return(stranger));
        // The refusal must come before any clearing, so the 3 is still there.
        Assert.Equal([3], stranger);
    }
}
