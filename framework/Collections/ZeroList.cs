using System.Collections;

namespace Vestra.Collections;

/// <summary>
/// A growable list whose iteration allocates nothing once warm: enumerators are pooled per list
/// and handed back by <c>Dispose</c> (which <c>foreach</c> does). The fifteen modifying operations
/// below raise <see cref="Version"/> by one even when nothing changed, so that a loop over the list
/// fails at its next step; other operations, <c>AddRange</c> among them, leave it alone. Writes made
/// through the list and collection interfaces count too; only a reference typed as the standard
/// <see cref="List{T}"/> bypasses them, so do not pass a <see cref="ZeroList{T}"/> on as one.
/// </summary>
/// <typeparam name="T">The element type.</typeparam>
public class ZeroList<T> : List<T>, IList<T>, IList
{
    private readonly Stack<Iterator> IteratorPool = new();

    /// <summary>Makes an empty list.</summary>
    public ZeroList()
    {
    }

    /// <summary>Makes an empty list with room for <paramref name="capacity"/> elements.</summary>
    public ZeroList(int capacity)
        : base(capacity)
    {
    }

    /// <summary>Makes a list holding the elements of <paramref name="collection"/>, in order.</summary>
    public ZeroList(IEnumerable<T> collection)
        : base(collection)
    {
    }

    /// <summary>The list's own modification counter; 0 when made.</summary>
    public int Version { get; private set; }

    /// <summary>The element at <paramref name="index"/>; writing it raises <see cref="Version"/>.</summary>
    public new T this[int index]
    {
        get => base[index];
        set
        {
            base[index] = value;
            Version++;
        }
    }

    /// <inheritdoc />
    object? IList.this[int index]
    {
        get => base[index];
        set => this[index] = Cast(value);
    }

    /// <summary>Appends <paramref name="item"/>.</summary>
    public new void Add(T item)
    {
        base.Add(item);
        Version++;
    }

    /// <summary>Removes every element.</summary>
    public new void Clear()
    {
        base.Clear();
        Version++;
    }

    /// <summary>Inserts <paramref name="item"/> at <paramref name="index"/>.</summary>
    public new void Insert(int index, T item)
    {
        base.Insert(index, item);
        Version++;
    }

    /// <summary>Inserts the elements of <paramref name="collection"/> at <paramref name="index"/>.</summary>
    public new void InsertRange(int index, IEnumerable<T> collection)
    {
        base.InsertRange(index, collection);
        Version++;
    }

    /// <summary>Removes the first element equal to <paramref name="item"/>; true when there was one.</summary>
    public new bool Remove(T item)
    {
        bool removed = base.Remove(item);
        Version++;
        return removed;
    }

    /// <summary>Removes every element that <paramref name="match"/> accepts; returns how many.</summary>
    public new int RemoveAll(Predicate<T> match)
    {
        int removed = base.RemoveAll(match);
        Version++;
        return removed;
    }

    /// <summary>Removes the element at <paramref name="index"/>.</summary>
    public new void RemoveAt(int index)
    {
        base.RemoveAt(index);
        Version++;
    }

    /// <summary>Removes <paramref name="count"/> elements from <paramref name="index"/> on.</summary>
    public new void RemoveRange(int index, int count)
    {
        base.RemoveRange(index, count);
        Version++;
    }

    /// <summary>Reverses the order of the elements.</summary>
    public new void Reverse()
    {
        base.Reverse();
        Version++;
    }

    /// <summary>Reverses <paramref name="count"/> elements from <paramref name="index"/> on.</summary>
    public new void Reverse(int index, int count)
    {
        base.Reverse(index, count);
        Version++;
    }

    /// <summary>Sorts by the element type's default order.</summary>
    public new void Sort()
    {
        base.Sort();
        Version++;
    }

    /// <summary>Sorts with <paramref name="comparer"/> (the default order when null).</summary>
    public new void Sort(IComparer<T>? comparer)
    {
        base.Sort(comparer);
        Version++;
    }

    /// <summary>Sorts <paramref name="count"/> elements from <paramref name="index"/> on with <paramref name="comparer"/>.</summary>
    public new void Sort(int index, int count, IComparer<T>? comparer)
    {
        base.Sort(index, count, comparer);
        Version++;
    }

    /// <summary>Sorts with <paramref name="comparison"/>.</summary>
    public new void Sort(Comparison<T> comparison)
    {
        base.Sort(comparison);
        Version++;
    }

    /// <summary>A pooled iterator at the start of the list; <c>Dispose</c> hands it back.</summary>
    public new Iterator GetEnumerator() => GetIterator();

    /// <inheritdoc />
    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetIterator();

    /// <inheritdoc />
    IEnumerator IEnumerable.GetEnumerator() => GetIterator();

    /// <inheritdoc />
    int IList.Add(object? value)
    {
        Add(Cast(value));
        return Count - 1;
    }

    /// <inheritdoc />
    void IList.Insert(int index, object? value) => Insert(index, Cast(value));

    /// <inheritdoc />
    void IList.Remove(object? value)
    {
        if (value is T || (value == null && default(T) == null))
        {
            Remove((T)value!);
        }
    }

    /// <summary>
    /// Takes back an idle iterator of this list. A second return of the same iterator is ignored, so
    /// two later loops never share one cursor; an iterator of another list is refused.
    /// </summary>
    public void ReturnToPool(Iterator iterator)
    {
        if (!ReferenceEquals(iterator.List, this))
        {
            throw new ArgumentException("The iterator belongs to another list.", nameof(iterator));
        }

        if (iterator.InPool)
        {
            return;
        }

        iterator.InPool = true;
        IteratorPool.Push(iterator);
    }

    private static T Cast(object? value) =>
        value is T item ? item
        : value == null && default(T) == null ? default!
        : throw new ArgumentException($"The value is not a {typeof(T).Name}.", nameof(value));

    private Iterator GetIterator()
    {
        if (IteratorPool.Count < 1)
        {
            return new Iterator(this);
        }

        var iterator = IteratorPool.Pop();
        iterator.InPool = false;
        iterator.Clear();
        return iterator;
    }

    /// <summary>A forward cursor over one list, reused through the list's pool.</summary>
    public sealed class Iterator : IEnumerator<T>
    {
        internal bool InPool;

        internal Iterator(ZeroList<T> list)
        {
            List = list;
            Version = list.Version;
            Current = default!;
        }

        /// <summary>The element reached by the last successful step; the default before the first step and after the end.</summary>
        public T Current { get; private set; }

        /// <summary>The list iterated.</summary>
        public ZeroList<T> List { get; }

        /// <summary>The position of the next element: 0 before the first step, the count plus 1 after the end.</summary>
        public int Index { get; private set; }

        /// <summary>The list's <see cref="ZeroList{T}.Version"/> when this iteration began.</summary>
        public int Version { get; private set; }

        /// <summary>The current element; fails before the first step and after the end.</summary>
        object? IEnumerator.Current
        {
            get
            {
                if (Index == 0 || Index == List.Count + 1)
                {
                    throw new InvalidOperationException("InvalidOperation_EnumOpCantHappen");
                }

                return Current;
            }
        }

        /// <summary>Starts the iteration over: at the beginning, with the list's present version.</summary>
        public void Clear()
        {
            Index = 0;
            Version = List.Version;
            Current = default!;
        }

        /// <summary>Steps to the next element; fails when the list was modified since the iteration began.</summary>
        public bool MoveNext()
        {
            var list = List;
            if (Version == list.Version && (uint)Index < (uint)list.Count)
            {
                Current = list[Index];
                Index++;
                return true;
            }

            return MoveNextRare();
        }

        /// <summary>Goes back before the first element; fails when the list was modified since the iteration began.</summary>
        public void Reset()
        {
            if (Version != List.Version)
            {
                throw new InvalidOperationException("InvalidOperation_EnumFailedVersion");
            }

            Index = 0;
            Current = default!;
        }

        /// <summary>Hands the iterator back to its list's pool; use it no more afterwards.</summary>
        public void Dispose() => List.ReturnToPool(this);

        private bool MoveNextRare()
        {
            if (Version != List.Version)
            {
                throw new InvalidOperationException("InvalidOperation_EnumFailedVersion");
            }

            Index = List.Count + 1;
            Current = default!;
            return false;
        }
    }
}
