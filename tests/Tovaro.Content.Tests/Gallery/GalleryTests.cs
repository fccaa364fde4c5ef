/*
 * Drives the widget gallery on a headless engine, checking its recorded draws, its animation and
 * its response to taps, presses and swipes. The constructor loads the scene and runs five frames,
 * so each test starts from a gallery already laid out and drawn. Input goes in through simulated
 * pointer or UI events, and a frame must then run before its effect is read.
 */
using System.Numerics;
using Tovaro.Content.Gallery;
using Wisp;
using Zelk;
using Zelk.Hosting;
using Zelk.Rendering;
using Zelk.Tweening;
using Zelk.UI;

namespace Tovaro.Content.Tests.Gallery;

public sealed class GalleryTests : IDisposable
{
    private readonly HeadlessHost host = new(new HeadlessOptions
    {
        Device = new DeviceFacts { ScreenWidth = 1280, ScreenHeight = 720, Culture = System.Globalization.CultureInfo.InvariantCulture },
    });

    private readonly RecordingRenderer recorder;

    public GalleryTests()
    {
        // This provider is static and outlives a host, so it is cleared before the gallery is
        // built, lest a value left by another test be used.
        RectUpdaters.Provider = null;
        GalleryScene.Register();
        recorder = RecordingRenderer.Attach(host.Engine);
        host.LoadScene(GalleryScene.Name);
        host.RunFrames(5);
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Throws with the missing name, so a renamed object fails here and not as a null reference
    /// further on.
    /// </summary>
    private static SceneObject Named(string name) => SceneObject.Find(name) ?? throw new InvalidOperationException($"No object '{name}'.");

    [Fact]
    public void The_gallery_draws_every_widget_kind_without_errors_or_missing_characters()
    {
        Assert.Empty(host.Log.Errors);
        Assert.Equal(9, recorder.FromSource("Sliced").Count);
        Assert.Single(recorder.FromSource("Simple"));
        Assert.Equal("Checker", Assert.Single(recorder.FromSource("Texture")).Texture);
        Assert.NotEmpty(recorder.FromSource("Fill"));
        Assert.Single(recorder.WithText("Widget gallery"), d => d.Color == new Color32(26, 41, 82, 255));
        // Row 1 belongs to clipped content, so each of its draws must carry a clip rectangle.
        Assert.All(recorder.FromSource("Row 1"), d => Assert.NotNull(d.ScreenClip));
        Assert.Single(recorder.FromSource("Engine UI caption"));
        foreach (var label in SceneObject.FindComponents<Label>())
        {
            Assert.True(label.Block.MissingCount == 0, $"'{label.Text}' has characters the font lacks");
        }
    }

    [Fact]
    public void Its_tweens_run_and_its_progress_bar_and_fill_move()
    {
        Assert.True(Tweens.ActiveCount >= 9, $"{Tweens.ActiveCount} tweens");
        var fill = Named("Fill").GetComponent<Sprite2D>()!;
        var bar = Named("Progress back").GetComponent<ProgressBar>()!;
        // Both values are read before half a second passes; the checks ask only that they changed,
        // not in which direction.
        float fillBefore = fill.FillAmount, barBefore = bar.Value;
        host.RunSeconds(0.5f);
        Assert.NotEqual(fillBefore, fill.FillAmount);
        Assert.NotEqual(barBefore, bar.Value);
        Assert.StartsWith("Progress ", Named("Progress label").GetComponent<Label>()!.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void Tapping_a_button_counts_and_the_engine_ui_button_counts_its_presses()
    {
        // Each tap gets its own frame, so the two are handled as separate taps. Button 1's counter
        // staying at 0 shows that counts are kept per button.
        UIEvents.Tap(Named("Button 2"));
        host.RunFrame();
        UIEvents.Tap(Named("Button 2"));
        host.RunFrame();
        Assert.Equal("Taps: 2", Named("Taps 2").GetComponent<Label>()!.Text);
        Assert.Equal("Taps: 0", Named("Taps 1").GetComponent<Label>()!.Text);
        Span<Vector3> corners = stackalloc Vector3[4];
        Named("Engine UI button").GetComponent<Zelk.UI.RectTransform>()!.GetWorldCorners(corners);
        // Corners 0 and 2 are diagonal opposites, so their average is the button's centre.
        PointerEvents.Tap(new Vector2((corners[0].X + corners[2].X) / 2f, (corners[0].Y + corners[2].Y) / 2f));
        host.RunFrame();
        Assert.Equal("Presses: 1", Named("Engine UI count").GetComponent<TextElement>()!.Text);
    }

    [Fact]
    public void Swiping_the_pager_centres_the_next_page_and_says_so()
    {
        var pager = Named("Pager");
        var centre = UIEvents.PixelOf(Named("Page 1"));
        UIEvents.Drag(centre, centre - new Vector2(200f, 0f));
        // One and a half seconds lets the page settle after the 200-pixel drag to the left.
        host.RunSeconds(1.5f);
        Assert.Equal("Centred: Page 2", Named("Pager status").GetComponent<Label>()!.Text);
        // Precision 0 compares whole units: -460 = x + 150, so the pager must rest at about x =
        // -610.
        Assert.Equal(-460f, pager.Transform.LocalPosition.X + 150f, 0);
    }
}
