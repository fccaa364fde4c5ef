using AssetBaker.Audio;

namespace AssetBaker.Submarine;

/// <summary>The submarine runner's eight effects and its music, made from <see cref="Synth"/> voices, into content/assets/Submarine/Sounds.</summary>
public sealed class SubmarineSounds
{
    private readonly BakerPaths _paths;

    public SubmarineSounds(BakerPaths paths) => _paths = paths;

    /// <summary>A slow, bubbly loop in a major key: calm enough to play to for a long while.</summary>
    private static readonly Song Tune = new("SubmarineMusic", 96, 4,
        "F | Dm | Bb | C | F | Dm | Bb C | F",
        "C6:1 A5:1 F5:1 A5:1 | D6:1.5 C6:0.5 A5:2 | Bb5:1 D6:1 F6:1 D6:1 | C6:2 G5:1 E5:1 | " +
        "F5:1 A5:1 C6:1 F6:1 | E6:1 D6:1 A5:2 | D6:1 Bb5:1 C6:1 E6:1 | F6:3 r:1",
        "musicbox", "pad");

    public static readonly (string Member, Func<float[]> Make)[] Clips =
    [
        ("SubmarineMusic", () => Tune.Render()),
        ("MenuClick", MenuClick),
        ("MissionComplete", MissionComplete),
        ("CoinCollected", CoinCollected),
        ("Explosion", Explosion),
        ("PowerupCollected", PowerupCollected),
        ("PowerupUsed", PowerupUsed),
        ("Revive", Revive),
        ("GlobalCoinsDecrease", GlobalCoinsDecrease),
    ];

    public static string PathOf(BakerPaths paths, string member) => Path.Combine(SubmarineBaker.Folder(paths), "Sounds", member + ".ogg");

    public void Bake()
    {
        CommonSounds.BakeClips(_paths, Clips, member => PathOf(_paths, member));
        Console.WriteLine($"made {Clips.Length} submarine sounds");
    }

    private static float[] MenuClick()
    {
        // A bubble popping under a finger.
        var s = new Synth(0.25);
        s.Tone(0.0, 0.09, 500, 0.5, attack: 0.002, decay: 0.05, toFreq: 1100);
        return s.Buffer;
    }

    private static float[] MissionComplete()
    {
        // A bright little fanfare climbing to a held chord.
        var s = new Synth(1.6);
        string[] up = ["C5", "E5", "G5", "C6"];
        for (var i = 0; i < up.Length; i++)
            s.Mallet(i * 0.1, Synth.Frequency(up[i]), 0.4, decay: 0.3);
        foreach (var n in new[] { "C5", "E5", "G5" })
            s.Horn(0.42, 0.8, Synth.Frequency(n), 0.18);
        s.Bell(0.42, Synth.Frequency("C7"), 0.08, decay: 0.6);
        return s.Buffer;
    }

    private static float[] CoinCollected()
    {
        // A quick high two-note ping.
        var s = new Synth(0.45);
        s.Bell(0.0, Synth.Frequency("B6"), 0.4, decay: 0.12);
        s.Bell(0.05, Synth.Frequency("E7"), 0.45, decay: 0.22);
        return s.Buffer;
    }

    private static float[] Explosion()
    {
        // A soft underwater boom: low rumble and a burst of bubbles, round rather than frightening.
        var s = new Synth(1.0);
        s.Noise(0.0, 0.7, 0.8, 600, 90, attack: 0.005, q: 0.9);
        s.Tone(0.0, 0.5, 110, 0.6, attack: 0.004, decay: 0.25, toFreq: 50);
        for (var i = 0; i < 6; i++)
            s.Tone(0.08 + (i * 0.06), 0.06, 600 + (i * 140), 0.12, attack: 0.002, decay: 0.04, toFreq: 1100 + (i * 160));
        return s.Buffer;
    }

    private static float[] PowerupCollected()
    {
        // A rising sparkle: something good was picked up.
        var s = new Synth(0.8);
        string[] notes = ["G5", "C6", "E6", "G6"];
        for (var i = 0; i < notes.Length; i++)
            s.Bell(i * 0.06, Synth.Frequency(notes[i]), 0.3, decay: 0.25);
        return s.Buffer;
    }

    private static float[] PowerupUsed()
    {
        // A whoosh that sweeps upwards with a bell on top.
        var s = new Synth(0.9);
        s.Noise(0.0, 0.5, 0.5, 300, 4000, attack: 0.08, q: 1.4);
        s.Tone(0.0, 0.4, 300, 0.3, attack: 0.02, decay: 0.3, toFreq: 900);
        s.Bell(0.35, Synth.Frequency("E7"), 0.12, decay: 0.3);
        return s.Buffer;
    }

    private static float[] Revive()
    {
        // A warm swell and a rising arpeggio: back in the game.
        var s = new Synth(1.6);
        foreach (var n in new[] { "F4", "A4", "C5" })
            s.Pad(0.0, 1.2, Synth.Frequency(n), 0.14);
        string[] up = ["F5", "A5", "C6", "F6", "A6"];
        for (var i = 0; i < up.Length; i++)
            s.MusicBox(0.1 + (i * 0.12), Synth.Frequency(up[i]), 0.3, decay: 0.6);
        return s.Buffer;
    }

    private static float[] GlobalCoinsDecrease()
    {
        // Coins dropping into a slot, falling in pitch.
        var s = new Synth(0.8);
        string[] down = ["E7", "B6", "G6", "E6"];
        for (var i = 0; i < down.Length; i++)
            s.Bell(i * 0.08, Synth.Frequency(down[i]), 0.3, decay: 0.14);
        s.Click(0.34, 500, 0.3);
        return s.Buffer;
    }
}
