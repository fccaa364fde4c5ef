/*
 * Synthesises the sound clips of the road-crossing game and hands them over to be stored as .ogg
 * files. Clips pairs a file name with a function that makes the samples, and Bake passes that
 * table to CommonSounds.BakeClips, which does the shared work. An effect method creates its own
 * Synth, lays voices on it at start times in seconds and returns its buffer, so the methods share
 * no state and can run in any order.
 */
using AssetBaker.Audio;

namespace AssetBaker.RoadCrossing;

/// <summary>The road-crossing game's effects and its countryside music, made from <see cref="Synth"/> voices, into content/assets/Minigames/RoadCrossing.</summary>
public sealed class RoadSounds
{
    private readonly BakerPaths _paths;

    public RoadSounds(BakerPaths paths) => _paths = paths;

    /// <summary>A light, skipping tune in a major key.</summary>
    private static readonly Song Tune = new("Music", 120, 4,
        "C | F | G | C | Am | F | G | C",
        "E5:0.5 G5:0.5 C6:1 G5:1 E5:1 | F5:0.5 A5:0.5 C6:1 A5:1 F5:1 | G5:0.5 B5:0.5 D6:1 B5:1 G5:1 | C6:1.5 G5:0.5 E5:1 r:1 | " +
        "A5:0.5 C6:0.5 E6:1 C6:1 A5:1 | F5:0.5 A5:0.5 C6:1 F6:1 C6:1 | D6:0.5 C6:0.5 B5:0.5 A5:0.5 G5:1 B5:1 | C6:3 r:1",
        "musicbox", "strum");

    /// <summary>
    /// The name becomes the file name, so "Hop1" ends up as Hop1.ogg, and renaming an entry renames
    /// the asset. The entries hold functions, not samples, so nothing is rendered when the class
    /// loads.
    /// </summary>
    public static readonly (string Name, Func<float[]> Make)[] Clips =
    [
        ("Music", () => Tune.Render()),
        ("Hop1", () => Hop(620)),
        ("Hop2", () => Hop(700)),
        ("Hop3", () => Hop(780)),
        ("CoinPickup", Coin),
        ("PowerUp", PowerUp),
        ("LevelUp", LevelUp),
        ("GameOver", GameOver),
        ("Victory", Victory),
    ];

    public void Bake()
    {
        var folder = RoadBaker.Folder(_paths);
        CommonSounds.BakeClips(_paths, Clips, name => Path.Combine(folder, name + ".ogg"), "road-sounds", musicPeak: -8, serialPrefix: "RoadCrossing");
        Console.WriteLine($"made {Clips.Length} road-crossing sounds");
    }

    private static float[] Hop(double freq)
    {
        // A soft springy boing: a short rising tone.
        var s = new Synth(0.18);
        // The tone glides up by half its pitch: 620 slides to 930, 700 to 1050 and 780 to 1170,
        // which keeps the three hops alike but distinct.
        s.Tone(0.0, 0.12, freq, 0.45, attack: 0.003, decay: 0.09, toFreq: freq * 1.5);
        return s.Buffer;
    }

    private static float[] Coin()
    {
        // Two quick bright notes, the classic "bling".
        var s = new Synth(0.5);
        s.Mallet(0.0, Synth.Frequency("B5"), 0.4, decay: 0.12);
        s.Bell(0.07, Synth.Frequency("E6"), 0.35, decay: 0.35);
        return s.Buffer;
    }

    private static float[] PowerUp()
    {
        // A quick sparkly climb.
        var s = new Synth(0.9);
        string[] up = ["C5", "E5", "G5", "C6", "E6", "G6"];
        // Notes start 0.06 apart but decay over 0.4, so they overlap into a shimmer; the sixth
        // starts at 0.30.
        for (int i = 0; i < up.Length; i++)
            s.Bell(i * 0.06, Synth.Frequency(up[i]), 0.25, decay: 0.4);
        return s.Buffer;
    }

    private static float[] LevelUp()
    {
        // A short cheerful fanfare of three notes.
        var s = new Synth(0.9);
        s.Mallet(0.00, Synth.Frequency("G5"), 0.4, decay: 0.2);
        s.Mallet(0.10, Synth.Frequency("C6"), 0.4, decay: 0.2);
        s.Bell(0.20, Synth.Frequency("E6"), 0.3, decay: 0.5);
        return s.Buffer;
    }

    private static float[] GameOver()
    {
        // A gentle "oh well" that slides down and ends warm, never harsh.
        var s = new Synth(1.6);
        s.Mallet(0.00, Synth.Frequency("E5"), 0.45, decay: 0.25);
        s.Mallet(0.20, Synth.Frequency("D5"), 0.45, decay: 0.25);
        s.Mallet(0.40, Synth.Frequency("C5"), 0.45, decay: 0.4);
        // The chord enters together with the last mallet note at 0.4 and ends at 1.5, just inside
        // the 1.6 buffer.
        foreach (var n in new[] { "C4", "G4", "C5" })
            s.Pad(0.4, 1.1, Synth.Frequency(n), 0.1);
        return s.Buffer;
    }

    private static float[] Victory()
    {
        // A bright ta-da.
        var s = new Synth(1.8);
        s.Mallet(0.00, Synth.Frequency("C5"), 0.45, decay: 0.2);
        s.Mallet(0.12, Synth.Frequency("E5"), 0.45, decay: 0.2);
        s.Mallet(0.24, Synth.Frequency("G5"), 0.45, decay: 0.2);
        // Four horns sound at once, so each gets only 0.15; together they can reach about 0.6.
        foreach (var n in new[] { "C5", "E5", "G5", "C6" })
            s.Horn(0.4, 1.2, Synth.Frequency(n), 0.15);
        return s.Buffer;
    }
}
