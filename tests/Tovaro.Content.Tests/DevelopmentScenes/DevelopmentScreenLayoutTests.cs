/*
 * Opens development scenes in a headless host at fixed window sizes and judges the layout by
 * rectangles in window pixels. Each test calls Start, which builds the host, registers the scenes,
 * loads one and runs a few frames, and only then measures or sends input. PixelRect, Inside and
 * Overlap share a tolerance of half a pixel. The current clipboard is static state, so it is
 * replaced for the length of a test and put back by Dispose.
 */
using System.Globalization;
using System.Numerics;
using Tovaro.Content.MessageBoxes;
using Wisp;
using Zelk;
using Zelk.Hosting;
using Zelk.Rendering;
using Zelk.Text;
using Zelk.UI;

namespace Tovaro.Content.Tests.DevelopmentScenes;

/// <summary>
/// The development screens are read by translators and developers in whatever window they have:
/// the default window, the phone layout's wide one and the tablet layout's 4:3 one. Their texts
/// keep a readable size there, stay inside the window and clear of each other, and a long report
/// can be scrolled to its last line.
/// </summary>
public sealed class DevelopmentScreenLayoutTests : IDisposable
{
    /// <summary>
    /// Captured by the field initializer, before the constructor body installs the memory
    /// clipboard.
    /// </summary>
    private readonly IClipboard previousClipboard = Clipboard.Current;
    /// <summary>
    /// Null until Start has run, which is why Dispose uses a conditional call.
    /// </summary>
    private HeadlessHost? host;

    public DevelopmentScreenLayoutTests()
    {
        Clipboard.Current = new MemoryClipboard();
    }

    public static TheoryData<string, int, int> ReportScenes()
    {
        var data = new TheoryData<string, int, int>();
        // Five scenes in three windows make 15 cases.
        foreach (var scene in new[] { nameof(Localization.LocalizationChecker), nameof(Localization.KeysMinLenght), LocalizationToolScenes.KeysMinLenghtEuropean, nameof(Localization.CheckKeysLenght), LocalizationGeneratorScene.Name })
        {
            foreach (var (w, h) in Windows)
            {
                data.Add(scene, w, h);
            }
        }

        return data;
    }

    public static TheoryData<int, int> WindowSizes()
    {
        var data = new TheoryData<int, int>();
        foreach (var (w, h) in Windows)
        {
            data.Add(w, h);
        }

        return data;
    }

    // The default window, the phone layout's and the tablet layout's.
    private static readonly (int Width, int Height)[] Windows = [(1280, 720), (1280, 640), (1024, 768)];

    public void Dispose()
    {
        // The host goes first, so it shuts down while the memory clipboard is still in place.
        host?.Dispose();
        Clipboard.Current = previousClipboard;
    }

    /// <summary>
    /// Call it once per test: it overwrites the host field, and Dispose releases only the last
    /// host. Registration has to come before LoadScene, which finds the scene by name.
    /// </summary>
    private HeadlessHost Start(string scene, int width, int height)
    {
        host = new HeadlessHost(new HeadlessOptions
        {
            Device = new DeviceFacts { ScreenWidth = width, ScreenHeight = height, Language = SystemLanguage.German, Culture = CultureInfo.InvariantCulture },
        });
        LocalizationToolScenes.Register();
        LocalizationGeneratorScene.Register();
        MessageBoxesScene.Register();
        EngineShowcase.EngineShowcaseScene.Register();
        host.LoadScene(scene);
        if (scene == LocalizationGeneratorScene.Name)
        {
            // The longest module: the card names.
            SceneObject.Find("Card names")!.GetComponent<Button>()!.Press();
        }

        // Callers measure after these frames, and an error logged while loading or running them
        // stops the test before any layout check.
        host.RunFrames(3);
        Assert.Empty(host.Log.Errors);
        return host;
    }

    /// <summary>
    /// Corners 0 and 2 are diagonal opposites, so they span an unrotated rectangle; Min and Max
    /// make the result independent of which one is lower or further left. The world coordinates are
    /// used as window pixels without a camera.
    /// </summary>
    private static Rect PixelRect(RectTransform rect)
    {
        Span<Vector3> c = stackalloc Vector3[4];
        rect.GetWorldCorners(c);
        float x0 = MathF.Min(c[0].X, c[2].X), x1 = MathF.Max(c[0].X, c[2].X);
        float y0 = MathF.Min(c[0].Y, c[2].Y), y1 = MathF.Max(c[0].Y, c[2].Y);
        return new Rect(x0, y0, x1 - x0, y1 - y0);
    }

    /// <summary>
    /// In a window 1280 wide, a right edge at 1280.5 still passes and one at 1281 fails, which
    /// absorbs rounding in the layout.
    /// </summary>
    private static bool Inside(Rect inner, Rect outer) =>
        inner.X >= outer.X - 0.5f && inner.Y >= outer.Y - 0.5f && inner.XMax <= outer.XMax + 0.5f && inner.YMax <= outer.YMax + 0.5f;

    /// <summary>
    /// Here the tolerance lets neighbours touch: if one ends at 100 and the next begins at 99.6,
    /// they do not overlap, but beginning at 99 they do.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) =>
        a.X < b.XMax - 0.5f && b.X < a.XMax - 0.5f && a.Y < b.YMax - 0.5f && b.Y < a.YMax - 0.5f;

    private static string Describe(Rect r) => $"({r.X:0},{r.Y:0} {r.Width:0}x{r.Height:0})";

    [Theory]
    [MemberData(nameof(ReportScenes))]
    public void Every_text_of_a_report_screen_is_readable_inside_the_window_and_clear_of_the_others(string scene, int width, int height)
    {
        Start(scene, width, height);
        var view = SceneObject.FindComponent<ReportView>()!;
        var canvas = view.Canvas!;
        var window = new Rect(0f, 0f, width, height);

        Assert.True(view.PixelSize >= ReportView.MinPixelSize, $"{scene} at {width}x{height}: the report is {view.PixelSize:0.0} px high");

        // Each text that draws, each button: at a readable size where it is a text, inside the window, and no two on top of each other.
        var parts = new List<(string Name, Rect Pixels)>();
        foreach (var text in SceneObject.FindComponents<TextElement>())
        {
            if (!text.Enabled || text.Text.Length == 0)
            {
                continue;
            }

            // Font sizes are in canvas units: 24 units at a scale factor of 0.5 are 12 pixels
            // high.
            Assert.True(text.FontSize * canvas.ScaleFactor >= ReportView.MinPixelSize, $"{scene} at {width}x{height}: '{text.Name}' is {text.FontSize * canvas.ScaleFactor:0.0} px high");
            // Button labels are checked for size only. The buttons' own rectangles are added
            // below, and a label lying on its button would count as an overlap.
            if (text.SceneObject.Name != "Label")
            {
                parts.Add((text.SceneObject.Name, PixelRect(text.RectTransform)));
            }
        }

        parts.AddRange(SceneObject.FindComponents<Button>().Select(b => (b.SceneObject.Name, PixelRect(b.GetComponent<RectTransform>()!))));
        // Disabled and empty texts are skipped above, so without this a screen whose report shows
        // nothing could pass.
        Assert.Contains(parts, p => p.Name == "Report");
        foreach (var (name, pixels) in parts)
        {
            Assert.True(Inside(pixels, window), $"{scene} at {width}x{height}: '{name}' {Describe(pixels)} leaves the window");
        }

        for (int i = 0; i < parts.Count; i++)
        {
            // Starting at i + 1 compares each pair once and no part with itself.
            for (int j = i + 1; j < parts.Count; j++)
            {
                Assert.False(Overlap(parts[i].Pixels, parts[j].Pixels), $"{scene} at {width}x{height}: '{parts[i].Name}' {Describe(parts[i].Pixels)} overlaps '{parts[j].Name}' {Describe(parts[j].Pixels)}");
            }
        }

        // The lines on the page, laid out as they are drawn, fit the page.
        var page = view.Page!;
        var block = new TextBlock();
        // Wraps the text again at the page's width with the page's font size and line spacing.
        // Both heights compared below are in canvas units, not pixels.
        block.Set(page.Text, new TextStyle(page.FontSize, page.RectTransform.Rect.Width, LineSpacing: page.LineSpacing));
        Assert.True(block.Size.Y <= page.RectTransform.Rect.Height + 0.5f, $"{scene} at {width}x{height}: {block.LineCount} lines take {block.Size.Y:0} of {page.RectTransform.Rect.Height:0} units");
    }

    [Theory]
    [MemberData(nameof(WindowSizes))]
    public void A_long_report_scrolls_to_its_last_line_and_back_and_the_footer_says_where_it_is(int width, int height)
    {
        var host = Start(LocalizationGeneratorScene.Name, width, height);
        var input = new ScriptedInput(host.Engine);
        var view = SceneObject.FindComponent<ReportView>()!;
        string report = view.Source!.Text;
        // With a report of one page or less there would be nothing to scroll, and the checks below
        // would prove nothing.
        Assert.True(view.LineCount > view.PageLines, "the card module should be longer than a page");
        Assert.StartsWith(view.Page!.Text, report, StringComparison.Ordinal);
        Assert.StartsWith($"Lines 1-{view.PageLines} of {view.LineCount}", view.Footer!.Text, StringComparison.Ordinal);

        // A page at a time with the right arrow, until the page stops moving.
        for (int guard = 0; guard < 100 && view.FirstLine < view.LineCount - view.PageLines; guard++)
        {
            input.KeyPress(KeyCode.RightArrow);
            host.RunFrames(2);
        }

        Assert.Equal(view.LineCount - view.PageLines, view.FirstLine);
        // Line breaks at the end of the report or the page are trimmed on both sides, so only
        // visible text decides.
        Assert.EndsWith(view.Page.Text.TrimEnd(), report.TrimEnd(), StringComparison.Ordinal);
        Assert.StartsWith($"Lines {view.FirstLine + 1}-{view.LineCount} of {view.LineCount}", view.Footer.Text, StringComparison.Ordinal);

        // Further down stays at the end; the wheel and the up arrow go back to the top.
        input.KeyPress(KeyCode.DownArrow);
        host.RunFrames(2);
        Assert.Equal(view.LineCount - view.PageLines, view.FirstLine);
        // A positive Y scrolls towards the top, by WheelLines from the last position.
        input.Scroll(new Vector2(0f, 1f));
        host.RunFrames(2);
        Assert.Equal(view.LineCount - view.PageLines - ReportView.WheelLines, view.FirstLine);
        for (int guard = 0; guard < 400 && view.FirstLine > 0; guard++)
        {
            input.KeyPress(KeyCode.UpArrow);
            host.RunFrames(2);
        }

        Assert.Equal(0, view.FirstLine);
        Assert.StartsWith(view.Page.Text, report, StringComparison.Ordinal);

        // A new module starts at its top again.
        input.KeyPress(KeyCode.RightArrow);
        host.RunFrames(2);
        SceneObject.Find("Buttons")!.GetComponent<Button>()!.Press();
        host.RunFrames(2);
        Assert.Equal(0, view.FirstLine);
        // Reads the source again, because the report variable still holds the card module's text.
        Assert.StartsWith(view.Page.Text, view.Source.Text, StringComparison.Ordinal);
        Assert.Empty(host.Log.Errors);
    }

    [Theory]
    [MemberData(nameof(WindowSizes))]
    public void The_four_message_boxes_stay_whole_inside_the_window(int width, int height)
    {
        var host = Start(MessageBoxesScene.Name, width, height);
        // The boxes are measured in the state they have reached after three seconds. The minimum
        // width of 100 pixels below keeps a collapsed box, which would lie inside any window, from
        // passing.
        host.RunSeconds(3f);
        var window = new Rect(0f, 0f, width, height);
        var root = SceneObject.FindComponent<UIRoot>()!;
        Span<Vector3> corners = stackalloc Vector3[4];
        foreach (var name in new[] { "ToolkitScalableBox", "ToolkitSpringBox" })
        {
            // The toolkit widgets' corners are world positions seen by the UIRoot's camera, so
            // they are projected to the screen first; the engine boxes further down go straight
            // through PixelRect.
            SceneObject.Find(name)!.GetComponent<Widget>()!.GetWorldCorners(corners);
            var a = root.Camera!.WorldToScreenPoint(corners[0]);
            var b = root.Camera.WorldToScreenPoint(corners[2]);
            var pixels = new Rect(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y));
            Assert.True(pixels.Width > 100f && Inside(pixels, window), $"{name} at {width}x{height}: {Describe(pixels)}");
        }

        foreach (var name in new[] { "EngineScalableBox", "EngineSpringBox" })
        {
            var pixels = PixelRect(SceneObject.Find(name)!.GetComponent<RectTransform>()!);
            Assert.True(pixels.Width > 100f && Inside(pixels, window), $"{name} at {width}x{height}: {Describe(pixels)}");
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1280, 640)]
    [InlineData(1024, 768)]
    [InlineData(720, 1280)]
    public void Both_engine_showcase_views_show_at_least_what_they_show_in_the_default_window(int width, int height)
    {
        Start(EngineShowcase.EngineShowcaseScene.Name, width, height);
        var flat = SceneObject.Find("Camera 2D")!.GetComponent<Camera>()!;
        var lane = SceneObject.Find("Camera 3D")!.GetComponent<Camera>()!;

        // The box of the 2D view, 9.2 units across, and the lane's 50 degrees across (the default window's 49.7).
        Assert.True(flat.OrthographicSize * flat.Aspect * 2f >= 9.2f - 1e-3f, $"the 2D view is {flat.OrthographicSize * flat.Aspect * 2f:0.00} units across");
        // FieldOfView is the vertical angle. Dividing by 360 halves it and turns it into radians;
        // the tangent is then scaled by the aspect. For 55 degrees at an aspect of 0.889 that is 2
        // * atan(0.521 * 0.889), about 49.7 degrees.
        float across = 2f * MathF.Atan(MathF.Tan(lane.FieldOfView * MathF.PI / 360f) * lane.Aspect) * 180f / MathF.PI;
        Assert.True(across >= 49.5f, $"the lane shows {across:0.0} degrees across at {width}x{height}");
        // A wide view could reach the angle across with a smaller vertical one, so the height
        // shown has its own lower limit.
        Assert.True(lane.FieldOfView >= 55f - 1e-3f);
    }
}
