/*
 * Paints the water, rock and sand layers, each method building a fresh bitmap and returning it
 * once its canvas is disposed. Two tricks hide the seam between neighbouring tiles: DrawHills uses
 * waves that end at the height where they began, and rays and pebbles are drawn three times, one
 * tile width apart. The methods share no state, so they can be called in any order.
 */
using SkiaSharp;
using static AssetBaker.Submarine.SeaArt;
using static AssetBaker.Pictures.Draw;

namespace AssetBaker.Submarine;

/// <summary>The scrolling backgrounds: each tiles seamlessly left to right (every wave has a whole number of periods across the tile).</summary>
internal static class SeaBackdrops
{
    /// <summary>Open water: light near the surface, deep blue below, with slanting sun rays.</summary>
    public static SKBitmap FarWater()
    {
        const int s = 512;
        var (bitmap, canvas) = New(s, s);
        using (canvas)
        {
            using var water = new SKPaint
            {
                Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, s),
                    [new SKColor(110, 214, 245), new SKColor(48, 150, 214), new SKColor(26, 84, 160)], [0f, 0.5f, 1f], SKShaderTileMode.Clamp),
            };
            canvas.DrawRect(new SKRect(0, 0, s, s), water);
            using var ray = Soft(new SKColor(255, 255, 255, 34), 14);
            foreach (float x in new[] { 40f, 190f, 300f, 420f })
            {
                // Rays lean left, so one near the edge is cut off and must come back in on the
                // right: the ray at x = 40 reaches -90 to -30 at its foot, and its copy at +512
                // fills 422 to 482.
                foreach (float shift in new[] { -s, 0f, s })
                {
                    var path = new SKPathBuilder();
                    path.MoveTo(x + shift, -10);
                    path.LineTo(x + shift + 46, -10);
                    path.LineTo(x + shift - 70, s * 0.8f);
                    path.LineTo(x + shift - 130, s * 0.8f);
                    path.Close();
                    canvas.DrawPath(path.Detach(), ray);
                }
            }
        }

        return bitmap;
    }

    /// <summary>Far rocks and coral hills, dark and soft, open water above them.</summary>
    public static SKBitmap Rocks()
    {
        const int w = 1024, h = 320;
        var (bitmap, canvas) = New(w, h);
        using (canvas)
        {
            DrawHills(canvas, w, h, 150, [(2, 34, 0.3), (5, 18, 1.1), (9, 8, 2.0)], new SKColor(38, 110, 150, 170));
            DrawHills(canvas, w, h, 210, [(3, 30, 1.7), (7, 14, 0.4), (13, 6, 2.6)], new SKColor(28, 84, 124, 220));
        }

        return bitmap;
    }

    /// <summary>The sea floor: warm sand with a wavy top, pebbles and shells.</summary>
    public static SKBitmap Sand()
    {
        const int w = 512, h = 192;
        var (bitmap, canvas) = New(w, h);
        using (canvas)
        {
            DrawHills(canvas, w, h, 40, [(2, 10, 0.5), (5, 5, 1.3)], new SKColor(214, 174, 108));
            // The same waves 12 pixels lower leave the darker sand showing as an even band; change
            // both wave lists together.
            DrawHills(canvas, w, h, 52, [(2, 10, 0.5), (5, 5, 1.3)], new SKColor(242, 208, 140));
            // The fixed seed repeats the same pebbles on each bake; an extra or reordered
            // NextDouble call moves those that follow.
            var random = new Random(7);
            for (int i = 0; i < 36; i++)
            {
                // Centres start at 70, below the deepest dip of the sand's edge (52 + 10 + 5 =
                // 67).
                float x = (float)random.NextDouble() * w, y = 70 + ((float)random.NextDouble() * (h - 80));
                float r = 3 + ((float)random.NextDouble() * 7);
                var color = i % 3 == 0 ? new SKColor(196, 150, 96) : i % 3 == 1 ? new SKColor(255, 232, 180) : new SKColor(170, 160, 150);
                using var pebble = Fill(color);
                foreach (float shift in new[] { -w, 0f, w })
                    canvas.DrawOval(new SKRect(x + shift - r, y - (r * 0.7f), x + shift + r, y + (r * 0.7f)), pebble);
            }
        }

        return bitmap;
    }

    /// <summary>
    /// Fills from a wavy outline down to the bottom edge. Since y grows downwards, a larger baseY
    /// lowers the hills; 150 with amplitudes 34, 18 and 8 keeps the outline between 90 and 210.
    /// </summary>
    private static void DrawHills(SKCanvas canvas, int w, int h, float baseY, (int Periods, double Amplitude, double Phase)[] waves, SKColor color)
    {
        var path = new SKPathBuilder();
        path.MoveTo(0, h);
        // The width must be a multiple of 4, so that the last sample lands on x = w, where whole
        // periods return each sine to its value at x = 0.
        for (int x = 0; x <= w; x += 4)
        {
            double y = baseY;
            foreach (var (periods, amplitude, phase) in waves)
                y += amplitude * Math.Sin((2 * Math.PI * periods * x / w) + phase);
            path.LineTo(x, (float)y);
        }

        path.LineTo(w, h);
        path.Close();
        using var paint = Fill(color);
        canvas.DrawPath(path.Detach(), paint);
    }
}
