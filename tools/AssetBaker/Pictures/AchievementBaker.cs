/*
 * Turns a JSON list of achievements into square PNG pictures and also hands the bitmaps back. Load
 * reads the list, Bake walks it in file order, and LayersOf translates an entry's kind and number
 * into drawing layers. Composer then renders those layers as it would a card recipe, so positions
 * and sizes are fractions of its canvas. Adding a kind means adding a case in LayersOf.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace AssetBaker.Pictures;

/// <summary>One achievement picture as Data/achievements.json describes it.</summary>
public sealed record AchievementArt(
    [property: JsonPropertyName("member")] string Member,
    [property: JsonPropertyName("kind")] string Kind,
    [property: JsonPropertyName("number")] int Number);

/// <summary>
/// Draws the 41 achievement pictures as one family: gold trophies for lesson counts, medals for
/// perfect lessons, rosettes for repeats and a money bag for savings, each with its number drawn in.
/// </summary>
public sealed class AchievementBaker(BakerPaths paths, EmojiSet emoji) : EmojiArtBaker(paths, emoji)
{
    /// <summary>
    /// Edge of the square output in pixels.
    /// </summary>
    public const int Size = 256;

    /// <summary>The colours of the lesson books, so a lesson's medal matches its book (lesson n takes n mod 9).</summary>
    private static readonly string[] BookColours =
        ["#f24e4b", "#45d86f", "#fd864b", "#72c3d3", "#b6d14a", "#ff889a", "#87a8e6", "#8975b0", "#69dbad"];

    /// <summary>
    /// Comments in the JSON are allowed, trailing commas are not. A file holding just null throws
    /// here, while an empty array gives an empty list.
    /// </summary>
    public static List<AchievementArt> Load(string path) =>
        JsonSerializer.Deserialize<List<AchievementArt>>(File.ReadAllText(path), new JsonSerializerOptions { ReadCommentHandling = JsonCommentHandling.Skip })
        ?? throw new InvalidDataException("Empty " + path);

    /// <summary>
    /// The returned bitmaps stay undisposed, so the caller owns them.
    /// </summary>
    public List<(string, SkiaSharp.SKBitmap)> Bake()
    {
        var list = Load(_paths.AchievementsFile);
        // One composer serves the whole run, so an SVG such as the trophy is read from disk once.
        // Disposing it also disposes the typeface passed in.
        using var composer = new Composer(_emoji, _paths.ArtDir, Fonts.Black());
        var pictures = new List<(string, SkiaSharp.SKBitmap)>();
        foreach (var art in list)
        {
            // Frame stays false, so the drawing is trimmed and enlarged: with the 0.04 margin its
            // longer side fills 256 × 0.92, about 235 pixels.
            var recipe = new CardRecipe { Key = art.Member, Layers = LayersOf(art) };
            var bitmap = composer.Render(recipe, Size, 0.04f);
            // Saved one by one, so an unknown kind further down the list throws after earlier
            // pictures have reached the disk.
            Png.Write(_paths.AchievementPicture(art.Member), bitmap);
            pictures.Add((art.Member, bitmap));
        }
        Console.WriteLine($"drew {list.Count} achievement pictures");
        return pictures;
    }

    /// <summary>
    /// List order is paint order: a number comes after the object it sits on.
    /// </summary>
    private static List<Layer> LayersOf(AchievementArt art)
    {
        var number = art.Number.ToString(System.Globalization.CultureInfo.InvariantCulture);
        switch (art.Kind)
        {
            // Two or more digits get a smaller height so they fit the cup: 5 is drawn at 0.24, 10
            // at 0.2.
            case "lessons":
                return
                [
                    new Layer { E = "trophy", S = 0.9f },
                    new Layer { Text = number, X = 0.5f, Y = 0.33f, S = number.Length > 1 ? 0.2f : 0.24f, Color = "#8a5200", Stroke = "#fff1b8", StrokeWidth = 0.03f },
                ];
            case "all":
                return
                [
                    new Layer { E = "glowing-star", X = 0.14f, Y = 0.2f, S = 0.22f, R = -15 },
                    new Layer { E = "glowing-star", X = 0.86f, Y = 0.2f, S = 0.22f, R = 15 },
                    new Layer { E = "trophy", Y = 0.56f, S = 0.8f },
                    new Layer { E = "crown", Y = 0.12f, S = 0.3f },
                    new Layer { Text = number, X = 0.5f, Y = 0.45f, S = 0.18f, Color = "#8a5200", Stroke = "#fff1b8", StrokeWidth = 0.03f },
                ];
            case "perfect":
                // The remainder picks the colour: lesson 12 gives index 3, lesson 9 wraps to index
                // 0.
                var ribbon = BookColours[art.Number % BookColours.Length];
                return
                [
                    new Layer { Art = "medal", S = 0.9f, Map = new() { ["#ff00ff"] = ribbon } },
                    new Layer { Text = number, X = 0.5f, Y = 0.627f, S = number.Length > 1 ? 0.2f : 0.24f, Color = "#8a5200" },
                    new Layer { E = "glowing-star", X = 0.8f, Y = 0.42f, S = 0.2f, R = 12 },
                ];
            // The map colour switches at five repeats: 4 takes #1e9be8, 5 takes #8e3fb5. The
            // escape is the multiplication sign, as in 5×.
            case "repeat":
                return
                [
                    new Layer { Art = "rosette", S = 0.9f, Map = new() { ["#ff00ff"] = art.Number >= 5 ? "#8e3fb5" : "#1e9be8" } },
                    new Layer { Text = number + "\u00d7", X = 0.5f, Y = 0.36f, S = 0.16f, Color = "#37474f" },
                ];
            case "coins":
                return
                [
                    new Layer { E = "money-bag", Y = 0.4f, S = 0.66f },
                    new Layer { E = "coin", X = 0.16f, Y = 0.6f, S = 0.24f, R = -15 },
                    new Layer { E = "coin", X = 0.84f, Y = 0.6f, S = 0.24f, R = 15 },
                    new Layer { Art = "banner", Y = 0.82f, S = 0.96f, Map = new() { ["#ff00ff"] = "#2e9e4f" } },
                    new Layer { Text = number, X = 0.5f, Y = 0.82f, S = 0.11f, Color = "#ffffff" },
                ];
            // Matching is case-sensitive, so "Lessons" ends here too.
            default:
                throw new InvalidDataException($"{art.Member}: unknown kind {art.Kind}");
        }
    }
}
