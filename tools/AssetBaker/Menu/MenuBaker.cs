using AssetBaker.Pictures;
using SkiaSharp;

namespace AssetBaker.Menu;

/// <summary>
/// Draws the menu shell's pictures into content/assets/Menu: the backdrop behind the pages (a
/// soft sky over rolling hills), the tab bar's rounded plate, the four tab icons
/// (the same emoji artwork as the cards), the achievement badge and the games tab's flash.
/// </summary>
public sealed class MenuBaker(BakerPaths paths, EmojiSet emoji) : EmojiArtBaker(paths, emoji)
{
    private string Out(string name) => Path.Combine(_paths.AssetsDir, "Menu", name + ".png");

    public void Bake()
    {
        using var composer = new Composer(_emoji, _paths.ArtDir, Fonts.Black());
        var icons = new (string Name, string Emoji)[]
        {
            ("TabLessons", "books"), ("TabGames", "video-game"), ("TabAchievements", "trophy"), ("TabSettings", "gear"),
        };
        foreach (var (name, emoji) in icons)
        {
            using var bitmap = composer.Render(new CardRecipe { Key = name, Layers = [new Layer { E = emoji }] }, 256, 0.04f);
            Png.Write(Out(name), bitmap);
        }

        using (var backdrop = Backdrop(composer))
            Png.Write(Out("Backdrop"), backdrop);
        using (var plate = RoundedPlate(128, 48, new SKColor(0xff, 0xff, 0xff, 0xf0), new SKColor(0xd9, 0xe6, 0xf5)))
            Png.Write(Out("TabBar"), plate);
        using (var badge = Badge(128))
            Png.Write(Out("Badge"), badge);
        using (var flash = Flash(256))
            Png.Write(Out("Flash"), flash);
        Console.WriteLine("drew the menu's backdrop, tab bar, tab icons, badge and flash");
    }

    /// <summary>
    /// A 2000 x 1000 sky: a blue gradient, a sun, a few clouds and two rows of green hills. It is
    /// drawn twice as wide as high and cropped at the sides, so what matters stays in the middle
    /// 1333 (a 4:3 screen's share).
    /// </summary>
    private SKBitmap Backdrop(Composer composer)
    {
        const int w = 2000, h = 1000;
        var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        using (var sky = new SKPaint { IsAntialias = true })
        {
            sky.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h),
                [new SKColor(0x8f, 0xd3, 0xff), new SKColor(0xd6, 0xf0, 0xff), new SKColor(0xfb, 0xf6, 0xe4)], [0f, 0.6f, 1f], SKShaderTileMode.Clamp);
            canvas.DrawRect(0, 0, w, h, sky);
        }

        void Stamp(string emoji, float x, float y, int size, byte alpha)
        {
            using var tile = composer.Render(new CardRecipe { Key = emoji, Layers = [new Layer { E = emoji }] }, size, 0.02f);
            using var image = SKImage.FromBitmap(tile);
            using var paint = new SKPaint { Color = new SKColor(255, 255, 255, alpha) };
            float left = x - (size / 2f), top = y - (size / 2f);
            canvas.DrawImage(image, new SKRect(left, top, left + size, top + size), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None), paint);
        }

        Stamp("sun", 1500, 170, 230, 235);
        Stamp("cloud", 520, 150, 260, 210);
        Stamp("cloud", 960, 90, 190, 170);
        Stamp("cloud", 1240, 260, 220, 190);
        Stamp("cloud", 140, 230, 200, 190);
        Stamp("cloud", 1880, 120, 180, 170);
        Hill(canvas, w, h, 0.70f, 90, new SKColor(0xa8, 0xdc, 0x8a), 0.9f);
        Hill(canvas, w, h, 0.80f, 70, new SKColor(0x7c, 0xc7, 0x6a), 2.1f);
        Stamp("deciduous-tree", 420, 690, 190, 255);
        Stamp("evergreen-tree", 1560, 700, 170, 255);
        Stamp("deciduous-tree", 60, 730, 150, 255);
        Stamp("evergreen-tree", 1930, 740, 140, 255);
        Stamp("tulip", 640, 905, 90, 255);
        Stamp("sunflower", 1360, 915, 100, 255);
        canvas.Flush();
        return bitmap;
    }

    private static void Hill(SKCanvas canvas, int w, int h, float level, float swing, SKColor colour, float phase)
    {
        // One-pixel columns under a sine crest.
        using var paint = new SKPaint { IsAntialias = true, Color = colour };
        for (int x = 0; x < w; x++)
        {
            float y = (h * level) - (swing * MathF.Sin((x / (float)w * MathF.PI * 2f) + phase));
            canvas.DrawRect(x, y, 1.5f, h - y, paint);
        }
    }

    /// <summary>A square rounded plate with a soft rim, drawn to be stretched by nine-slicing (corner radius <paramref name="radius"/>).</summary>
    private static SKBitmap RoundedPlate(int size, int radius, SKColor fill, SKColor rim) => Square(size, canvas =>
    {
        using var rimPaint = new SKPaint { IsAntialias = true, Color = rim };
        canvas.DrawRoundRect(new SKRect(2, 2, size - 2, size - 2), radius, radius, rimPaint);
        using var fillPaint = new SKPaint { IsAntialias = true, Color = fill };
        canvas.DrawRoundRect(new SKRect(8, 8, size - 8, size - 12), radius - 6, radius - 6, fillPaint);
    });

    /// <summary>A red disc with a white ring: the achievement badge, the count is drawn over it.</summary>
    private static SKBitmap Badge(int size) => Square(size, canvas =>
    {
        float c = size / 2f;
        using var ring = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawCircle(c, c, c - 2, ring);
        using var disc = new SKPaint { IsAntialias = true };
        disc.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, size), [new SKColor(0xff, 0x5a, 0x52), new SKColor(0xd9, 0x25, 0x2b)], SKShaderTileMode.Clamp);
        canvas.DrawCircle(c, c, c - 12, disc);
    });

    /// <summary>A warm radial glow that fades to nothing at its edge: the games tab's flash.</summary>
    private static SKBitmap Flash(int size) => Square(size, canvas =>
    {
        float c = size / 2f;
        using var glow = new SKPaint { IsAntialias = true };
        glow.Shader = SKShader.CreateRadialGradient(new SKPoint(c, c), c,
            [new SKColor(0xff, 0xff, 0xd0, 0xff), new SKColor(0xff, 0xd8, 0x40, 0xb0), new SKColor(0xff, 0xc0, 0x20, 0x00)], [0f, 0.45f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawCircle(c, c, c, glow);
    });

    /// <summary>A transparent square of <paramref name="size"/> pixels with <paramref name="draw"/> drawn on it.</summary>
    private static SKBitmap Square(int size, Action<SKCanvas> draw)
    {
        var bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        draw(canvas);
        canvas.Flush();
        return bitmap;
    }
}
