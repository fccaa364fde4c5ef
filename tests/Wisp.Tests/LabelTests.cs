/*
 * Checks how a label fits text to its box under the different overflow modes. Make builds a label
 * at font size 60, and the tests read the layout results directly, without running a frame.
 * Shrinking lowers the font size, clamping drops lines, and the resizing modes change the widget
 * itself.
 */
using Zelk;

namespace Wisp.Tests;

public sealed class LabelTests : IDisposable
{
    private readonly UiHost ui = new();

    public void Dispose() => ui.Dispose();

    /// <summary>
    /// The size given here is a limit for shrinking and clamping, but only a starting value for the
    /// modes that resize the label.
    /// </summary>
    private Label Make(string text, int width, int height, LabelOverflow overflow)
    {
        var label = ui.Add<Label>("label");
        label.Text = text;
        label.FontSize = 60;
        label.SetDimensions(width, height);
        label.Overflow = overflow;
        return label;
    }

    [Theory]
    [InlineData("Поздравляем! Ты прошёл урок")]
    [InlineData("ยินดีด้วย! คุณเรียนจบบทเรียนแล้ว")]
    [InlineData("おめでとう！レッスンが終わりました")]
    [InlineData("축하합니다! 수업을 마쳤어요")]
    [InlineData("Συγχαρητήρια! Τελείωσες το μάθημα")]
    public void A_long_text_shrinks_until_it_fits_its_box(string text)
    {
        var label = Make(text, 300, 130, LabelOverflow.ShrinkContent);
        Assert.True(label.FinalFontSize < 60f, $"size {label.FinalFontSize}");
        // Half a unit of slack allows for rounding in the measured block. The text itself must
        // come through unshortened, since only the font size may give way.
        Assert.True(label.Block.Size.X <= 300.5f && label.Block.Size.Y <= 130.5f, $"block {label.Block.Size}");
        Assert.Equal(text, label.Text);
    }

    [Fact]
    public void A_short_text_keeps_its_size()
    {
        var label = Make("120", 600, 100, LabelOverflow.ShrinkContent);
        Assert.Equal(60f, label.FinalFontSize);
        Assert.Equal(120, int.Parse(label.Text, System.Globalization.CultureInfo.InvariantCulture));
        // No missing glyphs and no logged errors, so the size was kept with the text properly laid
        // out.
        Assert.Equal(0, label.Block.MissingCount);
        Assert.Empty(ui.Host.Log.Errors);
    }

    [Fact]
    public void Clamping_keeps_only_the_lines_that_fit_or_the_maximum()
    {
        var label = Make("You already know\nall the words\nof this lesson!", 2000, 400, LabelOverflow.ClampContent);
        Assert.Equal(3, label.LineCount);
        // The box is tall enough for all three lines, so it is the maximum that removes the last
        // one here.
        label.MaxLines = 2;
        Assert.Equal("You already know\nall the words", label.ShownText);
    }

    [Fact]
    public void Resizing_labels_take_the_size_of_their_text()
    {
        var free = Make("Settings", 10, 10, LabelOverflow.ResizeFreely);
        // Refresh applies the new size at once, so width and height can be read without a frame.
        free.Refresh();
        Assert.True(free.Width > 100 && free.Height >= 50, $"{free.Width}x{free.Height}");
        var tall = Make("one two three four five six seven eight nine ten", 300, 10, LabelOverflow.ResizeHeight);
        tall.Refresh();
        // Only the height may grow: the width stays at 300 and the text wraps. More than 120 means
        // it takes up over two lines' worth of the 60 unit font size.
        Assert.Equal(300, tall.Width);
        Assert.True(tall.Height > 120, $"height {tall.Height}");
    }
}
