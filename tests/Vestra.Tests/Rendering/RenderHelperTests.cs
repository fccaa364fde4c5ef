using Vestra.Utils;
using Zelk;
using Zelk.Rendering;

namespace Vestra.Tests.Rendering;

public sealed class RenderHelperTests : IDisposable
{
    private static readonly Color32 Sky = new(40, 120, 220);
    private static readonly Color32 Red = new(230, 30, 30);

    private readonly IRenderTargetDevice previousDevice = RenderTargets.Device;
    private readonly SoftwareRenderTargetDevice device = new();

    public RenderHelperTests()
    {
        RenderTargets.Device = device;
    }

    public void Dispose() => RenderTargets.Device = previousDevice;

    private static Picture Checker(int size)
    {
        var rgba = new byte[size * size * 4];
        for (int i = 0; i < size * size; i++)
        {
            bool dark = ((i % size) + (i / size)) % 2 == 0;
            rgba[i * 4] = rgba[(i * 4) + 1] = rgba[(i * 4) + 2] = dark ? (byte)20 : (byte)240;
            rgba[(i * 4) + 3] = 255;
        }

        return Picture.FromPixels("Checker", size, size, rgba);
    }

    [Fact]
    public void Copy_fills_the_result_with_the_source_and_leaves_the_active_target_as_it_was()
    {
        var source = Checker(4);
        var result = new RenderTarget(4, 4);
        var other = new RenderTarget(1, 1);
        RenderTargets.Active = other;

        RenderHelper.Copy(source, result);

        Assert.Equal(source.Pixels, device.GetPixels(result));
        Assert.Same(other, RenderTargets.Active);
        Assert.Throws<InvalidOperationException>(RenderTargets.PopMatrix);
    }

    [Fact]
    public void Copy_over_transparent_pixels_keeps_them_as_the_source_has_them()
    {
        var result = new RenderTarget(2, 2);

        RenderHelper.Copy(Picture.Solid("Clear", 2, 2, Color32.Clear), result);

        Assert.Equal(Color32.Clear, device.GetPixel(result, 1, 1));
        Assert.Null(RenderTargets.Active);
    }

    public static TheoryData<int, int, int, int> StampPlaces => new()
    {
        { 8, 3, 1, 1 },
        { 8, 7, 7, 1 },
        { 16, 3, 1, 2 },
    };

    [Theory]
    [MemberData(nameof(StampPlaces))]
    public void Stamp_draws_the_stamp_at_its_size_from_the_top_left_of_the_background(int resultSize, int x, int y, int scale)
    {
        var background = Picture.Solid("Sky", 8, 8, Sky);
        var stamp = Picture.Solid("Dot", 2, 2, Red);
        var result = new RenderTarget(resultSize, resultSize);

        RenderHelper.Stamp(background, stamp, new Material(), result, x, y);

        for (int row = 0; row < resultSize; row++)
        {
            for (int column = 0; column < resultSize; column++)
            {
                bool inside = column >= x * scale && column < (x + 2) * scale && row >= y * scale && row < (y + 2) * scale;
                Assert.Equal(inside ? Red : Sky, device.GetPixel(result, column, row));
            }
        }
    }

    [Fact]
    public void Stamp_blends_the_stamp_through_the_materials_tint()
    {
        var result = new RenderTarget(4, 4);
        var halfWhite = new Material { Color = new Color(1f, 1f, 1f, 0.5f) };

        RenderHelper.Stamp(Picture.Solid("Black", 4, 4, Color32.Black), Picture.Solid("White", 2, 2, Color32.White), halfWhite, result, 0, 0);

        Assert.Equal(new Color32(128, 128, 128), device.GetPixel(result, 0, 0));
        Assert.Equal(Color32.Black, device.GetPixel(result, 3, 3));
    }

    [Fact]
    public void A_failed_stamp_still_leaves_the_active_target_and_the_matrix_stack_as_they_were()
    {
        var previous = new RenderTarget(1, 1);
        RenderTargets.Active = previous;
        var png = Path.Combine(Path.GetTempPath(), $"vestra-stamp-{Guid.NewGuid():N}.png");
        File.WriteAllBytes(png, [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, 0x49, 0x48, 0x44, 0x52, 0, 0, 0, 2, 0, 0, 0, 2]);
        try
        {
            var filePicture = Picture.FromFile("FromFile", png)!;

            Assert.Throws<NotSupportedException>(() =>
                RenderHelper.Stamp(Picture.Solid("Sky", 4, 4, Sky), filePicture, new Material(), new RenderTarget(4, 4), 0, 0));
        }
        finally
        {
            File.Delete(png);
        }

        Assert.Same(previous, RenderTargets.Active);
        Assert.Throws<InvalidOperationException>(RenderTargets.PopMatrix);
    }
}
