/*
 * Checks the draw commands that RenderHelper issues for copying and stamping, without comparing
 * pixels. A capturing backend is attached to the render system; the helper's immediate commands
 * reach it when Drawn runs a frame. Tests then read the kind, target, rectangle, color and matrix
 * of the commands. The host must exist before the backend is attached, which the field
 * initializers ensure by running ahead of the constructor body.
 */
using System.Numerics;
using Vestra.Utils;
using Zelk;
using Zelk.Hosting;
using Zelk.Rendering;

namespace Vestra.Tests.Rendering;

public sealed class RenderHelperTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Capture capture = new();

    public RenderHelperTests()
    {
        RenderSystem.Current.Attach(capture);
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Commands pile up in the capture, so each test calls this once, after its helper call.
    /// </summary>
    private List<ImmediateCommand> Drawn()
    {
        host.RunFrame();
        return capture.Commands;
    }

    [Fact]
    public void Copy_clears_the_result_to_black_and_draws_the_source_over_all_of_it()
    {
        var source = Picture.Solid("Sky", 4, 2, new Color32(40, 120, 220));
        var result = new RenderTarget(8, 4, "Result");
        var other = new RenderTarget(1, 1, "Other");
        Graphics.ActiveTarget = other;

        RenderHelper.Copy(source, result);

        Assert.Same(other, Graphics.ActiveTarget);
        // PopMatrix throws on an empty stack, so this shows that Copy took back each matrix it
        // pushed.
        Assert.Throws<InvalidOperationException>(Graphics.PopMatrix);
        var commands = Drawn();
        Assert.Equal([ImmediateKind.Clear, ImmediateKind.DrawTexture], commands.Select(c => c.Kind));
        Assert.All(commands, c => Assert.Same(result, c.Target));
        Assert.Equal(Color32.Black, commands[0].Color);
        var copy = commands[1];
        Assert.Same(source, copy.Texture);
        Assert.Equal(new Rect(0f, 0f, 4f, 2f), copy.Rect);
        Assert.Equal(Color32.White, copy.Color);
        // The rectangle is in source pixels and the matrix stretches it: (4, 2) doubled is (8, 4),
        // the result's full size.
        Assert.Equal(new Vector2(8f, 4f), Corner(copy));
    }

    [Fact]
    public void Copy_of_a_render_target_is_a_whole_target_copy()
    {
        var source = new RenderTarget(16, 16, "Source");
        var result = new RenderTarget(4, 4, "Result");

        RenderHelper.Copy(source, result);

        var commands = Drawn();
        Assert.Equal([ImmediateKind.Clear, ImmediateKind.Blit], commands.Select(c => c.Kind));
        Assert.Same(source, commands[1].Source);
        Assert.Same(result, commands[1].Target);
        Assert.Null(Graphics.ActiveTarget);
    }

    /// <summary>
    /// The background is 8 pixels wide, so the scale is 1 in the first row and 2 in the second.
    /// There the stamp's far corner is ((7 + 2) * 2, (7 + 3) * 2) = (18, 20), past the 16-pixel
    /// result, and the command is still issued with its full rectangle.
    /// </summary>
    [Theory]
    [InlineData(8, 3, 1)]
    [InlineData(16, 7, 7)]
    public void Stamp_draws_the_background_then_the_stamp_at_its_size_in_background_pixels(int resultSize, int x, int y)
    {
        var background = Picture.Solid("Background", 8, 8, new Color32(40, 120, 220));
        var stamp = Picture.Solid("Dot", 2, 3, new Color32(230, 30, 30));
        var material = new Material { Color = new Color(1f, 1f, 1f, 0.5f) };
        var result = new RenderTarget(resultSize, resultSize, "Result");

        RenderHelper.Stamp(background, stamp, material, result, x, y);

        var commands = Drawn();
        Assert.Equal([ImmediateKind.Clear, ImmediateKind.DrawTexture, ImmediateKind.DrawTexture], commands.Select(c => c.Kind));
        Assert.Same(background, commands[1].Texture);
        Assert.Equal(new Vector2(resultSize, resultSize), Corner(commands[1]));
        var drawn = commands[2];
        Assert.Same(stamp, drawn.Texture);
        Assert.Same(material, drawn.Material);
        Assert.Equal(new Rect(x, y, 2f, 3f), drawn.Rect);
        float scale = resultSize / 8f;
        Assert.Equal(new Vector2((x + 2) * scale, (y + 3) * scale), Corner(drawn));
        // Half alpha from the material becomes 128, as 0.5 * 255 = 127.5 is rounded up.
        Assert.Equal(new Color32(255, 255, 255, 128), drawn.Color);
    }

    // Where the command's far corner lands in the result's pixels.
    private static Vector2 Corner(ImmediateCommand command)
    {
        var p = Vector2.Transform(new Vector2(command.Rect.XMax, command.Rect.YMax), command.Matrix);
        // Rounded to four decimals so that the exact vector comparisons hold despite float error
        // in the matrix.
        return new Vector2(MathF.Round(p.X, 4), MathF.Round(p.Y, 4));
    }

    private sealed class Capture : IRenderBackend
    {
        public List<ImmediateCommand> Commands { get; } = [];

        public void Render(RenderFrame frame) => Commands.AddRange(frame.Immediate);
    }
}
