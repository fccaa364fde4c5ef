/*
 * Checks the software device that clears, blits and draws textures into render targets, by reading
 * single pixels back. Most tests draw the same picture with a different colour in each quarter, so
 * a flip, shift or wrong scale shows up as a wrong colour. Drawing and clearing go to the device's
 * active target, which has to be set first, whereas a blit takes its target as an argument.
 * Rectangles are given in units of the current projection, not always in pixels.
 */
using Zelk.Rendering;

namespace Zelk.Tests.Rendering;

public class SoftwareRenderTargetDeviceTests
{
    private static readonly Color32 Red = new(255, 0, 0);
    private static readonly Color32 Green = new(0, 255, 0);
    private static readonly Color32 Blue = new(0, 0, 255);
    private static readonly Color32 White = Color32.White;

    private readonly SoftwareRenderTargetDevice device = new();

    // A 2 by 2 picture: red and green on the top row, blue and white below.
    private static Picture Quadrants()
    {
        // Four pixels of four bytes, row by row from the top: green, at index 1, fills bytes 4 to
        // 7.
        var rgba = new byte[16];
        Color32[] colours = [Red, Green, Blue, White];
        for (int i = 0; i < 4; i++)
        {
            rgba[(i * 4) + 0] = colours[i].R;
            rgba[(i * 4) + 1] = colours[i].G;
            rgba[(i * 4) + 2] = colours[i].B;
            rgba[(i * 4) + 3] = colours[i].A;
        }

        return Picture.FromPixels("Quadrants", 2, 2, rgba);
    }

    /// <summary>
    /// The grid is indexed row first, so pixels[4, 2] is y = 4, x = 2, while GetPixel takes x
    /// before y.
    /// </summary>
    private Color32[,] Read(RenderTarget target)
    {
        var grid = new Color32[target.Height, target.Width];
        for (int y = 0; y < target.Height; y++)
        {
            for (int x = 0; x < target.Width; x++)
            {
                grid[y, x] = device.GetPixel(target, x, y);
            }
        }

        return grid;
    }

    [Fact]
    public void A_new_target_is_transparent_and_clearing_colour_fills_it()
    {
        var target = new RenderTarget(3, 2);
        Assert.All(device.GetPixels(target), b => Assert.Equal(0, b));

        device.Active = target;
        // Without the second flag the colour stays as it was, so the white passed here must not
        // appear.
        device.Clear(true, false, Color.White);
        Assert.Equal(Color32.Clear, device.GetPixel(target, 2, 1));

        device.Clear(true, true, Color.Black);
        Assert.All(Read(target).Cast<Color32>(), c => Assert.Equal(Color32.Black, c));
    }

    [Fact]
    public void Blit_scales_the_picture_over_the_whole_target_top_row_first()
    {
        var target = new RenderTarget(4, 4);

        device.Blit(Quadrants(), target);

        var pixels = Read(target);
        // Each source pixel becomes a 2 by 2 block. Pure red at [1, 1], on the block's inner edge,
        // shows that neighbouring colours are not blended.
        Assert.Equal(Red, pixels[0, 0]);
        Assert.Equal(Red, pixels[1, 1]);
        Assert.Equal(Green, pixels[0, 3]);
        Assert.Equal(Blue, pixels[3, 0]);
        Assert.Equal(White, pixels[2, 2]);
        // The blit must not leave its target behind as the active one.
        Assert.Null(device.Active);
    }

    [Fact]
    public void A_texture_is_drawn_into_its_rectangle_of_the_pixel_projection_from_the_top_left()
    {
        var target = new RenderTarget(8, 8);
        device.Active = target;
        device.Clear(true, true, Color.Black);
        device.LoadPixelMatrix(0f, 4f, 4f, 0f);

        // The projection spans 4 units over 8 pixels with y downwards, so a unit is 2 pixels. The
        // rectangle covers columns 2 to 5 and rows 4 to 5, and the black checks below lie one
        // pixel outside each side.
        device.DrawTexture(new Rect(1f, 2f, 2f, 1f), Quadrants(), null);

        var pixels = Read(target);
        Assert.Equal(Red, pixels[4, 2]);
        Assert.Equal(Green, pixels[4, 5]);
        Assert.Equal(Blue, pixels[5, 3]);
        Assert.Equal(White, pixels[5, 4]);
        Assert.Equal(Color32.Black, pixels[3, 2]);
        Assert.Equal(Color32.Black, pixels[6, 2]);
        Assert.Equal(Color32.Black, pixels[4, 1]);
        Assert.Equal(Color32.Black, pixels[4, 6]);
    }

    [Fact]
    public void The_material_tints_blends_by_alpha_and_shifts_the_texture()
    {
        var target = new RenderTarget(2, 2);
        device.Active = target;
        device.Clear(true, true, Color.Black);
        var half = new Material { Color = new Color(1f, 1f, 1f, 0.5f) };

        device.DrawTexture(new Rect(0f, 0f, 2f, 2f), Quadrants(), half);

        // Half of red over black is 255 * 0.5 = 127.5, rounded to 128, while the target's alpha
        // stays 255.
        Assert.Equal(new Color32(128, 0, 0, 255), device.GetPixel(target, 0, 0));

        // Half the texture's width is one pixel of two: green moves to the left and red wraps
        // round to the right.
        var shifted = new Material { MainTextureOffset = new System.Numerics.Vector2(0.5f, 0f) };
        device.DrawTexture(new Rect(0f, 0f, 2f, 2f), Quadrants(), shifted);

        Assert.Equal(Green, device.GetPixel(target, 0, 0));
        Assert.Equal(Red, device.GetPixel(target, 1, 0));
    }

    [Fact]
    public void Drawing_outside_the_target_is_clipped()
    {
        var target = new RenderTarget(2, 2);
        device.Active = target;

        // The rectangle runs from -1 to 1, so only its bottom right quarter, the white one, lands
        // on the target, at pixel (0, 0).
        device.DrawTexture(new Rect(-1f, -1f, 2f, 2f), Quadrants(), null);

        Assert.Equal(White, device.GetPixel(target, 0, 0));
        Assert.Equal(Color32.Clear, device.GetPixel(target, 1, 0));
        Assert.Equal(Color32.Clear, device.GetPixel(target, 1, 1));
    }

    [Fact]
    public void Pop_brings_back_the_projection_that_push_saved()
    {
        var target = new RenderTarget(4, 4);
        device.Active = target;
        device.LoadPixelMatrix(0f, 2f, 2f, 0f);
        device.PushMatrix();
        device.LoadPixelMatrix(0f, 4f, 4f, 0f);
        device.PopMatrix();

        // With the restored projection a unit is 2 pixels, so red and green both fit. Under the 4
        // unit projection the rectangle would cover just one pixel.
        device.DrawTexture(new Rect(0f, 0f, 1f, 1f), Quadrants(), null);

        Assert.Equal(Red, device.GetPixel(target, 0, 0));
        Assert.Equal(Green, device.GetPixel(target, 1, 0));
        Assert.Equal(Color32.Clear, device.GetPixel(target, 2, 0));
        // The one saved projection is already used up, so another pop has nothing to restore.
        Assert.Throws<InvalidOperationException>(device.PopMatrix);
    }

    [Fact]
    public void Drawing_without_a_target_or_with_a_file_picture_fails_clearly()
    {
        Assert.Contains("active render target", Assert.Throws<InvalidOperationException>(() => device.Clear(true, true, Color.Black)).Message);
        Assert.Throws<InvalidOperationException>(() => device.DrawTexture(Rect.Unit, Quadrants(), null));

        var png = Path.Combine(Path.GetTempPath(), $"zelk-rt-{Guid.NewGuid():N}.png");
        File.WriteAllBytes(png, [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, 0x49, 0x48, 0x44, 0x52, 0, 0, 0, 1, 0, 0, 0, 1]);
        try
        {
            // The target is passed directly, so the exception comes from the kind of picture and
            // not from a missing active target.
            var file = Picture.FromFile("File", png)!;
            Assert.Throws<NotSupportedException>(() => device.Blit(file, new RenderTarget(1, 1)));
        }
        finally
        {
            File.Delete(png);
        }
    }
}
