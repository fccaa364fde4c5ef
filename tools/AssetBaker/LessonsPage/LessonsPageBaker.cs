/*
 * Paints the pictures of the lessons page in code and writes them as PNG files. Bake creates the
 * shared emoji composer and heavy typeface, calls one drawing method per picture, writes the whole
 * list and returns it. Each drawing method makes its own bitmap and paints back to front, so the
 * order of the draw calls decides what stays visible. Cover and Pages share one canvas size and
 * one cover rectangle so that they line up when stacked, and both banners share Ribbon.
 */
using AssetBaker.Pictures;
using SkiaSharp;
using static AssetBaker.Pictures.Draw;

namespace AssetBaker.LessonsPage;

/// <summary>
/// Draws the lessons page and its dialogs: the book (a cover the game tints in the lesson's colour,
/// over an untinted page block and shadow), the picture plate, number badge and name tag on the
/// cover, the bookmark ribbon, the lock, the two headers, the dialog panel with its OK button, and
/// the plain tile of the shade. Flat shapes with a light top and a darker rim, like the cards' and
/// achievements' artwork; the emoji parts come from the same set.
/// </summary>
public sealed class LessonsPageBaker
{
    // The book canvas: the cover stands at the top left, the pages peek out right and below.
    public const int BookWidth = 512;
    /// <summary>
    /// The cover ends at x 476 and y 560, which leaves 36 pixels on the right and 40 below for the
    /// pages and shadow.
    /// </summary>
    public const int BookHeight = 600;
    /// <summary>
    /// The four numbers are left, top, right and bottom, so the cover is 470 by 554. Cover and
    /// Pages both measure from it; moving it shifts the two layers together.
    /// </summary>
    private static readonly SKRect CoverRect = new(6, 6, 476, 560);

    private readonly BakerPaths _paths;
    private readonly EmojiSet _emoji;

    public LessonsPageBaker(BakerPaths paths, EmojiSet emoji)
    {
        _paths = paths;
        _emoji = emoji;
    }

    /// <summary>Every picture's file name under content/assets/LessonsPage, for the checker.</summary>
    public static readonly string[] Names =
    [
        "BookCover", "BookPages", "IconPlate", "NumberBadge", "NameTag", "Bookmark", "Lock",
        "Header", "OfferBanner", "DialogPanel", "OkButton", "Gift", "Shade",
    ];

    /// <summary>
    /// Bake writes through this method, so a reader that uses it with an entry of Names finds the
    /// same file.
    /// </summary>
    public static string PathOf(BakerPaths paths, string name) => Path.Combine(paths.AssetsDir, "LessonsPage", name + ".png");

    /// <summary>
    /// The names in this list must match Names, so a new picture has to be added to both. The
    /// bitmaps are not disposed here, since the caller receives them.
    /// </summary>
    public List<(string, SKBitmap)> Bake()
    {
        // The composer and typeface are used while the list below is being filled, and are
        // released when Bake returns.
        using var composer = new Composer(_emoji, _paths.ArtDir, Fonts.Bold());
        using var black = Fonts.Black();
        var pictures = new List<(string, SKBitmap)>
        {
            ("BookCover", Cover()),
            ("BookPages", Pages()),
            ("IconPlate", Plate()),
            ("NumberBadge", Badge()),
            ("NameTag", Capsule(192, 96, SKColors.White, new SKColor(226, 226, 232))),
            ("Bookmark", Bookmark()),
            ("Lock", Lock(composer)),
            ("Header", Header(composer, black)),
            ("OfferBanner", OfferBanner(composer)),
            ("DialogPanel", Panel()),
            ("OkButton", OkButton()),
            ("Gift", Emoji(composer, "wrapped-gift", 256)),
            ("Shade", Solid(8, 8, SKColors.White)),
        };
        Write(pictures, name => PathOf(_paths, name), "lessons page pictures");
        return pictures;
    }

    // Greyscale, so the game's tint gives the colour: white face, darker spine and rim, a soft gloss.
    private static SKBitmap Cover()
    {
        // The canvas is disposed at the end of the block, before the bitmap is handed back; the
        // bitmap itself must stay open for the caller.
        var (bitmap, canvas) = New(BookWidth, BookHeight);
        using (canvas)
        {
            var r = CoverRect;
            using var face = Fill(new SKColor(255, 255, 255));
            using var rim = Fill(new SKColor(200, 200, 200));
            using var spine = Fill(new SKColor(214, 214, 214));
            using var band = Fill(new SKColor(236, 236, 236));
            canvas.DrawRoundRect(r, 40, 40, rim);
            // The face stops 14 pixels above the rim drawn before it, which leaves a darker strip
            // along the bottom edge.
            canvas.DrawRoundRect(new SKRect(r.Left, r.Top, r.Right, r.Bottom - 14), 40, 40, face);
            canvas.Save();
            // The spine parts are plain rectangles. The clip cuts them to the face's rounded
            // corners and keeps them off the rim, which they would otherwise cover, as they run
            // down to the full cover height.
            canvas.ClipRoundRect(new SKRoundRect(new SKRect(r.Left, r.Top, r.Right, r.Bottom - 14), 40, 40), antialias: true);
            canvas.DrawRect(new SKRect(r.Left, r.Top, r.Left + 62, r.Bottom), spine);
            // The spine fills x 6 to 68 and this lighter band follows from 68 to 78, marking the
            // hinge.
            canvas.DrawRect(new SKRect(r.Left + 62, r.Top, r.Left + 72, r.Bottom), band);
            // Two stitched bands across the spine.
            canvas.DrawRect(new SKRect(r.Left, r.Top + 70, r.Left + 62, r.Top + 90), band);
            canvas.DrawRect(new SKRect(r.Left, r.Bottom - 110, r.Left + 62, r.Bottom - 90), band);
            canvas.Restore();
            // A gloss along the top right.
            using var gloss = Fill(new SKColor(255, 255, 255, 110));
            canvas.DrawRoundRect(new SKRect(r.Left + 96, r.Top + 16, r.Right - 22, r.Top + 34), 9, 9, gloss);
        }
        return bitmap;
    }

    // Untinted: a soft shadow and the cream page block that shows beside and below the cover.
    private static SKBitmap Pages()
    {
        var (bitmap, canvas) = New(BookWidth, BookHeight);
        using (canvas)
        {
            var r = CoverRect;
            using var shadow = Fill(new SKColor(40, 40, 70, 60));
            // Softens the shadow's edge; without the blur it would be a hard-edged shape.
            shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 8);
            canvas.DrawRoundRect(new SKRect(r.Left + 20, r.Top + 28, r.Right + 26, r.Bottom + 32), 40, 40, shadow);
            using var pages = Fill(new SKColor(255, 250, 236));
            using var edge = Fill(new SKColor(226, 214, 190));
            // The block reaches x 494 and y 578, 18 pixels past the cover on both sides. Its left
            // and top edges lie under the cover and stay hidden when the two are stacked.
            var block = new SKRect(r.Left + 30, r.Top + 14, r.Right + 18, r.Bottom + 18);
            canvas.DrawRoundRect(block, 34, 34, edge);
            // Six pixels smaller on the right and bottom only, so the darker edge colour shows on
            // those two sides.
            canvas.DrawRoundRect(new SKRect(block.Left, block.Top, block.Right - 6, block.Bottom - 6), 32, 32, pages);
            using var line = Stroke(new SKColor(232, 222, 200), 3);
            // Draws three page lines on each visible side, at x 480, 484 and 488 and at y 564, 568
            // and 572. They start just past the cover's edges at 476 and 560, as anything further
            // in would be covered.
            for (int i = 1; i <= 3; i++)
            {
                float x = r.Right + (i * 4);
                canvas.DrawLine(x, r.Top + 50, x, r.Bottom - 20, line);
                float y = r.Bottom + (i * 4);
                canvas.DrawLine(r.Left + 80, y, r.Right - 20, y, line);
            }
        }
        return bitmap;
    }

    /// <summary>
    /// The shade ends at y 314 and the face at 304, so ten pixels of shade show below the plate.
    /// </summary>
    private static SKBitmap Plate()
    {
        var (bitmap, canvas) = New(320, 320);
        using (canvas)
        {
            using var shade = Fill(new SKColor(0, 0, 0, 40));
            canvas.DrawRoundRect(new SKRect(10, 16, 310, 314), 64, 64, shade);
            using var face = Fill(SKColors.White);
            canvas.DrawRoundRect(new SKRect(10, 8, 310, 304), 64, 64, face);
            using var ring = Stroke(new SKColor(236, 236, 242), 6);
            canvas.DrawRoundRect(new SKRect(22, 20, 298, 292), 54, 54, ring);
        }
        return bitmap;
    }

    /// <summary>
    /// The circles shift upwards as they are stacked, with centres at y 86, 78 and 76. The rim
    /// therefore shows 8 pixels at the top but 12 at the bottom, which gives the badge its
    /// thickness.
    /// </summary>
    private static SKBitmap Badge()
    {
        var (bitmap, canvas) = New(160, 160);
        using (canvas)
        {
            using var shade = Fill(new SKColor(0, 0, 0, 45));
            canvas.DrawCircle(80, 86, 72, shade);
            using var rim = Fill(new SKColor(240, 160, 30));
            canvas.DrawCircle(80, 78, 72, rim);
            using var face = Fill(new SKColor(255, 214, 64));
            canvas.DrawCircle(80, 76, 62, face);
            using var gloss = Fill(new SKColor(255, 236, 150));
            canvas.DrawOval(new SKRect(44, 26, 116, 52), gloss);
        }
        return bitmap;
    }

    private static SKBitmap Bookmark()
    {
        var (bitmap, canvas) = New(120, 240);
        using (canvas)
        {
            // The fourth point, at y 186 between corners at 232, cuts the V-shaped notch 46 pixels
            // deep.
            using var path = Polygon(new(10, 0), new(110, 0), new(110, 232), new(60, 186), new(10, 232));
            using var outline = Stroke(SKColors.White, 12);
            outline.StrokeJoin = SKStrokeJoin.Round;
            // The outline goes first because a stroke straddles its path: the ribbon then covers
            // the inner half, leaving 6 of the 12 pixels as a white border.
            canvas.DrawPath(path, outline);
            using var ribbon = Fill(new SKColor(226, 36, 90));
            canvas.DrawPath(path, ribbon);
            using var fold = Fill(new SKColor(180, 20, 70));
            canvas.DrawRect(new SKRect(10, 0, 110, 26), fold);
            using var star = Fill(new SKColor(255, 214, 64));
            canvas.DrawPath(Star(60, 110, 34, 15), star);
        }
        return bitmap;
    }

    private static SKBitmap Lock(Composer composer)
    {
        var (bitmap, canvas) = New(200, 200);
        using (canvas)
        {
            using var shade = Fill(new SKColor(0, 0, 0, 50));
            canvas.DrawCircle(100, 106, 92, shade);
            using var face = Fill(SKColors.White);
            canvas.DrawCircle(100, 98, 92, face);
            using var ring = Stroke(new SKColor(255, 200, 60), 8);
            canvas.DrawCircle(100, 98, 84, ring);
            using var icon = Emoji(composer, "locked", 130);
            // At x 35 an icon 130 wide is centred on the disc, since 35 + 65 = 100.
            Place(canvas, icon, 35, 30);
        }
        return bitmap;
    }

    // The regular header: a ribbon with folded ends carrying three toy blocks, A, B and C.
    private static SKBitmap Header(Composer composer, SKTypeface black)
    {
        var (bitmap, canvas) = New(1400, 300);
        using (canvas)
        {
            Ribbon(canvas, new SKColor(66, 165, 245), new SKColor(30, 110, 200));
            var blocks = new[] { ("A", new SKColor(242, 78, 75)), ("B", new SKColor(255, 190, 40)), ("C", new SKColor(69, 196, 111)) };
            using var font = new SKFont(black, 128);
            for (int i = 0; i < blocks.Length; i++)
            {
                // Block centres fall at x 520, 700 and 880, so the middle one sits at the centre
                // of the 1400 canvas. It is also raised, at y 126 against 144 for its neighbours.
                float cx = 520 + (i * 180), cy = 138 + (i == 1 ? -12 : 6);
                var box = new SKRect(cx - 78, cy - 78, cx + 78, cy + 78);
                using var shade = Fill(new SKColor(0, 0, 0, 50));
                canvas.DrawRoundRect(Offset(box, 0, 10), 26, 26, shade);
                using var face = Fill(blocks[i].Item2);
                canvas.DrawRoundRect(box, 26, 26, face);
                using var inner = Fill(new SKColor(255, 255, 255, 70));
                canvas.DrawRoundRect(new SKRect(box.Left + 14, box.Top + 12, box.Right - 14, box.Top + 40), 14, 14, inner);
                using var ink = Fill(SKColors.White);
                DrawCentred(canvas, blocks[i].Item1, cx, cy, font, ink);
            }
            using var star = Emoji(composer, "glowing-star", 120);
            // One star bitmap is drawn twice. With a width of 120, the margins match: 250 on the
            // left and 1400 - 1150 = 250 on the right.
            Place(canvas, star, 250, 70);
            Place(canvas, star, 1030, 70);
        }
        return bitmap;
    }

    // The offer banner: the same ribbon in a warm colour, the clock at its left; the texts are labels.
    private static SKBitmap OfferBanner(Composer composer)
    {
        // The size has to stay 1400 by 300 because Ribbon draws at fixed coordinates for that
        // canvas.
        var (bitmap, canvas) = New(1400, 300);
        using (canvas)
        {
            Ribbon(canvas, new SKColor(255, 112, 67), new SKColor(214, 64, 40));
            using var clock = Emoji(composer, "alarm-clock", 150);
            Place(canvas, clock, 220, 62);
        }
        return bitmap;
    }

    /// <summary>
    /// Paints the two tails and their folds first, then the body over their inner ends, so the
    /// tails seem to pass behind it. Callers must draw their own artwork afterwards, or the body
    /// would hide it.
    /// </summary>
    private static void Ribbon(SKCanvas canvas, SKColor face, SKColor dark)
    {
        using var shade = Fill(new SKColor(0, 0, 0, 45));
        using var tail = Fill(dark);
        // Darkens the tail colour to 70 percent, dropping fractions: 30, 110, 200 becomes 21, 77,
        // 140.
        using var fold = Fill(new SKColor((byte)(dark.Red * 0.7), (byte)(dark.Green * 0.7), (byte)(dark.Blue * 0.7)));
        using var body = Fill(face);
        foreach (var flip in new[] { false, true })
        {
            // Mirrors the second tail with the same formulas: an offset of 10 gives x 10 on the
            // left and 1400 - 10 = 1390 on the right.
            float x0 = flip ? 1400 : 0, s = flip ? -1 : 1;
            // The last point lies 70 pixels further in, halfway down the outer edge, and makes the
            // swallowtail notch.
            using var end = Polygon(new(x0 + (s * 10), 90), new(x0 + (s * 200), 90), new(x0 + (s * 200), 270), new(x0 + (s * 10), 270), new(x0 + (s * 80), 180));
            canvas.DrawPath(end, tail);
            // This triangle joins the body's lower edge, near y 232, to the tail's bottom at 270,
            // so it reads as the ribbon turning back.
            using var tuck = Polygon(new(x0 + (s * 140), 230), new(x0 + (s * 200), 270), new(x0 + (s * 200), 230));
            canvas.DrawPath(tuck, fold);
        }
        var main = new SKRect(140, 40, 1260, 232);
        canvas.DrawRoundRect(Offset(main, 0, 10), 28, 28, shade);
        canvas.DrawRoundRect(main, 28, 28, body);
        using var gloss = Fill(new SKColor(255, 255, 255, 60));
        canvas.DrawRoundRect(new SKRect(170, 56, 1230, 86), 15, 15, gloss);
    }

    // Sliced in the game with a border of 64: a white face over a grey rim, with a soft shadow.
    private static SKBitmap Panel()
    {
        // The side inset of 8 plus the corner radius of 56 makes 64, the slice border, so the
        // curves do not reach into the stretched middle columns.
        var (bitmap, canvas) = New(192, 192);
        using (canvas)
        {
            using var shade = Fill(new SKColor(0, 0, 0, 60));
            canvas.DrawRoundRect(new SKRect(8, 16, 184, 186), 56, 56, shade);
            using var rim = Fill(new SKColor(214, 214, 222));
            canvas.DrawRoundRect(new SKRect(8, 6, 184, 180), 56, 56, rim);
            using var face = Fill(SKColors.White);
            // Ends ten pixels above the rim, which stays visible as a grey lower edge.
            canvas.DrawRoundRect(new SKRect(8, 6, 184, 170), 56, 56, face);
        }
        return bitmap;
    }

    private static SKBitmap OkButton()
    {
        var bitmap = Capsule(360, 150, new SKColor(76, 190, 90), new SKColor(46, 140, 60));
        // Capsule has already closed its own canvas, so a second one is opened to draw on the same
        // bitmap.
        using var canvas = new SKCanvas(bitmap);
        using var check = Stroke(SKColors.White, 22);
        check.StrokeCap = SKStrokeCap.Round;
        check.StrokeJoin = SKStrokeJoin.Round;
        canvas.DrawLine(140, 72, 170, 102, check);
        // Starts where the first stroke ends, at 170, 102. These are two separate lines, so it is
        // the round caps that fill the corner between them.
        canvas.DrawLine(170, 102, 226, 42, check);
        return bitmap;
    }

    // A capsule with a darker lower rim; sliced in the game with a border of half its height.
    private static SKBitmap Capsule(int width, int height, SKColor face, SKColor rim)
    {
        var (bitmap, canvas) = New(width, height);
        using (canvas)
        {
            // Half of the shade's height, so its ends are full half circles: a height of 96 gives
            // 44, and 150 gives 71.
            float radius = (height - 8) / 2f;
            using var shade = Fill(new SKColor(0, 0, 0, 40));
            canvas.DrawRoundRect(new SKRect(2, 8, width - 2, height), radius, radius, shade);
            using var r = Fill(rim);
            canvas.DrawRoundRect(new SKRect(2, 2, width - 2, height - 4), radius, radius, r);
            using var f = Fill(face);
            // The face is 8 pixels shorter than the rim, which shows below it. At height 96 it is
            // 82 tall, less than twice the radius of 44; Skia scales the radius down to 41, so the
            // ends stay round.
            canvas.DrawRoundRect(new SKRect(2, 2, width - 2, height - 12), radius, radius, f);
        }
        return bitmap;
    }

    /// <summary>
    /// Centres the visible ink rather than the line height. The bounds are measured from the
    /// baseline start, so ink from -90 to 0 has its middle at -45 and the baseline lands 45 below
    /// cy. The offset relies on left alignment.
    /// </summary>
    private static void DrawCentred(SKCanvas canvas, string text, float cx, float cy, SKFont font, SKPaint paint)
    {
        font.MeasureText(text, out var bounds, paint);
        canvas.DrawText(text, cx - bounds.MidX, cy - bounds.MidY, SKTextAlign.Left, font, paint);
    }

    /// <summary>
    /// Draws the picture at its own size with its top left corner at x, y. Only the temporary image
    /// is disposed, so the caller can place the same bitmap again and must release it itself.
    /// </summary>
    private static void Place(SKCanvas canvas, SKBitmap picture, float x, float y)
    {
        using var image = SKImage.FromBitmap(picture);
        canvas.DrawImage(image, x, y, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None));
    }

    /// <summary>
    /// The width is centred on the path, half on each side, so shapes near the canvas edge need
    /// that much room. The caller disposes the paint.
    /// </summary>
    private static SKPaint Stroke(SKColor color, float width) => new() { Color = color, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width };
}
