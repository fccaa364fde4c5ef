using AssetBaker.Audio;

namespace AssetBaker.ShootingGallery;

/// <summary>The shooting gallery's six effects and its fairground music, made from <see cref="Synth"/> voices, into content/assets/ShootingGallery/Sounds.</summary>
public sealed class GallerySounds
{
    private readonly BakerPaths _paths;

    public GallerySounds(BakerPaths paths) => _paths = paths;

    /// <summary>A bouncy fairground loop in a major key.</summary>
    private static readonly Song Tune = new("GalleryMusic", 132, 4,
        "C | G | Am | F | C | G | F G | C",
        "G5:0.5 C6:0.5 E6:0.5 C6:0.5 G5:1 E5:1 | D5:0.5 G5:0.5 B5:0.5 G5:0.5 D6:2 | C6:0.5 A5:0.5 E5:0.5 A5:0.5 C6:1 E6:1 | " +
        "F5:0.5 A5:0.5 C6:0.5 A5:0.5 F6:2 | E6:1 D6:0.5 C6:0.5 G5:1 C6:1 | B5:1 A5:0.5 G5:0.5 D6:2 | C6:1 A5:1 B5:1 D6:1 | C6:3 r:1",
        "mallet", "strum");

    public static readonly (string Member, Func<float[]> Make)[] Clips =
    [
        ("GalleryMusic", () => Tune.Render()),
        ("Shot", Shot),
        ("Hit", Hit),
        ("LoseLife", LoseLife),
        ("LevelUp", LevelUp),
        ("GameOver", GameOver),
        ("Load", Load),
    ];

    public void Bake()
    {
        var folder = Path.Combine(GalleryBaker.Folder(_paths), "Sounds");
        CommonSounds.BakeClips(_paths, Clips, member => Path.Combine(folder, member + ".ogg"), "gallery-sounds", musicPeak: -8, serialPrefix: "ShootingGallery");
        Console.WriteLine($"made {Clips.Length} shooting gallery sounds");
    }

    private static float[] Shot()
    {
        // A soft cork-gun pop: a quick falling tone over a puff of noise.
        var s = new Synth(0.25);
        s.Tone(0.0, 0.08, 900, 0.5, attack: 0.001, decay: 0.05, toFreq: 300);
        s.Noise(0.0, 0.06, 0.3, 800, 3000, attack: 0.001, decay: 0.04);
        return s.Buffer;
    }

    private static float[] Hit()
    {
        // A bright boing on the fruit.
        var s = new Synth(0.35);
        s.Tone(0.0, 0.18, 520, 0.5, attack: 0.002, decay: 0.12, toFreq: 820, vibrato: 6);
        s.Mallet(0.0, Synth.Frequency("E6"), 0.25, decay: 0.15);
        return s.Buffer;
    }

    private static float[] LoseLife()
    {
        // A gentle falling "oh-oh": two notes down, never harsh.
        var s = new Synth(0.7);
        s.Mallet(0.00, Synth.Frequency("E5"), 0.5, decay: 0.25);
        s.Mallet(0.18, Synth.Frequency("C5"), 0.5, decay: 0.35);
        return s.Buffer;
    }

    private static float[] LevelUp()
    {
        // A climbing arpeggio ending on a bell.
        var s = new Synth(1.2);
        string[] up = ["C5", "E5", "G5", "C6", "E6"];
        for (int i = 0; i < up.Length; i++)
            s.Mallet(i * 0.08, Synth.Frequency(up[i]), 0.4, decay: 0.3);
        s.Bell(0.4, Synth.Frequency("G6"), 0.2, decay: 0.6);
        return s.Buffer;
    }

    private static float[] GameOver()
    {
        // A friendly ta-da that sounds like "well played", not like losing.
        var s = new Synth(1.8);
        s.Mallet(0.00, Synth.Frequency("G5"), 0.45, decay: 0.2);
        s.Mallet(0.15, Synth.Frequency("E5"), 0.45, decay: 0.2);
        s.Mallet(0.30, Synth.Frequency("C5"), 0.45, decay: 0.2);
        foreach (var n in new[] { "C5", "E5", "G5", "C6" })
            s.Horn(0.5, 1.0, Synth.Frequency(n), 0.15);
        return s.Buffer;
    }

    private static float[] Load()
    {
        // A button click that rises, as if the game is about to begin.
        var s = new Synth(0.3);
        s.Tone(0.0, 0.12, 440, 0.5, attack: 0.002, decay: 0.08, toFreq: 990);
        return s.Buffer;
    }
}
