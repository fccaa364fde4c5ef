/*
 * Paints each picture of the achievements page into its own bitmap, then saves the whole set as
 * PNG files in one step and hands the list back to the caller. Bake is the entry point: it pairs
 * each file name with a bitmap, in the order of Names, and the two must be kept in step by hand.
 * Shape supplies the outline for both Badge and Frame, so a badge and its frames of the same
 * number line up when laid over each other. Plates, panels and buttons come from the helpers in
 * PageArt, and differ here in size and colour.
 */
using AssetBaker.Pictures;
using SkiaSharp;
using static AssetBaker.AchievementsPage.PageArt;
using static AssetBaker.Pictures.Draw;

namespace AssetBaker.AchievementsPage;

/// <summary>
/// Draws the achievements page: five badge shapes (greyscale, for the game to tint) with their gold
/// and grey frames, the item plates, the collect button in its two looks, the coin and the counter
/// panel, and the rate-us dialog's stars, rate and close buttons; then the games page's pictures
/// (<see cref="GamesPageBaker"/>), which share the dialogs' look.
/// </summary>
public sealed class AchievementsPageBaker
{
    /// <summary>
    /// Side in pixels of badges and frames alike. Shape mixes values that follow this side with
    /// fixed pixel offsets, so a new size changes the proportions of the shapes and not just their
    /// scale.
    /// </summary>
    public const int BadgeSize = 320;

    private readonly BakerPaths _paths;
    private readonly EmojiSet _emoji;

    public AchievementsPageBaker(BakerPaths paths, EmojiSet emoji)
    {
        _paths = paths;
        _emoji = emoji;
    }

    /// <summary>Every picture's file name under content/assets/AchievementsPage, for the checker.</summary>
    public static readonly string[] Names =
    [
        "Badge0", "Badge1", "Badge2", "Badge3", "Badge4",
        "FrameActive0", "FrameActive1", "FrameActive2", "FrameActive3", "FrameActive4",
        "FrameGray0", "FrameGray1", "FrameGray2", "FrameGray3", "FrameGray4",
        "PlateActive", "PlateGray", "GetButtonActive", "GetButtonGray",
        "Coin", "CoinsPanel", "Shade", "RateStars", "RateButton", "CloseButton", "DialogPanel", "OkButton",
    ];

    /// <summary>
    /// Bake saves through this method too, so a lookup and the written file cannot drift apart. The
    /// name is passed without its extension.
    /// </summary>
    public static string PathOf(BakerPaths paths, string name) => Path.Combine(paths.AssetsDir, "AchievementsPage", name + ".png");

    public List<(string, SKBitmap)> Bake()
    {
        using var composer = new Composer(_emoji, _paths.ArtDir, Fonts.Bold());
        var pictures = new List<(string, SKBitmap)>();
        // The number k picks the same outline in all three loops: Badge3, FrameActive3 and
        // FrameGray3 are all the scalloped seal.
        for (int k = 0; k < 5; k++)
            pictures.Add(("Badge" + k, Badge(k)));
        for (int k = 0; k < 5; k++)
            pictures.Add(("FrameActive" + k, Frame(k, new SKColor(255, 200, 40), new SKColor(200, 130, 10))));
        for (int k = 0; k < 5; k++)
            pictures.Add(("FrameGray" + k, Frame(k, new SKColor(214, 218, 226), new SKColor(150, 156, 170))));
        pictures.Add(("PlateActive", Card(600, 590, 56, new SKColor(255, 247, 222), new SKColor(236, 196, 112), new SKColor(250, 226, 168))));
        pictures.Add(("PlateGray", Card(600, 590, 56, new SKColor(132, 146, 178), new SKColor(98, 110, 140), new SKColor(152, 166, 198))));
        // One gift serves both buttons, because Greyed builds a new bitmap and leaves its source
        // untouched. RoundButton fits it into a square of 0.6 of the button, here 120 pixels of
        // 200.
        var gift = Emoji(composer, "wrapped-gift", 200);
        pictures.Add(("GetButtonActive", RoundButton(200, new SKColor(88, 204, 96), new SKColor(40, 150, 60), gift)));
        pictures.Add(("GetButtonGray", RoundButton(200, new SKColor(200, 204, 212), new SKColor(150, 156, 168), Greyed(gift))));
        pictures.Add(("Coin", Emoji(composer, "coin", 160)));
        pictures.Add(("CoinsPanel", Capsule(420, 150, new SKColor(255, 250, 235), new SKColor(232, 196, 120))));
        pictures.Add(("Shade", Solid(8, 8, SKColors.White)));
        pictures.Add(("RateStars", Stars()));
        pictures.Add(("RateButton", Capsule(460, 150, new SKColor(88, 204, 96), new SKColor(40, 150, 60))));
        pictures.Add(("CloseButton", Close()));
        pictures.Add(("DialogPanel", Card(1100, 720, 70, new SKColor(255, 251, 240), new SKColor(240, 196, 110), new SKColor(252, 232, 180))));
        pictures.Add(("OkButton", Capsule(360, 150, new SKColor(88, 204, 96), new SKColor(40, 150, 60))));
        Write(pictures, name => PathOf(_paths, name), "achievements page pictures");
        return pictures;
    }

    /// <summary>The outline of badge shape <paramref name="k"/> inside a square of side <paramref name="s"/> with margin <paramref name="m"/>.</summary>
    private static SKPath Shape(int k, float s, float m)
    {
        float c = s / 2f;
        // A larger margin gives a smaller shape about the same centre. With side 320, margin 22
        // gives radius 138 and margin 40 gives 120.
        float r = c - m;
        var path = new SKPathBuilder();
        switch (k)
        {
            case 0:
                path.AddCircle(c, c, r);
                break;
            case 1:
                // The square is inset 10 pixels more than the margin, so margin 22 makes it run
                // from 32 to 288. The corner radius stays 58 at any margin.
                path.AddRoundRect(new SKRect(m + 10, m + 10, s - m - 10, s - m - 10), 58, 58);
                break;
            case 2:
                // A rosette on two ribbon tails: the circle sits high, so the game lifts the icon with it.
                path.AddCircle(c, c - 24, r - 26);
                // The two tails mirror each other about the centre line, so a change to one needs
                // the same change with opposite signs in the other. Margin 22 puts the tips at y
                // 298 and the notch at 272; a larger margin only shortens the tails, as their x
                // offsets are fixed.
                AddPolygon(path, new SKPoint(c - 70, c + 40), new SKPoint(c - 100, s - m), new SKPoint(c - 58, s - m - 26), new SKPoint(c - 20, s - m), new SKPoint(c - 4, c + 60));
                AddPolygon(path, new SKPoint(c + 70, c + 40), new SKPoint(c + 100, s - m), new SKPoint(c + 58, s - m - 26), new SKPoint(c + 20, s - m), new SKPoint(c + 4, c + 60));
                break;
            case 3:
            {
                // A scalloped seal: twelve bumps around a circle.
                var points = new SKPoint[48];
                for (int i = 0; i < points.Length; i++)
                {
                    double a = i * 2 * Math.PI / points.Length;
                    // Forty-eight points give four to a bump, where the cosine runs 1, 0, -1, 0.
                    // With r = 138 the radius goes 138, 124, 110, 124 and repeats; with only
                    // twelve points each would land on a peak and the bumps would vanish.
                    float rr = r - 14 + (float)(14 * Math.Cos(a * 12));
                    points[i] = new SKPoint(c + (float)(Math.Cos(a) * rr), c + (float)(Math.Sin(a) * rr));
                }
                AddPolygon(path, points);
                break;
            }
            // Takes 4 and any other number not listed above, so an unknown k draws a shield and
            // does not fail.
            default:
                // A shield.
                path.MoveTo(c, m);
                path.LineTo(s - m - 8, m + 44);
                path.CubicTo(s - m - 8, s * 0.62f, c + 60, s - m - 20, c, s - m);
                path.CubicTo(c - 60, s - m - 20, m + 8, s * 0.62f, m + 8, m + 44);
                path.Close();
                break;
        }
        // The caller owns the returned path and must dispose it, as Badge and Frame do.
        return path.Detach();
    }

    /// <summary>
    /// Adds one closed contour of its own, so it can follow other contours in the same path. At
    /// least one point is needed, since the first is read without a check.
    /// </summary>
    private static void AddPolygon(SKPathBuilder path, params SKPoint[] points)
    {
        path.MoveTo(points[0]);
        for (int i = 1; i < points.Length; i++)
            path.LineTo(points[i]);
        path.Close();
    }

    // Greyscale so the tint gives the colour: a white face over a lighter-grey rim, a soft shadow.
    private static SKBitmap Badge(int k)
    {
        var (bitmap, canvas) = New(BadgeSize, BadgeSize);
        using (canvas)
        {
            using var shape = Shape(k, BadgeSize, 22);
            using var shadow = Shadow(60, 8);
            // The shift applies to the shadow alone; without the Restore the rim would move down 8
            // pixels too and no longer match the frame.
            canvas.Save();
            canvas.Translate(0, 8);
            canvas.DrawPath(shape, shadow);
            canvas.Restore();
            using var rim = Fill(new SKColor(190, 190, 190));
            canvas.DrawPath(shape, rim);
            // The margin grows from 22 to 40, so on the round badge the rim shows as a band 18
            // pixels wide.
            using var inner = Shape(k, BadgeSize, 40);
            using var face = Fill(new SKColor(245, 245, 245));
            canvas.DrawPath(inner, face);
            using var gloss = Fill(new SKColor(255, 255, 255, 140));
            canvas.DrawOval(new SKRect(BadgeSize * 0.3f, BadgeSize * 0.14f, BadgeSize * 0.7f, BadgeSize * 0.26f), gloss);
        }
        return bitmap;
    }

    /// <summary>
    /// Uses the badge's margin of 22, so the line is centred on the badge's outer edge. The dark
    /// line goes first, 16 wide, and the light one covers its middle 9, leaving 3.5 pixels of dark
    /// on either side. Nothing is filled, so the frame does not cover the badge's face.
    /// </summary>
    private static SKBitmap Frame(int k, SKColor light, SKColor dark)
    {
        var (bitmap, canvas) = New(BadgeSize, BadgeSize);
        using (canvas)
        {
            using var shape = Shape(k, BadgeSize, 22);
            using var outer = Stroke(dark, 16);
            canvas.DrawPath(shape, outer);
            using var inner = Stroke(light, 9);
            canvas.DrawPath(shape, inner);
        }
        return bitmap;
    }

    private static SKBitmap Stars()
    {
        var (bitmap, canvas) = New(620, 150);
        using (canvas)
        {
            using var rim = Fill(new SKColor(232, 150, 20));
            using var face = Fill(new SKColor(255, 206, 50));
            using var shadow = Shadow(45, 4);
            for (int i = 0; i < 5; i++)
            {
                // Centres fall at 68, 189, 310, 431 and 552, which leaves the same 68 pixels at
                // both ends of the 620 wide picture.
                float cx = 68 + (i * 121);
                // The second and fourth stars sit 6 pixels higher, which gives the row a slight
                // wave.
                float cy = i % 2 == 0 ? 72 : 66;
                using var back = Star(cx, cy + 6, 60, 27);
                canvas.DrawPath(back, shadow);
                using var outer = Star(cx, cy, 60, 27);
                canvas.DrawPath(outer, rim);
                // The smaller face is moved up 2 pixels, so more of the rim shows below it than
                // above.
                using var inner = Star(cx, cy - 2, 48, 21);
                canvas.DrawPath(inner, face);
            }
        }
        return bitmap;
    }

    private static SKBitmap Close()
    {
        var bitmap = RoundButton(150, new SKColor(255, 112, 112), new SKColor(200, 60, 70), null);
        // RoundButton has already closed its own canvas, so a second one is opened to draw over
        // the finished bitmap.
        using var canvas = new SKCanvas(bitmap);
        using var cross = Stroke(SKColors.White, 18);
        cross.StrokeCap = SKStrokeCap.Round;
        // The strokes cross at (75, 70), the centre of the button's face, which RoundButton draws
        // 5 pixels above the middle of the bitmap.
        canvas.DrawLine(50, 45, 100, 95, cross);
        canvas.DrawLine(100, 45, 50, 95, cross);
        return bitmap;
    }
}
