namespace Vestra.Collections;

/// <summary>A <see cref="ZeroList{T}"/> rented from a <see cref="ListPool{T}"/>; <see cref="Dispose"/> hands it back.</summary>
/// <typeparam name="T">The element type.</typeparam>
public class PoolableList<T> : ZeroList<T>, IDisposable
{
    internal bool InPool;

    /// <summary>Makes an empty list bound to <paramref name="pool"/>.</summary>
    public PoolableList(ListPool<T> pool)
    {
        Pool = pool;
    }

    /// <summary>The pool the list belongs to.</summary>
    public ListPool<T> Pool { get; }

    /// <summary>Clears the list and hands it back to its pool; use it no more afterwards.</summary>
    public void Dispose() => Pool.Return(this);
}
