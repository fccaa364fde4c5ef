/*
 * Turns tunes written as text into sample arrays that repeat without a seam. `Render` places the
 * chords bar by bar through `PlayChord`, then lays the melody over them in the same `Synth`
 * buffer, whose sounds add up. Chords and melody keep separate clocks, so their total lengths are
 * compared before the ringing tail is folded back onto the start.
 */
namespace AssetBaker.Audio;

/// <summary>
/// A looping tune written as text: a tempo, a chord per bar (two chords in a bar split it in half),
/// and a melody of "note:beats" steps ("r" rests). Played by <see cref="Render"/> with the chosen voices.
/// </summary>
public sealed record Song(
    string Name,
    double Bpm,
    int BeatsPerBar,
    string Chords,
    string Melody,
    string Lead,
    string Accompaniment)
{
    /// <summary>
    /// The root must come first, because `PlayChord` builds the bass from it. Notes carry no
    /// octave; the caller appends one, so G sounds as G4, B4 and D4, with the fifth below the root.
    /// A chord name not listed here makes `Render` throw.
    /// </summary>
    private static readonly Dictionary<string, string[]> ChordNotes = new()
    {
        ["C"] = ["C", "E", "G"], ["Am"] = ["A", "C", "E"], ["F"] = ["F", "A", "C"], ["G"] = ["G", "B", "D"],
        ["Dm"] = ["D", "F", "A"], ["Em"] = ["E", "G", "B"], ["Bb"] = ["Bb", "D", "F"], ["Gm"] = ["G", "Bb", "D"],
        ["Bm"] = ["B", "D", "F#"], ["D"] = ["D", "F#", "A"],
    };

    public double BeatSeconds => 60.0 / Bpm;

    public float[] Render()
    {
        var bars = Chords.Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        var loopSeconds = bars.Length * BeatsPerBar * BeatSeconds;
        // Three spare seconds catch notes still ringing when the loop ends, since `Synth` drops
        // whatever passes its buffer. The longest mallet note, 5 × 0.6 s, just fits.
        var synth = new Synth(loopSeconds + 3);

        for (var bar = 0; bar < bars.Length; bar++)
        {
            var chords = bars[bar].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            // The cast keeps halves: two chords in a three-beat bar get 1.5 beats each.
            var beatsEach = (double)BeatsPerBar / chords.Length;
            for (var c = 0; c < chords.Length; c++)
            {
                // Counted from the tune's beginning, so rounding doesn't build up. In Music01 the
                // Am of "Em Am" starts at (10 × 4 + 2) × 0.6 = 25.2 s.
                var start = (bar * BeatsPerBar + c * beatsEach) * BeatSeconds;
                PlayChord(synth, ChordNotes[chords[c]], start, beatsEach);
            }
        }

        var t = 0.0;
        foreach (var step in Melody.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // Bar lines in the melody are only for the reader; a bar of the wrong length goes
            // unnoticed if the total still matches.
            if (step == "|") continue;
            var parts = step.Split(':');
            var beats = double.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture);
            if (parts[0] != "r")
            {
                var f = Synth.Frequency(parts[0]);
                var seconds = beats * BeatSeconds;
                switch (Lead)
                {
                    // Longer notes ring longer, up to the cap, reached at about 1.17 s; a 0.6 s
                    // beat gives a decay of 0.43.
                    case "mallet": synth.Mallet(t, f, 0.32, decay: Math.Min(0.6, 0.25 + seconds * 0.3)); break;
                    case "musicbox": synth.MusicBox(t, f, 0.3, decay: 0.5 + seconds * 0.3); break;
                    default: throw new InvalidDataException("Unknown lead " + Lead);
                }
            }
            // Outside the `if`, so rests move the clock too.
            t += beats * BeatSeconds;
        }
        // The tolerance absorbs the rounding error of adding up many steps.
        if (Math.Abs(t - loopSeconds) > 1e-6)
            throw new InvalidDataException($"{Name}: the melody lasts {t:0.00} s but the chords {loopSeconds:0.00} s");

        return synth.FoldLoop(loopSeconds);
    }

    private void PlayChord(Synth synth, string[] notes, double start, double beats)
    {
        var seconds = beats * BeatSeconds;
        var root = Synth.Frequency(notes[0] + "3");
        switch (Accompaniment)
        {
            case "pad":
                // Bass on the first and the middle beat, a soft held chord and a light shaker on the off-beats.
                synth.Bass(start, seconds * 0.48, root / 2, 0.4);
                // A chord that fills only half of a four-beat bar has 2 beats and gets a single
                // bass note.
                if (beats >= 4)
                    synth.Bass(start + seconds / 2, seconds * 0.48, root / 2, 0.32);
                // The extra 0.3 s lets the pad's 0.5 s release overlap the slow attack of the next
                // chord.
                foreach (var n in notes)
                    synth.Pad(start, seconds + 0.3, Synth.Frequency(n + "4"), 0.07);
                for (var b = 0; b < beats; b++)
                    synth.Noise(start + (b + 0.5) * BeatSeconds, 0.07, 0.05, 6000, 7000, attack: 0.004, decay: 0.02);
                break;
            case "waltz":
                // Oom-pah-pah: the root, then the chord twice, on a soft plucked string.
                for (var b = 0; b < beats; b++)
                {
                    var at = start + b * BeatSeconds;
                    // Beats count from the chord's own start, so a chord entering mid-bar still
                    // opens with its bass note.
                    if (b % 3 == 0)
                        synth.Bass(at, BeatSeconds * 0.95, root / 2, 0.4);
                    else
                        foreach (var n in notes)
                            synth.Pluck(at, Synth.Frequency(n + "4"), 0.12, seconds: BeatSeconds * 0.8, brightness: 0.3);
                }
                break;
            case "strum":
                // A plucked arpeggio in eighths over the bass, with a woodblock on beats two and four.
                synth.Bass(start, seconds * 0.95, root / 2, 0.38);
                // Indexes into the chord's notes, so each chord needs at least three.
                var pattern = new[] { 0, 1, 2, 1, 0, 1, 2, 1 };
                var eighths = (int)Math.Round(beats * 2);
                for (var e = 0; e < eighths; e++)
                {
                    var n = notes[pattern[e % pattern.Length]];
                    // Each string sounds for 1.5 beats while a new one starts every half beat, so
                    // up to three overlap.
                    synth.Pluck(start + e * BeatSeconds / 2, Synth.Frequency(n + "4"), 0.13, seconds: BeatSeconds * 1.5, brightness: 0.35);
                }
                // With two chords in a four-beat bar, the second beat of each falls on beats two
                // and four.
                for (var b = 0; b < beats; b++)
                    if (b % 2 == 1)
                        synth.Click(start + b * BeatSeconds, 900, 0.08);
                break;
            default:
                throw new InvalidDataException("Unknown accompaniment " + Accompaniment);
        }
    }

    /// <summary>The three menu tunes.</summary>
    public static readonly Song[] MenuTunes =
    [
        new("Music01", 100, 4,
            "C | Am | F | G | C | Am | Dm | G | F | G | Em Am | Dm G",
            "E5:1 G5:1 C6:1 G5:1 | A5:1.5 G5:0.5 E5:2 | F5:1 A5:1 C6:1 A5:1 | G5:1.5 F5:0.5 D5:2 | " +
            "E5:1 G5:1 C6:1 D6:1 | E6:1.5 D6:0.5 C6:2 | D6:1 C6:1 A5:1 F5:1 | G5:3 r:1 | " +
            "A5:1 C6:1 A5:1 F5:1 | B5:1 D6:1 B5:1 G5:1 | G5:1 E5:1 A5:1 C6:1 | D6:1.5 C6:0.5 B5:1 G5:1",
            "mallet", "pad"),
        new("MenuMusic02", 120, 3,
            "F | C | F | Bb | F | C | Bb C | F | F | Dm | Bb | C | Am | Dm | Gm C | F",
            "A5:1 C6:1 A5:1 | G5:2 E5:1 | F5:1 A5:1 C6:1 | D6:2 Bb5:1 | C6:1 A5:1 F5:1 | E5:1 G5:1 C6:1 | " +
            "Bb5:1.5 A5:0.5 G5:1 | F5:3 | A5:1 Bb5:1 C6:1 | D6:1 C6:1 A5:1 | Bb5:1 D6:1 F6:1 | E6:2 C6:1 | " +
            "C6:1 A5:1 E5:1 | F5:1 A5:1 D6:1 | Bb5:1 G5:1 E5:1 | F5:2 r:1",
            "musicbox", "waltz"),
        new("MenuMusic03", 112, 4,
            "G | Em | C | D | G | Em | C D | G | C | D | Bm Em | C D | G | Em | Am D | G",
            "B5:1 D6:1 E6:0.5 D6:0.5 B5:1 | G5:1 E5:1 G5:2 | E5:1 G5:1 A5:1 G5:1 | A5:2 F#5:1 D5:1 | " +
            "B5:1 D6:1 G6:1 E6:1 | D6:1 B5:1 G5:2 | E5:1 G5:1 A5:1 B5:1 | G5:3 r:1 | " +
            "E6:1 D6:1 C6:1 E6:1 | D6:1 A5:1 F#5:1 A5:1 | B5:1 D6:1 E6:1 G6:1 | E6:1 D6:1 C6:1 A5:1 | " +
            "B5:1.5 A5:0.5 G5:2 | E5:1 G5:1 B5:1 E6:1 | C6:1 A5:1 F#5:1 A5:1 | G5:2 r:2",
            "mallet", "strum"),
    ];
}
