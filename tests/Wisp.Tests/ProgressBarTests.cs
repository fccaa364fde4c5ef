/*
 * Checks how a ProgressBar turns its value into the size or fill of a foreground sprite, and how a
 * Sprite2D takes its size from a picture. Each test builds its objects under a fresh UiHost and
 * reads the result straight after setting a property. No frame is run, so the setters themselves
 * must bring the sprite up to date.
 */
using System.Numerics;
using Zelk;

namespace Wisp.Tests;

public sealed class ProgressBarTests : IDisposable
{
    private readonly UiHost ui = new();

    public void Dispose() => ui.Dispose();

    [Fact]
    public void Setting_a_new_value_updates_the_bar_and_notifies_listeners_with_clamped_values()
    {
        var bar = new SceneObject("progress");
        var fill = ui.Add<Sprite2D>("fill", bar.Transform);
        fill.Pivot = Pivot.Left;
        fill.SetDimensions(600, 40);
        var progress = bar.AddComponent<ProgressBar>();
        progress.Foreground = fill;
        // Switching the object off and on enables the bar again with the foreground and its width
        // of 600 already in place.
        bar.SetActive(false);
        bar.SetActive(true);
        var heard = new List<float>();
        progress.ValueChanged += heard.Add;
        progress.Value = 0.5f;
        progress.Value = 0.5f;
        // Out-of-range values are heard as clamped, 7 as 1 and -1 as 0, and the repeated 0.5 is
        // not heard, so four assignments give three entries.
        progress.Value = 7f;
        progress.Value = -1f;
        Assert.Equal([0.5f, 1f, 0f], heard);
        // The silent path still resizes the sprite, 0.25 × 600 = 150, while the count of heard
        // values stays at 3.
        progress.Set(0.25f, notify: false);
        Assert.Equal(150, fill.Width);
        Assert.Equal(3, heard.Count);
    }

    [Fact]
    public void A_filled_sprite_foreground_fills_by_the_value()
    {
        var fill = ui.Add<Sprite2D>("fill");
        fill.Kind = SpriteKind.Filled;
        var progress = fill.SceneObject.AddComponent<ProgressBar>();
        progress.Foreground = fill;
        progress.Value = 0.3f;
        Assert.Equal(0.3f, fill.FillAmount);
        // For a filled sprite the value goes to FillAmount and the width is left alone.
        Assert.Equal(100, fill.Width);
    }

    [Fact]
    public void A_sprite_sized_to_its_picture_takes_the_picture_pixels()
    {
        var sprite = ui.Add<Sprite2D>("badge");
        var picture = Picture.Solid("badge", 120, 80, Color32.White);
        sprite.Picture = picture;
        sprite.MakePixelPerfect();
        Assert.Equal((120, 80), (sprite.Width, sprite.Height));
        // The last two numbers are the size, so the sprite becomes 30 × 20 whatever the first two
        // say.
        sprite.PictureRect = new Vector4(10f, 10f, 30f, 20f);
        sprite.MakePixelPerfect();
        Assert.Equal((30, 20), (sprite.Width, sprite.Height));
        Assert.Same(picture, sprite.Picture);
    }
}
