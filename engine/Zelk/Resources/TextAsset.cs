using System.Text;

namespace Zelk;

/// <summary>A text file resource, read as one UTF-8 text.</summary>
public sealed class TextAsset : Asset
{
    private readonly byte[] bytes;
    private string? text;

    /// <summary>Makes a text asset from bytes already read.</summary>
    public TextAsset(string name, string? filePath, byte[] bytes)
        : base(name, filePath)
    {
        this.bytes = bytes;
    }

    /// <summary>Makes a text asset holding <paramref name="text"/>; for tools and tests.</summary>
    public static TextAsset FromText(string name, string text) => new(name, null, Encoding.UTF8.GetBytes(text)) { text = text };

    /// <summary>The whole text, decoded as UTF-8 (a byte-order mark is dropped).</summary>
    public string Text => text ??= new UTF8Encoding(false).GetString(StripBom(bytes));

    /// <summary>The raw bytes of the file.</summary>
    public ReadOnlySpan<byte> Bytes => bytes;

    private static ReadOnlySpan<byte> StripBom(byte[] data) =>
        data.Length >= 3 && data[0] == 0xEF && data[1] == 0xBB && data[2] == 0xBF ? data.AsSpan(3) : data;
}
