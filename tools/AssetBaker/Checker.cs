/*
 * Checks the baked files against the tables that call for them and collects readable problems
 * instead of stopping at the first. Run loads the card tables, compares them with each other
 * through CheckTables, then sends each expected path to CheckPicture or CheckOgg. These helpers
 * return nothing: they append to the shared problem list, and Run succeeds only if that list is
 * empty at the end.
 */
using AssetBaker.Audio;
using AssetBaker.Pictures;
using SkiaSharp;

namespace AssetBaker;

/// <summary>
/// Verifies the baked tree: the key and pack tables are whole, and every card, hint, voice,
/// common sound and achievement file exists and reads as what it should be. Problems are
/// listed with their paths.
/// </summary>
public sealed class Checker
{
    private readonly BakerPaths _paths;
    /// <summary>
    /// Nothing clears this list, so a second Run on the same object would still count the first
    /// one's problems.
    /// </summary>
    private readonly List<string> _problems = [];

    public Checker(BakerPaths paths) => _paths = paths;

    public IReadOnlyList<string> Problems => _problems;

    public bool Run()
    {
        // Stays null when the tables cannot be read. The checks that need card names are then
        // skipped, while sounds, achievements and the licence are still checked.
        CardTable? table = null;
        try { table = CardTable.Load(_paths); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or System.Text.Json.JsonException or InvalidDataException)
        {
            _problems.Add($"{_paths.DataDir}: cannot read the card tables: {e.Message}");
        }

        if (table != null)
        {
            CheckTables(table);
            foreach (var key in table.Keys)
            {
                CheckPicture(_paths.CardPicture(key.Name), PictureBaker.CardSize);
                CheckPicture(_paths.HintPicture(key.Name), PictureBaker.HintSize);
                CheckOgg(_paths.Voice(key.Name), minSeconds: 0.2, maxSeconds: 4);
            }
        }
        foreach (var (member, _) in CommonSounds.Clips)
            CheckOgg(_paths.CommonSound(member), minSeconds: 0.05, maxSeconds: 60);

        List<AchievementArt> achievements;
        try { achievements = AchievementBaker.Load(_paths.AchievementsFile); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or System.Text.Json.JsonException)
        {
            _problems.Add($"{_paths.AchievementsFile}: cannot read the achievement table: {e.Message}");
            // An empty list lets the run go on; the count test below then reports this file a
            // second time.
            achievements = [];
        }
        // Both tests are needed: 41 entries with one member repeated pass the first but give only
        // 40 distinct names.
        if (achievements.Count != 41 || achievements.Select(a => a.Member).Distinct().Count() != 41)
            _problems.Add($"{_paths.AchievementsFile}: expected 41 distinct achievements, found {achievements.Count}");
        foreach (var a in achievements)
            CheckPicture(_paths.AchievementPicture(a.Member), AchievementBaker.Size);

        if (!File.Exists(_paths.PicturesLicence))
            _problems.Add($"{_paths.PicturesLicence}: missing (the picture artwork's licence must travel with it)");
        return _problems.Count == 0;
    }

    private void CheckTables(CardTable table)
    {
        var file = _paths.CardKeysFile;
        if (table.Keys.Count != 299)
            _problems.Add($"{file}: {table.Keys.Count} keys, expected 299");
        // A key's value must equal its position in the list, so the entry at index 5 must hold 5.
        // This rules out gaps, repeats and reordering in one pass.
        for (var i = 0; i < table.Keys.Count; i++)
            if (table.Keys[i].Value != i)
                _problems.Add($"{file}: key {table.Keys[i].Name} has value {table.Keys[i].Value}, expected {i}");
        if (table.Keys.Select(k => k.Name).Distinct().Count() != table.Keys.Count)
            _problems.Add($"{file}: a key name appears twice");

        var packs = _paths.CardPacksFile;
        if (table.Packs.Count != 30)
            _problems.Add($"{packs}: {table.Packs.Count} lessons, expected 30");
        // Maps each known card to the first lesson that holds it, for the duplicate message and
        // for the search for unused cards.
        var seen = new Dictionary<string, string>();
        for (var i = 0; i < table.Packs.Count; i++)
        {
            var p = table.Packs[i];
            // Lesson numbers start at 1 and have three digits: index 0 expects Lesson001 and
            // Pack001, index 29 expects Lesson030 and Pack030.
            var n = (i + 1).ToString("000", System.Globalization.CultureInfo.InvariantCulture);
            if (p.Lesson != "Lesson" + n || p.Pack != "Pack" + n)
                _problems.Add($"{packs}: entry {i} is {p.Lesson}/{p.Pack}, expected Lesson{n}/Pack{n}");
            if (p.Cards.Count < 4)
                _problems.Add($"{packs}: {p.Lesson} holds {p.Cards.Count} cards; a deal needs at least four");
            foreach (var c in p.Cards)
            {
                // Unknown cards never enter the map. TryAdd keeps the first lesson when a card
                // returns, so the message can name both; a card listed twice in one pack is caught
                // too, with the same lesson named twice.
                if (!table.ByName.ContainsKey(c))
                    _problems.Add($"{packs}: {p.Lesson} names unknown card {c}");
                else if (!seen.TryAdd(c, p.Lesson))
                    _problems.Add($"{packs}: card {c} is in both {seen[c]} and {p.Lesson}");
            }
        }
        // Must follow the pack loop, because only then does the map hold the cards of all the
        // packs.
        foreach (var k in table.Keys.Where(k => !seen.ContainsKey(k.Name)))
            _problems.Add($"{packs}: card {k.Name} is in no pack");
    }

    /// <summary>
    /// A missing or undecodable file ends the check with one problem, but a wrong size does not, so
    /// one picture can be reported for both its size and its emptiness.
    /// </summary>
    private void CheckPicture(string path, int size)
    {
        if (!File.Exists(path))
        {
            _problems.Add($"{path}: missing");
            return;
        }
        using var bitmap = SKBitmap.Decode(path);
        if (bitmap == null)
        {
            _problems.Add($"{path}: not a readable picture");
            return;
        }
        if (bitmap.Width != size || bitmap.Height != size)
            _problems.Add($"{path}: {bitmap.Width}x{bitmap.Height}, expected {size}x{size}");
        // Samples every fourth pixel across and down, about one in sixteen, and stops no earlier
        // on a hit. Any alpha above zero counts, so only a picture transparent at all sampled
        // points is called empty.
        var ink = 0;
        for (var y = 0; y < bitmap.Height; y += 4)
            for (var x = 0; x < bitmap.Width; x += 4)
                if (bitmap.GetPixel(x, y).Alpha > 0) ink++;
        if (ink == 0)
            _problems.Add($"{path}: the picture is empty");
    }

    /// <summary>
    /// Both limits are inclusive: a voice of exactly 0.2 or 4 seconds passes.
    /// </summary>
    private void CheckOgg(string path, double minSeconds, double maxSeconds)
    {
        if (!File.Exists(path))
        {
            _problems.Add($"{path}: missing");
            return;
        }
        var seconds = OggVorbis.Duration(File.ReadAllBytes(path));
        if (seconds == null)
            _problems.Add($"{path}: not a readable OGG Vorbis file");
        else if (seconds < minSeconds || seconds > maxSeconds)
            _problems.Add($"{path}: lasts {seconds:0.00} s, expected {minSeconds}..{maxSeconds} s");
    }
}
