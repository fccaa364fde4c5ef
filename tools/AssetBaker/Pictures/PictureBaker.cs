using SkiaSharp;

namespace AssetBaker.Pictures;

/// <summary>Bakes the card pictures, the hint pictures and the contact sheet from Data/card-art.json.</summary>
public sealed class PictureBaker
{
    public const int CardSize = 400;
    public const int HintSize = 200;

    private readonly BakerPaths _paths;
    private readonly CardTable _table;
    private readonly EmojiSet _emoji;

    public PictureBaker(BakerPaths paths, CardTable table, EmojiSet emoji)
    {
        _paths = paths;
        _table = table;
        _emoji = emoji;
    }

    /// <summary>Draws every card, or only <paramref name="only"/> when given; returns the card pictures by key.</summary>
    public Dictionary<string, SKBitmap> BakeCards(IReadOnlySet<string>? only = null)
    {
        var recipes = CardArtFile.Load(_paths.CardArtFile).ToDictionary(r => r.Key);
        var missing = _table.Keys.Where(k => !recipes.ContainsKey(k.Name)).Select(k => k.Name).ToList();
        if (missing.Count > 0)
            throw new InvalidDataException("No picture recipe for " + string.Join(", ", missing));

        var result = new Dictionary<string, SKBitmap>();
        using var composer = new Composer(_emoji, _paths.ArtDir, Fonts.Black());
        foreach (var key in _table.Keys)
        {
            if (only != null && !only.Contains(key.Name))
                continue;
            var recipe = recipes[key.Name];
            var card = composer.Render(recipe, CardSize);
            var hint = composer.Render(recipe, HintSize, 0.04f);
            Png.Write(_paths.CardPicture(key.Name), card);
            Png.Write(_paths.HintPicture(key.Name), hint);
            hint.Dispose();
            result[key.Name] = card;
        }
        return result;
    }

    /// <summary>All card pictures with their English words on one page, a lesson a row.</summary>
    public void WriteContactSheet(IReadOnlyDictionary<string, SKBitmap> cards, string path)
    {
        var rows = _table.Packs
            .Select(p => ($"{p.Lesson} {p.Topic}",
                (IReadOnlyList<(string, SKBitmap)>)p.Cards.Select(n => (_table.ByName[n].English, cards[n])).ToList()))
            .ToList();
        Sheet.WriteRows(path, rows, 120, "Card pictures, lesson by lesson");
    }

    /// <summary>
    /// One sheet per lesson: the pack's cards in their order with their English words, at a size
    /// near the one a deal shows, so a pack can be judged as a whole (can every card be told from the rest?).
    /// </summary>
    public void WritePackSheets(IReadOnlyDictionary<string, SKBitmap> cards)
    {
        foreach (var pack in _table.Packs)
        {
            var tiles = pack.Cards.Select(n => (_table.ByName[n].English, cards[n])).ToList();
            Sheet.Write(_paths.PackSheet(pack.Lesson), tiles, 180, Math.Min(tiles.Count, 6), $"{pack.Lesson}: {pack.Topic}");
        }
    }

    /// <summary>Pages of three packs each, one pack a row, for looking at the art closely.</summary>
    public void WriteReviewPages(IReadOnlyDictionary<string, SKBitmap> cards, string dir)
    {
        const int columns = 12;
        if (Directory.Exists(dir))
            Directory.Delete(dir, true);
        var packs = _table.Packs.Where(p => p.Cards.Any(cards.ContainsKey)).ToList();
        for (var page = 0; page * 3 < packs.Count; page++)
        {
            var tiles = new List<(string, SKBitmap)>();
            foreach (var pack in packs.Skip(page * 3).Take(3))
            {
                var row = pack.Cards.Where(cards.ContainsKey).Select(n => (_table.ByName[n].English, cards[n])).ToList();
                tiles.AddRange(row);
                for (var i = row.Count; i < columns; i++)
                    tiles.Add(("", new SKBitmap(1, 1)));
            }
            var first = packs[page * 3].Lesson;
            Sheet.Write(Path.Combine(dir, $"page{page + 1:00}-{first}.png"), tiles, 170, columns, null);
        }
    }
}
