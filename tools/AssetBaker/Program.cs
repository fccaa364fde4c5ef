using AssetBaker;
using AssetBaker.AchievementsPage;
using AssetBaker.Audio;
using AssetBaker.Lesson;
using AssetBaker.LessonsPage;
using AssetBaker.Menu;
using AssetBaker.Pictures;
using AssetBaker.ShopArt;
using AssetBaker.RoadCrossing;
using AssetBaker.ShootingGallery;
using AssetBaker.Submarine;

// Bakes the game's pictures and sounds into content/assets from the tables in content/data and
// the recipes in tools/AssetBaker/Data. See tools/README.md.
var paths = BakerPaths.Find(AppContext.BaseDirectory);
var command = args.Length == 0 ? "all" : args[0];
var keys = args.Length > 1 ? args.Skip(1).ToHashSet() : null;

try
{
    switch (command)
    {
        case "all":
        {
            var table = CardTable.Load(paths);
            var emoji = EmojiSet.Open(paths.CacheDir);
            var pictures = new PictureBaker(paths, table, emoji);
            var cards = pictures.BakeCards();
            pictures.WriteContactSheet(cards, paths.ContactSheet);
            pictures.WritePackSheets(cards);
            Console.WriteLine($"drew {cards.Count} cards, their hints, {paths.ContactSheet} and the pack sheets");
            new AchievementBaker(paths, emoji).Bake();
            new LessonBaker(paths, emoji).Bake();
            Licences.WritePicturesLicence(paths, emoji);
            new VoiceBaker(paths, table).Bake();
            new CommonSounds(paths).Bake();
            BakeAchievementsPage(paths);
            new MenuBaker(paths, emoji).Bake();
            new LessonsPageBaker(paths, emoji).Bake();
            new ShopArtBaker(paths, emoji).Bake();
            new GalleryBaker(paths, emoji).Bake();
            new GallerySounds(paths).Bake();
            new SubmarineBaker(paths, emoji).Bake();
            new SubmarineSounds(paths).Bake();
            new RoadBaker(paths).Bake();
            new RoadSounds(paths).Bake();
            return Check(paths);
        }
        case "pictures":
        {
            // pictures [KEY...]: the cards (all, or the keys named) with their hints, and review pages in the cache.
            var table = CardTable.Load(paths);
            var emoji = EmojiSet.Open(paths.CacheDir);
            var baker = new PictureBaker(paths, table, emoji);
            var cards = baker.BakeCards(keys);
            var review = Path.Combine(paths.CacheDir, "review");
            baker.WriteReviewPages(cards, review);
            if (keys == null)
            {
                baker.WriteContactSheet(cards, paths.ContactSheet);
                baker.WritePackSheets(cards);
                Licences.WritePicturesLicence(paths, emoji);
            }
            Console.WriteLine($"drew {cards.Count} cards; review pages in {review}");
            return 0;
        }
        case "achievements":
        {
            var pictures = new AchievementBaker(paths, EmojiSet.Open(paths.CacheDir)).Bake();
            Sheet.Write(Path.Combine(paths.CacheDir, "achievements.png"), pictures, 170, 9);
            return 0;
        }
        case "lesson":
            new LessonBaker(paths, EmojiSet.Open(paths.CacheDir)).Bake();
            return 0;
        case "achievementspage":
        {
            // achievementspage: the achievements and games pages with their dialogs (and .cache/achievementspage.png to look at them).
            var pictures = BakeAchievementsPage(paths);
            Sheet.Write(Path.Combine(paths.CacheDir, "achievementspage.png"), pictures, 200, 8);
            return 0;
        }
        case "lessonspage":
        {
            // lessonspage: the books, headers and dialogs of the lessons page (and .cache/lessonspage.png to look at them).
            var pictures = new LessonsPageBaker(paths, EmojiSet.Open(paths.CacheDir)).Bake();
            Sheet.Write(Path.Combine(paths.CacheDir, "lessonspage.png"), pictures, 240, 5);
            return 0;
        }
        case "voices":
            new VoiceBaker(paths, CardTable.Load(paths)).Bake(keys);
            return 0;
        case "sounds":
            new CommonSounds(paths).Bake();
            return 0;
        case "menu":
            new MenuBaker(paths, EmojiSet.Open(paths.CacheDir)).Bake();
            return 0;
        case "shop":
        {
            // shop: the pictures of the shop, the parental gate and the settings page.
            var pictures = new ShopArtBaker(paths, EmojiSet.Open(paths.CacheDir)).Bake();
            Sheet.Write(Path.Combine(paths.CacheDir, "shop.png"), pictures, 170, 6);
            return 0;
        }
        case "gallery":
            // gallery: the shooting gallery's pictures and sounds, and a sheet of the pictures in the cache.
            Sheet.Write(Path.Combine(paths.CacheDir, "gallery.png"), new GalleryBaker(paths, EmojiSet.Open(paths.CacheDir)).Bake(), 200, 8);
            new GallerySounds(paths).Bake();
            return 0;
        case "submarine":
            // submarine: the submarine runner's pictures and sounds, and a sheet of the pictures in the cache.
            Sheet.Write(Path.Combine(paths.CacheDir, "submarine.png"), new SubmarineBaker(paths, EmojiSet.Open(paths.CacheDir)).Bake(), 200, 10);
            new SubmarineSounds(paths).Bake();
            return 0;
        case "road":
            // road: the road-crossing game's pictures and sounds, and a sheet of the pictures in the cache.
            Sheet.Write(Path.Combine(paths.CacheDir, "road.png"), new RoadBaker(paths).Bake(), 200, 8);
            new RoadSounds(paths).Bake();
            return 0;
        case "--check":
        case "check":
            return Check(paths);
        case "preview":
        {
            // preview OUT.png NAME...: a page of emoji (or art:NAME) pictures, for choosing artwork.
            var emoji = EmojiSet.Open(paths.CacheDir);
            using var composer = new Composer(emoji, paths.ArtDir, Fonts.Bold());
            var tiles = new List<(string, SkiaSharp.SKBitmap)>();
            foreach (var name in args.Skip(2))
            {
                var layer = name.StartsWith("art:", StringComparison.Ordinal) ? new Layer { Art = name[4..] } : new Layer { E = name };
                try { tiles.Add((name, composer.Render(new CardRecipe { Key = name, Layers = [layer] }, 200))); }
                catch (Exception e) { Console.Error.WriteLine(name + ": " + e.Message); }
            }
            Sheet.Write(args[1], tiles, 200, 8);
            return 0;
        }
        default:
            Console.Error.WriteLine("usage: AssetBaker [all | pictures [KEY...] | achievements | achievementspage | lessonspage | lesson | voices [KEY...] | sounds | menu | shop | gallery | submarine | --check | preview OUT.png NAME...]");
            return 2;
    }
}
catch (Exception e) when (e is InvalidOperationException or InvalidDataException or FileNotFoundException)
{
    Console.Error.WriteLine("error: " + e.Message);
    return 1;
}

static int Check(BakerPaths paths)
{
    var checker = new Checker(paths);
    if (checker.Run())
    {
        Console.WriteLine("check: every card has its pack, picture, hint picture and voice; every common sound and achievement picture is present");
        return 0;
    }
    foreach (var problem in checker.Problems)
        Console.Error.WriteLine(problem);
    Console.Error.WriteLine($"check: {checker.Problems.Count} problem(s)");
    return 1;
}

static List<(string, SkiaSharp.SKBitmap)> BakeAchievementsPage(BakerPaths paths)
{
    var emoji = EmojiSet.Open(paths.CacheDir);
    var pictures = new AchievementsPageBaker(paths, emoji).Bake();
    pictures.AddRange(new GamesPageBaker(paths, emoji).Bake());
    return pictures;
}
