/*
 * Checks the duration reader on tiny streams built in memory, so no sound files are needed.
 * IdHeader makes the first Vorbis packet, Page wraps a packet in an OGG page, and the tests join
 * pages into a file.
 */
using AssetBaker.Audio;

namespace AssetBaker.Tests;

public class OggVorbisTests
{
    /// <summary>An OGG page header of one segment followed by <paramref name="body"/>.</summary>
    private static byte[] Page(long granule, byte[] body)
    {
        var page = new List<byte>();
        page.AddRange("OggS"u8.ToArray());
        page.Add(0);
        page.Add(0);
        page.AddRange(BitConverter.GetBytes(granule));
        page.AddRange(new byte[12]); // serial, sequence, checksum
        page.Add(1);
        // One length byte describes the whole body, so a body must stay below 255 bytes; the
        // identification header has 30.
        page.Add((byte)body.Length);
        page.AddRange(body);
        return page.ToArray();
    }

    private static byte[] IdHeader(uint rate)
    {
        var header = new List<byte> { 1 };
        header.AddRange("vorbis"u8.ToArray());
        header.AddRange(new byte[4]); // version
        header.Add(1); // channels
        header.AddRange(BitConverter.GetBytes(rate));
        header.AddRange(new byte[14]);
        return header.ToArray();
    }

    [Fact]
    public void The_duration_is_the_last_granule_over_the_sample_rate()
    {
        // 16000 / 32000 gives 0.5 s; stopping at the middle page would give 0.125 s.
        var file = Page(0, IdHeader(32000)).Concat(Page(4000, new byte[10])).Concat(Page(16000, new byte[10])).ToArray();

        Assert.Equal(0.5, OggVorbis.Duration(file));
    }

    /// <summary>
    /// The junk is padded to 80 bytes so that it is not refused merely for being short; the empty
    /// case stays empty.
    /// </summary>
    [Theory]
    [InlineData("junk")]
    [InlineData("")]
    public void Bytes_that_are_not_ogg_vorbis_have_no_duration(string text) =>
        Assert.Null(OggVorbis.Duration(System.Text.Encoding.ASCII.GetBytes(text.PadRight(text.Length == 0 ? 0 : 80, '.'))));

    [Fact]
    public void An_ogg_stream_of_another_codec_has_no_duration()
    {
        var notVorbis = IdHeader(32000);
        // Index 0 holds the packet type, so this spoils the first letter of the codec name.
        notVorbis[1] = (byte)'X';
        Assert.Null(OggVorbis.Duration(Page(0, notVorbis).Concat(Page(100, new byte[10])).ToArray()));
    }
}
