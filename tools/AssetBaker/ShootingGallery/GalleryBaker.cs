/*
 * Paints the picture set of the shooting gallery and writes it out as PNG files. Bake gathers
 * named bitmaps in a list, either emoji rendered through a Composer or shapes drawn by the private
 * static helpers, then writes the whole list and returns it. The helpers follow one pattern: Blank
 * supplies a bitmap with its canvas and paint, shapes are painted from back to front, and canvas
 * and paint are disposed before the bitmap is returned. Several helpers use fixed pixel offsets
 * beside proportional ones, so a new size needs a look at both.
 */
using AssetBaker.Pictures;
using SkiaSharp;
using static AssetBaker.Pictures.Draw;

namespace AssetBaker.ShootingGallery;

/// <summary>
/// Draws the shooting gallery's pictures into content/assets/ShootingGallery: the fruit and balloon
/// targets, the five bonus targets (an emoji on a gold ring, so they stand out), juice drops and a
/// star for the die effects, the shot's flash, the fairground sky, the buttons, the lives heart,
/// the round's progress bar and the slow-motion tint.
/// </summary>
public sealed class GalleryBaker
{
    /// <summary>
    /// One palette for bonus faces, drops, buttons, the panel and the booth stripes, so changing a
    /// colour here alters several pictures at once.
    /// </summary>
    private static readonly SKColor Gold = new(255, 200, 40), Blue = new(64, 150, 232), Green = new(80, 190, 90),
        Orange = new(255, 150, 50), Red = new(236, 80, 80), Purple = new(150, 105, 225), Cream = new(255, 251, 240);

    private readonly BakerPaths _paths;
    private readonly EmojiSet _emoji;

    public GalleryBaker(BakerPaths paths, EmojiSet emoji)
    {
        _paths = paths;
        _emoji = emoji;
    }

    /// <summary>
    /// GallerySounds builds its Sounds subfolder on this path too, so moving it moves pictures and
    /// sounds together.
    /// </summary>
    public static string Folder(BakerPaths paths) => Path.Combine(paths.AssetsDir, "ShootingGallery");

    /// <summary>
    /// The returned bitmaps are left undisposed because the caller receives them along with their
    /// names.
    /// </summary>
    public List<(string, SKBitmap)> Bake()
    {
        // The local functions below render through this composer, so every emoji must be made
        // before the method ends and disposes it.
        using var composer = new Composer(_emoji, _paths.ArtDir, Fonts.Bold());
        SKBitmap Icon(string key, int size, params Layer[] layers) => composer.Render(new CardRecipe { Key = key, Layers = [.. layers] }, size, 0.02f);
        SKBitmap E(string name, int size) => Icon(name, size, new Layer { E = name, S = 0.96f });
        var pictures = new List<(string, SKBitmap)>();
        void Add(string name, SKBitmap bitmap) => pictures.Add((name, bitmap));

        // The emoji name is also the end of the file name, as in Target-red-apple.png, so swapping
        // an emoji renames the asset.
        foreach (var fruit in new[] { "red-apple", "tangerine", "watermelon", "pear", "balloon" })
            Add("Target-" + fruit, E(fruit, 256));

        (string Name, string Emoji, SKColor Ring)[] bonuses =
        [
            ("SlowMotion", "snail", Blue), ("Mirror", "upside-down-face", Purple), ("DoubleBonus", "glowing-star", Orange),
            ("Enlarge", "elephant", Green), ("Shrink", "mouse-face", Red),
        ];
        foreach (var (name, emoji, ring) in bonuses)
            Add("Bonus" + name, Ring(256, ring, E(emoji, 256)));

        Add("DropRed", Drop(96, Red));
        Add("DropOrange", Drop(96, Orange));
        Add("DropGreen", Drop(96, Green));
        Add("Star", E("star", 128));
        Add("Flash", Flash(160));
        // The clouds in Sky sit at absolute pixel positions chosen within this size, while hills
        // and counter scale with it.
        Add("Sky", Sky(1024, 576));
        Add("SlowTint", Tint(256, new SKColor(90, 160, 255)));
        Add("Heart", E("red-heart", 160));
        Add("Target", E("bullseye", 256));
        Add("Coin", E("coin", 128));
        Add("ButtonPlay", RoundButton(256, Green, E("play-button", 160)));
        Add("ButtonPause", RoundButton(200, Blue, E("pause-button", 130)));
        Add("ButtonHome", RoundButton(200, Orange, E("house", 130)));
        Add("ButtonRestart", RoundButton(200, Green, E("counterclockwise-arrows-button", 130)));
        Add("ButtonSound", RoundButton(200, Purple, E("speaker-high-volume", 130)));
        Add("Panel", Panel(256, Cream));
        Add("BarFill", Panel(128, Gold));

        // Writing comes last because it covers just what is already in the list; a picture added
        // after this would be returned but not saved.
        Write(pictures, name => Path.Combine(Folder(_paths), name + ".png"), "shooting gallery pictures");
        return pictures;
    }

    /// <summary>A gold-rimmed coloured disc with a picture inside: the look of every bonus target.</summary>
    private static SKBitmap Ring(int size, SKColor face, SKBitmap inner)
    {
        var (bitmap, canvas, paint) = Blank(size, size);
        float c = size / 2f;
        paint.Color = new SKColor(180, 120, 10);
        // The dark disc sits 4 lower than the gold one. At size 256 it reaches the bottom edge at
        // 256 while the gold stops at 250, so a 6 pixel shadow shows below and none at the top.
        canvas.DrawCircle(c, c + 4, c - 4, paint);
        paint.Color = Gold;
        canvas.DrawCircle(c, c, c - 6, paint);
        paint.Color = face;
        // The face is 20 pixels smaller in radius than the gold disc, which leaves the gold band.
        canvas.DrawCircle(c, c, c - 26, paint);
        paint.Color = new SKColor(255, 255, 255, 90);
        // The gloss goes on before the picture, so the emoji covers it. Its height, 40 to 90, is
        // in fixed pixels and does not follow the size.
        canvas.DrawOval(new SKRect(c - 70, 40, c + 30, 90), paint);
        // A fifth is left free on each side, so at 256 the picture is scaled into a square of
        // about 154 pixels.
        float inset = size * 0.2f;
        Place(canvas, inner, new SKRect(inset, inset, size - inset, size - inset));
        canvas.Dispose();
        paint.Dispose();
        return bitmap;
    }

    /// <summary>A round juice drop with a light glint.</summary>
    private static SKBitmap Drop(int size, SKColor colour)
    {
        var (bitmap, canvas, paint) = Blank(size, size);
        float c = size / 2f;
        paint.Color = colour;
        canvas.DrawCircle(c, c, c - 4, paint);
        paint.Color = new SKColor(255, 255, 255, 120);
        // The glint is placed up and to the left of the centre; for a 96 pixel drop it is centred
        // at 33.6 with a radius of about 11.5.
        canvas.DrawCircle(c - size * 0.15f, c - size * 0.15f, size * 0.12f, paint);
        canvas.Dispose();
        paint.Dispose();
        return bitmap;
    }

    /// <summary>A soft yellow-white burst: where a shot lands.</summary>
    private static SKBitmap Flash(int size)
    {
        var (bitmap, canvas, paint) = Blank(size, size);
        float c = size / 2f;
        // The gradient becomes fully clear at radius c, exactly where the star's tips lie, so the
        // points dissolve instead of ending sharply. In the notches, at 0.55 of that radius, the
        // alpha is still about 138.
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(c, c), c,
            [new SKColor(255, 255, 255, 255), new SKColor(255, 230, 120, 200), new SKColor(255, 200, 60, 0)], [0f, 0.35f, 1f], SKShaderTileMode.Clamp);
        var points = new SKPoint[16];
        for (int i = 0; i < points.Length; i++)
        {
            // Sixteen steps of 22.5 degrees close the circle, alternating long and short radii
            // into an eight-pointed star. The point count and the divisor 8 must change together,
            // or the outline no longer closes evenly.
            double a = i * Math.PI / 8;
            float r = i % 2 == 0 ? c : c * 0.55f;
            points[i] = new SKPoint(c + (float)(Math.Cos(a) * r), c + (float)(Math.Sin(a) * r));
        }
        using var path = Polygon(points);
        canvas.DrawPath(path, paint);
        canvas.Dispose();
        paint.Dispose();
        return bitmap;
    }

    /// <summary>The fairground backdrop: a blue sky, soft clouds, green hills and a striped booth counter at the bottom.</summary>
    private static SKBitmap Sky(int width, int height)
    {
        var (bitmap, canvas, paint) = Blank(width, height);
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, height),
            [new SKColor(110, 190, 255), new SKColor(200, 235, 255)], SKShaderTileMode.Clamp);
        canvas.DrawRect(0, 0, width, height, paint);
        // A shader takes precedence over the paint's colour, so without this reset the clouds and
        // hills would be filled with the sky gradient.
        paint.Shader = null;
        paint.Color = new SKColor(255, 255, 255, 230);
        // Each entry is a centre and a scale; at scale 1.3 the base oval is 182 wide. Two circles
        // above it make the puffs.
        foreach (var (x, y, s) in new[] { (160f, 110f, 1f), (520f, 70f, 1.3f), (860f, 140f, 0.9f), (340f, 230f, 0.7f) })
        {
            canvas.DrawOval(new SKRect(x - 70 * s, y - 26 * s, x + 70 * s, y + 26 * s), paint);
            canvas.DrawCircle(x - 25 * s, y - 22 * s, 34 * s, paint);
            canvas.DrawCircle(x + 22 * s, y - 28 * s, 40 * s, paint);
        }

        paint.Color = new SKColor(120, 205, 110);
        // The ovals run past the sides and the bottom, so only their upper curves show as hills.
        // The second is painted over the first.
        canvas.DrawOval(new SKRect(-200, height * 0.66f, width * 0.6f, height * 1.3f), paint);
        paint.Color = new SKColor(95, 185, 95);
        canvas.DrawOval(new SKRect(width * 0.35f, height * 0.7f, width + 220, height * 1.35f), paint);
        float counter = height * 0.88f;
        int stripes = 16;
        for (int i = 0; i < stripes; i++)
        {
            paint.Color = i % 2 == 0 ? Red : Cream;
            // Stripes are 64 wide at width 1024. The extra pixel lies under the next stripe and
            // prevents hairline gaps where edges fall between pixels.
            canvas.DrawRect(i * width / (float)stripes, counter, width / (float)stripes + 1, height - counter, paint);
        }

        paint.Color = new SKColor(150, 40, 40);
        // Painted last, this board straddles the counter's top edge, from 6 above to 4 below, and
        // hides the seam.
        canvas.DrawRect(0, counter - 6, width, 10, paint);
        canvas.Dispose();
        paint.Dispose();
        return bitmap;
    }

    /// <summary>A colour that fades from the edges to clear in the middle: the slow-motion tint.</summary>
    private static SKBitmap Tint(int size, SKColor colour)
    {
        var (bitmap, canvas, paint) = Blank(size, size);
        float c = size / 2f;
        // The factor 1.42 is just over the square root of two, so the gradient ends at the corners
        // and not at the sides. Alpha is about 105 at the middle of a side and close to 170 in a
        // corner.
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(c, c), c * 1.42f,
            [colour.WithAlpha(0), colour.WithAlpha(60), colour.WithAlpha(170)], [0f, 0.5f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawRect(0, 0, size, size, paint);
        canvas.Dispose();
        paint.Dispose();
        return bitmap;
    }

    /// <summary>A round button with a darker lip and an icon.</summary>
    private static SKBitmap RoundButton(int size, SKColor face, SKBitmap icon)
    {
        var (bitmap, canvas, paint) = Blank(size, size);
        float c = size / 2f;
        // Each channel drops to 70 percent and the cast cuts off the fraction, so 232 becomes 162.
        var lip = new SKColor((byte)(face.Red * 0.7), (byte)(face.Green * 0.7), (byte)(face.Blue * 0.7));
        paint.Color = lip;
        canvas.DrawCircle(c, c + 6, c - 6, paint);
        paint.Color = face;
        canvas.DrawCircle(c, c - 2, c - 8, paint);
        paint.Color = SKColors.White;
        // A white disc inside the face leaves an 18 pixel coloured band and gives the icon a plain
        // ground.
        canvas.DrawCircle(c, c - 2, c - 26, paint);
        float inset = size * 0.22f;
        // The icon is raised by 2 because the face is centred 2 above the middle.
        Place(canvas, icon, new SKRect(inset, inset - 2, size - inset, size - inset - 2));
        canvas.Dispose();
        paint.Dispose();
        return bitmap;
    }

    /// <summary>A rounded plate in one colour, for panels and bars.</summary>
    private static SKBitmap Panel(int size, SKColor colour)
    {
        var (bitmap, canvas, paint) = Blank(size, size);
        paint.Color = colour;
        // The corner radius is a fifth of the size: 51.2 for the 256 panel and 25.6 for the 128
        // bar.
        canvas.DrawRoundRect(new SKRect(0, 0, size, size), size * 0.2f, size * 0.2f, paint);
        canvas.Dispose();
        paint.Dispose();
        return bitmap;
    }
}
