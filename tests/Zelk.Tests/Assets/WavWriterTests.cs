/*
 * Encodes generated samples as WAV, checks the bytes directly, then writes the same samples to a
 * temporary file and loads that as a clip. Comparing the file with the encoded bytes ties the two
 * writer methods together, so the header checks hold for both.
 */
using System.Buffers.Binary;
using Zelk.Audio;

namespace Zelk.Tests.Assets;

public sealed class WavWriterTests
{
    [Theory]
    [InlineData(8000, 1, 4000)]
    [InlineData(44100, 2, 22050)]
    [InlineData(22050, 1, 0)]
    public void What_the_writer_writes_reads_back_as_a_clip_of_its_rate_channels_and_length(int rate, int channels, int frames)
    {
        // Length counts frames, while the array holds one value per channel in each frame: 22050
        // stereo frames need 44100 values.
        var samples = new short[frames * channels];
        for (int i = 0; i < samples.Length; i++)
        {
            // The ramp covers negative and positive values, and the cast wraps past the top of the
            // range: i = 64 gives 32528, while i = 65 gives 33505, stored as -32031.
            samples[i] = (short)((i * 977) - 30000);
        }

        var bytes = WavWriter.Encode(rate, channels, samples);
        Assert.Equal(WavWriter.HeaderBytes + (samples.Length * 2), bytes.Length);
        // The RIFF size field at offset 4 leaves out the 8 bytes of the id and the size itself.
        Assert.Equal(bytes.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(4)));
        // The case with zero frames has no last sample to compare.
        if (samples.Length > 0)
        {
            Assert.Equal(samples[^1], BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(bytes.Length - 2)));
        }

        var dir = Directory.CreateTempSubdirectory("zelk-wav-").FullName;
        try
        {
            var path = Path.Combine(dir, "clip.wav");
            WavWriter.Write(path, rate, channels, samples);
            Assert.Equal(bytes, File.ReadAllBytes(path));
            var clip = AudioClip.FromFile("clip", path);
            Assert.NotNull(clip);
            Assert.Equal(rate, clip.Frequency);
            Assert.Equal(channels, clip.Channels);
            Assert.Equal(frames / (float)rate, clip.Length, 4);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }
}
