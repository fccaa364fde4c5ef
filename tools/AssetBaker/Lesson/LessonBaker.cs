using AssetBaker.Pictures;

namespace AssetBaker.Lesson;

/// <summary>
/// Draws the lesson screen's button and feedback pictures from the same emoji family as the
/// cards: Home, Sound, Help (the hint book), the coin, and the right and wrong marks.
/// </summary>
public sealed class LessonBaker(BakerPaths paths, EmojiSet emoji) : EmojiArtBaker(paths, emoji)
{
    public const int Size = 256;

    /// <summary>Each picture's name under content/assets/Lesson/ and the emoji it is drawn from.</summary>
    public static readonly (string Name, string Emoji)[] Pictures =
    [
        ("Home", "house"),
        ("Sound", "speaker-high-volume"),
        ("Help", "open-book"),
        ("Coin", "coin"),
        ("Yes", "check-mark-button"),
        ("No", "cross-mark"),
        ("Star", "glowing-star"),
    ];

    public static string PictureFile(BakerPaths paths, string name) => Path.Combine(paths.AssetsDir, "Lesson", name + ".png");

    public void Bake()
    {
        using var composer = new Composer(_emoji, _paths.ArtDir, Fonts.Bold());
        foreach (var (name, emoji) in Pictures)
        {
            var bitmap = composer.Render(new CardRecipe { Key = name, Layers = [new Layer { E = emoji, S = 0.92f }] }, Size, 0.02f);
            Png.Write(PictureFile(_paths, name), bitmap);
        }
        Console.WriteLine($"drew {Pictures.Length} lesson pictures");
    }
}
