/*
 * Produces the tiles, spinner, close button and icons for the shop and settings screens and saves
 * them as PNG files. Bake first makes the two target folders, fills one list with shapes drawn
 * straight in Skia, then appends icons rendered from layers by a Composer, and finally writes and
 * returns the list. A picture's name includes its subfolder, such as "Shop/Tile", and that name
 * alone decides where it is saved. The drawing helpers are static and keep no state, so their
 * order matters only for the order of the list.
 */
using AssetBaker.Pictures;
using SkiaSharp;

namespace AssetBaker.ShopArt;

/// <summary>
/// Draws the pictures of the shop, the parental gate and the settings page into content/assets/Shop
/// and content/assets/Settings: white rounded tiles that the screens slice and tint, a spinner, a
/// close button, and icons composed from the same emoji artwork as the cards.
/// </summary>
public sealed class ShopArtBaker
{
    /// <summary>Size of an icon picture, in pixels.</summary>
    public const int IconSize = 256;

    /// <summary>Size of a tile picture, in pixels; the screens slice it with <see cref="TileRadius"/>.</summary>
    public const int TileSize = 96;

    /// <summary>The corner radius of the tiles, in pixels.</summary>
    public const int TileRadius = 36;

    private readonly BakerPaths _paths;
    private readonly EmojiSet _emoji;

    public ShopArtBaker(BakerPaths paths, EmojiSet emoji)
    {
        _paths = paths;
        _emoji = emoji;
    }

    /// <summary>
    /// The bitmaps in the returned list stay undisposed for the caller, and their names keep the
    /// folder prefix but have no extension.
    /// </summary>
    public List<(string, SKBitmap)> Bake()
    {
        var shop = Path.Combine(_paths.AssetsDir, "Shop");
        var settings = Path.Combine(_paths.AssetsDir, "Settings");
        // CreateDirectory does nothing when the folder exists, so baking again over earlier output
        // works.
        Directory.CreateDirectory(shop);
        Directory.CreateDirectory(settings);
        var pictures = new List<(string, SKBitmap)>
        {
            ("Shop/Tile", Tile(rim: false, lip: false)),
            ("Shop/RimTile", Tile(rim: true, lip: false)),
            ("Shop/ButtonTile", Tile(rim: false, lip: true)),
            ("Shop/Shade", Solid(8)),
            ("Shop/Close", CloseButton()),
            ("Settings/LanguageButton", Tile(rim: true, lip: false)),
            ("Settings/LanguageButtonChosen", Tile(rim: false, lip: true, new SKColor(0x2F, 0x80, 0xED), new SKColor(0x1C, 0x5F, 0xC0))),
            ("Shop/Wait", Spinner()),
        };

        using var composer = new Composer(_emoji, _paths.ArtDir, Fonts.Black());
        // Appends to the same list as the shapes above, so an icon needs no separate save step.
        // The name doubles as the recipe key.
        void Icon(string name, params Layer[] layers) =>
            pictures.Add((name, composer.Render(new CardRecipe { Key = name, Layers = [.. layers] }, IconSize, 0.04f)));

        Icon("Shop/PackFirst", new Layer { E = "books", S = 0.9f });
        Icon("Shop/PackSecond", new Layer { E = "open-book", S = 0.9f }, new Layer { E = "bookmark", X = 0.78f, Y = 0.25f, S = 0.3f, R = 12 });
        Icon("Shop/PackAll",
            new Layer { E = "books", X = 0.36f, Y = 0.58f, S = 0.6f },
            new Layer { E = "open-book", X = 0.68f, Y = 0.62f, S = 0.56f },
            new Layer { E = "glowing-star", X = 0.5f, Y = 0.18f, S = 0.32f });
        Icon("Shop/Restore", new Layer { E = "counterclockwise-arrows-button", S = 0.9f });
        Icon("Shop/Gate", new Layer { E = "locked-with-key", S = 0.9f });
        // On and off share the disc size 0.96 and the notes size 0.62, so the picture does not
        // jump when the setting is switched; change them as a pair.
        Icon("Settings/MusicOn", new Layer { Shape = "ellipse", S = 0.96f, Color = "#5fc46f" }, new Layer { E = "musical-notes", S = 0.62f });
        Icon("Settings/MusicOff",
            new Layer { Shape = "ellipse", S = 0.96f, Color = "#b9c0c8" },
            new Layer { E = "musical-notes", S = 0.62f, Alpha = 0.55f },
            new Layer { Shape = "rect", W = 0.1f, H = 0.86f, R = 45, Color = "#e5484d" });
        Icon("Settings/SoundOn", new Layer { E = "speaker-high-volume", S = 0.9f });
        Icon("Settings/SoundOff", new Layer { E = "muted-speaker", S = 0.9f });
        Icon("Settings/Contact", new Layer { E = "envelope", S = 0.9f });
        Icon("Settings/Languages", new Layer { E = "globe-showing-europe-africa", S = 0.9f });

        Draw.Write(pictures, name => Path.Combine(_paths.AssetsDir, name + ".png"), "shop and settings pictures");
        return pictures;
    }

    /// <summary>A white rounded tile; with a rim (a light grey edge) or a lip (a darker bottom edge, so it reads as a button).</summary>
    private static SKBitmap Tile(bool rim, bool lip, SKColor? face = null, SKColor? edge = null)
    {
        // The face and edge arguments count only with a lip; the rim and plain branches paint
        // white whatever is passed.
        var faceColour = face ?? SKColors.White;
        var bitmap = new SKBitmap(new SKImageInfo(TileSize, TileSize, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        // The corners outside the rounded shape are never painted, so they must start out
        // transparent.
        canvas.Clear(SKColors.Transparent);
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill };
        var whole = new SKRect(0, 0, TileSize, TileSize);
        // The lip is tested before the rim, so a call asking for both gets the lip alone.
        if (lip)
        {
            paint.Color = edge ?? new SKColor(0xB8, 0xB8, 0xB8);
            canvas.DrawRoundRect(whole, TileRadius, TileRadius, paint);
            paint.Color = faceColour;
            // The face is 10 pixels shorter than the shape beneath, 86 against 96, so the edge
            // colour shows only along the bottom.
            canvas.DrawRoundRect(new SKRect(0, 0, TileSize, TileSize - 10), TileRadius, TileRadius, paint);
            return bitmap;
        }

        if (rim)
        {
            paint.Color = new SKColor(0xD2, 0xD6, 0xDC);
            canvas.DrawRoundRect(whole, TileRadius, TileRadius, paint);
            paint.Color = SKColors.White;
            // The radius shrinks by the same 5 pixels as the inset, which keeps the corners
            // concentric and the rim equally wide all the way round.
            canvas.DrawRoundRect(new SKRect(5, 5, TileSize - 5, TileSize - 5), TileRadius - 5, TileRadius - 5, paint);
            return bitmap;
        }

        paint.Color = SKColors.White;
        canvas.DrawRoundRect(whole, TileRadius, TileRadius, paint);
        return bitmap;
    }

    /// <summary>
    /// Opaque to its edges, with no rounding or smoothing, so it can be stretched to any size
    /// without a visible border.
    /// </summary>
    private static SKBitmap Solid(int size)
    {
        var bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.White);
        return bitmap;
    }

    /// <summary>A round red button with a white cross and a soft darker rim.</summary>
    private static SKBitmap CloseButton()
    {
        var bitmap = new SKBitmap(new SKImageInfo(IconSize, IconSize, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        float c = IconSize / 2f;
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill, Color = new SKColor(0xB8, 0x2E, 0x33) };
        // The dark disc ends at 254 and the red one at 246, so 8 pixels of shade show below; at
        // the top the red disc covers it.
        canvas.DrawCircle(c, c + 6, c - 8, paint);
        paint.Color = new SKColor(0xF0, 0x55, 0x5A);
        canvas.DrawCircle(c, c, c - 10, paint);
        using var stroke = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, Color = SKColors.White, StrokeWidth = 30, StrokeCap = SKStrokeCap.Round };
        // Each arm reaches 51.2 pixels from the centre both ways. With the round caps the cross
        // ends about 87 from the centre, well within the red radius of 118.
        float d = IconSize * 0.2f;
        canvas.DrawLine(c - d, c - d, c + d, c + d, stroke);
        canvas.DrawLine(c - d, c + d, c + d, c - d, stroke);
        return bitmap;
    }

    /// <summary>Twelve dots in a ring, fading round the circle, so a turning copy reads as a spinner.</summary>
    private static SKBitmap Spinner()
    {
        var bitmap = new SKBitmap(new SKImageInfo(IconSize, IconSize, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        float c = IconSize / 2f;
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill };
        const int dots = 12;
        for (int i = 0; i < dots; i++)
        {
            // Dots are 30 degrees apart. The loop stops at 11 because a thirteenth dot would land
            // on the first.
            double angle = Math.PI * 2 * i / dots;
            float x = c + (float)(Math.Cos(angle) * c * 0.72);
            // Screen y grows downwards, so the minus makes the dots run counter-clockwise.
            // Brightness rises the same way, so the fading tail trails behind the brightest dot
            // when the picture turns counter-clockwise.
            float y = c - (float)(Math.Sin(angle) * c * 0.72);
            // Dividing by dots - 1 makes the last dot reach full strength: alpha runs from 63 at
            // the first to 255 at the twelfth.
            byte alpha = (byte)(255 * (0.25 + (0.75 * i / (dots - 1))));
            paint.Color = new SKColor(0xFF, 0xFF, 0xFF, alpha);
            // Dots also grow, from a radius of about 10 to 18. Neighbouring centres are some 48
            // pixels apart, so even the largest do not touch.
            canvas.DrawCircle(x, y, c * (0.08f + (0.06f * i / (dots - 1))), paint);
        }

        return bitmap;
    }
}
