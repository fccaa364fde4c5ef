namespace Vestra.Collections;

/// <summary>A pool of lists: <see cref="Rent"/> one, fill and read it, and give it back with <c>Dispose</c> or <see cref="Return"/>.</summary>
/// <typeparam name="T">The element type.</typeparam>
public class ListPool<T>
{
    private readonly Stack<PoolableList<T>> Pool = new();

    /// <summary>The list returned last (empty, keeping its capacity), or a new one when none is idle.</summary>
    public PoolableList<T> Rent()
    {
        if (Pool.Count > 0)
        {
            var list = Pool.Pop();
            list.InPool = false;
            return list;
        }

        return new PoolableList<T>(this);
    }

    /// <summary>
    /// Clears <paramref name="item"/> (raising its version) and takes it back. A list already idle is
    /// left alone, so it is never rented to two holders; a list of another pool is refused.
    /// </summary>
    public void Return(PoolableList<T> item)
    {
        if (!ReferenceEquals(item.Pool, this))
        {
            throw new ArgumentException("The list belongs to another pool.", nameof(item));
        }

        if (item.InPool)
        {
            return;
        }

        item.Clear();
        item.InPool = true;
        Pool.Push(item);
    }
}
