/*
 * Checks the baked content from two sides: the JSON tables of card keys and packs must agree with
 * each other and with the enums, and each name in them must lead to assets that load. CardKeys and
 * Packs read the tables from the source tree, while pictures and sounds go through Resources with
 * a headless host running. The asset tests collect the names that fail before asserting, so one
 * run reports them together.
 */
using System.Text.Json;
using Zelk;
using Zelk.Hosting;

namespace Tovaro.Content.Tests.Assets;

public sealed class BakedAssetTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Walks up from the test binaries' folder until a parent holds content/data with the file, so
    /// the build output may lie at any depth below the repository root.
    /// </summary>
    private static string DataFile(string name)
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "content", "data", name);
            if (File.Exists(candidate))
            {
                return candidate;
            }
        }

        throw new FileNotFoundException("content/data/" + name + " was not found above the test folder.");
    }

    private static List<(string Name, int Value, string English)> CardKeys()
    {
        using var doc = JsonDocument.Parse(File.ReadAllBytes(DataFile("card-keys.json")));
        // The spread copies the values into a list before the document is disposed; a lazy query
        // would read from a disposed document.
        return [.. doc.RootElement.EnumerateArray().Select(e => (e.GetProperty("name").GetString()!, e.GetProperty("value").GetInt32(), e.GetProperty("english").GetString()!))];
    }

    private static List<(string Lesson, string Pack, List<string> Cards)> Packs()
    {
        using var doc = JsonDocument.Parse(File.ReadAllBytes(DataFile("card-packs.json")));
        return [.. doc.RootElement.EnumerateArray().Select(e => (
            e.GetProperty("lesson").GetString()!,
            e.GetProperty("pack").GetString()!,
            e.GetProperty("cards").EnumerateArray().Select(c => c.GetString()!).ToList()))];
    }

    /// <summary>
    /// Returns the paths whose load gives null, so Assert.Empty shows what is missing.
    /// </summary>
    private static List<string> Missing(IEnumerable<string> paths, Func<string, object?> load) =>
        [.. paths.Where(p => load(p) == null)];

    [Fact]
    public void Key_table_runs_from_zero_without_gaps_and_every_key_is_in_exactly_one_pack()
    {
        var keys = CardKeys();
        Assert.Equal(299, keys.Count);
        // Compares in file order, so the table must also be sorted by value: 0, 1, 2 up to 298.
        Assert.Equal(Enumerable.Range(0, 299), keys.Select(k => k.Value));
        Assert.All(keys, k => Assert.False(string.IsNullOrWhiteSpace(k.English)));

        var packs = Packs();
        // Enum names come in value order, so the packs must be listed in that order, and the
        // lesson and the pack at one position belong together.
        Assert.Equal(Enum.GetNames<Lessons>(), packs.Select(p => p.Lesson));
        Assert.Equal(Enum.GetNames<PackOfCardsType>(), packs.Select(p => p.Pack));
        var packed = packs.SelectMany(p => p.Cards).ToList();
        // Sorting both sides keeps duplicates. A key in two packs makes the packed list longer,
        // and a key in none makes it shorter; either fails.
        Assert.Equal(keys.Select(k => k.Name).Order(StringComparer.Ordinal), packed.Order(StringComparer.Ordinal));
        Assert.All(packs, p => Assert.True(p.Cards.Count >= 4, $"{p.Lesson} has only {p.Cards.Count} cards"));
    }

    [Fact]
    public void Every_card_has_a_picture_a_hint_picture_and_a_voice_that_load()
    {
        var names = CardKeys().Select(k => k.Name).ToList();
        Assert.Empty(Missing(names.Select(n => "Cards/" + n), p => Resources.Load<Picture>(p)));
        Assert.Empty(Missing(names.Select(n => "HelpSprites/" + n + "Help"), p => Resources.Load<Picture>(p)));
        // The pattern rejects a null clip as well as a length of 0.2 or less, or of 5 or more, so
        // missing and badly cut voices end up in one list.
        var silent = names.Select(n => (Name: n, Clip: Resources.Load<AudioClip>("Voices/" + n)))
            .Where(v => v.Clip is not { Length: > 0.2f and < 5f }).Select(v => v.Name).ToList();
        Assert.Empty(silent);
        Assert.Empty(host.Log.Errors);
    }

    [Fact]
    public void Every_common_sound_and_every_achievement_picture_loads()
    {
        Assert.Empty(Missing(Enum.GetNames<global::Tovaro.Sounds.Common>().Select(n => "Tovaro/Sounds/Common/" + n), p => Resources.Load<AudioClip>(p)));
        Assert.Empty(Missing(Enum.GetNames<Achievements>().Select(n => "Achievements/" + n), p => Resources.Load<Picture>(p)));
        Assert.Empty(host.Log.Errors);
    }

    [Fact]
    public void Card_pictures_are_sharp_at_the_card_size()
    {
        // A picture of exactly 400 by 400 passes; one short side is enough to fail.
        var small = CardKeys().Select(k => Resources.Load<Picture>("Cards/" + k.Name)!)
            .Where(p => p.Width < 400 || p.Height < 400).Select(p => p.Name).ToList();
        Assert.Empty(small);
    }
}
