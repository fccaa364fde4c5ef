/*
 * Reads the card keys and lesson packs from their two JSON files into one read-only table. Load is
 * the only way in: it parses both files, then the private constructor indexes the keys by name.
 * Whether the packs and keys agree with each other is not tested here; Checker does that.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace AssetBaker;

/// <summary>One card key as content/data/card-keys.json lists it.</summary>
public sealed record CardKey(
    [property: JsonPropertyName("name")] string Name,
    [property: JsonPropertyName("value")] int Value,
    [property: JsonPropertyName("english")] string English);

/// <summary>One lesson's card pack as content/data/card-packs.json lists it.</summary>
public sealed record CardPack(
    [property: JsonPropertyName("lesson")] string Lesson,
    [property: JsonPropertyName("pack")] string Pack,
    [property: JsonPropertyName("topic")] string Topic,
    [property: JsonPropertyName("cards")] IReadOnlyList<string> Cards);

/// <summary>The card keys and the packs, read from content/data.</summary>
public sealed class CardTable
{
    private CardTable(IReadOnlyList<CardKey> keys, IReadOnlyList<CardPack> packs)
    {
        Keys = keys;
        Packs = packs;
        // Names must be distinct, as ToDictionary throws ArgumentException on a repeat and then no
        // table is built.
        ByName = keys.ToDictionary(k => k.Name);
    }

    public IReadOnlyList<CardKey> Keys { get; }
    public IReadOnlyList<CardPack> Packs { get; }
    public IReadOnlyDictionary<string, CardKey> ByName { get; }

    public static CardTable Load(BakerPaths paths)
    {
        // The fallback covers a file holding the JSON literal null; a zero-length file throws
        // JsonException inside Deserialize instead.
        var keys = JsonSerializer.Deserialize<List<CardKey>>(File.ReadAllText(paths.CardKeysFile))
                   ?? throw new InvalidDataException("Empty " + paths.CardKeysFile);
        var packs = JsonSerializer.Deserialize<List<CardPack>>(File.ReadAllText(paths.CardPacksFile))
                    ?? throw new InvalidDataException("Empty " + paths.CardPacksFile);
        return new CardTable(keys, packs);
    }
}
