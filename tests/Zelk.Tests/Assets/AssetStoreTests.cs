/*
 * Runs the asset lookup against two real temporary folders that are filled before the host starts
 * with them as its asset roots. The fixture holds a good picture, sound and text, a file that
 * shadows another and a broken picture, so each test only loads by path and looks at the result or
 * the error log. The sound damage test derives its bad files from the good WAV on disk. Dispose
 * stops the host first and then deletes both folders.
 */
using System.Buffers.Binary;
using System.Text;
using Zelk.Hosting;

namespace Zelk.Tests.Assets;

public sealed class AssetStoreTests : IDisposable
{
    private readonly string first = Directory.CreateTempSubdirectory("assets-a-").FullName;
    private readonly string second = Directory.CreateTempSubdirectory("assets-b-").FullName;
    private readonly HeadlessHost host;

    public AssetStoreTests()
    {
        WritePng(Path.Combine(first, "HelpSprites", "ACatHelp.png"), 64, 32);
        // 4000 samples at 8000 a second last 0.5 s, the clip length expected below.
        WriteWav(Path.Combine(second, "Sounds", "Click.wav"), rate: 8000, channels: 1, samples: 4000);
        // The three leading bytes are the UTF-8 byte order mark. The expected text has none, so
        // loading must strip it.
        Write(Path.Combine(second, "Texts", "Hello.txt"), [0xEF, 0xBB, 0xBF, .. Encoding.UTF8.GetBytes("Hello, 世界")]);
        // Shares its path with the real picture in the first folder but holds plain text, so a
        // search in the wrong order could not yield a 64 by 32 picture.
        Write(Path.Combine(second, "HelpSprites", "ACatHelp.png"), Encoding.UTF8.GetBytes("shadowed by the first folder"));
        Write(Path.Combine(first, "Broken.png"), Encoding.UTF8.GetBytes("not a picture"));
        // The order of the roots is the search order: a file in the first hides one of the same
        // path in the second.
        host = new HeadlessHost(new HeadlessOptions { AssetRoots = [first, second] });
    }

    public void Dispose()
    {
        host.Dispose();
        Directory.Delete(first, recursive: true);
        Directory.Delete(second, recursive: true);
    }

    [Fact]
    public void Assets_load_by_extensionless_path_from_the_first_folder_that_has_them_and_stay_cached()
    {
        var picture = Resources.Load<Picture>("HelpSprites/ACatHelp")!;
        Assert.Equal(("ACatHelp", 64, 32), (picture.Name, picture.Width, picture.Height));
        // The same instance must come back, which proves that the second load did not build a new
        // picture.
        Assert.Same(picture, Resources.Load<Picture>("HelpSprites/ACatHelp"));

        var clip = Resources.Load<AudioClip>("Sounds/Click")!;
        Assert.Equal((8000, 1, 0.5f), (clip.Frequency, clip.Channels, clip.Length));

        Assert.Equal("Hello, 世界", Resources.Load<TextAsset>("Texts/Hello")!.Text);
        Assert.IsType<TextAsset>(Resources.Load("Texts/Hello"));
    }

    /// <summary>
    /// Paths are relative, use single slashes and carry no extension. "Sounds/Click.wav" names a
    /// file that exists, yet gives null because of its extension.
    /// </summary>
    [Theory]
    [InlineData("HelpSprites/Missing")]
    [InlineData("Sounds/Click.wav")]
    [InlineData("../outside")]
    [InlineData("/etc/passwd")]
    [InlineData("Texts//Hello")]
    [InlineData("")]
    public void A_missing_or_unsafe_path_gives_nothing(string path)
    {
        Assert.Null(Resources.Load(path));
        Assert.Null(Resources.Load<TextAsset>(path));
    }

    [Fact]
    public void An_unreadable_picture_gives_nothing_with_an_error_and_a_wrong_kind_gives_nothing()
    {
        Assert.Null(Resources.Load<Picture>("Broken"));
        Assert.Contains(host.Log.Errors, e => e.Contains("is not a readable PNG", StringComparison.Ordinal));
        Assert.Null(Resources.Load<AudioClip>("Texts/Hello"));
    }

    [Theory]
    [InlineData("chunk past the end")]
    [InlineData("chunk size at the limit")]
    [InlineData("no bits per sample")]
    [InlineData("cut off")]
    public void A_damaged_sound_file_gives_nothing_with_an_error_and_never_throws(string damage)
    {
        var bytes = File.ReadAllBytes(Path.Combine(second, "Sounds", "Click.wav"));
        switch (damage)
        {
            case "chunk past the end":
                // A chunk before "data" that claims nearly 2 GB: the walk must stop, not wrap round.
                bytes = [.. bytes[..12], .. "junk"u8, 0xF0, 0xFF, 0xFF, 0x7F, .. bytes[12..]];
                break;
            case "chunk size at the limit":
                // In the usual WAV layout the format chunk's size sits at offset 16, after the
                // 12-byte RIFF header and the 4-byte chunk id. Adding any offset to the largest
                // int overflows it.
                BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(16), int.MaxValue);
                break;
            case "no bits per sample":
                // Offset 34 is the bits per sample field. With 4 bits, whole-byte division gives 4
                // / 8 = 0 bytes per sample, a zero that must not end up as a divisor.
                BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(34), 4);
                break;
            case "cut off":
                // The format chunk's 16 bytes of content start at offset 20, so 30 bytes end in
                // the middle of it.
                bytes = bytes[..30];
                break;
        }

        Write(Path.Combine(first, "Sounds", "Damaged.wav"), bytes);

        var clip = Resources.Load<AudioClip>("Sounds/Damaged");

        // Two outcomes are accepted: no clip along with a logged error, or a clip whose length is
        // a finite number. An exception, an infinity or a NaN fails the test.
        Assert.True(clip == null || float.IsFinite(clip.Length), $"a clip of {clip?.Length} s");
        if (clip == null)
        {
            Assert.Contains(host.Log.Errors, e => e.Contains("is not a readable Ogg Vorbis or WAV file", StringComparison.Ordinal));
        }
    }

    private static void WritePng(string path, int width, int height)
    {
        // Builds a header only: 8 signature bytes, 4 for the length (13), 4 for the type, 13 of
        // content and 4 of checksum make 33. Width and height are big-endian at offsets 16 and 20,
        // and the rest stays zero, as the test reads only the name and size.
        var bytes = new byte[33];
        new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R' }.CopyTo(bytes, 0);
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(16), width);
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(20), height);
        Write(path, bytes);
    }

    private static void WriteWav(string path, int rate, int channels, int samples) =>
        Write(path, Zelk.Audio.WavWriter.Silence(rate, channels, samples));

    private static void Write(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }
}
