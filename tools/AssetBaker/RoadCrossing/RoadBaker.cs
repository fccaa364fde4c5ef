/*
 * Draws a fixed set of pictures with plain shapes and text, then saves them as PNGs in one folder.
 * Bake calls one method per picture, collects the bitmaps by name, writes them all out and returns
 * them for further use, such as a preview sheet. Each drawing method gets its own bitmap, canvas
 * and paint, disposes the last two and hands over the bitmap. The single paint is recoloured
 * between shapes, so the order of the statements decides both the colours and what covers what.
 * Depth comes from drawing a darker copy a few pixels lower before the bright shape.
 */
using AssetBaker.Pictures;
using SkiaSharp;
using static AssetBaker.Pictures.Draw;

namespace AssetBaker.RoadCrossing;

/// <summary>
/// Draws the road-crossing game's pictures into content/assets/Minigames/RoadCrossing in the game's
/// blocky look: the four characters' shop portraits (front views of their boxy models), the title,
/// the game's coin, the lives heart and the double-score star.
/// </summary>
public sealed class RoadBaker
{
    private static readonly SKColor Ink = new(40, 56, 92), Gold = new(255, 204, 40), GoldDark = new(214, 150, 20),
        Sky = new(140, 204, 247), Grass = new(140, 212, 97), Cream = new(255, 247, 225);

    /// <summary>The characters in the shop's order: name, body, detail (the same colours as their models).</summary>
    private static readonly (string Name, SKColor Body, SKColor Detail)[] Characters =
    [
        ("Chick", new SKColor(255, 217, 64), new SKColor(255, 128, 38)),
        ("Frog", new SKColor(89, 204, 77), new SKColor(242, 115, 128)),
        ("Bunny", new SKColor(247, 247, 247), new SKColor(255, 153, 179)),
        ("Piggy", new SKColor(255, 168, 184), new SKColor(230, 115, 140)),
    ];

    private readonly BakerPaths _paths;

    public RoadBaker(BakerPaths paths) => _paths = paths;

    public static string Folder(BakerPaths paths) => Path.Combine(paths.AssetsDir, "Minigames", "RoadCrossing");

    /// <summary>
    /// The names in the list become the file names, as in PortraitChick.png. The bitmaps are
    /// returned undisposed, so they belong to the caller.
    /// </summary>
    public List<(string, SKBitmap)> Bake()
    {
        var pictures = new List<(string, SKBitmap)>();
        foreach (var (name, body, detail) in Characters)
            pictures.Add(("Portrait" + name, Portrait(256, name, body, detail)));
        pictures.Add(("Title", Title(640, 200)));
        pictures.Add(("Coin", Coin(128)));
        pictures.Add(("Heart", Heart(128)));
        pictures.Add(("Star", Star(128)));

        Write(pictures, name => Path.Combine(Folder(_paths), name + ".png"), "road-crossing pictures");
        return pictures;
    }

    /// <summary>
    /// Scales the colour channels and keeps the alpha. The casts cut off fractions, so 255 at 0.78
    /// gives 198. The factor should stay within 0 to 1, as a larger one can push a channel past
    /// what a byte holds.
    /// </summary>
    private static SKColor Shade(SKColor c, float f) => new((byte)(c.Red * f), (byte)(c.Green * f), (byte)(c.Blue * f), c.Alpha);

    /// <summary>A rounded sky-and-grass tile with the character's boxy face in front view.</summary>
    private static SKBitmap Portrait(int size, string name, SKColor body, SKColor detail)
    {
        var (bitmap, canvas, paint) = Blank(size, size);
        var tile = new SKRect(4, 4, size - 4, size - 4);
        paint.Color = Sky;
        canvas.DrawRoundRect(tile, 36, 36, paint);
        paint.Color = Grass;
        canvas.Save();
        // The clip keeps the square-cornered grass inside the tile's rounded corners. Restore
        // lifts it again, so the shapes that follow are not cut.
        canvas.ClipRoundRect(new SKRoundRect(tile, 36, 36));
        canvas.DrawRect(new SKRect(0, size * 0.72f, size, size), paint);
        canvas.Restore();
        float s = size / 256f;
        // Positions and sizes are given on a 256-unit grid and scaled to the picture, whereas the
        // tile's inset and corner radius above are fixed pixels.
        SKRect Box(float x, float y, float w, float h) => new(x * s, y * s, (x + w) * s, (y + h) * s);
        // Draws a darker copy 6 units lower and then the face over it, which leaves a shaded strip
        // along the bottom edge. The shared paint is left set to the face colour, so a caller must
        // set its own colour before drawing anything else.
        void Block(SKRect r, SKColor c)
        {
            paint.Color = Shade(c, 0.78f);
            canvas.DrawRoundRect(new SKRect(r.Left, r.Top + (6 * s), r.Right, r.Bottom + (6 * s)), 8 * s, 8 * s, paint);
            paint.Color = c;
            canvas.DrawRoundRect(r, 8 * s, 8 * s, paint);
        }

        // Ears, raised eyes and comb come before the head so that it covers their lower ends: the
        // Bunny's ears reach down to 92 while the head starts at 80. The default case is the
        // Chick's comb, which a newly added name would get too.
        switch (name)
        {
            case "Bunny":
                Block(Box(82, 22, 26, 70), body);
                Block(Box(148, 22, 26, 70), body);
                paint.Color = detail;
                canvas.DrawRoundRect(Box(89, 32, 12, 50), 5 * s, 5 * s, paint);
                canvas.DrawRoundRect(Box(155, 32, 12, 50), 5 * s, 5 * s, paint);
                break;
            case "Frog":
                Block(Box(66, 58, 46, 40), body);
                Block(Box(144, 58, 46, 40), body);
                break;
            case "Piggy":
                Block(Box(66, 66, 34, 28), detail);
                Block(Box(156, 66, 34, 28), detail);
                break;
            default:
                Block(Box(112, 52, 32, 30), new SKColor(236, 64, 64));
                break;
        }

        Block(Box(58, 80, 140, 130), body);
        paint.Color = Ink;
        canvas.DrawRect(Box(90, 118, 20, 24), paint);
        canvas.DrawRect(Box(146, 118, 20, 24), paint);
        paint.Color = SKColors.White;
        canvas.DrawRect(Box(92, 120, 7, 7), paint);
        canvas.DrawRect(Box(148, 120, 7, 7), paint);
        // The features here lie on top of the head and so must follow it. The default case is the
        // Piggy's snout and nostrils, so a new character needs a case in both switches.
        switch (name)
        {
            case "Chick":
                Block(Box(112, 150, 32, 22), detail);
                break;
            case "Frog":
                paint.Color = detail;
                canvas.DrawRoundRect(Box(88, 170, 80, 10), 4 * s, 4 * s, paint);
                break;
            case "Bunny":
                Block(Box(118, 150, 20, 14), detail);
                break;
            default:
                Block(Box(104, 150, 48, 32), detail);
                paint.Color = Shade(detail, 0.6f);
                canvas.DrawRect(Box(114, 160, 8, 12), paint);
                canvas.DrawRect(Box(134, 160, 8, 12), paint);
                break;
        }

        // The cheeks are partly transparent and drawn last, so the body colour shows through them.
        paint.Color = new SKColor(255, 140, 150, 120);
        canvas.DrawOval(new SKRect(72 * s, 150 * s, 94 * s, 166 * s), paint);
        canvas.DrawOval(new SKRect(162 * s, 150 * s, 184 * s, 166 * s), paint);
        canvas.Dispose();
        paint.Dispose();
        return bitmap;
    }

    /// <summary>"HOP ACROSS" in chunky letters on a cream plate.</summary>
    private static SKBitmap Title(int width, int height)
    {
        var (bitmap, canvas, paint) = Blank(width, height);
        paint.Color = new SKColor(0, 0, 0, 40);
        // The faint plate sits 10 pixels lower than the cream one and is drawn first, so it shows
        // as a soft shadow below.
        canvas.DrawRoundRect(new SKRect(10, 18, width - 10, height - 4), 40, 40, paint);
        paint.Color = Cream;
        canvas.DrawRoundRect(new SKRect(10, 8, width - 10, height - 14), 40, 40, paint);
        using var font = new SKFont(Fonts.Black(), 90);
        SKColor[] letters = [new(236, 84, 84), new(255, 160, 40), new(80, 180, 80), new(64, 140, 230)];
        const string text = "HOP ACROSS";
        // The whole text is measured first to centre it. The loop then moves x on by the width of
        // each letter, because each one is drawn separately in its own colour.
        float total = font.MeasureText(text);
        float x = (width - total) / 2f, y = (height / 2f) + 34;
        for (int i = 0; i < text.Length; i++)
        {
            string ch = text[i].ToString();
            // The index counts the space as well, so the colours run red, orange, green for HOP,
            // skip blue, and start at red again with the A.
            paint.Color = Shade(letters[i % letters.Length], 0.7f);
            canvas.DrawText(ch, x, y + 6, SKTextAlign.Left, font, paint);
            paint.Color = letters[i % letters.Length];
            canvas.DrawText(ch, x, y, SKTextAlign.Left, font, paint);
            x += font.MeasureText(ch);
        }

        canvas.Dispose();
        paint.Dispose();
        return bitmap;
    }

    /// <summary>A gold coin with a darker rim and a shine.</summary>
    private static SKBitmap Coin(int size)
    {
        var (bitmap, canvas, paint) = Blank(size, size);
        // At 128 pixels c is 64. The dark disc has radius 58 and sits 3 lower, the gold one has
        // 56, so the rim shows mostly at the bottom, down to 125 against 120. The discs of 38 and
        // 34 leave a dark ring 4 wide. These offsets are fixed pixels, so the size must be above
        // 60 for the innermost radius to stay positive.
        float c = size / 2f;
        paint.Color = GoldDark;
        canvas.DrawCircle(c, c + 3, c - 6, paint);
        paint.Color = Gold;
        canvas.DrawCircle(c, c, c - 8, paint);
        paint.Color = GoldDark;
        canvas.DrawCircle(c, c, c - 26, paint);
        paint.Color = new SKColor(255, 226, 90);
        canvas.DrawCircle(c, c, c - 30, paint);
        paint.Color = new SKColor(255, 255, 255, 150);
        canvas.DrawOval(new SKRect(c - 30, c - 40, c - 6, c - 20), paint);
        canvas.Dispose();
        paint.Dispose();
        return bitmap;
    }

    /// <summary>A round red heart with a shine.</summary>
    private static SKBitmap Heart(int size)
    {
        var (bitmap, canvas, paint) = Blank(size, size);
        float s = size / 128f;
        var builder = new SKPathBuilder();
        // The outline starts at the bottom tip, climbs the left side to the notch at (64, 36) and
        // comes down the right side. The right half mirrors the left around x = 64, each pair of x
        // values adding up to 128 (10 and 118, 26 and 102), so a change to one side needs its
        // match on the other.
        builder.MoveTo(64 * s, 112 * s);
        builder.CubicTo(10 * s, 74 * s, 4 * s, 40 * s, 26 * s, 24 * s);
        builder.CubicTo(44 * s, 10 * s, 60 * s, 20 * s, 64 * s, 36 * s);
        builder.CubicTo(68 * s, 20 * s, 84 * s, 10 * s, 102 * s, 24 * s);
        builder.CubicTo(124 * s, 40 * s, 118 * s, 74 * s, 64 * s, 112 * s);
        builder.Close();
        using var path = builder.Detach();
        paint.Color = new SKColor(190, 40, 60);
        canvas.Save();
        // The same path serves for shadow and heart. Only the canvas moves down for the dark copy,
        // and Restore puts it back before the bright one.
        canvas.Translate(0, 4 * s);
        canvas.DrawPath(path, paint);
        canvas.Restore();
        paint.Color = new SKColor(240, 70, 90);
        canvas.DrawPath(path, paint);
        paint.Color = new SKColor(255, 255, 255, 140);
        canvas.DrawOval(new SKRect(26 * s, 32 * s, 46 * s, 48 * s), paint);
        canvas.Dispose();
        paint.Dispose();
        return bitmap;
    }

    /// <summary>A five-pointed sky-blue star, the double-score pick-up.</summary>
    private static SKBitmap Star(int size)
    {
        var (bitmap, canvas, paint) = Blank(size, size);
        float c = size / 2f;
        // The class name is needed because this class's own Star hides the imported one. At 128
        // pixels the outer radius is 58 and the inner about 26. The star reaches 58 above its
        // centre but only about 47 below, so with the centre 4 lower and a shadow of 4 the margins
        // come out nearly equal, 10 at the top and 9 at the bottom.
        using var path = Draw.Star(c, c + 4, c - 6, (c - 6) * 0.45f);
        paint.Color = new SKColor(40, 120, 210);
        canvas.Save();
        canvas.Translate(0, 4);
        canvas.DrawPath(path, paint);
        canvas.Restore();
        paint.Color = new SKColor(110, 200, 255);
        canvas.DrawPath(path, paint);
        canvas.Dispose();
        paint.Dispose();
        return bitmap;
    }
}
