using AssetBaker;
using AssetBaker.Pictures;

var paths = BakerPaths.Find(AppContext.BaseDirectory);
var command = args.Length == 0 ? "all" : args[0];

switch (command)
{
    case "preview":
    {
        // Developer aid: a page of emoji pictures by name, to choose artwork for the recipes.
        var emoji = EmojiSet.Open(paths.CacheDir);
        using var composer = new Composer(emoji, paths.ArtDir, Fonts.Bold());
        var output = args[1];
        var tiles = new List<(string, SkiaSharp.SKBitmap)>();
        foreach (var name in args.Skip(2))
        {
            var recipe = new CardRecipe { Key = name, Layers = [name.StartsWith("art:") ? new Layer { Art = name[4..] } : new Layer { E = name }] };
            try { tiles.Add((name, composer.Render(recipe, 200))); }
            catch (Exception e) { Console.Error.WriteLine(name + ": " + e.Message); }
        }
        Sheet.Write(output, tiles, 200, 8);
        break;
    }
    case "pictures":
    {
        // pictures [KEY...]: draws every card (or the keys named) and its hint picture.
        var table = CardTable.Load(paths);
        var emoji = EmojiSet.Open(paths.CacheDir);
        var baker = new PictureBaker(paths, table, emoji);
        var only = args.Length > 1 ? args.Skip(1).ToHashSet() : null;
        var cards = baker.BakeCards(only);
        var review = Path.Combine(paths.CacheDir, "review");
        baker.WriteReviewPages(cards, review);
        if (only == null)
            baker.WriteContactSheet(cards, paths.ContactSheet);
        Console.WriteLine($"drew {cards.Count} cards; review pages in {review}");
        break;
    }
    default:
        Console.Error.WriteLine("usage: AssetBaker [all|pictures|voices|sounds|achievements|sheet|--check|preview OUT NAMES...]");
        return 2;
}
return 0;
