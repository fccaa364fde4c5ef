/*
 * Paints the pictures of the games page and saves them together as PNG files, returning the same
 * list to the caller. Bake pairs each name with its bitmap, and those names must match Names,
 * which is written out separately. Medallion and Submarine both start from Disc, which hands over
 * a canvas still open for drawing, and they close it once their own details are on top. The card
 * and buttons build on PageArt, as the achievements page does.
 */
using AssetBaker.Pictures;
using SkiaSharp;
using static AssetBaker.AchievementsPage.PageArt;
using static AssetBaker.Pictures.Draw;

namespace AssetBaker.AchievementsPage;

/// <summary>
/// Draws the games page: a card per game, the three game medallions (a shooting gallery's duck and
/// target, a frog by a car, a yellow submarine among bubbles; pictures rather than words, so they
/// need no translation), the round start button and the price button.
/// </summary>
public sealed class GamesPageBaker
{
    /// <summary>
    /// Medallion places its emoji by shares of this side, but Submarine and parts of Disc use fixed
    /// pixels for 400, so a new size means redrawing those.
    /// </summary>
    public const int IconSize = 400;

    private readonly BakerPaths _paths;
    private readonly EmojiSet _emoji;

    public GamesPageBaker(BakerPaths paths, EmojiSet emoji)
    {
        _paths = paths;
        _emoji = emoji;
    }

    /// <summary>Every picture's file name under content/assets/GamesPage, for the checker.</summary>
    public static readonly string[] Names = ["GameCard", "IconDusker", "IconVazozudUvivav", "IconSubmarine", "StartButton", "PriceButton"];

    public static string PathOf(BakerPaths paths, string name) => Path.Combine(paths.AssetsDir, "GamesPage", name + ".png");

    public List<(string, SKBitmap)> Bake()
    {
        using var composer = new Composer(_emoji, _paths.ArtDir, Fonts.Bold());
        var pictures = new List<(string, SKBitmap)>
        {
            ("GameCard", Card(600, 980, 64, new SKColor(255, 251, 240), new SKColor(150, 190, 236), new SKColor(214, 232, 252))),
            ("IconDusker", Medallion(new SKColor(255, 222, 120), new SKColor(230, 150, 40), composer,
                ("bullseye", 0.36f, 0.40f, 0.5f, 0f), ("duck", 0.66f, 0.62f, 0.46f, -8f))),
            ("IconVazozudUvivav", Medallion(new SKColor(170, 230, 140), new SKColor(80, 170, 70), composer,
                ("automobile", 0.64f, 0.66f, 0.4f, 0f), ("frog", 0.38f, 0.40f, 0.5f, 0f))),
            ("IconSubmarine", Submarine(composer)),
            ("StartButton", Play()),
            ("PriceButton", Capsule(340, 140, new SKColor(255, 214, 64), new SKColor(226, 150, 20))),
        };
        Write(pictures, name => PathOf(_paths, name), "games page pictures");
        return pictures;
    }

    // A coloured disc with a rim; the emoji are laid on it at their share of the disc (x, y, size, tilt).
    private static SKBitmap Medallion(SKColor face, SKColor rim, Composer composer, params (string Name, float X, float Y, float S, float R)[] parts)
    {
        var (bitmap, canvas) = Disc(face, rim);
        using (canvas)
        {
            // Parts are painted in the order given, so a later one covers an earlier: the duck
            // overlaps the bullseye and the frog the car. For the duck, 0.66, 0.62 and 0.46 mean a
            // centre at (264, 248) and a size of 184.
            foreach (var (name, x, y, s, r) in parts)
            {
                using var picture = Emoji(composer, name, (int)(IconSize * s));
                canvas.Save();
                // Moving first and turning second, with the rectangle centred on the origin, tilts
                // the emoji about its own middle. In the other order it would swing around the
                // canvas corner.
                canvas.Translate(IconSize * x, IconSize * y);
                canvas.RotateDegrees(r);
                Place(canvas, picture, new SKRect(-picture.Width / 2f, -picture.Height / 2f, picture.Width / 2f, picture.Height / 2f));
                canvas.Restore();
            }
        }
        return bitmap;
    }

    /// <summary>
    /// The caller must dispose the returned canvas; only the paints are released here. The rim has
    /// radius 184 and the face 170, leaving a ring of 14 pixels.
    /// </summary>
    private static (SKBitmap, SKCanvas) Disc(SKColor face, SKColor rim)
    {
        var (bitmap, canvas) = New(IconSize, IconSize);
        float c = IconSize / 2f;
        using var shadow = Shadow(50, 8);
        canvas.DrawCircle(c, c + 8, c - 16, shadow);
        using var rimPaint = Fill(rim);
        canvas.DrawCircle(c, c, c - 16, rimPaint);
        using var facePaint = Fill(face);
        canvas.DrawCircle(c, c, c - 30, facePaint);
        using var gloss = Fill(new SKColor(255, 255, 255, 60));
        canvas.DrawOval(new SKRect(c - 110, 44, c + 110, 110), gloss);
        return (bitmap, canvas);
    }

    private static SKBitmap Submarine(Composer composer)
    {
        var (bitmap, canvas) = Disc(new SKColor(140, 210, 250), new SKColor(50, 130, 210));
        using (canvas)
        {
            using var body = Fill(new SKColor(255, 206, 40));
            using var dark = Fill(new SKColor(226, 150, 20));
            using var glass = Fill(new SKColor(190, 236, 255));
            using var frame = Stroke(new SKColor(226, 150, 20), 8);
            // Tower and periscope.
            canvas.DrawRoundRect(new SKRect(170, 130, 250, 200), 18, 18, dark);
            canvas.DrawRect(new SKRect(222, 92, 234, 140), dark);
            canvas.DrawRect(new SKRect(222, 92, 262, 104), dark);
            // Hull, tail fin and propeller.
            canvas.DrawRoundRect(new SKRect(78, 180, 322, 290), 55, 55, body);
            using (var fin = Polygon(new SKPoint(300, 235), new SKPoint(348, 190), new SKPoint(348, 280)))
                canvas.DrawPath(fin, dark);
            // Three portholes.
            for (int i = 0; i < 3; i++)
            {
                // Centres fall at 130, 192 and 254. The frame's 8 pixel line reaches 4 pixels
                // outside the glass, to radius 24, so 14 pixels of hull stay between neighbours.
                float x = 130 + (i * 62);
                canvas.DrawCircle(x, 234, 20, glass);
                canvas.DrawCircle(x, 234, 20, frame);
            }
            using var bubbles = Emoji(composer, "bubbles", 110);
            // The rectangle takes the bitmap's own width and height, so the bubbles are placed
            // without scaling.
            Place(canvas, bubbles, new SKRect(44, 70, 44 + bubbles.Width, 70 + bubbles.Height));
        }
        return bitmap;
    }

    private static SKBitmap Play()
    {
        var bitmap = RoundButton(230, new SKColor(88, 204, 96), new SKColor(40, 150, 60), null);
        using var canvas = new SKCanvas(bitmap);
        using var white = Fill(SKColors.White);
        // The corners average to about (115, 108), so the triangle's weight sits on the button's
        // middle at x 115, although its bounding box lies further right.
        using var triangle = Polygon(new SKPoint(92, 66), new SKPoint(92, 150), new SKPoint(162, 108));
        // Outlining in the same white widens the triangle by 7 pixels all round, and the round
        // joins of Stroke soften its corners.
        using var round = Stroke(SKColors.White, 14);
        canvas.DrawPath(triangle, white);
        canvas.DrawPath(triangle, round);
        return bitmap;
    }
}
