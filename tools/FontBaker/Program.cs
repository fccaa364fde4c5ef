/*
 * Collects code points from the fixed ranges, the text files and the literals in code, chooses one
 * or more faces for each, then rasterises, packs and writes the page pictures and a JSON index.
 * The typefaces must be open before faces are chosen, and packing must finish before pages or JSON
 * are written. The exit code is 0 on success, 1 when a code point outside the fixed ranges has no
 * face, and 2 when a font file is missing.
 */
using System.Globalization;
using System.Text;
using FontBaker;
using SkiaSharp;

// Bakes the game's font: a signed-distance atlas of exactly the code points the game's texts use
// (plus fixed ranges of every interface script), with metrics, into content/assets/Fonts.
//   dotnet run --project tools/FontBaker            bake
//   dotnet run --project tools/FontBaker -- --check  list characters no face covers, bake nothing
const int BaseSize = 64;
// Spread and BaseSize go both to the rasteriser and into the JSON, so the index describes the
// pixels as baked.
const int Spread = 8;
const int Oversample = 4;
const int PageWidth = 4096;
const int PageMaxHeight = 4096;

string repo = FindRepo(AppContext.BaseDirectory);
bool checkOnly = args.Contains("--check");
string outDir = Path.Combine(repo, "content", "assets", "Fonts");

var faces = new[]
{
    new Face("Noto Sans", "/usr/share/fonts/truetype/noto/NotoSans-Regular.ttf", 0, 1f),
    new Face("Loma", "/usr/share/fonts/truetype/tlwg/Loma.ttf", 0, 1.08f),
    new Face("Noto Sans CJK SC", "/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc", 2, 1f),
    new Face("Noto Sans CJK JP", "/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc", 0, 1f),
    new Face("Noto Sans CJK KR", "/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc", 1, 1f),
};
// These are positions in the faces array and are also written to the JSON as face numbers, so both
// must change together.
const int Latin = 0, Thai = 1, Sc = 2, Ja = 3, Ko = 4;

foreach (var face in faces)
{
    if (!File.Exists(face.File))
    {
        Console.Error.WriteLine($"Missing font file {face.File}: apt-get install fonts-noto-core fonts-noto-cjk fonts-thai-tlwg");
        return 2;
    }

    // GlyphId and Metrics use the typeface without a null check, so a face that cannot be opened
    // stops the run here.
    face.Typeface = SKTypeface.FromFile(face.File, face.Index) ?? throw new InvalidOperationException($"Cannot open {face.File} face {face.Index}");
}

// Every character of every text source, and the CJK characters per language (for their forms).
var all = new SortedSet<int>();
var japanese = new HashSet<int>();
var korean = new HashSet<int>();
foreach (var (first, last) in CharacterSets.Fixed)
{
    for (int cp = first; cp <= last; cp++)
    {
        all.Add(cp);
    }
}

var sources = TextSources.Find(repo);
foreach (var source in sources)
{
    // The language is the file name up to its first dot, and it must match the names compared
    // below exactly.
    string language = Path.GetFileName(source).Split('.')[0];
    // Runes join surrogate pairs, so a character beyond U+FFFF counts as one code point.
    foreach (var rune in File.ReadAllText(source, Encoding.UTF8).EnumerateRunes())
    {
        int cp = rune.Value;
        if (CharacterSets.IsControl(cp))
        {
            continue;
        }

        all.Add(cp);
        if (language == "Japanese")
        {
            japanese.Add(cp);
        }
        else if (language == "Korean")
        {
            korean.Add(cp);
        }
    }
}

// Literals carry no language, so they add to the full set but never ask for a Japanese or Korean
// form.
foreach (var literal in TextSources.CodeLiterals(repo))
{
    foreach (var rune in literal.EnumerateRunes())
    {
        if (!CharacterSets.IsControl(rune.Value))
        {
            all.Add(rune.Value);
        }
    }
}

// Which faces each code point is baked in; the first is its default form.
var jobs = new List<(int Cp, int Face)>();
var uncovered = new List<int>();
foreach (int cp in all)
{
    var chosen = new List<int>();
    if (CharacterSets.IsThai(cp))
    {
        chosen.Add(Thai);
    }
    else if (CharacterSets.IsHangul(cp))
    {
        chosen.Add(Ko);
    }
    else if (CharacterSets.IsKana(cp))
    {
        chosen.Add(Ja);
    }
    else if (CharacterSets.IsHan(cp) || CharacterSets.IsCjkPunctuation(cp))
    {
        // The Chinese form comes first and is the default. A Han character also used in Japanese
        // texts gives two jobs, faces 2 and 3.
        chosen.Add(Sc);
        if (japanese.Contains(cp))
        {
            chosen.Add(Ja);
        }

        if (korean.Contains(cp))
        {
            chosen.Add(Ko);
        }
    }
    else
    {
        chosen.Add(Latin);
    }

    // Glyph 0 is a font's missing-glyph box. If the Chinese face lacks a character, the next face
    // left in the list becomes its default.
    chosen.RemoveAll(f => faces[f].GlyphId(cp) == 0);
    if (chosen.Count == 0)
    {
        // The fallback takes only the first face that has the character, so the order here is the
        // preference.
        foreach (int f in new[] { Latin, Sc, Ja, Thai })
        {
            if (faces[f].GlyphId(cp) != 0)
            {
                chosen.Add(f);
                break;
            }
        }
    }

    if (chosen.Count == 0)
    {
        uncovered.Add(cp);
        continue;
    }

    foreach (int f in chosen)
    {
        jobs.Add((cp, f));
    }
}

// A code point outside the fixed ranges can only have come from a text or literal, so it is an
// error; gaps inside the ranges are just notes.
var missingFromTexts = uncovered.Where(cp => !CharacterSets.Fixed.Any(r => cp >= r.First && cp <= r.Last)).ToList();
foreach (int cp in uncovered)
{
    Console.Error.WriteLine($"{(missingFromTexts.Contains(cp) ? "error" : "note")}: no face draws U+{cp:X4} '{char.ConvertFromUtf32(cp)}'");
}

Console.WriteLine($"{sources.Count} text sources, {all.Count} code points, {jobs.Count} glyphs to bake.");
if (checkOnly)
{
    return missingFromTexts.Count == 0 ? 0 : 1;
}

var glyphs = new Glyph[jobs.Count];
// Each iteration writes only its own slot, so no lock is needed and the glyphs keep the order of
// the jobs.
Parallel.For(0, jobs.Count, i => glyphs[i] = Rasterizer.Bake(jobs[i].Cp, jobs[i].Face, faces[jobs[i].Face], BaseSize, Spread, Oversample));

var pages = Packer.Pack(glyphs, PageWidth, PageMaxHeight);
Directory.CreateDirectory(outDir);
// A new bake may need fewer pages, and leftover pictures would then no longer match the index.
foreach (var old in Directory.GetFiles(outDir, "Tovaro-*.png"))
{
    File.Delete(old);
}

var pageNames = new List<string>();
for (int p = 0; p < pages.Count; p++)
{
    string name = $"Tovaro-{p}.png";
    Packer.WritePage(Path.Combine(outDir, name), glyphs, p, PageWidth, pages[p]);
    pageNames.Add(name);
}

// The Latin face alone sets the line metrics, in em, for all scripts.
var metrics = faces[Latin].Metrics(BaseSize);
var json = new StringBuilder();
// A culture with decimal commas would otherwise break the JSON numbers.
var inv = CultureInfo.InvariantCulture;
json.Append("{\n");
json.Append("  \"name\": \"Tovaro\",\n");
json.Append(inv, $"  \"baseSize\": {BaseSize},\n  \"spread\": {Spread},\n");
json.Append(inv, $"  \"ascent\": {metrics.Ascent:0.#####},\n  \"descent\": {metrics.Descent:0.#####},\n  \"lineHeight\": {metrics.LineHeight:0.#####},\n");
json.Append("  \"faces\": [").Append(string.Join(", ", faces.Select(f => $"\"{f.Name}\""))).Append("],\n");
json.Append("  \"pages\": [").Append(string.Join(", ", pageNames.Select(n => $"\"{n}\""))).Append("],\n");
json.Append("  \"glyphs\": [\n");
for (int i = 0; i < glyphs.Length; i++)
{
    var g = glyphs[i];
    // Rows are positional, so a reader depends on this order; the second value indexes faces and
    // the eighth indexes pages.
    json.Append(inv, $"    [{g.Cp}, {g.Face}, {g.Advance:0.#####}, {g.OffsetX:0.#####}, {g.OffsetY:0.#####}, {g.Width:0.#####}, {g.Height:0.#####}, {g.Page}, {g.X}, {g.Y}, {g.W}, {g.H}]");
    json.Append(i + 1 < glyphs.Length ? ",\n" : "\n");
}

json.Append("  ]\n}\n");
File.WriteAllText(Path.Combine(outDir, "Tovaro.json"), json.ToString());
Console.WriteLine($"Wrote {glyphs.Length} glyphs on {pages.Count} page(s) of {PageWidth} px to {outDir}.");
// The files are written even when characters are missing; only the exit code and the error lines
// tell.
return missingFromTexts.Count == 0 ? 0 : 1;

static string FindRepo(string start)
{
    // Climbs from the build output towards the root until a directory holds the solution file.
    for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
    {
        if (File.Exists(Path.Combine(dir.FullName, "Tovaro.sln")))
        {
            return dir.FullName;
        }
    }

    throw new InvalidOperationException("Run the baker inside the repository (Tovaro.sln not found above " + start + ").");
}
