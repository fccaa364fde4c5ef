using System.Buffers.Binary;

namespace AssetBaker.Audio;

/// <summary>Reads just enough of an OGG Vorbis file to know it is one and how long it plays.</summary>
public static class OggVorbis
{
    /// <summary>The playing time in seconds, or null when the bytes are not an OGG Vorbis stream.</summary>
    public static double? Duration(ReadOnlySpan<byte> data)
    {
        // First page: "OggS", then the Vorbis identification header ("\x01vorbis") with the sample rate.
        if (data.Length < 58 || !data[..4].SequenceEqual("OggS"u8))
            return null;
        var segments = data[26];
        var header = 27 + segments;
        if (data.Length < header + 16 || data[header] != 1 || !data.Slice(header + 1, 6).SequenceEqual("vorbis"u8))
            return null;
        var rate = BinaryPrimitives.ReadUInt32LittleEndian(data.Slice(header + 12, 4));
        if (rate == 0)
            return null;

        // The last page's granule position counts the samples of the whole stream.
        for (var i = data.Length - 27; i >= 0; i--)
        {
            if (data[i] != (byte)'O' || !data.Slice(i, 4).SequenceEqual("OggS"u8))
                continue;
            var granule = BinaryPrimitives.ReadInt64LittleEndian(data.Slice(i + 6, 8));
            return granule <= 0 ? null : (double)granule / rate;
        }
        return null;
    }
}
