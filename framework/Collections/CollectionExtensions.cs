using System.Collections;
using System.Numerics;
using Zelk;

namespace Vestra.Collections;

/// <summary>
/// Picking the element with the least, greatest or nearest key, and copying or converting
/// sequences. These are called as static methods, not as extensions, so that they never clash with
/// the standard query operators of the same names. Ties go to the earliest element; a key that is
/// not a number sorts before every number.
/// </summary>
public static class CollectionExtensions
{
    /// <summary>The element with the least key; "Sequence was empty" on an empty sequence.</summary>
    public static TSource MinBy<TSource, TKey>(IEnumerable<TSource> source, Func<TSource, TKey> selector) =>
        ExtremumBy(source, selector, static v => v < 0);

    /// <summary>The element with the greatest key; "Sequence was empty" on an empty sequence.</summary>
    public static TSource MaxBy<TSource, TKey>(IEnumerable<TSource> source, Func<TSource, TKey> selector) =>
        ExtremumBy(source, selector, static v => v > 0);

    /// <summary>The element whose key is nearest to <paramref name="target"/>.</summary>
    public static TSource NearestTo<TSource>(IEnumerable<TSource> source, Func<TSource, float> selector, float target) =>
        ExtremumBy(source, selector, static v => v < 0, (a, b) => MathF.Abs(a - target).CompareTo(MathF.Abs(b - target)));

    /// <summary>The element whose key point is nearest to <paramref name="target"/>.</summary>
    public static TSource NearestTo<TSource>(IEnumerable<TSource> source, Func<TSource, Vector3> selector, Vector3 target) =>
        ExtremumBy(source, selector, static v => v < 0, (a, b) => (a - target).LengthSquared().CompareTo((b - target).LengthSquared()));

    /// <summary>For each element that <paramref name="match"/> accepts, in order, the first <typeparamref name="TResult"/> on its object (null where there is none).</summary>
    public static List<TResult?> FindAllAndConvert<TResult, TSource>(List<TSource> items, Predicate<TSource> match)
        where TResult : class
        where TSource : Component
    {
        var result = new List<TResult?>();
        foreach (var item in items.FindAll(match))
        {
            result.Add(item.GetComponent<TResult>());
        }

        return result;
    }

    /// <summary>For each direct child of <paramref name="transform"/>, in child order, its first <typeparamref name="T"/> (null where there is none).</summary>
    public static List<T?> ConvertToList<T>(Transform transform)
        where T : class
    {
        var result = new List<T?>(transform.ChildCount);
        for (int i = 0; i < transform.ChildCount; i++)
        {
            result.Add(transform.GetChild(i).SceneObject.GetComponent<T>());
        }

        return result;
    }

    /// <summary>A new list of the elements of <paramref name="items"/>, in order.</summary>
    public static List<T> ToList<T>(IEnumerable<T> items)
    {
        var result = new List<T>();
        foreach (var item in items)
        {
            result.Add(item);
        }

        return result;
    }

    /// <summary>A new list of the elements of <paramref name="items"/> as <typeparamref name="T"/>; an empty element stays empty, another type is an invalid cast.</summary>
    public static List<T> ToList<T>(IEnumerable items)
    {
        var result = new List<T>();
        foreach (var item in items)
        {
            result.Add(item == null ? default! : (T)item);
        }

        return result;
    }

    private static TSource ExtremumBy<TSource, TKey>(IEnumerable<TSource> source, Func<TSource, TKey> selector, Func<int, bool> extremum) =>
        ExtremumBy(source, selector, extremum, Comparer<TKey>.Default.Compare);

    private static TSource ExtremumBy<TSource, TKey>(IEnumerable<TSource> source, Func<TSource, TKey> selector, Func<int, bool> extremum, Comparison<TKey> compare)
    {
        using var enumerator = source.GetEnumerator();
        if (!enumerator.MoveNext())
        {
            throw new InvalidOperationException("Sequence was empty");
        }

        var best = enumerator.Current;
        var bestKey = selector(best);
        while (enumerator.MoveNext())
        {
            var item = enumerator.Current;
            var key = selector(item);
            if (extremum(compare(key, bestKey)))
            {
                best = item;
                bestKey = key;
            }
        }

        return best;
    }
}
