namespace Zelk.Text;

/// <summary>A code point to draw and the characters of the source text it stands for.</summary>
internal readonly record struct ShapeItem(int CodePoint, int TextIndex, int TextLength);

/// <summary>A growable list of <see cref="ShapeItem"/> kept between layouts, so relayout does not allocate.</summary>
internal sealed class ShapeBuffer
{
    private ShapeItem[] items = new ShapeItem[64];

    public int Count { get; private set; }

    public ShapeItem this[int index]
    {
        get => items[index];
        set => items[index] = value;
    }

    public void Clear() => Count = 0;

    public void Add(ShapeItem item)
    {
        if (Count == items.Length)
        {
            Array.Resize(ref items, Count * 2);
        }

        items[Count++] = item;
    }

    public void Insert(int index, ShapeItem item)
    {
        Add(item);
        Array.Copy(items, index, items, index + 1, Count - 1 - index);
        items[index] = item;
    }
}
