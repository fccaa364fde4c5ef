/*
 * Checks the sequence helpers for extremes, nearest elements, list copies and component lookups.
 * They are called through the class name because LINQ has methods of the same names, and the alias
 * settles the clash with the framework's own CollectionExtensions. TrackedSequence shows whether
 * an enumerator was finished or released, and the component test builds its objects under a
 * HeadlessHost.
 */
using System.Collections;
using System.Numerics;
using Vestra.Collections;
using Zelk;
using Zelk.Hosting;
using CollectionExtensions = Vestra.Collections.CollectionExtensions;

namespace Vestra.Tests.Collections;

public sealed class CollectionExtensionsTests
{
    private sealed record Item(string Name, float Key);

    /// <summary>
    /// The lowest key, 1, is shared by b and c, so a result of b shows that a later equal key does
    /// not replace the first.
    /// </summary>
    private static readonly Item[] Ties = [new("a", 3), new("b", 1), new("c", 1)];

    [Fact]
    public void Extremes_go_to_the_earliest_element_on_equal_keys()
    {
        Assert.Equal("b", CollectionExtensions.MinBy(Ties, i => i.Key).Name);
        Assert.Equal("a", CollectionExtensions.MaxBy<Item, float>([new("a", 5), new("b", 5)], i => i.Key).Name);
        // Both keys lie 2 away from the target, so order decides; in the next check 1.5 is nearer
        // and wins from second place.
        Assert.Equal("a", CollectionExtensions.NearestTo<Item>([new("a", -2), new("b", 2)], i => i.Key, 0f).Name);
        Assert.Equal("b", CollectionExtensions.NearestTo<Item>([new("a", -2), new("b", 1.5f)], i => i.Key, 0f).Name);
        Assert.Equal("far", CollectionExtensions.MaxBy<string, int>(["near", "far", "mid"], s => s == "far" ? 9 : 1));
    }

    /// <summary>
    /// This is the order of float.CompareTo, which puts NaN below all numbers; a plain less-than
    /// test is false for NaN. A NaN key also gives a NaN distance, so NearestTo picks it.
    /// </summary>
    [Fact]
    public void A_key_that_is_not_a_number_sorts_before_every_number()
    {
        Item[] items = [new("one", 1), new("nan", float.NaN), new("minus", -100)];
        Assert.Equal("nan", CollectionExtensions.MinBy(items, i => i.Key).Name);
        Assert.Equal("one", CollectionExtensions.MaxBy(items, i => i.Key).Name);
        Assert.Equal("nan", CollectionExtensions.NearestTo(items, i => i.Key, 0f).Name);
    }

    [Fact]
    public void NearestTo_a_point_compares_squared_distances()
    {
        Vector3[] points = [new(3, 0, 0), new(0, 2, 0), new(0, 0, -2)];
        // The squared distances are 9, 4 and 4, and the earlier of the two equal points wins. From
        // (3, 1, 0) they are 1, 10 and 14.
        Assert.Equal(new Vector3(0, 2, 0), CollectionExtensions.NearestTo(points, p => p, Vector3.Zero));
        Assert.Equal(new Vector3(3, 0, 0), CollectionExtensions.NearestTo(points, p => p, new Vector3(3, 1, 0)));
    }

    [Fact]
    public void The_selector_runs_once_per_element_and_an_empty_sequence_fails_after_releasing_its_enumerator()
    {
        int calls = 0;
        CollectionExtensions.MinBy(Ties, i =>
        {
            calls++;
            return i.Key;
        });
        // Three elements give three calls, so the best key is kept and not computed again for each
        // comparison.
        Assert.Equal(3, calls);

        var empty = new TrackedSequence<int>([]);
        var error = Assert.Throws<InvalidOperationException>(() => CollectionExtensions.MaxBy(empty, i => i));
        Assert.Equal("Sequence was empty", error.Message);
        Assert.True(empty.Disposed);

        var failing = new TrackedSequence<int>([1, 2]);
        // The selector throws on the second element, in the middle of the enumeration, and the
        // enumerator must still be released.
        Assert.Throws<FormatException>(() => CollectionExtensions.MinBy<int, int>(failing, i => i == 2 ? throw new FormatException() : i));
        Assert.True(failing.Disposed);
    }

    [Fact]
    public void ToList_copies_in_order_and_the_untyped_form_casts_each_element()
    {
        var typed = new TrackedSequence<string>(["x", "y"]);
        Assert.Equal(["x", "y"], CollectionExtensions.ToList(typed));
        Assert.True(typed.Disposed);

        Assert.Equal(["a", null, "c"], CollectionExtensions.ToList<string?>((IEnumerable)new ArrayList { "a", null, "c" }));
        // A null entry becomes the default value 0, where a direct unboxing cast to int would
        // throw.
        Assert.Equal([0, 4], CollectionExtensions.ToList<int>((IEnumerable)new ArrayList { null, 4 }));
        var mixed = new TrackedSequence<object>(["a", 5]);
        // The cast to the untyped interface selects the casting overload; the boxed 5 then fails
        // after "a" has been taken.
        Assert.Throws<InvalidCastException>(() => CollectionExtensions.ToList<string>((IEnumerable)mixed));
        Assert.True(mixed.Disposed);
    }

    /// <summary>
    /// Each child gives one entry, with null for a missing component, so positions in the result
    /// match the order of the children.
    /// </summary>
    [Fact]
    public void Component_conversions_take_the_first_component_of_each_object_or_null()
    {
        using var host = new HeadlessHost();
        var parent = new SceneObject("grid");
        var found = new List<Cell?>();
        for (int i = 0; i < 3; i++)
        {
            var child = new SceneObject("cell" + i);
            child.Transform.SetParent(parent.Transform);
            var marker = child.AddComponent<Marker>();
            marker.Id = i;
            // The middle child gets a marker but no cell, which supplies the null case for both
            // conversions.
            found.Add(i == 1 ? null : child.AddComponent<Cell>());
        }

        Assert.Equal(found, CollectionExtensions.ConvertToList<Cell>(parent.Transform));

        var markers = CollectionExtensions.ConvertToList<Marker>(parent.Transform);
        // The filter keeps markers 1 and 2, and each is then looked up on its own object, giving
        // null and the third cell.
        var picked = CollectionExtensions.FindAllAndConvert<Cell, Marker>(markers!, m => m.Id != 0);
        Assert.Equal([null, found[2]], picked);
    }

    public sealed class Marker : Component
    {
        public int Id;
    }

    public sealed class Cell : Component
    {
    }

    private sealed class TrackedSequence<T>(T[] items) : IEnumerable<T>
    {
        public bool Disposed { get; private set; }

        public IEnumerator<T> GetEnumerator()
        {
            try
            {
                foreach (var item in items)
                {
                    yield return item;
                }
            }
            finally
            {
                // The finally block of an iterator runs when the loop reaches its end or when the
                // enumerator is disposed part-way, as after an exception in the caller.
                Disposed = true;
            }
        }

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
